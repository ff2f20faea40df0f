using Microsoft.Data.Sqlite;

namespace Toryum.Server.Data;

/// <summary>
/// One request's connection and its one transaction. Writers of this process take the write gate
/// before BEGIN IMMEDIATE, so read-change-write steps never interleave and never wait on SQLite locks.
/// </summary>
internal sealed class DbRequest : IAsyncDisposable
{
    private readonly SqliteConnection connection;
    private readonly SemaphoreSlim writeGate;
    private SqliteTransaction? transaction;
    private bool holdsGate;

    public DbRequest(SqliteConnection connection, SemaphoreSlim writeGate)
    {
        this.connection = connection;
        this.writeGate = writeGate;
    }

    /// <summary>Starts a read transaction: every read of the request sees one snapshot.</summary>
    public void BeginRead() => transaction = connection.BeginTransaction(deferred: true);

    /// <summary>Starts the request's write transaction.</summary>
    public async Task BeginWriteAsync()
    {
        await writeGate.WaitAsync().ConfigureAwait(false);
        holdsGate = true;
        transaction = connection.BeginTransaction(deferred: false);
    }

    public void Commit()
    {
        transaction?.Commit();
        End();
    }

    public SqliteCommand Command(string sql, params (string Name, object? Value)[] args)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        command.Transaction = transaction;
        foreach (var (name, value) in args)
        {
            command.Parameters.AddWithValue(name, value ?? DBNull.Value);
        }
        return command;
    }

    public int Execute(string sql, params (string Name, object? Value)[] args)
    {
        using var command = Command(sql, args);
        return command.ExecuteNonQuery();
    }

    /// <summary>The first column of the first row as text, or null when there is no row.</summary>
    public string? Text(string sql, params (string Name, object? Value)[] args)
    {
        using var command = Command(sql, args);
        var value = command.ExecuteScalar();
        return value is null or DBNull ? null : Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture);
    }

    public long Number(string sql, params (string Name, object? Value)[] args)
    {
        using var command = Command(sql, args);
        return Convert.ToInt64(command.ExecuteScalar() ?? 0L, System.Globalization.CultureInfo.InvariantCulture);
    }

    public ValueTask DisposeAsync()
    {
        End();
        connection.Dispose();
        return ValueTask.CompletedTask;
    }

    private void End()
    {
        transaction?.Dispose();
        transaction = null;
        if (holdsGate)
        {
            holdsGate = false;
            writeGate.Release();
        }
    }
}
