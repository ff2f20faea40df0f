using Microsoft.Data.Sqlite;

namespace Toryum.Server.Data;

/// <summary>The SQLite file of one server: WAL journal, a pooled connection per request.</summary>
internal sealed class Database : IDisposable
{
    private readonly string file;
    private readonly ConnectionPool pool;
    private readonly SemaphoreSlim writeGate = new(1, 1);

    public Database(string path)
    {
        file = Path.GetFullPath(path);
        pool = new ConnectionPool(file);
    }

    public DbRequest Open() => new(pool, writeGate);

    /// <summary>
    /// Creates the tables and the seed bases of a fresh file; an existing file is left as it is. A file
    /// that cannot be opened, is damaged or cannot be written fails here, naming the file, rather than
    /// at some later request.
    /// </summary>
    /// <exception cref="IOException">The file cannot serve as the game database.</exception>
    public async Task InitializeAsync(DateOnly today)
    {
        string? damage;
        try
        {
            damage = await PrepareAsync(today).ConfigureAwait(false);
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException)
        {
            throw new IOException($"The game database {file} cannot be used: {e.Message}", e);
        }
        if (damage is not null)
        {
            throw new IOException($"The game database {file} is damaged: {damage}");
        }
    }

    /// <summary>Sets the file up; returns SQLite's first complaint about a damaged file, or null.</summary>
    private async Task<string?> PrepareAsync(DateOnly today)
    {
        if (Path.GetDirectoryName(file) is { Length: > 0 } folder)
        {
            Directory.CreateDirectory(folder);
        }
        CreateForOwner(file);
        await using var db = Open();
        db.Execute("PRAGMA journal_mode=WAL");
        await db.BeginWriteAsync().ConfigureAwait(false);
        var version = db.Number("PRAGMA user_version");
        if (version == 0)
        {
            foreach (var statement in Schema.Statements)
            {
                db.Execute(statement);
            }
            SeedBases.Insert(db, today);
            version = 1;
        }
        else if (db.Text("PRAGMA quick_check(1)") is { } check && check != "ok")
        {
            return check.ReplaceLineEndings(" ");
        }
        for (; version < Schema.Version; version++)
        {
            foreach (var statement in Schema.Upgrades[(int)version - 1])
            {
                db.Execute(statement);
            }
        }
        // Written every time, so a file that SQLite may only read fails now and not at the first write.
        db.Execute("PRAGMA user_version = " + Schema.Version);
        db.Commit();
        return null;
    }

    /// <summary>
    /// Makes a missing file empty and readable by its owner alone: it holds password hashes and
    /// e-mail addresses. SQLite gives its -wal and -shm files the mode of the database file.
    /// </summary>
    private static void CreateForOwner(string path)
    {
        if (OperatingSystem.IsWindows() || File.Exists(path) || Directory.Exists(path))
        {
            return;
        }
        try
        {
            using var created = new FileStream(path, new FileStreamOptions
            {
                Mode = FileMode.CreateNew,
                Access = FileAccess.Write,
                UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite,
            });
        }
        catch (IOException) when (File.Exists(path))
        {
            // Created meanwhile by another process; it is used as it is.
        }
    }

    public void Dispose()
    {
        pool.Dispose();
        writeGate.Dispose();
    }
}
