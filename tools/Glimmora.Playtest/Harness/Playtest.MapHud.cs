namespace Glimmora.Playtesting;

public sealed partial class Playtest
{
    /// <summary>A returning player's first visit of the day, with the first of the pop-ups that greet them still open.</summary>
    public static Playtest ArrivingOnMap(int passedLevel, Action<PlayerSave>? save = null, GameSetup? setup = null)
    {
        var game = Unbooted(setup);
        game.Save.Passed(passedLevel).Set("versionCode_for_reward", game.Setup.Settings.VersionCode).Adult();
        save?.Invoke(game.Save);
        return game.Boot().Wait(ArrivalSeconds);
    }

    /// <summary>Kills the game, starts it some days later, and finds the map with no greeting in the way.</summary>
    public Playtest ComeBack(int days = 0)
    {
        SkipClock(TimeSpan.FromDays(days)).Save.Greeted(Setup.Settings.VersionCode);
        return Frames(1).Restart(killed: true).Wait(ArrivalSeconds).ClosePanels();
    }

    /// <summary>Taps a button beside the map, first opening the more-menu or the windmill if it is in one.</summary>
    public Playtest TapSideButton(string name)
    {
        var button = SideButton(name) ?? throw Failure($"{name} has no place beside the map");
        if (!button.TakesInput && button.InParents<Tray>() is { } tray)
            Tap(tray.Opener);
        return Tap(button);
    }

    /// <summary>A button beside the map, even if it is in a folded menu.</summary>
    public Node? SideButton(string name) => MapUI.action!.Node.Tree().FirstOrDefault(node => node.Name == name && node.IsShown);

    public bool HasRedDot(string sideButton) => SideButton(sideButton)?.Require<SideButtonFace>().Dot.IsShown == true;
}
