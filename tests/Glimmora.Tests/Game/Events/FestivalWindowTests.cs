/*
 * Checks the opening days of dated features with one theory run over two tables. Days gives a
 * feature's name, a moment and whether it should be open; Features tells under the same name how
 * to see the way in, which counter a new level raises and what the save needs first. The test
 * arrives on the map at that moment, looks for the way in, then wins one level and sees whether
 * the counter grew. A name in Days without an entry in Features makes the lookup throw.
 */
namespace Glimmora.Tests;

/// <summary>Every dated feature on the day before it opens, its first and last days, and the day after it ends.</summary>
public class FestivalWindowTests
{
    /// <summary>
    /// Must be a level not yet passed: the player arrives with 89 passed, so winning it counts as
    /// new.
    /// </summary>
    private const int NewLevel = 90;

    /// <param name="IsThere">Whether the player is shown the way in, with the day's greetings still open.</param>
    /// <param name="Earned">What a new main level adds to it; null for one that nothing earns from levels.</param>
    private sealed record Feature(Func<Playtest, bool> IsThere, Func<int>? Earned = null, Action<PlayerSave>? Save = null);

    /// <summary>
    /// The checks are delegates because they read the running game, and the counters are read
    /// twice. A check may close panels or change scene, but has to end on the map, where the test
    /// goes on to enter a level. For May Day the sign is a map without any panel.
    /// </summary>
    private static readonly Dictionary<string, Feature> Features = new()
    {
        ["spring festival"] = new(game => game.SideButton(nameof(ChunJie2020Icon)) is not null, () => CHunJie2020Helper.Points,
            save => save.AtSpringFestival("小语")),
        ["egg smash"] = new(game => game.SideButton(nameof(ShDIcon)) is not null, () => EggSmash.LevelsTowardHammers),
        ["Double-11 draw"] = new(game => game.Panels.Contains(nameof(UIPanelType.ShShY2021HitPanel)) && SettingPanelOffersDraws(game)),
        ["mid-autumn quiz"] = new(game => game.Panels.Contains(nameof(UIPanelType.ZhongQiuDaTiPanel))),
        ["May-Day logins"] = new(game => game.Panels.Count == 0),
        // A fragment is only a chance from a level, except the sixth once it is due.
        ["Nian beast"] = new(LetsNianLevelsStart, () => Enumerable.Range(ItemId.FirstFragment, 6).Sum(item => Save.Int(UserManager.FragmentKey(item))),
            save => save.Set("Checksuipian6", 1)),
        ["flower garden"] = new(game => game.SideButton("Hua") is not null, () => UserManager.Instance.GetHuaBi()),
        ["elf levels"] = new(game => game.SideButton("youlin") is not null, () => Save.Int("DB_imenpiaoCount3")),
        ["branch line"] = new(game => game.SideButton("zhixian") is not null, () => Save.Int("DB_zhixian_menpiaoCount3")),
    };

    /// <summary>
    /// The times lie close to the limits: the egg smash is open at 23:00 on 17 December and closed
    /// at 00:30 on the 18th, so an end off by a day is caught. A new feature needs rows here and an
    /// entry in Features.
    /// </summary>
    public static TheoryData<string, string, bool> Days => new()
    {
        { "spring festival", "2027-02-02 23:00", false },
        { "spring festival", "2027-02-03 10:00", true },
        { "spring festival", "2027-02-20 23:00", true },
        { "spring festival", "2027-02-26 00:30", false },
        { "egg smash", "2021-12-14 23:00", false },
        { "egg smash", "2021-12-15 10:00", true },
        { "egg smash", "2021-12-17 23:00", true },
        { "egg smash", "2021-12-18 00:30", false },
        { "Double-11 draw", "2021-11-09 23:00", false },
        { "Double-11 draw", "2021-11-10 10:00", true },
        { "Double-11 draw", "2021-11-16 23:00", true },
        { "Double-11 draw", "2021-11-17 00:30", false },
        { "mid-autumn quiz", "2019-09-08 23:00", false },
        { "mid-autumn quiz", "2019-09-09 10:00", true },
        { "mid-autumn quiz", "2019-09-15 23:00", true },
        { "mid-autumn quiz", "2019-09-16 00:30", false },
        { "May-Day logins", "2019-04-29 23:00", false },
        { "May-Day logins", "2019-04-30 10:00", true },
        { "May-Day logins", "2019-05-06 00:30", false },
        { "Nian beast", "2026-12-19 23:00", false },
        { "Nian beast", "2026-12-20 10:00", true },
        { "Nian beast", "2027-02-20 23:00", true },
        { "Nian beast", "2027-02-21 00:30", false },
        { "flower garden", "2026-12-14 23:00", false },
        { "flower garden", "2026-12-15 10:00", true },
        { "flower garden", "2027-01-04 23:00", true },
        { "flower garden", "2027-01-05 00:30", false },
        { "elf levels", "2026-12-25 23:00", false },
        { "elf levels", "2026-12-26 10:00", true },
        { "elf levels", "2026-12-27 23:00", true },
        { "elf levels", "2026-12-28 00:30", false },
        { "branch line", "2026-12-27 23:00", false },
        { "branch line", "2026-12-28 10:00", true },
        { "branch line", "2027-01-01 23:00", true },
        { "branch line", "2027-01-02 00:30", false },
    };

    [Theory]
    [MemberData(nameof(Days))]
    public void Outside_its_days_a_feature_shows_no_way_in_and_a_new_level_earns_it_nothing(string feature, string date, bool isOpen)
    {
        var (isThere, earned, save) = Features[feature];
        var setup = Playtest.WithFixture(Playtest.ShortLevel(), NewLevel, new GameSetup { Date = DateTime.Parse(date) });
        // The save is prepared before the arrival, and the wait lets the day's greetings open,
        // since some checks look for their panels.
        using var game = Playtest.ArrivingOnMap(NewLevel - 1, save, setup).Wait(3);
        Assert.Equal(isOpen, isThere(game));
        if (earned is null)
            return;

        // Taken after arrival, so anything given at login is not counted as earned by the level.
        int before = earned();
        game.ClosePanels().EnterLevel(NewLevel).WinShortLevel().UntilContinueShows();
        // Checks both ways: an open feature must gain something, however much, and a closed one
        // must gain nothing.
        Assert.Equal(isOpen, earned() > before);
    }

    /// <summary>
    /// Closes the panels, so the caller has to look for the announcement first. Its &amp;&amp; sees
    /// to that and also skips this walk when there is none.
    /// </summary>
    private static bool SettingPanelOffersDraws(Playtest game)
    {
        game.ClosePanels().Tap("settings").Wait(1);
        return game.Shows(nameof(ShShYBanner));
    }

    private static bool LetsNianLevelsStart(Playtest game)
    {
        game.ClosePanels().Open(nameof(EnumSceneType.nianshouScene)).Wait(1).Tap("btn1").Wait(1);
        // Read before going back, because the button belongs to the valley; the return to the map
        // is needed for the level played next.
        bool canStart = game.Shows("StartBtn");
        game.Open(nameof(EnumSceneType.MapScene)).Wait(2);
        return canStart;
    }
}
