/*
 * Builds a win dialog, pays its coins and leads back to the map. Dress must run before OnOpened,
 * because it creates the star row and the hidden Next button that the later steps use. OnOpened
 * pays and starts DropStars, which reveals Next at its end, while OnFrame times the finger hint on
 * that button.
 */
namespace Glimmora.Game.Level;

/// <summary>The older win screen. It pays coins and leads to the map, but does not store the result.</summary>
public sealed class WinUI : BaseUI
{
    private const int CoinsPerLevelNumber = 5, MostCoins = 100;
    private const float StarsAfterSeconds = 0.6f, StarGapSeconds = 0.5f;
    private const int LastLevelWithInstantHint = 15;
    private const float HintAfterSeconds = 2;

    private StarRow stars = null!;
    private Node NextBtn = null!, fingerObj = null!, HaopingObj = null!;
    private float ifinger; // seconds without a touch

    private static LevelManager Level => LevelManager.Instance;

    private static int LevelId => Level.iNowSelectLevelIndex;

    /// <summary>
    /// Read both for the label and for the payment, so the two agree. Level 7 gives 35, and from
    /// level 20 on the cap of 100 holds.
    /// </summary>
    private static int Coins => Math.Min(MostCoins, CoinsPerLevelNumber * LevelId);

    public override EnumUIType GetUIType() => EnumUIType.WinUI;

    protected override void Dress(Node panel)
    {
        var bg = panel.Dialog("bg", 620, 760).At(0, -110);
        bg.CheeringHeroine();
        bg.Ribbon("LevelTitle", Level.bBossHuang ? "蝗虫关卡" : Localised.Text("WinUILevelLevelTitle", $"{LevelId}"));
        bg.CloseButton("CloseBtn").OnPress(WinPanmove.GoToMapScene);
        bg.Section("WinUITitle", Localised.Text("WinUITitle")).At(0, 76);

        var well = bg.Well("ScoreObj", 520, 200).At(0, -66);
        well.Text("WinUILevelScoreText", Localised.Text("WinUILevelScoreText"), TextStyles.Body.Right(), 170, 44).At(-150, 44);
        well.Text("WinScoreText", ItemIcons.Grouped(Level.iNowScore), TextStyles.Number.Left(), 290, 76).At(98, 44);
        var earnings = well.Grid("earnings", 500, 80, 170, 80).At(0, -46);
        WinPanmove.Earning(earnings, "AddGBText", Icons.Coin, $"+{Coins}");
        if (WinBooks.FlowerCoins is > 0 and var flowerCoins)
            WinPanmove.Earning(earnings, "AddHuaBiText", Icons.FlowerCoin, $"+{flowerCoins}");

        NextBtn = bg.Button("NextBtn", Tone.Go, Localised.Text("WinUINext"), 320, 100).At(0, -258).OnPress(NextGame).Hide().Node;
        fingerObj = NextBtn.AddRig("fingerObj", Rigs.Finger).At(120, -14).Hide().Node;
        HaopingObj = bg.RoundButton("HaopingObj", Tone.Video, Icons.Thumb, 84).At(-222, -258).OnPress(DataManager.Instance.ClickHaoping).Node;
        stars = StarRow.Build(bg, "stars").At(0, 204);
    }

    protected override void OnOpened()
    {
        if (HaopingObj.Show(DataManager.Instance.MayAskForRating).Active)
            DataManager.Instance.SendvelkoCheck();
        WinBooks.winstart();
        // Paid at each opening, before the stars drop, so leaving early by the close button costs
        // the player nothing.
        ChinaPay.addRewardAll(ItemId.Coins, Coins, null, isShow: false, "free", "levelwin2");
        Run(DropStars(Level.iNowStar));
    }

    protected override void OnFrame()
    {
        ifinger = Pointer.Held ? 0 : ifinger + Time.Delta;
        // Up to level 15 the hint needs no idle time. Later a touch resets the count, but does not
        // hide a finger already shown.
        if (LevelId <= LastLevelWithInstantHint || ifinger > HintAfterSeconds)
            fingerObj.Show();
    }

    private static void NextGame()
    {
        // Set before the scene change, and only here: the close button goes to the map without it.
        Level.bOpenPlay = true;
        WinPanmove.GoToMapScene();
    }

    [Template("Prefabs/UI/WinUI")]
    private static Node Build() => Create<WinUI>();

    private IEnumerator<Wait> DropStars(int count)
    {
        yield return Wait.Seconds(StarsAfterSeconds);
        for (int star = 1; star <= count; star++)
        {
            stars.Drop(star);
            // After the last star the wait is its fall time, so Next appears once it has landed.
            // With no stars the loop is skipped and Next appears after 0.6 s.
            yield return Wait.Seconds(star == count ? StarRow.FallSeconds : StarGapSeconds);
        }
        NextBtn.PopIn();
    }
}
