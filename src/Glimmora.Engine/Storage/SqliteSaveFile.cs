using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Glimmora.Engine;

/// <summary>The save file cannot be used. The message is one line for the player.</summary>
public sealed class SaveFileException(string message) : Exception(message);

/// <summary>Preferences in an SQLite file, which only its owner can read and only one running game can hold.</summary>
public sealed class SqliteSaveFile : ISaveFile, IDisposable
{
    private const int SqlError = 1;
    private const int Corrupt = 11;
    private const int NotADatabase = 26;
    private const int WriteVersionOffset = 18, LatestWriteVersion = 2;

    private readonly string path;
    private readonly FileStream claim;
    private readonly SqliteConnection database;

    /// <exception cref="SaveFileException">Another game holds it, or it cannot be made or opened.</exception>
    public SqliteSaveFile(string path)
    {
        this.path = Path.GetFullPath(path);
        claim = Claim(this.path);
        database = new(new SqliteConnectionStringBuilder { DataSource = this.path, Pooling = false, DefaultTimeout = 1 }.ToString());
        try
        {
            OpenOrSetAside();
        }
        catch (Exception failure) when (failure is SqliteException or IOException or UnauthorizedAccessException)
        {
            Dispose();
            throw Unusable(path, failure);
        }
    }

    /// <summary>Where a damaged file was moved to, to make way for a new one; null when it was sound.</summary>
    public string? SetAsideAs { get; private set; }

    public IReadOnlyDictionary<string, object> Load()
    {
        Dictionary<string, object> values = [];
        using var query = Command("SELECT key, kind, value FROM preferences");
        using var rows = query.ExecuteReader();
        while (rows.Read())
        {
            values[rows.GetString(0)] = rows.GetString(1) switch
            {
                "int" => (object)int.Parse(rows.GetString(2), CultureInfo.InvariantCulture),
                "float" => float.Parse(rows.GetString(2), CultureInfo.InvariantCulture),
                "text" => rows.GetString(2),
                var kind => throw new FormatException($"a value of the kind \"{kind}\""),
            };
        }
        return values;
    }

    public void Commit(IReadOnlyDictionary<string, object?> changes)
    {
        using var transaction = database.BeginTransaction();
        foreach (var (key, value) in changes)
        {
            using var change = Command(value is null
                ? "DELETE FROM preferences WHERE key = $key"
                : "REPLACE INTO preferences VALUES ($key, $kind, $value)");
            change.Parameters.AddWithValue("$key", key);
            change.Parameters.AddWithValue("$kind", value switch { int => "int", float => "float", _ => "text" });
            change.Parameters.AddWithValue("$value", Convert.ToString(value, CultureInfo.InvariantCulture));
            change.ExecuteNonQuery();
        }
        transaction.Commit();
    }

    public void Dispose()
    {
        database.Dispose();
        claim.Dispose();
    }

    /// <summary>The system lets go of the lock when the process ends, however it ends.</summary>
    private static FileStream Claim(string path)
    {
        string lockFile = path + ".lock";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            return File.Open(lockFile, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException) when (File.Exists(lockFile))
        {
            throw new SaveFileException($"Another copy of the game is using {path}. Close it, or choose another file with --save.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw Unusable(path, failure);
        }
    }

    private static SaveFileException Unusable(string path, Exception failure) =>
        new($"Cannot open the save file {path} ({failure.Message}). Choose another file with --save.");

    private void OpenOrSetAside()
    {
        try
        {
            Open();
        }
        catch (Exception damage) when (damage is FormatException or OverflowException or InvalidOperationException
            or SqliteException { SqliteErrorCode: SqlError or Corrupt or NotADatabase })
        {
            database.Close();
            SetAsideAs = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(name => !File.Exists(name));
            foreach (string part in new[] { "", "-wal", "-shm" }.Where(part => File.Exists(path + part)))
                File.Move(path + part, SetAsideAs + part);
            Open();
        }
    }

    private void Open()
    {
        if (!File.Exists(path))
            File.WriteAllBytes(path, []);
        // It can hold the player's real name and identity number. SQLite gives its side files the same mode.
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);

        // SQLite would open such a file, and then refuse every write.
        if (File.ReadAllBytes(path).ElementAtOrDefault(WriteVersionOffset) > LatestWriteVersion)
            throw new FormatException("its header is damaged");

        // Nothing is written to an existing file before all of it has been read.
        database.Open();
        if (Execute("PRAGMA quick_check") is not "ok")
            throw new FormatException("its pages do not fit together");
        if (Execute("SELECT count(*) FROM sqlite_schema") is 0L)
            Execute("CREATE TABLE preferences (key TEXT PRIMARY KEY, kind TEXT NOT NULL, value TEXT NOT NULL) WITHOUT ROWID");
        Load();
        Execute("PRAGMA journal_mode = WAL");
        Execute("PRAGMA synchronous = NORMAL");
    }

    private object? Execute(string sql)
    {
        using var command = Command(sql);
        return command.ExecuteScalar();
    }

    private SqliteCommand Command(string sql)
    {
        var command = database.CreateCommand();
        command.CommandText = sql;
        return command;
    }
}
