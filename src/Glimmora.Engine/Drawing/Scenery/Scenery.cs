namespace Glimmora.Engine;

/// <summary>One thing painted on a <see cref="Scenery"/>. Colours are 0xAARRGGBB.</summary>
public abstract record Mark;

/// <summary>A picture with its origin at <paramref name="At"/>, multiplied by <paramref name="Tint"/>.</summary>
public sealed record Stamp(string Picture, Vector2 At, Vector2 Scale, uint Tint = uint.MaxValue) : Mark;

/// <summary>
/// A filled outline with rounded corners. Several colours make a gradient between <paramref name="From"/> and <paramref name="To"/>,
/// which spreads from the first as a centre when <paramref name="Radial"/>.
/// </summary>
public sealed record Patch(Vector2[] Outline, uint[] Colors, Vector2 From = default, Vector2 To = default, bool Radial = false) : Mark;

/// <summary>
/// A landscape far larger than the screen, kept as the marks that paint it, back to front, with y growing downwards.
/// Its <paramref name="Motes"/> drift and twinkle above the rest, and <paramref name="Focus"/> is the spot for a thumbnail.
/// </summary>
public sealed record Scenery(IReadOnlyList<Mark> Marks, IReadOnlyList<Stamp> Motes, Vector2 Focus)
{
    public const string Extension = ".scenery";

    private const float StepsPerUnit = 4;
    private const float StepsPerScale = 1000;

    public static Scenery FromBytes(byte[] bytes)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        string[] pictures = Many(reader.ReadString);
        return new Scenery(Many<Mark>(() => reader.ReadBoolean() ? ReadStamp() : ReadPatch()), Many(ReadStamp), Point());

        T[] Many<T>(Func<T> read) => [.. Enumerable.Range(0, reader.ReadUInt16()).Select(_ => read())];
        Vector2 Pair(float steps) => new Vector2(reader.ReadInt16(), reader.ReadInt16()) / steps;
        Vector2 Point() => Pair(StepsPerUnit);
        Stamp ReadStamp() => new(pictures[reader.ReadByte()], Point(), Pair(StepsPerScale), reader.ReadUInt32());
        Patch ReadPatch() => new(Many(Point), Many(reader.ReadUInt32), Point(), Point(), reader.ReadBoolean());
    }

    public byte[] ToBytes()
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        List<string> pictures = [.. Marks.OfType<Stamp>().Concat(Motes).Select(stamp => stamp.Picture).Distinct()];
        Many(pictures, writer.Write);
        Many(Marks, WriteMark);
        Many(Motes, WriteStamp);
        Point(Focus);
        return stream.ToArray();

        void Many<T>(IReadOnlyList<T> items, Action<T> write)
        {
            writer.Write(checked((ushort)items.Count));
            foreach (var item in items)
                write(item);
        }

        void Pair(Vector2 value, float steps)
        {
            writer.Write(checked((short)MathF.Round(value.X * steps)));
            writer.Write(checked((short)MathF.Round(value.Y * steps)));
        }

        void Point(Vector2 point) => Pair(point, StepsPerUnit);

        void WriteMark(Mark mark)
        {
            writer.Write(mark is Stamp);
            if (mark is Patch patch)
                WritePatch(patch);
            else
                WriteStamp((Stamp)mark);
        }

        void WriteStamp(Stamp stamp)
        {
            writer.Write(checked((byte)pictures.IndexOf(stamp.Picture)));
            Point(stamp.At);
            Pair(stamp.Scale, StepsPerScale);
            writer.Write(stamp.Tint);
        }

        void WritePatch(Patch patch)
        {
            Many(patch.Outline, Point);
            Many(patch.Colors, writer.Write);
            Point(patch.From);
            Point(patch.To);
            writer.Write(patch.Radial);
        }
    }
}
