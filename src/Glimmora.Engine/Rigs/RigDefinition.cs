namespace Glimmora.Engine;

/// <summary>What a rig file describes, shared by every rig made from it. docs/content.md explains the format.</summary>
public sealed class RigDefinition
{
    internal RigDefinition() { }

    /// <summary>One name for each clip, however many it answers to.</summary>
    public IEnumerable<string> DistinctClips => Clips.DistinctBy(clip => clip.Value).Select(clip => clip.Key);

    /// <summary>The first is worn until another is asked for.</summary>
    public IReadOnlyList<string> Skins { get; internal set; } = [""];

    internal float Scale { get; set; } = 1;

    internal string? IdleClip { get; set; }

    /// <summary>In drawing order, back to front.</summary>
    internal List<RigBone> Bones { get; } = [];

    internal int[] ParentsFirst { get; set; } = [];

    internal List<string> Pieces { get; } = [];

    internal OrderedDictionary<string, RigClip> Clips { get; } = [];

    /// <summary>Reads the rig called <paramref name="name"/>, and those it includes, through <paramref name="textOf"/>.</summary>
    /// <exception cref="FormatException">The text is faulty. The message gives the line.</exception>
    public static RigDefinition Parse(string name, Func<string, string> textOf) => new RigParser(textOf).Parse(name);

    public IEnumerable<string> PicturesOf(string skin) => Pieces.Select(piece => piece.Replace("$", skin));

    internal int IndexOf(string bone)
    {
        for (int index = 0; index < Bones.Count; index++)
        {
            if (Bones[index].Name == bone)
                return index;
        }
        return RigBone.None;
    }
}
