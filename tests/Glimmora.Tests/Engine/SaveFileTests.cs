/*
 * Checks that SqliteSaveFile keeps values and their types, commits all or nothing, admits one user
 * at a time and puts damaged files aside. Each test works on save.db in its own scratch folder and
 * usually opens it more than once, so an earlier instance has to be disposed before the next one
 * can open the file.
 */
namespace Glimmora.Tests;

public sealed class SaveFileTests : IDisposable
{
    private readonly ScratchFolder folder = new();

    private string SavePath => folder["save.db"];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Values_come_back_with_their_types_in_the_next_run()
    {
        Dictionary<string, object> values = new() { ["i"] = -7, ["f"] = 7f, ["odd"] = float.NaN, ["t"] = "7", ["名"] = "泡泡'\n", ["none"] = "" };
        using (var save = new SqliteSaveFile(SavePath))
        {
            save.Commit(new Dictionary<string, object?> { ["gone"] = 1, ["i"] = "was a text" });
            // A null deletes its key, and a value may change its type: "i" goes from text to int.
            save.Commit(new Dictionary<string, object?>(values!) { ["gone"] = null });
        }

        using var reopened = new SqliteSaveFile(SavePath);
        Assert.Equal(values, reopened.Load());
        Assert.Null(reopened.SetAsideAs);
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(SavePath));
    }

    [Fact]
    public void A_commit_that_fails_half_way_stores_nothing()
    {
        using var save = new SqliteSaveFile(SavePath);
        // "paid" could be written before "goods" throws from its ToString, so an empty save
        // afterwards proves that the commit was undone as a whole.
        Assert.Throws<IOException>(() => save.Commit(new Dictionary<string, object?> { ["paid"] = 1, ["goods"] = new Unwritable() }));
        Assert.Empty(save.Load());
    }

    [Fact]
    public void A_second_copy_is_refused_until_the_first_ends()
    {
        using (new SqliteSaveFile(SavePath))
            Assert.Contains("Another copy", Assert.Throws<SaveFileException>(() => new SqliteSaveFile(SavePath)).Message);
        new SqliteSaveFile(SavePath).Dispose();
    }

    [Fact]
    public void Damaged_saves_are_set_aside_untouched()
    {
        // Two thousand entries give the file enough pages for half of it to be cut off, or its
        // last 4096 bytes to be zeroed.
        using (var save = new SqliteSaveFile(SavePath))
            save.Commit(Enumerable.Range(0, 2000).ToDictionary(n => $"star{n}", n => (object?)n));
        byte[] sound = File.ReadAllBytes(SavePath);
        byte[][] damages = ["not a database at all, just some words"u8.ToArray(), sound[..(sound.Length / 2)], [.. sound[..^4096], .. new byte[4096]]];

        List<string> keptAs = [];
        foreach (byte[] damaged in damages)
        {
            File.WriteAllBytes(SavePath, damaged);
            using var save = new SqliteSaveFile(SavePath);
            Assert.Empty(save.Load());
            keptAs.Add(save.SetAsideAs!);
        }
        // Read only after the loop, so a later damaged file that replaced an earlier one would be
        // noticed.
        Assert.Equal(damages, keptAs.Select(File.ReadAllBytes));
    }

    private sealed class Unwritable
    {
        public override string ToString() => throw new IOException("disk full");
    }
}
