namespace Glimmora.Content.Maps;

/// <summary>A composed page: its scenery and its cells of the two layout tables.</summary>
/// <param name="Cells">For each level, its button's cell and then those of its dots.</param>
internal sealed record MapPage(byte[] Scenery, string[][] Cells)
{
    public static MapPage Compose(int index, Region region, string landmark, int seed, IReadOnlyList<bool> hasReward)
    {
        var (geometry, chance) = (PageGeometry.Of(index), new Chance(seed));
        var plan = PagePlan.Draw(geometry, hasReward, chance);
        var scenery = new PagePainter(plan, region, chance).Paint(landmark);
        return new MapPage(scenery.ToBytes(), [.. plan.Stops.Select(string[] (stop) => [geometry.ButtonCell(stop.Button), .. stop.Dots.Select(geometry.DotCell)])]);
    }

    public static MapPage FromBytes(byte[] bytes)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        string[][] cells = [.. reader.ReadString().Split('\n').Select(level => level.Split(','))];
        return new MapPage(reader.ReadBytes(bytes.Length), cells);
    }

    public byte[] ToBytes()
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write(string.Join('\n', Cells.Select(level => string.Join(',', level))));
        writer.Write(Scenery);
        return stream.ToArray();
    }
}
