using System.Text.RegularExpressions;

namespace Glimmora.Tests;

/// <summary>
/// A map left open while the day turns, by midnight or by a clock set a day back, shows what one opened on the new day shows; and so
/// does one left open while the online gate shuts or opens.
/// </summary>
public sealed partial class NewDayTests
{
    private const int Passed = 62;

    /// <summary>
    /// Each thing of the day beside the map, how a player uses it up on the day the map is opened, and the night on which it is tried:
    /// the clock passes the midnight after that date, or starts just after that midnight and is set back before it.
    /// </summary>
    private static readonly Dictionary<string, (string Night, Action<Playtest> UseUp)> UsedUp = new()
    {
        ["qiandao7"] = ("2026-12-28", _ => WeekSignIn.Sign()),
        ["shangdian"] = ("2026-12-28", Untouched),
        ["AdUI"] = ("2026-12-28", game => game.Save.Set("AdRewardCountMax" + game.Save.Today, 1)),
        ["yinkaObj"] = ("2026-12-28", _ => MonthCard.Silver.IsClaimedToday = true),
        ["MRRWIcon"] = ("2026-12-28", game => game.Save.Set("mrrw_dayHuo_" + game.Save.Today, 1000)),
        ["zaixian"] = ("2026-12-28", OpenAllChests),
        ["collectActivity"] = ("2020-06-27", game => game.Save.Set("collect_activity_count_" + game.Save.Today, Util.collectCount)),
        ["youlin"] = ("2026-12-25", Untouched),
        ["zhixian"] = ("2026-12-27", Untouched),
        ["RankIcon"] = ("2026-12-24", Untouched),
        ["allLibao"] = ("2027-01-10", Untouched),
    };

    private static void OpenAllChests(Playtest game)
    {
        for (int chest = 1; chest <= 4; chest++)
            game.Save.Set($"DB_zaixian_lingqu_{chest}{InitGame.MonthAndDay}", 1);
    }

    /// <summary>For a thing that the day's first visit to the map uses up, or one that the day itself changes.</summary>
    private static void Untouched(Playtest game)
    {
    }

    /// <summary>Set back into the day before, the dumplings of that day are settled already, as they are on a map opened then.</summary>
    public static TheoryData<string, bool> Things()
    {
        var rows = new TheoryData<string, bool>();
        foreach (string thing in UsedUp.Keys)
        {
            rows.Add(thing, false);
            if (thing != "collectActivity")
                rows.Add(thing, true);
        }
        return rows;
    }

