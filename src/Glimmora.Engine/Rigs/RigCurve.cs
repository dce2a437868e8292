/*
 * Turns words of a rig file into functions of a clip's progress. Parse picks a Wave for a single
 * word in wave form and otherwise Keys, which ease from one value to the next. ParseKeys and KeyAt
 * stand apart from the curves because picture swaps use them too, with names for values.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Glimmora.Engine;

/// <summary>A value over a clip's progress, which runs from 0 to 1.</summary>
internal abstract partial class RigCurve
{
    public static readonly RigCurve One = new Keys([0], [1], share => share);

    /// <summary>
    /// Each runs from 0 to 1, so that keys are met exactly. Halfway, "speeding" has covered 0.25 of
    /// the distance and "slowing" 0.75.
    /// </summary>
    private static readonly Dictionary<string, Func<float, float>> Easings = new()
    {
        ["smooth"] = share => share * share * (3 - 2 * share),
        ["linear"] = share => share,
        ["speeding"] = share => share * share,
        ["slowing"] = share => share * (2 - share),
    };

    [GeneratedRegex(@"^([~^])([-.\d]+)(?:\*([.\d]+))?(?:@([.\d]+))?$")]
    private static partial Regex WaveForm { get; }

    public abstract float At(float progress);

    /// <summary>Reads a wave, or keys from which <paramref name="origin"/> is taken away.</summary>
    public static RigCurve Parse(ReadOnlySpan<string> words, float origin = 0)
    {
        // A wave is already a change around the rest value, so the origin is not taken from it.
        if (words is [var only] && WaveForm.Match(only) is { Success: true, Groups: var form })
        {
            float NumberOr(int group, float fallback) => form[group].Success ? Number(form[group].Value) : fallback;
            return new Wave(Number(form[2].Value), NumberOr(3, 1), NumberOr(4, 0), hops: form[1].Value == "^");
        }

        if (words.Length > 0 && Easings.TryGetValue(words[0], out var easing))
            words = words[1..];
        else
            easing = Easings["smooth"];
        var (times, values) = ParseKeys(words);
        return new Keys(times, [.. values.Select(value => Number(value) - origin)], easing);
    }

    /// <summary>Splits keys written "TIME:VALUE". Those without a time are spread evenly over the clip.</summary>
    public static (float[] Times, string[] Values) ParseKeys(ReadOnlySpan<string> words)
    {
        if (words.IsEmpty)
            throw new FormatException("a value is missing");

        var (times, values) = (new float[words.Length], new string[words.Length]);
        // "0 5 0" gets the times 0, 0.5 and 1. A lone key gets 0, the Max keeping the divisor from
        // being zero.
        for (int i = 0; i < words.Length; i++)
        {
            (times[i], values[i]) = words[i].Split(':') is [var time, var value] ? (Number(time), value) : (i / Math.Max(1f, words.Length - 1), words[i]);
            // Equal times are allowed and make a jump, as KeyAt passes on to the later key.
            if (i > 0 && times[i] < times[i - 1])
                throw new FormatException($"the key \"{words[i]}\" is out of order");
        }
        return (times, values);
    }

    /// <summary>The last key at or before <paramref name="progress"/>, or else the first.</summary>
    public static int KeyAt(float[] times, float progress)
    {
        int key = 0;
        while (key + 1 < times.Length && times[key + 1] <= progress)
            key++;
        return key;
    }

    /// <summary>
    /// The invariant culture reads "0.5" alike on every machine. RigParser catches the
    /// FormatException to add the line.
    /// </summary>
    public static float Number(string word) =>
        float.TryParse(word, CultureInfo.InvariantCulture, out float number) ? number : throw new FormatException($"\"{word}\" is not a number");

    private sealed class Keys(float[] times, float[] values, Func<float, float> easing) : RigCurve
    {
        public override float At(float progress)
        {
            int key = KeyAt(times, progress);
            // Holds the first value before its key and the last one after its own. Past this check
            // the next key lies beyond progress, so the division below has a positive divisor.
            if (key == times.Length - 1 || progress <= times[key])
                return values[key];
            return float.Lerp(values[key], values[key + 1], easing((progress - times[key]) / (times[key + 1] - times[key])));
        }
    }

    private sealed class Wave(float amplitude, float cycles, float lag, bool hops) : RigCurve
    {
        public override float At(float progress)
        {
            float turns = progress * cycles - lag;
            // With amplitude 10 and one cycle, a sway is at 10 after a quarter of the clip and
            // back at 0 by half, then swings to -10; a hop peaks once, at half, and never goes
            // below 0.
            return amplitude * (hops ? MathF.Abs(float.SinPi(turns)) : float.SinPi(2 * turns));
        }
    }
}
