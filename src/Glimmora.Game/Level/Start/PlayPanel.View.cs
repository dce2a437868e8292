/*
 * Builds the panel's nodes and restyles them for the level at hand. Dress lays everything out with
 * the conditional parts hidden, and keeps the nodes that the rest of the class shows, fills or
 * moves; others are reached through detail, under the names given here. InitUI's steps then call
 * DressAsHard for a hard level, PointAtSlot for a lesson and DressForAprilFools after the
 * pendant's video. These need the tree from Dress and use its node names again, so a name must
 * change in all places at once.
 */
namespace Glimmora.Game.Level;

public sealed partial class PlayPanel
{
    private const float Width = 620;
    private const float Height = 820;
    private const float SlotsY = -136;
    private const float ButtonsY = -302;
    /// <summary>
    /// The gift's two buttons end up at -128 and 128: at 244 wide they span -250 to -6 and 6 to
    /// 250, a gap of 12. The video starts alone at 0, and ShowVelkoAd slides it here before the
    /// plain start appears.
    /// </summary>
    private const float GiftButtonX = 128;
    private const float SpeechBelowSlot = -164;
    private const float ArrowMargin = 6;

    private Node guide = null!, nativeAdArea = null!, pendantBtn = null!;
    private Label goalCount = null!, boostersHeading = null!;
    private Button aboutBoosters = null!;
    private Plate winStreak = null!;
    private PlaySkillSelect[] skills = [];

    /// <summary>The place of the six-yuan coupon's (youhuiquan) widget, under the dialog.</summary>
    public Node youHuiQuanGo { get; private set; } = null!;

    private Node Dialog => Node["Top"];

    [Template("Panels/Play")]
    private static Node Build() => Create<PlayPanel>();

    protected override void Dress(Node root)
    {
        var top = root.Dialog("Top", Width, Height).At(0, -140);
        top.Heroine(name: "CenterImag");
        top.Ribbon("PlayLevelTitle", "");
        top.CloseButton();
        DressStars(top["StarPanel"].At(0, 246));
        DressGoal(top);

        var choice = top.Group("SkillSelect", 556, 224).At(0, SlotsY + 22);
        boostersHeading = choice.Section("heading", Localised.Text("PlayChooseBoosters")).At(0, 86);
        aboutBoosters = choice.IconButton("_aboutBtn", Icons.Round.Help, 50).At(250, 86).OnPress(() => UI.Instance.OpenPanel(UIPanelType.AboutSkillPanel));
        skills = PlaySkillSelect.Row(choice["PlaySkillSelectFather"].At(0, -22));

        DressButtons(top);
        DressExtras(root, top);
        DressGuide(top);
    }

    private static void DressStars(Node row)
    {
        row.Glow(size: 300);
        for (int number = 1; number <= 3; number++)
        {
            // Stars 1, 2 and 3 get sides -1, 0 and 1: star 1 stands at x -124 turned by 12, star 3
            // at 124 turned by -12, and the middle one is larger and higher. The filled star stays
            // hidden until ShowLevel knows how many were won.
            int side = number - 2;
            var (size, y) = side == 0 ? (140, 12) : (112, -6);
            var socket = row.Icon($"starbg{number}", Icons.StarEmpty, size).At(side * 124, y).Rotated(side * -12);
            socket.Icon($"star{number}", Icons.Star, size).Hide();
        }
    }

    private void DressGoal(Node top)
    {
        var well = top.Well("goal", 520, 142).At(0, 80);
        well.Chip("heading", Localised.Text("PlayGoal"), 130).At(0, 72);
        well.Picture("ring", "Hud/goal-ring").At(-184, -2).Icon("elf", Icons.Elf, 116).At(0, 2);
        goalCount = well.Text("count", "", TextStyles.Number.Sized(52) with { Wrap = false }, 112, 80).At(-58, -4);
        well.Group("divider", 2, 76).At(14, -4).Add(new ColorFill { Color = Palette.FaintInk.WithAlpha(0.6f) });
        top.Text("LevelRemarkText", "", TextStyles.Heading.Sized(28), 224, 96).At(138, 76).ToFront();
    }

    private void DressButtons(Node top)
    {
        string start = Localised.Text("PlayUIStarBtnText");
        var startBtn = top.Button("StartBtn", Tone.Go, start, 354, 108, label: "PlayUIStarBtnText").At(0, ButtonsY);
        startBtn.Face.Label.Sized(200, 76).At(-40, 5);
        startBtn.Node["finger"].Scaled(0.8f).Hide().Add(new Rig(Rigs.Finger)).Play("tap", loop: true);
        var cost = top.Icon("ChinaLoveImage", Icons.Life, 66).At(102, ButtonsY + 5);
        // The price is read here, while the panel is built; InitUI only shows or hides it.
        cost.Text("cost", $"-{Data.iLoveUse}", TextStyles.Outlined(26, Palette.DeepBerry)).At(0, 4);

        top.Button("velkoAdBtn1", Tone.Go, start, 244, 96).At(-GiftButtonX, ButtonsY).Hide().OnPress(OnvelkoAdBtn1);
        top.VideoButton("velkoAdBtn2", Localised.Text("HudFreeProp"), 244, 96).At(0, ButtonsY).Hide().OnPress(OnvelkoAdBtn2);

        // Rests on the price's heart, where its flight also ends: SetOff moves it to the map's
        // lives and lets it arc back. Without a map it bursts right here.
        var life = top.Icon("LoveMove", Icons.Life, 66).At(cost.Node.Position).ToFront().Hide();
        life.Node["fx_life/ui_elf"].At(0, 66).Hide().Add(new Rig(Rigs.Elf)).Play("hover", loop: true);
    }

