/*
 * Builds the HUD's nodes and keeps the references that the rest of GameUI works through. Build
 * makes the component on a canvas of its own, then runs the Dress methods, each of which fills its
 * share of the null! fields; the HUD cannot be used before they are done. What depends on the
 * level is built in a resting state, often hidden, and OnStart, CheckBossLevel and the offers
 * switch it on later. DressTopBar also hands nodes to the PassLevel director.
 */
namespace Glimmora.Game.Level;

public sealed partial class GameUI
{
    /// <summary>
    /// CheckBossLevel places the bars from this height again on a notched screen, and TopBarFoot
    /// gives 609 - 41 = 568, or 503 there.
    /// </summary>
    private const float TopBarY = 609;

    /// <summary>How far the beam's shadow reaches below the middle of the top bar.</summary>
    private const float BeamReach = 41;
    private const float BoosterBarY = -564;
    private const float BoosterPitch = 148;
    /// <summary>
    /// The fill, the spark and the star marks share this width, the last two through BarX, so they
    /// stay aligned when it changes.
    /// </summary>
    private const float BarWidth = 264;

    // Both lie below the launcher, where no shot can be aimed.
    private static readonly Vector2 BuyShotsSpot = new(-288, -316);
    private static readonly Vector2 FreePropSpot = new(288, -316);

    private Node mainCamera = null!, TopBg = null!, TopBgBoss = null!, ScoreImgBG = null!, barSpark = null!, praises = null!;
    private Node pauseBtn = null!, pauseScreen = null!, testWinBtnGo = null!, BuyBubbleBtnObj = null!, freePropBtn = null!, lb233HintImgGO = null!;
    private Node TipBubbleObj = null!, TipBubbleObjNumber = null!, ComboViewObj = null!, fx_combleObj = null!, winBuffHintGo = null!;
    private Node shotsPlate = null!, levelSign = null!;
    private Image ComboOneNumberObj = null!, ComboTwoNumberObj1 = null!, ComboTwoNumberObj2 = null!;
    private Label LSkillCountText = null!, levelText = null!;
    private Node[] stars = [];

    /// <summary>How far down the top bar reaches, from the middle of the screen: a panel's scenery keeps below it.</summary>
    public static float TopBarFoot => TopBarY - BeamReach - (Data.bLiuhai ? NotchDrop : 0);

    public Image GameBG { get; private set; } = null!;

    /// <summary>The goal (mubiao) icon of most levels.</summary>
    public Node mubiaoiCon1 { get; private set; } = null!;

    /// <summary>The goal icon of flying-elf levels.</summary>
    public Node mubiaoiCon2 { get; private set; } = null!;

    public Label BubbleCountText { get; private set; } = null!;

    public Image ScoreImg { get; private set; } = null!;

    public Image LevelGameBossHp { get; private set; } = null!;

    /// <summary>The booster bar: its shelf, then the three buttons.</summary>
    public Node SkillFather { get; private set; } = null!;

    public IReadOnlyList<SkillView> LSelectSkillObj { get; private set; } = [];

    /// <summary>Adds the HUD to the game scene. The shots counter stands on the launcher's <paramref name="stage"/>.</summary>
    public static GameUI Build(Node scene, Node camera, Node stage, PassLevel director)
    {
        var root = scene.AddCanvas("GameUI", SortOrders.Hud);
        var hud = root.Add(new GameUI { mainCamera = camera, GameBG = camera["GameBG"].Require<Image>() });
        hud.DressWorld(camera, stage);
        hud.DressTopBar(root.Group("TopBg").At(0, TopBarY), director);
        // Both bars stand on the same spot; CheckBossLevel shows one of them.
        hud.DressBossBar(root.Group("TopBgBoss").At(0, TopBarY).Hide());
        // Hangs from the canvas and not from a bar, so it stays when the bars are swapped, and
        // CheckBossLevel has to move it by itself.
        hud.pauseBtn = root.IconButton("PauseBtn", Icons.Round.Pause, 60).At(323, TopBarY).OnClick(hud.OnClickPauseBtn).Node;
        hud.DressBottomBar(root);
        hud.DressOffers(root);
        hud.DressNotices(root);
        hud.pauseScreen = PauseUI.Build(root);
        return hud;
    }

