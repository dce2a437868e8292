/*
 * Checks what happens when storing goes wrong: a full disk must lose no change and be reported
 * just once, and a flood of errors must not swell the log. The disk is an in-memory ISaveFile that
 * fails on demand, wrapped in a WatchedSaveFile that passes its complaints to a list.
 */
namespace Glimmora.Tests;

public sealed class TroubleTests
{
    [Fact]
    public void A_failed_write_is_told_once_and_tried_again_until_all_is_stored()
    {
        var disk = new Disk { IsFull = true };
        List<string> told = [];
        using var game = Playtest.Unbooted(new GameSetup { SaveFile = new WatchedSaveFile(disk, told.Add) });
        Prefs.SetInt("paid", 1);
        game.Wait(5);
        Prefs.SetInt("goods", 2);
        game.Wait(5).ExpectError("no room");
        Assert.Contains("no room", Assert.Single(told));

        // The next try must carry both changes, those from before and during the trouble.
        disk.IsFull = false;
        game.Wait(3);
        Assert.Equal(new() { ["paid"] = 1, ["goods"] = 2 }, disk.Values);

        // Quitting does not wait for the next try.
        disk.IsFull = true;
        Prefs.SetInt("goods", 3);
        game.Frames(1).ExpectError("no room");
        disk.IsFull = false;
        game.Runtime.Quit();
        // The successful write ended the first trouble, so the new failure is told again, making
        // two.
        Assert.Equal((2, 3), (told.Count, (int)disk.Values["goods"]));
    }

    [Fact]
    public void The_log_stays_small_and_keeps_the_latest_errors()
    {
        using var folder = new ScratchFolder();
        var log = new LogFile(folder["game.log"], TextWriter.Null);
        for (int error = 0; error < 3000; error++)
            log.Write($"error {error / 2}".PadRight(2000, '.'));

        Assert.InRange(Directory.GetFiles(folder.Path).Sum(file => new FileInfo(file).Length), 500_000, 1_100_000);
        Assert.Single(File.ReadLines(folder["game.log"]), line => line.Contains("error 1499"));
    }

    private sealed class Disk : ISaveFile
    {
        public bool IsFull { get; set; }

        public Dictionary<string, object> Values { get; } = [];

        public IReadOnlyDictionary<string, object> Load() => Values;

        public void Commit(IReadOnlyDictionary<string, object?> changes)
        {
            // Fails before touching Values, so a refused commit leaves nothing half stored.
            if (IsFull)
                throw new IOException("no room");
            foreach (var (key, value) in changes)
                Values[key] = value!;
        }
    }
}
