namespace Glimmora.Playtesting;

/// <summary>What the save file held when <see cref="Playtest.Keep"/> copied it, and the level that was running then, if one was.</summary>
public sealed record SaveBackup(IReadOnlyDictionary<string, object> Values, int? Level);

// A backup of the save, put back as a player restores one: the game is killed, the file is put back, and the game is started on it.
public sealed partial class Playtest
{
    /// <summary>The keys that hold the lives, which entering a level pays from.</summary>
    private static readonly string[] LifeKeys = [Game.Core.Save.Key(LevelManager.LivesKey), Game.Core.Save.Key(LevelManager.LivesFullAtKey)];

    /// <summary>Copies what the save file holds: what the game has committed, which is all that it wrote before the last frame.</summary>
    public SaveBackup Keep() => new(new Dictionary<string, object>(saveFile.Load()),
        Scenes.Current == nameof(EnumSceneType.GameScene) ? LevelManager.Instance.iNowSelectLevelIndex : null);

    /// <summary>
    /// Kills the game, makes the save file hold what <see cref="Keep"/> copied and nothing else, and boots onto the map with what greets the
    /// player closed; then, if the copy was kept in a level, goes into that level again. The clock is not in the save, and stays where it is.
    /// </summary>
    public Playtest Rewind(SaveBackup kept)
    {
        Runtime.Dispose();
        PutBack(kept.Values);
        PowerOn();
        Boot().Wait(ArrivalSeconds).ClosePanels();
        if (kept.Level is not { } level)
            return this;

        EnterLevel(level);
        // The kept save was copied in the level, after its lives were paid: entering it again must not pay twice.
        foreach (string key in LifeKeys)
            Restore(key, kept.Values.GetValueOrDefault(key));
        return this;
    }

    /// <summary>Commits to the save file what sets it back to these values, with a key that they lack deleted.</summary>
    private void PutBack(IReadOnlyDictionary<string, object> kept)
    {
        var held = saveFile.Load();
        Dictionary<string, object?> changes = [];
        foreach (var (key, value) in held)
        {
            if (!Equals(kept.GetValueOrDefault(key), value))
                changes[key] = kept.GetValueOrDefault(key);
        }
        foreach (var (key, value) in kept)
        {
            if (!held.ContainsKey(key))
                changes[key] = value;
        }
        saveFile.Commit(changes);
    }

    private static void Restore(string key, object? value)
    {
        switch (value)
        {
            case int number:
                Prefs.SetInt(key, number);
                break;
            case float number:
                Prefs.SetFloat(key, number);
                break;
            case string text:
                Prefs.SetString(key, text);
                break;
            default:
                Prefs.Delete(key);
                break;
        }
    }
}