    /// <summary>
    /// Measured from the track's middle: a fill of 0 gives -132, 0.5 gives 0 and 1 gives 132.
    /// </summary>
    private static float BarX(float fill) => (fill - 0.5f) * BarWidth;

    private void DressWorld(Node camera, Node stage)
    {
        // Stands on the stage and not on the canvas, so it is shown and hidden apart from the HUD.
        shotsPlate = stage.AddImage("shotsLeft", "Hud/shots-plate").At(GameScene.OnStage(360, 1088)).AtDepth(FieldDepth.Launcher).Node;
        BubbleCountText = shotsPlate.Text("BubbleCountText", "", TextStyles.Heading with { Wrap = false }, 72, 50).At(0, 0.01f);
        // Must start hidden: WinCombo returns at once when it finds the fireflies active, and the
        // forest would not darken.
        fx_combleObj = HudEffects.ComboFireflies(camera).AtDepth(FieldDepth.Backdrop + FieldDepth.Overlay).Hide();
    }

    private void DressTopBar(Node bar, PassLevel director)
    {
        TopBg = bar;
        bar.Picture("beam", "Hud/beam").At(0, -5);
        var goal = bar.Picture("goal", "Hud/pill", 130, 44).At(-271, 0);
        director.mubiaoCountText = goal.Text("mubiaoCountText", "", TextStyles.Body with { Wrap = false }, 82, 40).At(16, 1);
        var well = bar.Picture("goalWell", "Hud/goal-well").At(-324, 0);
        director.mibiaoIconObj = well.Icon("mubiaoiCon1", "Img/gameui/game_icon_elf_1", 54);
        // The director keeps the well as FlyToObj, and the first icon's node is shared with
        // mubiaoiCon1, so both refer to the same icon.
        director.FlyToObj = well.Node;
        mubiaoiCon1 = director.mibiaoIconObj.Node;
        mubiaoiCon2 = well.Icon("mubiaoiCon2", "Img/gameui/game_icon_elf_2", 54).Hide().Node;

        var score = bar.Picture("score", "Hud/pill", 170, 44).At(-114, 0);
        score.Text("caption", Localised.Text("HudScore"), TextStyles.Small.Sized(18).Left() with { Wrap = false }).At(-72, 1);
        LSkillCountText = score.Text("ScoreText", "0", TextStyles.Body.Sized(26).Right() with { Wrap = false }, 104, 38).At(20, 1);

        // Ten wider than the fill, which leaves a rim of 5 at each end. The fill, spark and stars
        // are its children, so ResetScore hides them all with it on challenge levels.
        ScoreImgBG = bar.Picture("ScoreImgBG", "Hud/track", BarWidth + 10, 28).At(120, 0).Node;
        ScoreImg = ScoreImgBG.Picture("ScoreImg", "Hud/fill-score", BarWidth, 18);
        barSpark = ScoreImgBG.Icon("spark", Icons.Sparkle, 26).Hide().Node;
        // Sockets stay visible and the lit stars start hidden. The array keeps the order of Marks,
        // because UpdateProgressBar flies stars in by index.
        stars = [.. StarThresholds.Marks.Select((mark, index) =>
        {
            ScoreImgBG.Picture($"socket{index + 1}", "Hud/star-socket").At(BarX(mark), 0);
            return ScoreImgBG.Picture($"Star{index + 1}", "Hud/star-lit").At(BarX(mark), 0).Hide().Node;
        })];
    }

    private void DressBossBar(Node bar)
    {
        TopBgBoss = bar;
        bar.Picture("beam", "Hud/beam").At(0, -5);
        LevelGameBossHp = bar.Picture("track", "Hud/track", 540, 34).At(6, 0).Picture("LevelGameBossHp", "Hud/fill-boss", 530, 24);
        bar.Icon("heart", Icons.Life, 44).At(-258, -1);
        bar.AddRig("boss", Rigs.Snail).At(-316, -24).Scaled(0.4f);
    }

