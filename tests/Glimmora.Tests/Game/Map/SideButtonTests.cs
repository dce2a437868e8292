namespace Glimmora.Tests;

public sealed class SideButtonTests
{
    private const string Saturday = "2026-12-26 10:00", Monday = "2026-12-28 10:00";

    private static GameSetup On(string date) => new() { Date = DateTime.Parse(date) };

    private static void Everything(PlayerSave save) => save.PiggyBank(diamonds: 45).Set("DB_ishuliu", "1");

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
        Assert.Equal(isPlaced, game.SideButton(name)?.Get<SideButtonFace>() is not null);
    }

    [Theory]
    [InlineData(Saturday, "qiandao:SignRewardUI qiandao7:Qiandao7Panel huiliu:huiliuPanel NewTask1UIObj:NewTask1UI buff:winBuffPanel")]
    [InlineData(Saturday, "shangdian:ChinaShop yiyuangou:allLibaoPanel feizhu:feizhuPanel AdUI:AdShowPanel Time24libao:Reward24UI")]
    [InlineData(Saturday, "yueka:yuekaPanel yiyuanlibao:SaleAdUI haohua:SaleAdUI allLibao:allLibaoPanel dailyPass:SaleAd3UI")]
    [InlineData(Saturday, "beibao:PackSkillIconUI cdkey:cdkeyUI HuanFUIcon:HuanFuPanel MRRWIcon:MRRWPanel RankIcon:RankPanel")]
    [InlineData("2019-10-03 10:00", "zhuanpan:LotteryUI")]
    [InlineData("2020-06-26 10:00", "collectActivity:collectActivityPanel")]
    public void Every_button_opens_its_screen_wherever_it_stands(string date, string doors)
    {
        using var game = Playtest.OnMap(62, Everything, On(date));
        foreach (string[] door in doors.Split(' ').Select(door => door.Split(':')))
            Assert.Equal([door[1]], game.ClosePanels().TapSideButton(door[0]).Wait(1).Panels);
    }

    [Fact]
    public void The_columns_keep_clear_of_the_heroine_and_a_place_given_up_is_filled_from_the_more_menu()
    {
        using var game = Playtest.OnMap(62, Everything);
        Rect[] Standing() =>
            [.. game.Find("SideButtons").AllInTree<SideButtonFace>().Where(face => face.IsRunning && face.Node.TakesInput).Select(face => face.Node.ScreenRect)];

        Assert.Equal(8, Standing().Length);
        Assert.All(Standing(), box => Assert.Single(Standing(), box.Overlaps));
        Assert.All(Standing(), box => Assert.True(box.Min.Y > Screen.Height / 2));
        Assert.Empty(LayoutCheck.Faults(MapUI.action!.Node));

        ClickBtnFun.shangdian!.GiveUpPlace();
        game.Frames(2);
        Assert.Equal(8, Standing().Length);
    }

    [Theory]
    [InlineData(6, true)]
    [InlineData(7, false)]
    public void The_seven_day_button_goes_once_its_week_is_claimed(int daysClaimed, bool isPlaced)
    {
        using var game = Playtest.OnMap(20, save => save.WeekSignIn(SignInVariant.Cards, daysClaimed));
        Assert.Equal((isPlaced, isPlaced), (game.SideButton("qiandao7") is not null, game.HasRedDot("qiandao7")));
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
        using var game = Playtest.OnMap(20);
        game.Save.Set("AdRewardTime", Util.GetNowTime() - 200).Set($"AdRewardCount{game.Save.Today}2", 1);
        ClickBtnFun.AdUIObj!.ResAdUI();
        Assert.Equal("06:40", game.SideButton("AdUI")!.Require<SideButtonFace>().Caption.Text);
        Assert.Empty(game.TapSideButton("AdUI").Panels);
        Assert.Equal(["AdShowPanel"], game.SkipClock(TimeSpan.FromSeconds(400)).TapSideButton("AdUI").Panels);
    }

    [Fact]
    public void The_elf_button_of_a_map_left_open_since_Sunday_goes_when_tapped()
    {
        using var game = Playtest.OnMap(50, setup: On("2026-12-27 23:00")).SkipClock(TimeSpan.FromHours(2)).TapSideButton("youlin");
        Assert.Null(game.SideButton("youlin"));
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
        Assert.Equal((hint, boosters), (game.SideButton("collectActivity")?["hint"].Require<Plate>().Text, Save.Int("DB_Skill_Count_3")));
    }
}
