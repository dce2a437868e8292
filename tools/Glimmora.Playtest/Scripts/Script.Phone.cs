/*
 * Handles the steps that set the phone's time and that print, check or forget its records.
 * PhoneStep finds a record by the word after phone or expect, and printing and checking both read
 * it through Since, while forget marks the records. Do asks ExpectsOfPhone first, so a record's
 * word after expect is not taken for a save key.
 */
namespace Glimmora.Playtesting;

// What the phone was asked, told and showed, and the network it reaches.
public sealed partial class Script
{
    private const string NoWord = "no";
    private const int EntriesQuoted = 3;

    private readonly PhoneRecord[] phoneRecords =
    [
        PhoneRecord.Calls(),
        PhoneRecord.Texts("toast", "toasts", game => game.ToastsGiven),
        PhoneRecord.Texts("logline", "log", game => game.EventLogLines),
    ];

    /// <summary>
    /// A step that is taken must give a value other than null, even when it only sets the time,
    /// because null sends the caller on to the next topic.
    /// </summary>
    private object? PhoneStep(string[] step) => step switch
    {
        ["phone", "time", var time] => game.Host.Time = PhoneTimeOf(time),
        ["phone", "forget"] => ForgetPhoneRecords(),
        ["phone", var printed, .. var pattern] when phoneRecords.FirstOrDefault(record => record.PrintedAs == printed) is { } record =>
            PrintPhoneRecord(record, pattern),
        ["expect", NoWord, var kind, .. var pattern] when PhoneRecordCheckedAs(kind) is { } record => ExpectNone(record, pattern),
        ["expect", var kind, .. var pattern] when PhoneRecordCheckedAs(kind) is { } record => ExpectSome(record, pattern),
        _ => null,
    };

    /// <summary>Whether an expect step is about the phone's records rather than a save key: their words are reserved.</summary>
    private bool ExpectsOfPhone(string[] step) =>
        step is ["expect", .. var rest] && PhoneRecordCheckedAs(rest is [NoWord, var kind, ..] ? kind : rest.FirstOrDefault() ?? "") is not null;

    /// <summary>
    /// Null for a word that names no record, which makes the guards above fall through.
    /// </summary>
    private PhoneRecord? PhoneRecordCheckedAs(string kind) => phoneRecords.FirstOrDefault(record => record.CheckedAs == kind);

    /// <summary>A date is where the phone's time stands now, and it keeps that distance from the device's clock.</summary>
    private static PhoneTime PhoneTimeOf(string time) => PhoneTime.Parse(time) ?? PhoneTime.AheadBy(DateTime.Parse(time) - Clock.Now);

    private Playtest ForgetPhoneRecords()
    {
        foreach (var record in phoneRecords)
            record.Mark(game);
        return game;
    }

    private string PrintPhoneRecord(PhoneRecord record, string[] pattern)
    {
        string[] entries = record.Since(game, Unquoted(pattern));
        return Print(entries.Length > 0 ? string.Join('\n', entries) : $"no {record.PrintedAs}");
    }

    private Playtest ExpectSome(PhoneRecord record, string[] pattern)
    {
        if (record.Since(game, Unquoted(pattern)).Length > 0)
            return game;

        // Asked again without the pattern, so that the message can quote up to three of the last
        // entries and show what came instead.
        string[] latest = [.. record.Since(game, []).TakeLast(EntriesQuoted)];
        throw game.Failure($"no {record.CheckedAs} {string.Join(' ', pattern)}; the latest: {(latest.Length > 0 ? string.Join(" | ", latest) : "none")}");
    }

    private Playtest ExpectNone(PhoneRecord record, string[] pattern) =>
        record.Since(game, Unquoted(pattern)) is [var first, ..] ? throw game.Failure($"{record.CheckedAs}: {first}") : game;

    /// <summary>
    /// Unquotes word by word, so a quoted word with spaces stays one element of the pattern;
    /// joining the words first would lose where it ends.
    /// </summary>
    private static string[] Unquoted(string[] words) => [.. words.Select(word => Text([word]))];
}
