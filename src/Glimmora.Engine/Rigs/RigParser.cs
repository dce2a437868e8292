/*
 * Reads the text of a rig, line by line, into one RigDefinition. An unindented line declares
 * something, and the indented lines after a pose or clip fill it; an include reads another file
 * into the same definition. Bones that move and clips that are used must be declared above, while
 * parents and the idle clip are looked up by Finish, after the last line. Faults are thrown as
 * FormatException, to which Within adds the place. The fields gather state, so a parser serves for
 * one Parse.
 */
using System.Text.RegularExpressions;
using static Glimmora.Engine.RigCurve;

namespace Glimmora.Engine;

internal sealed partial class RigParser(Func<string, string> textOf)
{
    /// <summary>
    /// The keywords are the enum's names in lower case, so renaming a BoneProperty changes the file
    /// format.
    /// </summary>
    private static readonly Dictionary<string, BoneProperty> Properties =
        Enum.GetValues<BoneProperty>().ToDictionary(property => property.ToString().ToLowerInvariant());

    private readonly RigDefinition rig = new();
    /// <summary>
    /// Poses and clips alike, for "use" to find. Only clips also go into the definition, so a pose
    /// cannot be played by name.
    /// </summary>
    private readonly Dictionary<string, RigClip> usable = [];
    /// <summary>
    /// Kept as names until Finish, because bones are listed in drawing order and a parent may come
    /// after its child.
    /// </summary>
    private readonly Dictionary<RigBone, string> parents = [];
    /// <summary>
    /// The top names the folder for pictures; the whole stack shows which includes are still being
    /// read.
    /// </summary>
    private readonly Stack<string> openFiles = [];
    private RigClip? clip;

    [GeneratedRegex(@"\{(\d+)\.\.(\d+)\}")]
    private static partial Regex NumberRange { get; }

    public RigDefinition Parse(string name)
    {
        ReadFile(name);
        Within($"rig {name}", Finish);
        return rig;
    }

    private void ReadFile(string name)
    {
        openFiles.Push(name);
        foreach (var (index, line) in textOf(name).Split('\n').Index())
            Within($"rig {name}, line {index + 1}", () => Read(line));
        // Pictures named after an include belong to the including file's folder again.
        openFiles.Pop();
    }

    private static void Within(string place, Action read)
    {
        try
        {
            read();
        }
        catch (FormatException fault)
        {
            throw new FormatException($"{place}: {fault.Message}", fault);
        }
    }

    private void Read(string line)
    {
        // Cuts off what follows "#". Trimming also drops the carriage return of Windows line ends.
        string[] words = line.Split('#')[0].Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        if (words.Length == 0)
            return;
        if (line[0] == ' ')
            ReadMovement(clip ?? throw new FormatException("an indented line belongs to a pose or a clip"), words);
        else
            ReadDeclaration(words);
    }

    private void ReadDeclaration(string[] words)
    {
        // An indented line after, say, "scale" is thus a fault and does not extend the clip before
        // it.
        clip = null;
        switch (words)
        {
            // A file that is still open falls through to the default case, so a circle of includes
            // ends in a fault and not in endless recursion.
            case ["include", var name] when !openFiles.Contains(name):
                ReadFile(name);
                break;
            case ["scale", var scale]:
                rig.Scale = Number(scale);
                break;
            case ["skins", var skins]:
                rig.Skins = [.. Names(skins)];
                break;
            case ["idle", var name]:
                rig.IdleClip = name;
                break;
            case ["bone", var name, .. var settings]:
                DeclareBone(name, settings);
                break;
            case ["pose", var name]:
                Declare(name, clip = new RigClip(0));
                break;
            // All the names share one RigClip, which lets DistinctClips count it once. A length of
            // zero or less is refused as unreadable.
            case ["clip", var names, var seconds] when Number(seconds) > 0:
                clip = new RigClip(Number(seconds));
                foreach (string name in Names(names))
                    rig.Clips[name] = Declare(name, clip);
                break;
            default:
                throw Unreadable(words);
        }
    }

    private RigClip Declare(string name, RigClip movement) =>
        usable.TryAdd(name, movement) ? movement : throw new FormatException($"\"{name}\" is declared twice");

    private void DeclareBone(string name, string[] settings)
    {
        // A bone declared again keeps its place in the drawing order and only changes the settings
        // given, so a rig can adjust the bones it includes.
        if (rig.IndexOf(name) == RigBone.None)
            rig.Bones.Add(new RigBone(name));

        var bone = rig.Bones[Bone(name)];
        foreach (string[] phrase in Phrases(settings))
        {
            switch (phrase)
            {
                case ["in", var parent]:
                    parents[bone] = parent;
                    break;
                case ["pivot", var x, var y]:
                    bone.Pivot = new(Number(x), Number(y));
                    break;
                case ["mirrored"]:
                    bone.Mirrored = true;
                    break;
                case ["show", var piece]:
                    bone.Piece = Piece(piece);
                    break;
                case [var word, var value] when Properties.TryGetValue(word, out var property):
                    bone.Rest[(int)property] = Number(value);
                    break;
                default:
                    throw Unreadable(phrase);
            }
        }
    }

