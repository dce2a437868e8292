namespace Glimmora.Engine;

/// <summary>
/// A cut-out character, made from a file of content/rigs. Clips on higher tracks add to those below.
/// Its clocks run whether or not anything is drawn; the pose is only worked out when it is drawn or asked for.
/// </summary>
public sealed class Rig : Visual
{
    private const string Folder = "Rigs/";

    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);
    private static readonly RigClip Missing = new(0);

    private readonly string name;
    private readonly List<RigTrack> tracks = [];
    private readonly List<(Node Node, int Bone, Vector2 Offset)> followers = [];
    private readonly List<(int Bone, Picture? Picture)> slots = [];
    private RigPose? pose;
    private Picture?[]? pictures;

    /// <param name="source">A rig's name, with its skin after a colon where it has several: "chest:royal".</param>
    public Rig(string source)
    {
        string[] parts = source.Split(':');
        name = parts[0];
        Definition = Load(name);
        Skin = parts is [_, var skin] ? skin : Definition.Skins[0];
        if (Definition.IdleClip is { } idle)
            Play(idle, loop: true);
    }

    /// <summary>Gives the name of an event that a playing clip has just passed.</summary>
    public event Action<string>? EventRaised;

    /// <summary>Gives the name of a clip that has just reached its end.</summary>
    public event Action<string>? Completed;

    public RigDefinition Definition { get; }

    /// <summary>What track 0 plays, or played last.</summary>
    public string? CurrentClip => Playing()?.Name;

    public float Speed { get; set; } = 1;

    public Blend Blend { get; set; }

    public string Skin
    {
        get => field ?? Definition.Skins[0];
        set
        {
            if (Definition.Skins.Contains(value))
                (field, pictures) = (value, null);
            else
                Complain("skin", value);
        }
    }

    public RigPlayback? Playing(int track = 0) => track < tracks.Count ? tracks[track].Current : null;

    /// <summary>Replaces what the track plays and all that waits on it.</summary>
    public RigPlayback Play(string clip, bool loop = false, int track = 0)
    {
        var playback = new RigPlayback(clip, Clip(clip), loop);
        Track(track).Play(playback);
        return playback;
    }

    /// <summary>Plays a clip after those before it. A loop gives way at the end of its round.</summary>
    public RigPlayback Queue(string clip, bool loop = false, int track = 0)
    {
        var playback = new RigPlayback(clip, Clip(clip), loop);
        Track(track).Queue(playback);
        return playback;
    }

    /// <summary>Stands still at a share of a clip, from 0 to 1.</summary>
    public void Hold(string clip, float progress, int track = 0)
    {
        var held = Playing(track) is { Speed: 0 } playing && playing.Name == clip ? playing : Play(clip, track: track);
        (held.Speed, held.Time) = (0, progress * held.Length);
    }

    public void Stop(int track = 0) => Track(track).Play(null);

    public float LengthOf(string clip) => Clip(clip).Seconds;

    /// <summary>Makes a bone show this picture, or nothing, whatever the clips and the skin say.</summary>
    public void SetSlot(string bone, Picture? picture)
    {
        int index = Bone(bone);
        slots.RemoveAll(slot => slot.Bone == index);
        slots.Add((index, picture));
    }

    /// <summary>The picture that a bone shows now: by its slot, or else by the clips and the skin.</summary>
    internal Picture? PictureOf(string bone) => PictureOf(Bone(bone), Solve());

    /// <summary>Keeps a node, wherever it is in the tree, at a bone plus an offset in the units of the rig's node.</summary>
    public void Attach(Node node, string bone, Vector2 offset = default)
    {
        followers.Add((node, Bone(bone), offset));
        MoveFollowers();
    }

    /// <summary>The rectangle around the pieces that show now, in pixels.</summary>
    public Rect Measure()
    {
        var now = Solve();
        Rect whole = default;
        for (int bone = 0; bone < now.Pieces.Length; bone++)
        {
            if (PictureOf(bone, now)?.Bounds.Transformed(FlipY * now.Placements[bone] * FlipY) is { } box)
                whole = new Rect(Vector2.Min(whole.Min, box.Min), Vector2.Max(whole.Max, box.Max));
        }
        return whole;
    }

    protected internal override void OnAnimate()
    {
        for (int track = 0; track < tracks.Count; track++)
            tracks[track].Advance(this);
        MoveFollowers();
    }

    protected internal override void OnCloned()
    {
        for (int track = 0; track < tracks.Count; track++)
            tracks[track] = tracks[track].Copy();
        followers.Clear();
        pose = null;
    }

    protected internal override void Draw(Painter painter)
    {
        var now = Solve();
        for (int bone = 0; bone < now.Pieces.Length; bone++)
        {
            if (PictureOf(bone, now) is { } picture)
                painter.Draw(picture, FlipY * now.Placements[bone] * FlipY, Color.WithAlpha(Alpha * now.Opacities[bone]), Blend);
        }
    }

    internal void RaiseEvent(string eventName) => EventRaised?.Invoke(eventName);

    internal void RaiseCompleted(string clip) => Completed?.Invoke(clip);

    private static RigDefinition Load(string name)
    {
        static string TextOf(string rig) => Assets.Text(Folder + rig) ?? throw new FormatException($"no rig \"{rig}\"");
        if (Assets.Parsed(Folder + name, _ => RigDefinition.Parse(name, TextOf)) is { } definition)
            return definition;

        Log.Error($"no rig \"{name}\"");
        return new RigDefinition();
    }

    private RigTrack Track(int index)
    {
        while (tracks.Count <= index)
            tracks.Add(new RigTrack());
        return tracks[index];
    }

    // A missing clip still completes, so that whatever waits for it goes on.
    private RigClip Clip(string clip)
    {
        if (!Definition.Clips.TryGetValue(clip, out var found))
            Complain("clip", clip);
        return found ?? Missing;
    }

    private int Bone(string bone)
    {
        int index = Definition.IndexOf(bone);
        if (index == RigBone.None)
            Complain("bone", bone);
        return index;
    }

    private void Complain(string kind, string missing) => Log.Error($"the rig \"{name}\" has no {kind} \"{missing}\"");

    private RigPose Solve()
    {
        pose ??= new RigPose(Definition);
        pose.Reset();
        foreach (var track in tracks)
            track.AddTo(pose);
        pose.Solve();
        return pose;
    }

    private Vector2 PositionOf(int bone) =>
        bone == RigBone.None ? Vector2.Zero : Vector2.Transform(Definition.Bones[bone].Pivot, Solve().Placements[bone] * FlipY) / Node.PixelsPerUnit;

    private void MoveFollowers()
    {
        for (int i = followers.Count - 1; i >= 0; i--)
        {
            var (node, bone, offset) = followers[i];
            if (node.IsDestroyed)
                followers.RemoveAt(i);
            else
                node.WorldPosition = Node.ToWorld(PositionOf(bone) + offset);
        }
    }

    private Picture? PictureOf(int bone, RigPose now)
    {
        if (now.Opacities[bone] <= 0)
            return null;
        foreach (var slot in slots)
        {
            if (slot.Bone == bone)
                return slot.Picture;
        }

        pictures ??= [.. Definition.PicturesOf(Skin).Select(Assets.Picture)];
        return now.Pieces[bone] == RigBone.None ? null : pictures[now.Pieces[bone]];
    }
}

public static class RigNodes
{
    /// <summary>Adds a child that shows a rig, looping <paramref name="loop"/> or else the rig's own idle clip.</summary>
    public static Rig AddRig(this Node parent, string name, string rig, string? loop = null)
    {
        var added = parent.AddChild(name).Add(new Rig(rig));
        if (loop is not null)
            added.Play(loop, loop: true);
        return added;
    }
}
