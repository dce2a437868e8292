namespace Glimmora.Host;

/// <summary>The latest lines of the game's event log. They stay in memory.</summary>
internal sealed class EventLog
{
    private const int LinesKept = 2000;

    private readonly List<string> lines = [];

    public event Action<string>? Written;

    public IReadOnlyList<string> Lines => lines;

    public void Write(string line)
    {
        if (lines.Count == LinesKept)
            lines.RemoveAt(0);
        lines.Add(line);
        Written?.Invoke(line);
    }
}
