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

    /// <summary>All that was granted since the game was last started, by its source in the event log.</summary>
    public static GrantLedger Ledger(this Playtest game)
    {
        GrantLedger ledger = new();
        foreach (var grant in game.Host.EventLog.Select(line => GrantLine().Match(line)).Where(grant => grant.Success))
        {
            string source = grant.Groups[1].Value;
            ledger[source] = [.. ledger.GetValueOrDefault(source, []), new(int.Parse(grant.Groups[2].Value), int.Parse(grant.Groups[3].Value))];
        }
        return ledger;
    }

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

/// <summary>Grants by their source. Two ledgers with the same text hold the same grants in the same order.</summary>
internal sealed class GrantLedger : SortedDictionary<string, Reward[]>
{
    public GrantLedger()
        : base(StringComparer.Ordinal)
    {
    }

    public void Append(GrantLedger later)
    {
        foreach (var (source, grants) in later)
            this[source] = [.. this.GetValueOrDefault(source, []), .. grants];
    }

    public override string ToString() =>
        string.Join('\n', this.Select(source => $"{source.Key}: {string.Join(' ', source.Value.Select(grant => $"{grant.ItemId}x{grant.Count}"))}"));
}