    private void DressBottomBar(Node root)
    {
        SkillFather = root.Group("SkillFather").At(0, BoosterBarY);
        SkillFather.Picture("shelf", "Hud/shelf").At(0, -16);
        // Types 1, 2 and 3 land at -148, 0 and 148. They hang from SkillFather, so raising it for
        // a notch carries all three.
        LSelectSkillObj = [.. Enumerable.Range(1, 3).Select(type => SkillView.Build(SkillFather, type).At((type - 2) * BoosterPitch, 0))];

        levelSign = root.Picture("levelSign", "Hud/level-sign").At(-304, -590).Node;
        levelSign.Text("caption", Localised.Text("HudLevel"), TextStyles.Outlined(18, Palette.Ink).Colored(Palette.Sand), 84, 26).At(0, 25);
        levelText = levelSign.Text("LevelText", "", TextStyles.Count with { Wrap = false }, 78, 32).At(0, 1);
    }

    private void DressOffers(Node root)
    {
        var buy = root.SideButton("BuyBubbleBtn", Icons.ExtraShots, Localised.Text("HudBuyShots")).At(BuyShotsSpot).Hide();
        BuyBubbleBtnObj = buy.Button.OnClick(ClickBuyBubble10).Node;
        BaseUIAnimation.action.CreateButton(BuyBubbleBtnObj);

        var free = root.SideButton("_FreePropBtn", Icons.Gift, Localised.Text("HudFreeProp")).At(FreePropSpot).Hide();
        freePropBtn = free.OnPress(OnClickFreePropBtn, NewBtnType.NONE).Node;
        free.Icon("video", Icons.Video, 34).At(32, 30);
        lb233HintImgGO = free.Chip("lb233Hint", "看视频领取", 132, ChipLook.Gold).At(0, 74).Node;

        // One group holds both buttons, so OnStart can reveal them with a single call in test
        // mode.
        testWinBtnGo = root.Group("testWinBtnGo").At(306, -584).Hide();
        testWinBtnGo.Button("TestWinBtn", Tone.Go, "胜利", 96, 48).At(0, 26).OnClick(OnClickTestWinBtn);
        testWinBtnGo.Button("TestFailBtn", Tone.Close, "失败", 96, 48).At(0, -26).OnClick(OnClickTestFailBtn);
    }

    /// <summary>The combo banner and the tip wait just off the screen.</summary>
    private void DressNotices(Node root)
    {
        ComboViewObj = root.Picture("ComboViewObj", "Hud/pennant-combo").At(492, -170).Hide().Node;
        ComboViewObj.Text("ComboText", Localised.Text("ComboText"), TextStyles.Title.Sized(34) with { Wrap = false }, 104, 50).At(-36, 2);
        ComboOneNumberObj = ComboViewObj.Picture("one", "Img/combo/game_num_combo_0").At(52, 2);
        // ShowComboNumber shows either the lone digit at 52 or this pair at 42 and 76, not both.
        ComboTwoNumberObj1 = ComboViewObj.Picture("tens", "Img/combo/game_num_combo_0").At(42, 2);
        ComboTwoNumberObj2 = ComboViewObj.Picture("units", "Img/combo/game_num_combo_0").At(76, 2);

        TipBubbleObj = root.Picture("TipBubbleObj", "Hud/pennant-tip").At(-524, 10).Hide().Node;
        TipBubbleObjNumber = TipBubbleObj.Text("number", "10", TextStyles.Number.Sized(42)).At(-102, 2).Node;
        TipBubbleObj.Text("BubbleBuyTipText", Localised.Text("BubbleBuyTipText"), TextStyles.Light.Sized(26), 190, 64).At(32, 2);

        winBuffHintGo = root.Banner("winBuffHint", 110).At(0, 330).Hide();
        winBuffHintGo.Icon("icon", Icons.Side.WinStreak, 96).At(-150, 4);
        winBuffHintGo.Text("text", "连胜奖励", TextStyles.Banner.Sized(54)).At(30, 2);
        // Left at the middle, so a position given to ShowGameText is measured from there.
        praises = root.Group("praises");
    }
}