    private void DressExtras(Node root, Node top)
    {
        nativeAdArea = root.Group("nativeAdArea", 496, 104).At(0, 496);
        youHuiQuanGo = root.Group("youHuiQuanGo", 600, 80).At(0, -594).Hide().Add<YouHuiQuan6Yuan>().Node;
        top.SideButton("Haoping", Icons.Thumb, "好评").At(-292, 486).Hide();
        pendantBtn = top.SideButton("diaoZhuiBtn", Icons.Medal, "吊坠").At(-292, 606).Hide().OnPress(OnClickDiaoZhuiBtn).Node;
        winStreak = top.Chip("winStreak", "", 140, ChipLook.Gold).At(280, 480).Hide();
        winStreak.Icon("icon", Icons.Side.WinStreak, 76).At(0, 54);
    }

    private void DressGuide(Node top)
    {
        guide = top.Group("_GuideMask").Hide();
        guide.Picture("ring", "Hud/guide-ring").Node.ScaleTo(1.1f, 0.6f).Eased(Ease.InOutSine).Looped(backAndForth: true);
        // Lies over the taught slot, so that the tap arrives as one from the guide, which needs no
        // stock.
        guide.Group("GuideBtn", 118, 124).Add<Button>().OnClick(OnClickGuideBtn);
        // Not a child of the guide, because ArrowX may shift it away from the slot; OnSlotTouched
        // therefore hides it separately.
        top.Picture("GuideImg", "Hud/guide-arrow").ToFront().Hide();
    }

    private void PointAtSlot(int type)
    {
        // Types 0 to 3 give -201, -67, 67 and 201, the centres of four columns. That fits the
        // slots only while Booster.PreLevel lists these types in this order, as Row places them by
        // that list.
        float x = (type - 1.5f) * PlaySkillSelect.Pitch;
        guide.Show().At(x, SlotsY + 18);
        // The bubble is 440 wide in a dialog of 620, so its centre stays within 50 of the middle
        // and the tail makes up the rest. For type 0, x is -201 and bubbleX -50: the tail goes to
        // -151, and the bubble, placed relative to the guide, to 151.
        float bubbleX = Math.Clamp(x, -50, 50);
        // Under the slot, over the start button that waits for this tap, so that it leaves the goal in sight.
        guide.Speech("speech", $"点一下，免费试用{Booster.NameOf(type)}！", 440, 76, tailX: x - bubbleX, tailUp: true).At(bubbleX - x, SpeechBelowSlot);
        var arrow = detail.GuideImg_Image.Show().At(ArrowX(x), SlotsY + 84).Node;
        arrow.MoveYTo(arrow.Y + 50, 0.6f).Eased(Ease.InOutSine).Looped(backAndForth: true);
    }

    /// <summary>
    /// Over the slot at <paramref name="x"/>, or as little to one side as keeps the arrow off the heading's words and the help button:
    /// its bob crosses their line, and there is no room under it above the slots.
    /// </summary>
    private float ArrowX(float x)
    {
        // Widening each taken span by half the arrow and a margin lets the arrow be tested as a
        // single point. The heading and the button sit in a group centred at x 0, so their X
        // compares directly with the slot's.
        float reach = detail.GuideImg_Image.Node.Size.X / 2 + ArrowMargin;
        (float From, float To) Across(Rect box, Node node) => (node.X + box.Min.X - reach, node.X + box.Max.X + reach);
        (float From, float To)[] taken = [Across(boostersHeading.TextRect, boostersHeading.Node), Across(aboutBoosters.Node.Rect, aboutBoosters.Node)];
        // The ends count as free, since they are the very places to move to. If a span ran from
        // -120 to 120 and x were 67, then 67 would drop out and 120 would win, 53 away against 187
        // for -120.
        bool IsFree(float at) => taken.All(span => at <= span.From || at >= span.To);
        return taken.SelectMany(span => (float[])[span.From, span.To]).Prepend(x).Where(IsFree).MinBy(at => Math.Abs(at - x));
    }

    private void DressAsNight()
    {
        // On a hard level this runs again when DressForAprilFools follows DressAsHard, so it must
        // bear repeating.
        Node.Dialog("Top", Width, Height, night: true);
        Dialog.Well("SkillSelect", 556, 232);
    }

    private void DressAsHard()
    {
        DressAsNight();
        Dialog.Picture("hardImg", "Hud/hard-flame").At(-232, 246);
        Dialog.Picture("hardImg2", "Hud/hard-flame").At(232, 246).Scaled(-1, 1);
    }

    private void DressForAprilFools()
    {
        DressAsNight();
        Dialog.Heroine(Mood.Happy, "CenterImag");
        Dialog.Well("goal", 520, 142, dark: true);
        detail.LevelRemarkText_Text.Color = Color.Hex(0xFFEFE3);
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            var pendant = Dialog.Icon($"pendant{side}", Icons.FestivalLantern, 110).At(side * 304, 270).Node;
            pendant.Swing(-7, 7, 1.4f).Eased(Ease.InOutSine).Looped(backAndForth: true);
        }
    }
}
