/*
 * Runs the stages and brings the store folder in line with what they make. Run loads the last
 * manifest, lets the stages build in parallel, adds the picture index, sweeps out stale files and
 * writes the new manifest. Write records a path's hash in current, which the sweep and the
 * manifest read afterwards. Stages overlap in time, so what they change together is concurrent or
 * counted by Interlocked.
 */
using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace Glimmora.Content;

/// <summary>One run of all stages. Writes only the files whose bytes changed, and removes those that no stage makes any more.</summary>
internal sealed class ContentBuild(ContentFolders folders)
{
    private readonly string manifestFile = Path.Combine(folders.Store, "manifest.txt");
    /// <summary>
    /// Keys are paths relative to the store with forward slashes. RemoveStaleFiles looks files up
    /// in that form and deletes those it does not find.
    /// </summary>
    private readonly ConcurrentDictionary<string, string> current = new();
    private Dictionary<string, string> previous = [];
    private int written;

    public ContentFolders Folders => folders;

    public ConcurrentDictionary<string, PictureEntry> Pictures { get; } = new();

    public static int Run(ContentFolders folders, IReadOnlyList<IContentStage> stages) => new ContentBuild(folders).Run(stages);

    public void Write(string path, byte[] bytes)
    {
        string hash = Convert.ToHexString(SHA1.HashData(bytes));
        if (!current.TryAdd(path, hash))
            throw new ContentException($"two sources make \"{path}\"");

        string file = Path.Combine(folders.Store, path);
        // The existence check brings back a file that was deleted from the store although its hash
        // is unchanged.
        if (previous.GetValueOrDefault(path) == hash && File.Exists(file))
            return;

        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, bytes);
        Interlocked.Increment(ref written);
    }

    private int Run(IReadOnlyList<IContentStage> stages)
    {
        Directory.CreateDirectory(folders.Store);
        Directory.CreateDirectory(folders.Cache);
        if (File.Exists(manifestFile))
        {
            previous = File.ReadLines(manifestFile).Select(line => line.Split('\t')).ToDictionary(cells => cells[0], cells => cells[1]);
            // A run that fails half way must not leave a manifest that vouches for what it overwrote.
            File.Delete(manifestFile);
        }

        try
        {
            // False sorts before true, and Parallel.ForEach returns only when its wave is done, so
            // the stages that run last find the others' results complete.
            foreach (var wave in stages.GroupBy(stage => stage.RunsLast).OrderBy(wave => wave.Key))
                Parallel.ForEach(wave, stage => stage.Build(new StageContext(this, stage.Name)));
        }
        catch (AggregateException faults) when (faults.Flatten().InnerExceptions.All(fault => fault is ContentException))
        {
            throw new ContentException(string.Join("; ", faults.Flatten().InnerExceptions.Select(fault => fault.Message)));
        }

        // Sorted, because the order in which parallel stages add pictures varies and would change
        // the bytes.
        Write("pictures.txt", Encoding.UTF8.GetBytes(string.Join('\n', Pictures.Values.Select(picture => picture.IndexLine).Order(StringComparer.Ordinal))));
        RemoveStaleFiles();
        // Comes after the sweep, which would delete the manifest as a file missing from current.
        File.WriteAllLines(manifestFile, current.OrderBy(entry => entry.Key, StringComparer.Ordinal).Select(entry => $"{entry.Key}\t{entry.Value}"));
        return written;
    }

    private void RemoveStaleFiles()
    {
        foreach (string file in Directory.GetFiles(folders.Store, "*", SearchOption.AllDirectories))
        {
            if (!current.ContainsKey(Path.GetRelativePath(folders.Store, file).Replace('\\', '/')))
                File.Delete(file);
        }
    }
}
