using Microsoft.Data.Sqlite;

namespace Toryum.Server.Data;

/// <summary>The SQLite file of one server: WAL journal, a pooled connection per request.</summary>
internal sealed class Database : IDisposable
{
    private readonly string connectionString;
    private readonly SemaphoreSlim writeGate = new(1, 1);

    public Database(string path)
    {
        var full = Path.GetFullPath(path);
        var folder = Path.GetDirectoryName(full);
        if (!string.IsNullOrEmpty(folder))
        {
            Directory.CreateDirectory(folder);
        }
        connectionString = new SqliteConnectionStringBuilder
        {
            DataSource = full,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Cache = SqliteCacheMode.Private,
            Pooling = true,
        }.ToString();
    }

    public DbRequest Open()
    {
        var connection = new SqliteConnection(connectionString);
        connection.Open();
        return new DbRequest(connection, writeGate);
    }

    /// <summary>Creates the tables and the seed bases of a fresh file; an existing file is left as it is.</summary>
    public async Task InitializeAsync(DateOnly today)
    {
        await using var db = Open();
        db.Execute("PRAGMA journal_mode=WAL");
        await db.BeginWriteAsync().ConfigureAwait(false);
        if (db.Number("PRAGMA user_version") == 0)
        {
            foreach (var statement in Schema.Statements)
            {
                db.Execute(statement);
            }
            SeedBases.Insert(db, today);
            db.Execute("PRAGMA user_version = " + Schema.Version);
        }
        db.Commit();
    }

    public void Dispose()
    {
        using (var connection = new SqliteConnection(connectionString))
        {
            SqliteConnection.ClearPool(connection);
        }
        writeGate.Dispose();
    }
}
