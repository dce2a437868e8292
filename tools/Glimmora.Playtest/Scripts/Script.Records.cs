namespace Glimmora.Playtesting;

// The stored values of the game and the phone, the web replies, and the bot asked for a result.
public sealed partial class Script
{
    /// <summary>Begins a key that is written as it stands, without the game's prefix.</summary>
    private const char AsStored = '/';

    /// <summary>Begins the name of a value that the phone remembers.</summary>
    private const string PhoneMemory = "phone.";

    private object? RecordStep(string[] step) => step switch
    {
        ["passed", var level, var stars, "certified" or "uncertified"] =>
            game.Save.Passed(int.Parse(level), int.Parse(stars)).Certified(step[3] == "certified"),
        ["boot", var passed, "certified" or "uncertified"] => game.BootOnMap(int.Parse(passed), save => save.Certified(step[2] == "certified")),
        ["bot", "win", var stars] => game.PlayToEnd(Result.Win(int.Parse(stars)), tries => Print(tries)),
        ["web", "requests", .. var pattern] => Requests(pattern) is var sent ? Print(string.Join('\n', sent.Prepend($"{sent.Count} sent"))) : null,
        ["expect", "request", _, ..] => Requests(step[2..]) is [] ? throw game.Failure($"no request fits: {Sent()}") : game,
        ["expect", "no", "request", _, ..] => Requests(step[3..]) is [var first, ..] ? throw game.Failure($"it was sent: {first}") : game,
        _ => null,
    };

    /// <summary>The requests sent so far that fit a wildcard pattern, anywhere in their line; all of them without one.</summary>
    private List<string> Requests(string[] pattern)
    {
        var fits = Wildcard.Of($"*{Text(pattern)}*");
        return [.. game.WebRequests.Select(request => request.ToString()).Where(line => fits.IsMatch(line))];
    }

    private string Sent() => game.WebRequests.Count == 0 ? "none was sent" : string.Join("; ", game.WebRequests);

    /// <summary>A save key as a script names it: without the game's prefix, after a slash as it is stored, or as the phone's memory.</summary>
    private static string StoredKey(string key) => key switch
    {
        [AsStored] => throw new FormatException("a slash begins a key, and no key follows it"),
        [AsStored, .. var stored] => stored,
        _ when key.StartsWith(PhoneMemory) => HostMemory.KeyOf(key[PhoneMemory.Length..])
            ?? throw new FormatException($"the phone remembers no {key[PhoneMemory.Length..]}: only {string.Join(", ", HostMemory.Names)}"),
        _ => PlayerSave.Prefix + key,
    };
}
