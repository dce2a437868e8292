/*
 * Turns lines of text into calls on a Playtest. Play splits a line into words and hands them to
 * Do, whose switch goes by their number and fixed words; what it does not know goes to OtherStep,
 * which asks the phone, node and record topics in turn. A failure leaves as a PlaytestException,
 * to which the outer Play adds the line. The script disposes neither the game nor the output, so
 * both stay with the caller.
 */
using System.Text.RegularExpressions;

namespace Glimmora.Playtesting;

/// <summary>Plays the steps of a script, one a line. docs/playtest.md lists them.</summary>
public sealed partial class Script(Playtest game, TextWriter output)
{
    /// <summary>Plays until a step fails or the game logs an error, and says how many steps there were.</summary>
    public int Play(IEnumerable<string> lines)
    {
        int steps = 0;
        // Index counts blank lines and comments too, so index + 1 is the line's number in the
        // script, while steps counts only the lines that held a step.
        foreach (var (index, line) in lines.Index())
        {
            try
            {
                steps += Play(line) ? 1 : 0;
            }
            catch (PlaytestException fault)
            {
                // Only the message is carried over, so whatever the reader should learn of the
                // fault must be in it.
                throw new PlaytestException($"line {index + 1}, {line.Trim()}: {fault.Message}");
            }
        }
        return steps;
    }

    /// <summary>False for a line without a step.</summary>
    public bool Play(string line)
    {
        // A word that begins with # ends the line: tap Play # go gives tap and Play. Inside quotes
        // or in the middle of a word a # is kept. The quotes are still on the words here, and come
        // off where a step reads its text.
        string[] words = [.. Word().Matches(line).Select(word => word.Value).TakeWhile(word => !word.StartsWith('#'))];
        if (words.Length == 0)
            return false;

        try
        {
            Do(words);
        }
        catch (Exception fault) when (fault is not PlaytestException)
        {
            // A slip in the script needs no stack trace; a crash in the game does.
            throw game.Failure(fault is FormatException or OverflowException or IOException or TableException ? fault.Message : fault.ToString());
        }
        // The game can log an error without throwing, so a step that returned normally still fails
        // here.
        return game.Errors.Count == 0 ? true : throw game.Failure("the game logged an error");
    }

    /// <summary>Words part at spaces, except inside double quotes, which may follow the marker of a node's name: name:"Item (3)".</summary>
    [GeneratedRegex("(?:name:)?\"[^\"]*\"|\\S+")]
    private static partial Regex Word();

    /// <summary>
    /// Parsing alone would let NaN and infinity through: 1e39 is too large for a float and is
    /// turned down here.
    /// </summary>
    private static float Number(string word) =>
        float.TryParse(word, out float number) && float.IsFinite(number) ? number : throw new FormatException($"{word} is not a number");

    private static string Text(string[] words) => Quoted.Text(words);

    /// <summary>A path keeps its backslashes, even where one stands before an n.</summary>
    private static string FileName(string word) => word is ['"', .. var inside, '"'] ? inside : word;

    /// <summary>
    /// A missing key reads as the text (not set), so a script can check for that with expect
    /// DB_GOLD "(not set)", while a bound such as &gt;= 0 fails, as the text is no number.
    /// </summary>
    private static string Saved(string key) => $"{Prefs.All.GetValueOrDefault(StoredKey(key)) ?? "(not set)"}";

