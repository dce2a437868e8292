namespace Glimmora.Engine;

/// <summary>Keeps the latest errors in a file of bounded size, and those before them in one older file.</summary>
public sealed class LogFile(string path, TextWriter console)
{
    private const long LargestBytes = 512 * 1024;

    private string? lastMessage;

    public void Write(string message)
    {
        // A fault in a per-frame step repeats sixty times a second, and would push its own cause out of the file.
        if (message == lastMessage)
            return;

        lastMessage = message;
        console.WriteLine(message);
        try
        {
            if (new FileInfo(path) is { Exists: true, Length: > LargestBytes })
                File.Move(path, path + ".old", overwrite: true);
            File.AppendAllText(path, $"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {message}{Environment.NewLine}");
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // The console has it, and a full disk is no reason to stop the game.
        }
    }
}
