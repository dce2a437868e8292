namespace Glimmora.Content.Audio;

/// <summary>A line of a score or recipe, as its plain words and its name=value options, with the indented lines below it.</summary>
internal sealed class Line(string place, string text)
{
    private readonly string[] tokens = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    public string[] Words => [.. tokens.Where(token => !token.Contains('='))];

    public List<Line> Body { get; } = [];

    /// <summary>The file's unindented lines. Blank lines and those that begin with '#' are left out.</summary>
    public static List<Line> Blocks(SourceFile file)
    {
        List<Line> blocks = [];
        foreach (var (index, text) in File.ReadLines(file.FullPath).Index())
        {
            if (text.TrimStart() is "" or ['#', ..])
                continue;

            bool indented = text[0] == ' ' && blocks.Count > 0;
            (indented ? blocks[^1].Body : blocks).Add(new Line($"{Path.GetFileName(file.FullPath)} line {index + 1}", text));
        }
        return blocks;
    }

    public string? Option(string name) => tokens.FirstOrDefault(token => token.StartsWith(name + '='))?[(name.Length + 1)..];

    public double Number(string name, double usual) => Option(name) is { } value ? Read(() => double.Parse(value)) : usual;

    /// <summary>Runs <paramref name="read"/>, and blames this line for whatever it cannot understand.</summary>
    public T Read<T>(Func<T> read)
    {
        try
        {
            return read();
        }
        catch (FormatException fault)
        {
            throw Fault(fault.Message);
        }
    }

    public ContentException Fault(string problem) => new($"{place}: {problem}");

    public override string ToString() => string.Join('\n', [text, .. Body]);
}