    /// <summary>
    /// The order of the arms matters. The phone's expects come first, and the general expect asks
    /// OtherStep before it reads a save key: expect DB_GB &gt;= 300 is no topic's step, so it
    /// compares the stored value. The step if hands its remaining words back to Do, and does not
    /// look at them when the node is not shown. Play ignores the result.
    /// </summary>
    private object Do(string[] step) => step switch
    {
        ["set", var key, "int", var value] => game.Save.Stored(StoredKey(key), int.Parse(value)),
        ["set", var key, "float", var value] => game.Save.Stored(StoredKey(key), Number(value)),
        ["set", var key, "text", .. var value] => game.Save.Stored(StoredKey(key), Text(value)),
        ["get", var key] => Print($"{key} = {Saved(key)}"),
        _ when ExpectsOfPhone(step) => PhoneStep(step)!,
        ["expect", var key, .. var value] => OtherStep(step) ?? Expect(key, value),
        ["passed", var level, var stars] => game.Save.Passed(int.Parse(level), int.Parse(stars)).Certified(false),
        ["lives", var units] => game.Save.LifeUnits(int.Parse(units)),
        ["launch"] => game.BeginBoot(),
        ["quit" or "kill"] => game.End(killed: step is ["kill"]),
        ["boot"] => game.Boot(),
        ["boot", var passed] => game.BootOnMap(int.Parse(passed)),
        ["restart"] => game.Restart(),
        ["tap", var node] => game.Tap(node),
        ["tap", var x, var y] => game.Tap(Number(x), Number(y), thenWait: 0),
        ["press", var x, var y] => game.Press(Number(x), Number(y)),
        ["release", var x, var y] => game.Release(Number(x), Number(y)),
        ["focus", "on" or "off"] => game.Focus(step is [_, "on"]),
        ["network", "on" or "off"] => game.Host.IsOffline = step is [_, "off"],
        ["phone", "accept" or "dismiss"] => game.AnswerPhone(step is [_, "accept"]),
        ["drag", var x1, var y1, var x2, var y2] => game.Drag(Number(x1), Number(y1), Number(x2), Number(y2)),
        ["wheel", var notches] => game.Wheel(Number(notches)),
        ["type", .. var text] => game.Type(Text(text)),
        ["key", var name] => game.Key(name.ToLowerInvariant()),
        ["wait", var seconds] => game.Wait(Number(seconds)),
        ["until", var node] => game.Until(node),
        ["until", var node, var seconds] => game.Until(node, Number(seconds)),
        ["clock", ['+' or '-', ..] seconds] => game.SkipClock(TimeSpan.FromSeconds(double.Parse(seconds))),
        ["clock", var date] => game.SetClock(DateTime.Parse(date)),
        ["open", var screen] => game.Open(screen),
        ["level", var id] => game.EnterLevel(int.Parse(id)),
        ["bot"] => game.PlayToEnd(),
        ["bot", "lose"] => game.PlayToEnd(Result.Loss),
        ["bot", var moves] => new Bot(game).Play(int.Parse(moves)),
        ["start"] => game.StartNextLevel(),
        ["win"] => game.WinLevel(),
        ["miss"] => game.MissEveryShot(),
        ["continue"] => game.ContinueToMap(),
        ["play", var level] => game.PlayUpTo(int.Parse(level)),
        ["if", var node, .. var then] => game.Shows(node) ? Do(then) : game,
        ["shown", var node] => game.Shows(node) ? game : throw game.Failure($"nothing called {node} is shown"),
        ["absent", var node] => game.Shows(node) ? throw game.Failure($"{game.Find(node).Path} is shown") : game,
        ["message", var target, var method, .. var text] => game.Message(target, method, Text(text)),
        ["tree"] => Print(game.Tree()),
        ["buttons"] => Print(game.Buttons()),
        ["heard", .. var sounds] => Hear(sounds),
        ["shot", var file] => game.Shot(FileName(file)),
        ["film", var file, var seconds] => game.Film(FileName(file), Number(seconds)),
        _ => OtherStep(step) ?? throw new FormatException("there is no such step: see docs/playtest.md"),
    };

    /// <summary>The steps of each topic, in files of their own; null when none of them has this one.</summary>
    private object? OtherStep(string[] step) => PhoneStep(step) ?? NodeStep(step) ?? RecordStep(step);

    private Playtest Expect(string key, string[] value) =>
        Expectation.Parse(value).IsMetBy(Saved(key)) ? game : throw game.Failure($"it is {Saved(key)}");

    /// <summary>Prints what has been played since the last such step, and fails if one of these sounds is not among it.</summary>
    private string Hear(string[] sounds)
    {
        // Copied into an array before ForgetPlayed is called, as a lazy query would read the list
        // only afterwards. Names lose their folder and appear once, and a sound must match the
        // whole file name, extension and case included.
        string[] heard = [.. game.Runtime.Mixer.Played.Select(path => Path.GetFileName(path)).Distinct()];
        game.Runtime.Mixer.ForgetPlayed();
        string report = $"heard {(heard.Length > 0 ? string.Join(' ', heard) : "nothing")}";
        // Without any sounds named, All is true and the step just prints.
        return sounds.All(heard.Contains) ? Print(report) : throw game.Failure(report);
    }

    /// <summary>
    /// Returns the text so that a printing step has a result other than null, which would mean an
    /// unknown step.
    /// </summary>
    private string Print(string text)
    {
        output.WriteLine(text);
        return text;
    }
}