    private void ReadMovement(RigClip into, string[] words)
    {
        switch (words)
        {
            case ["use", var name, .. var weight]:
                // A clip is registered before its own lines are read, so it has to be kept from
                // using itself, or RigClip.AddTo would never return. Using only what stands above
                // rules out longer circles.
                var used = usable.GetValueOrDefault(name) is { } known && known != into ? known : throw new FormatException($"no \"{name}\" above to use");
                into.Layers.Add((used, weight is [] ? One : RigCurve.Parse(weight)));
                break;
            case ["event", var progress, var name]:
                into.Events.Add((Number(progress), name));
                break;
            default:
                // Every named bone gets its own curves, as the origin in AddChannel depends on the
                // bone's rest value.
                foreach (int bone in Names(words[0]).Select(Bone))
                    Phrases(words[1..]).ForEach(phrase => AddChannel(into, bone, phrase));
                break;
        }
    }

    private void AddChannel(RigClip into, int bone, string[] phrase)
    {
        if (phrase[0] == "show")
        {
            var (times, pieces) = ParseKeys(phrase.AsSpan(1));
            into.Swaps.Add((bone, times, [.. pieces.Select(Piece)]));
            return;
        }

        if (!Properties.TryGetValue(phrase[0], out var property))
            throw Unreadable(phrase);
        // Moves and turns are written as changes, sizes and opacity as they should end up.
        float origin = property >= BoneProperty.Size ? rig.Bones[bone].Rest[(int)property] : 0;
        // With a rest size of 2, "size 2 3" is stored as 0 and 1, which AddTo adds to the rest.
        // The rest value is taken now, so it must be set above the movement. The test for the
        // origin relies on the order of BoneProperty.
        into.Motions.Add((bone, property, RigCurve.Parse(phrase.AsSpan(1), origin)));
    }

    private void Finish()
    {
        foreach (var (bone, parent) in parents)
            bone.Parent = Bone(parent);
        // A parent has a smaller depth than its children and so comes before them. The sort is
        // stable: bones of equal depth stay in drawing order.
        rig.ParentsFirst = [.. Enumerable.Range(0, rig.Bones.Count).OrderBy(Depth)];
        if (rig.IdleClip is { } idle && !rig.Clips.ContainsKey(idle))
            throw new FormatException($"no clip \"{idle}\" to idle with");
    }

    private int Depth(int bone)
    {
        int depth = 0;
        for (; rig.Bones[bone].Parent != RigBone.None; bone = rig.Bones[bone].Parent)
        {
            // A chain without a circle has fewer steps than there are bones, so a count beyond
            // that proves one.
            if (++depth > rig.Bones.Count)
                throw new FormatException($"the bone \"{rig.Bones[bone].Name}\" is inside itself");
        }
        return depth;
    }

    private int Bone(string name) => rig.IndexOf(name) is var index and not RigBone.None ? index : throw new FormatException($"no bone \"{name}\"");

    private int Piece(string name)
    {
        if (name == "-")
            return RigBone.None;

        // In the file "chest", "lid" becomes "Rigs/chest/lid", while a name with a slash starts
        // from "Rigs/". A "$" stays in the path until PicturesOf puts the skin there.
        string path = name.Contains('/') ? $"Rigs/{name}" : $"Rigs/{openFiles.Peek()}/{name}";
        if (!rig.Pieces.Contains(path))
            rig.Pieces.Add(path);
        // A picture named again gets the same index, so bones and clips share it.
        return rig.Pieces.IndexOf(path);
    }

    /// <summary>Cuts a line before each keyword. The word after "in" or "show" is a name, whatever it says.</summary>
    private static List<string[]> Phrases(string[] words)
    {
        // "in show x 3" gives "in show" and "x 3": here "show" is the parent's name.
        bool StartsPhrase(int index) => index == 0
            || words[index - 1] is not ("in" or "show") && (words[index] is "in" or "pivot" or "mirrored" or "show" || Properties.ContainsKey(words[index]));
        // The length closes the last phrase. Without words it is the only entry, and there are no
        // phrases.
        int[] starts = [.. Enumerable.Range(0, words.Length).Where(StartsPhrase), words.Length];
        return [.. starts.Zip(starts.Skip(1), (start, end) => words[start..end])];
    }

    /// <summary>"hat,star{1..3}" names hat, star1, star2 and star3.</summary>
    private static IEnumerable<string> Names(string list) => list.Split(',').SelectMany(name =>
    {
        if (NumberRange.Match(name) is not { Success: true } range)
            return [name];
        // Both ends count, hence the 1 added: {1..3} makes three names.
        var (first, last) = ((int)Number(range.Groups[1].Value), (int)Number(range.Groups[2].Value));
        return Enumerable.Range(first, last - first + 1).Select(number => name.Replace(range.Value, $"{number}"));
    });

    private static FormatException Unreadable(string[] words) => new($"cannot read \"{string.Join(' ', words)}\"");
}