    [Theory]
    [MemberData(nameof(Things))]
    public void A_map_left_open_into_a_new_day_shows_what_a_freshly_opened_one_does(string thing, bool clockSetBack)
    {
        var lastMinute = DateTime.Parse(UsedUp[thing].Night).AddHours(23).AddMinutes(59);
        var (opened, turned) = clockSetBack ? (lastMinute.AddMinutes(1).AddSeconds(10), lastMinute) : (lastMinute.AddSeconds(30), lastMinute.AddSeconds(70));
        var file = new MemorySaveFile();
        using var game = Playtest.OnMap(Passed, save => save.MonthCard(MonthCard.Silver, 5).LivesFullIn(1000),
            new GameSetup { Date = opened, SaveFile = file });
        UsedUp[thing].UseUp(game);
        game.Open("MapScene");
        var before = Shown(game);
        var lastNight = file.Keep();

        game.SetClock(turned).Wait(2);
        var leftOpen = Shown(game);
        // The second game opens on the save as it was before the day turned, so it is the first to see the new day.
        file.PutBack(lastNight);
        game.End(killed: true).Boot().Wait(1).ClosePanels();
        var fresh = Shown(game);

        Assert.NotEqual(Of(before, thing), Of(fresh, thing));
        Assert.Empty(Differences(fresh, leftOpen));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_map_left_open_while_the_phone_loses_or_finds_the_networks_time_shows_what_a_freshly_opened_one_does(bool losesIt)
    {
        var setup = new GameSetup { Settings = new HostSettings { Phone = { Offline = !losesIt } } };
        using var game = Playtest.OnMap(Passed, save => save.MonthCard(MonthCard.Silver, 5).LivesFullIn(1000), setup);
        // The online chests would otherwise count the minute that the gate waits, and the second game would not.
        OpenAllChests(game);
        var before = Shown(game.Open("MapScene"));

        // The gate asks the phone again once a minute.
        game.Host.IsOffline = losesIt;
        game.Wait(60);
        Util.CheckOnline();
        var leftOpen = Shown(game.Wait(2));
        game.End(killed: true).Host.IsOffline = losesIt;
        var fresh = Shown(game.Boot().Wait(1).ClosePanels());

        Assert.NotEqual(Of(before, "RankIcon"), Of(fresh, "RankIcon"));
        Assert.Empty(Differences(fresh, leftOpen));
    }

    [Fact]
    public void The_day_turns_under_a_panel_and_the_new_days_buttons_answer_taps()
    {
        using var game = Playtest.OnMap(Passed, setup: new GameSetup { Date = DateTime.Parse("2026-12-25 23:59:50") });
        UI.Instance.OpenPanel(UIPanelType.BuyLivesChinaUI);
        game.Wait(12).ClosePanels();
        game.TapSideButton("youlin").Wait(2);
        Assert.Equal(nameof(EnumSceneType.YoulinScene), Scenes.Current);
    }

    /// <summary>What the map shows beside it, by name: each button, its red dot and its strip, the card badges, and the lives.</summary>
    private static SortedDictionary<string, string> Shown(Playtest game)
    {
        var hud = MapUI.action!.Node;
        var shown = new SortedDictionary<string, string>();
        foreach (var face in hud.AllInTree<SideButtonFace>().Where(face => IsUp(face.Node)))
        {
            string strip = face.Node.Children.FirstOrDefault(child => child.Name == "hint" && child.IsShown)?.ShownTree()
                .Select(node => node.ShownText()).FirstOrDefault(text => !string.IsNullOrEmpty(text)) ?? "";
            shown[face.Node.Name] = $"{(face.Dot.IsShown ? "dot " : "")}{Clocks().Replace(strip, "#")}";
        }
        foreach (string badge in new[] { "yinkaObj", "JinkaObj", "RenwuHongDian" })
        {
            if (game.Shows(badge))
                shown[badge] = "shown";
        }
        shown["lives"] = Clocks().Replace(string.Join(" ", game.Find("TopLeft").ShownTree().Where(node => node.IsVisible())
            .Select(node => node.ShownText()).Where(text => !string.IsNullOrEmpty(text))), "#");
        return shown;
    }

    private static bool IsUp(Node node)
    {
        for (var up = node; up is not null; up = up.Parent)
        {
            if (up.IsDestroyed || up.IsDoomed || !up.Active || (up.Name.EndsWith("Holder", StringComparison.Ordinal) && !up.IsShown))
                return false;
        }
        return node.IsShown;
    }

    private static string Of(SortedDictionary<string, string> shown, string thing) => shown.GetValueOrDefault(thing, "(gone)");

    /// <summary>Each thing that the map left open shows otherwise, as "name: fresh | left open".</summary>
    private static List<string> Differences(SortedDictionary<string, string> fresh, SortedDictionary<string, string> leftOpen) =>
    [
        .. fresh.Keys.Union(leftOpen.Keys).Where(thing => Of(fresh, thing) != Of(leftOpen, thing))
            .Select(thing => $"{thing}: {Of(fresh, thing)} | {Of(leftOpen, thing)}"),
    ];

    /// <summary>A countdown moves on while the second game starts.</summary>
    [GeneratedRegex(@"\d+:\d\d(:\d\d)?")]
    private static partial Regex Clocks();
}
