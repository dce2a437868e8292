namespace Glimmora.Tests;

public sealed class SideButtonTests
{
    private const string Saturday = "2026-12-26 10:00", Monday = "2026-12-28 10:00";

    private static GameSetup On(string date) => new() { Date = DateTime.Parse(date) };

    private static void Everything(PlayerSave save) => save.PiggyBank(diamonds: 45).Set("DB_ishuliu", "1");

    /// <summary>Those in a folded menu count too.</summary>
    private static Node? Placed(string name) => MapUI.action!.Node.Tree().FirstOrDefault(node => node.Name == name && node.IsShown);

    [Theory]
    [InlineData("youlin", Saturday, 50, true)]
    [InlineData("youlin", Saturday, 49, false)]
    [InlineData("youlin", Monday, 50, false)]
    [InlineData("zhixian", Monday, 35, true)]
    [InlineData("zhixian", Monday, 34, false)]
    [InlineData("zhixian", Saturday, 35, false)]
    [InlineData("NewTask1UIObj", Monday, 15, true)]
    [InlineData("NewTask1UIObj", Monday, 14, false)]
    [InlineData("Hua", Monday, 29, false)]
    [InlineData("zhuanpan", "2019-10-07 10:00", 20, true)]
    public void A_button_waits_for_its_day_and_level(string name, string date, int passed, bool isPlaced)
    {
        using var game = Playtest.OnMap(passed, setup: On(date));
        Assert.Equal(isPlaced, Placed(name)?.Get<SideButtonFace>() is not null);
    }

    [Fact]
    public void Every_button_opens_its_screen_wherever_it_stands()
    {
        using var game = MapJourneys.OnMapWithBlankPanels(62, Everything);
        (string Button, string Panel)[] doors =
        [
            ("qiandao", "SignRewardUI"), ("qiandao7", "Qiandao7Panel"), ("huiliu", "huiliuPanel"), ("NewTask1UIObj", "NewTask1UI"),
            ("buff", "winBuffPanel"), ("shangdian", "ChinaShop"), ("yiyuangou", "allLibaoPanel"), ("feizhu", "feizhuPanel"),
            ("AdUI", "AdShowPanel"), ("Time24libao", "Reward24UI"), ("yueka", "yuekaPanel"), ("yiyuanlibao", "SaleAdUI"),
            ("haohua", "SaleAdUI"), ("beibao", "PackSkillIconUI"), ("cdkey", "cdkeyUI"),
        ];
        foreach (var (button, panel) in doors)
            Assert.Equal([panel], game.ClosePanels().TapSideButton(button).Panels);
    }

    [Fact]
    public void The_columns_never_overlap_and_a_place_given_up_is_filled_from_the_more_menu()
    {
        using var game = Playtest.OnMap(62, Everything);
        var hud = MapUI.action!;
        Rect[] Standing() => [.. hud.Columns.Node.AllInTree<SideButtonFace>().Where(face => face.IsRunning && face.Node.TakesInput).Select(face => face.Node.ScreenRect)];

        Assert.Equal(12, Standing().Length);
        Assert.All(Standing(), box => Assert.Single(Standing(), box.Overlaps));
        Assert.Empty(LayoutCheck.Faults(hud.Node));

        ClickBtnFun.shangdian!.GiveUpPlace();
        game.Frames(2);
        Assert.Equal(12, Standing().Length);
    }

    [Fact]
    public void The_sign_in_dot_goes_with_the_claim_and_the_shop_s_with_the_first_visit()
    {
        using var game = Playtest.OnMap(20);
        Assert.Equal((true, true), (game.Shows("qiandao/dot"), game.Shows("shangdian/dot")));

        game.Save.Set("DB_SignRewardDay31" + game.Save.Today, 1);
        Assert.False(game.Wait(0.5f).Shows("qiandao/dot"));
        game.Open("MapScene");
        Assert.Equal((false, false), (game.Shows("qiandao/dot"), game.Shows("shangdian/dot")));
    }

    [Fact]
    public void The_free_gift_counts_its_pause_down_and_opens_only_after_it()
    {
        using var game = MapJourneys.OnMapWithBlankPanels(20);
        game.Save.Set("AdRewardTime", Util.GetNowTime() - 200).Set($"AdRewardCount{game.Save.Today}2", 1);
        ClickBtnFun.AdUIObj!.ResAdUI();
        Assert.Equal("06:40", Placed("AdUI")!.Require<SideButtonFace>().Caption.Text);
        Assert.Empty(game.TapSideButton("AdUI").Panels);
        Assert.Equal(["AdShowPanel"], game.SkipClock(TimeSpan.FromSeconds(400)).TapSideButton("AdUI").Panels);
    }

    [Fact]
    public void The_elf_button_of_a_map_left_open_since_Sunday_goes_when_tapped()
    {
        using var game = Playtest.OnMap(50, setup: On("2026-12-27 23:00")).SkipClock(TimeSpan.FromHours(2)).TapSideButton("youlin");
        Assert.Null(Placed("youlin"));
        Assert.Equal("MapScene", Scenes.Current);
    }

    [Theory]
    [InlineData(480, 10, "490/500", 0)]
    [InlineData(500, 0, "0/500", 1)]
    [InlineData(480, 20, null, 1)]
    public void Yesterday_s_dumplings_are_paid_for_or_carried_over_once(int yesterday, int today, string? hint, int boosters)
    {
        using var game = Playtest.OnMap(20, setup: On("2020-06-26 10:00"), save: save => save.Boosters(3, 0)
            .Set("collect_activity_count_20200625", yesterday).Set("collect_activity_count_20200626", today)).Open("MapScene");
        Assert.Equal((hint, boosters), (Placed("collectActivity")?["hint"].Require<Plate>().Text, Save.Int("DB_Skill_Count_3")));
    }
}
