/*
 * Photographs the spring festival and the Nian valley by setting a date, writing a matching save
 * and then pressing the buttons a player would. The chain runs from On, through OnMap with its
 * save changes, into the scene or panel, and a picture is often the starting point for the next
 * tap. What a panel shows follows from both the date and the stored progress, so the two have to
 * be changed together. The win and loss panels are reached by really playing a short level under a
 * chosen id.
 */
namespace Glimmora.Playtesting;

internal static class NewYearScreens
{
    private const string FestivalDay = "2027-02-05T10:00";
    private const string Valley = nameof(EnumSceneType.nianshouScene);

    [Shows(nameof(UIPanelType.ChunJie2020TipPanel))]
    private static void Invitation(Studio studio)
    {
        var game = studio.On(FestivalDay).OnMap();
        // The answer is static state, so it is put back to unanswered once the map is up; the
        // invitation is then waited for, not opened by a call.
        CHunJie2020Helper.Joining = JoinState.Unanswered;
        game.Until("joinBtn").Wait(3);
    }

    [Shows(nameof(UIPanelType.ChunJie2020Panel))]
    private static void Festival(Studio studio)
    {
        // One visit runs through the whole panel: sign-in, hint, rules, wheel, prize and ranking.
        // A panel is closed before the next is opened, so leaving out a step strands the taps
        // after it.
        var game = studio.On(FestivalDay).OnMap(save: save => save.AtSpringFestival()).OpenSpringFestival();
        studio.Shot("earn").Tap("qiandaoBtn").UntilRewardsLand().Wait(1);
        studio.Shot("sign-in").Tap("closeSignInBtn").Tap("tongguanBtn");
        studio.Shot("hint").Tap("closeHintBtn").Tap("aboutBtn");
        studio.Shot("rules").Tap("closeAboutBtn").Tap("choujiangBtn");
        studio.Shot("wheel").Tap("spinBtn").Until("closePrizeBtn");
        studio.Shot("prize").Tap("receiveBtn").UntilRewardsLand().Tap("paimingBtn");
        // Luck is raised while the nickname form is still open, so the ranking that opens after
        // the name is sent already counts the 30,000,000.
        studio.Shot("nickname").EarnLuck(30_000_000).Fill("inputField", "福气满满").Tap("sureNickBtn").Until("rankbg").Wait(3);
        studio.Shot("ranking").Tap("closeBtn");
        studio.Shot("quit");

        // Seventeen days after 5 February is 22 February; opening the festival on that day brings
        // up the prize form, and closing it leaves the settled view.
        game.ComeBack(days: 17).OpenSpringFestival().Until("submintUI").Wait(1);
        studio.Shot("prize-form").Tap("closeFormBtn");
        studio.Shot("settled");

        var offline = studio.OnMap(save: save => save.AtSpringFestival("小语"));
        // The connection is cut after the map has opened and before the festival does, so the
        // ranking is asked for while offline.
        offline.Host.IsOffline = true;
        offline.OpenSpringFestival().Tap("paimingBtn").Wait(1);
        studio.Shot("offline");

        // Settings are replaced before OnMap starts the next game. The change stays in
        // studio.Setup, so these pictures come last, after the ones without ads.
        studio.Setup = studio.Setup with { Settings = new() { Ads = new() { Native = true } } };
        studio.OnMap(save: save => save.AtSpringFestival());
        studio.Shot("map").OpenSpringFestival().Tap("qiandaoBtn").UntilRewardsLand().Until("adObjGoUI").Wait(1);
        studio.Shot("sign-in-ad").Tap("closeSignInBtn");
    }

    [Shows(nameof(UIPanelType.SubmitPhonePanel))]
    private static void PhoneCredit(Studio studio)
    {
        studio.On("2021-12-15T10:00").OnMap(save: save => save.Set("shaungdan_huafei", 50)).OpenPhoneCreditForm()
            .Fill("qq", "12345").Fill("email", "nobody");
        studio.Shot();
    }

    [Shows(Valley)]
    private static void NianValley(Studio studio)
    {
        studio.OnMap(save: save => save.NianPassed(3)).Open(Valley).Wait(1);
        studio.Shot();
        // Nine levels passed leave the tenth to play, and ten leave none, which gives the two end
        // states. Both counts are stored for period 3, to go with the February date.
        studio.On("2027-02-01").OnMap(save: save => save.NianPassed(9, period: 3).MonthCard(MonthCard.Gold, 5)).Open(Valley).Wait(1);
        studio.Shot("last-level");
        studio.On("2027-02-01").OnMap(save: save => save.NianPassed(10, period: 3)).Open(Valley).Wait(1);
        studio.Shot("all-passed");
    }

    [Shows(nameof(UIPanelType.nianshoplayPanel))]
    private static void NianStart(Studio studio)
    {
        studio.On("2027-01-12").OnMap().Open(Valley).Tap("btn1").Wait(1);
        studio.Shot();
        // The taps are the same as in January; the March date alone turns the start panel into its
        // closed form.
        studio.On("2027-03-12").OnMap().Open(Valley).Tap("btn1").Wait(1);
        studio.Shot("closed");
    }

    [Shows(nameof(UIPanelType.nianshouhelp1Panel))]
    private static void NianHelp(Studio studio) => studio.OnMap().Open(Valley).Tap("helpBtn").Wait(1);

    [Shows(nameof(UIPanelType.nianshouwinPanel))]
    private static void NianWin(Studio studio)
    {
        // Its one way out is to go on.
        studio.Allow(LayoutCheck.NoWayToClose).InFixture(Playtest.ShortLevel(), 90001).WinShortLevel().Until("NextBtn", 30).Wait(3);
        studio.Shot();
        // The same short level is won again under id 90010 in place of 90001, which is what brings
        // out the last-level form of the panel.
        studio.InFixture(Playtest.ShortLevel(), 90010).WinShortLevel().Until("NextBtn", 30).Wait(3);
        studio.Shot("last-level");
    }

    // Its one way out is to try again.
    [Shows(nameof(UIPanelType.nianshouLosePanel))]
    private static void NianLoss(Studio studio) => studio.Allow(LayoutCheck.NoWayToClose).InFixture(Playtest.ShortLevel(), 90001).WasteShots().Tap("closeBtn").Until("RestartBtn").Wait(1);
}
