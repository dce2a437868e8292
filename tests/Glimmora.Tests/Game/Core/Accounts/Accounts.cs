namespace Glimmora.Tests;

/// <summary>A game whose services are up but which is still on its title screen, so that nothing but the test touches the accounts.</summary>
internal static class Accounts
{
    public static Playtest Open(Action<PlayerSave>? save = null, string now = "2026-12-26 10:00", DevicePlatform platform = DevicePlatform.Android)
    {
        var game = Playtest.OnTitle(save, new GameSetup { Date = DateTime.Parse(now), Platform = platform });
        UserManager.Instance.LoadNowPassLevelNumber();
        return game;
    }

    /// <summary>As if the last request for the network's date had gone unanswered.</summary>
    public static void GoOffline() => InitGame.Action!.resultTime = 0;
}
