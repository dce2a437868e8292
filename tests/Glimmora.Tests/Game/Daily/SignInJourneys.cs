using System.Text.RegularExpressions;

namespace Glimmora.Tests;

internal static partial class SignInJourneys
{
    /// <summary>All that was granted under this source since the game was last started, by the event log.</summary>
    public static Reward[] GrantsFrom(this Playtest game, string source) =>
    [
        .. from line in game.Host.EventLog
           let grant = GrantLine().Match(line)
           where grant.Success && grant.Groups[1].Value == source
           select new Reward(int.Parse(grant.Groups[2].Value), int.Parse(grant.Groups[3].Value)),
    ];

    public static Playtest WatchVideo(this Playtest game, string button)
    {
        game.Tap(button).Host.FinishVideo();
        return game;
    }

    public static Playtest RepeatVideoCallback(this Playtest game, string placement)
    {
        InitAndroid.action.CallBackFromVideoAd(placement);
        return game;
    }

    public static Playtest SkipInterstitial(this Playtest game)
    {
        if (game.Host.Showing == HostScreen.Interstitial)
            game.Host.Dismiss(HostScreen.Interstitial);
        return game;
    }

    public static Playtest ComeBackOn(this Playtest game, DateTime time) => game.SetClock(time).Restart(killed: true).Wait(2);

    [GeneratedRegex(@"localid,(\w+)\|skillid,(\d+)\|skillcount,(\d+)")]
    private static partial Regex GrantLine();
}
