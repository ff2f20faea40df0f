using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;

namespace Toryum.Server.Data;

/// <summary>
/// Open connections to one file, each set up once and keeping its prepared statements, so a
/// request neither opens a file nor compiles its SQL again.
/// </summary>
internal sealed class ConnectionPool : IDisposable
{
    private const int MaxIdle = 64;

    private readonly string connectionString;
    private readonly ConcurrentBag<PooledConnection> idle = [];
    private int disposed;

    public ConnectionPool(string file)
    {
        connectionString = new SqliteConnectionStringBuilder
        {
            DataSource = file,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Cache = SqliteCacheMode.Private,
            Pooling = false,
        }.ToString();
    }

    public PooledConnection Rent()
    {
        ObjectDisposedException.ThrowIf(Volatile.Read(ref disposed) != 0, this);
        return idle.TryTake(out var connection) ? connection : PooledConnection.Open(connectionString);
    }

    public void Return(PooledConnection connection)
    {
        if (Volatile.Read(ref disposed) != 0 || !connection.IsUsable || idle.Count >= MaxIdle)
        {
            connection.Dispose();
            return;
        }
        idle.Add(connection);
        if (Volatile.Read(ref disposed) != 0)
        {
            DisposeIdle();
        }
    }

    /// <summary>Closes every idle connection; the last one to close folds the journal into the file.</summary>
    public void Dispose()
    {
        Interlocked.Exchange(ref disposed, 1);
        DisposeIdle();
    }

    private void DisposeIdle()
    {
        while (idle.TryTake(out var connection))
        {
            connection.Dispose();
        }
    }
}

/// <summary>One open connection and the commands it has compiled, by their fixed SQL text.</summary>
internal sealed class PooledConnection : IDisposable
{
    // Every statement of the server is a fixed text, so this stays small; the cap is a guard.
    private const int MaxCommands = 256;

    private readonly Dictionary<string, SqliteCommand> commands = new(StringComparer.Ordinal);

    private PooledConnection(SqliteConnection connection) => Connection = connection;

    public SqliteConnection Connection { get; }

    public bool IsUsable => Connection.State == System.Data.ConnectionState.Open;

    public static PooledConnection Open(string connectionString)
    {
        var connection = new SqliteConnection(connectionString);
        try
        {
            connection.Open();
            using var command = connection.CreateCommand();
            // In WAL mode a commit reaches the operating system before the reply, so a killed
            // process loses nothing; only a power cut can drop the last commits (never corrupt the file).
            command.CommandText = "PRAGMA synchronous=NORMAL";
            command.ExecuteNonQuery();
            return new PooledConnection(connection);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>The connection's command for this SQL, with no parameters yet; it is not the caller's to dispose.</summary>
    public SqliteCommand Command(string sql)
    {
        if (!commands.TryGetValue(sql, out var command))
        {
            if (commands.Count >= MaxCommands)
            {
                DisposeCommands();
            }
            command = Connection.CreateCommand();
            command.CommandText = sql;
            commands[sql] = command;
        }
        command.Parameters.Clear();
        return command;
    }

    public void Dispose()
    {
        DisposeCommands();
        Connection.Dispose();
    }

    private void DisposeCommands()
    {
        foreach (var command in commands.Values)
        {
            command.Dispose();
        }
        commands.Clear();
    }
}
