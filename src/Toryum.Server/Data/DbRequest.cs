using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Toryum.Server.Data;

/// <summary>
/// One request's connection and its one transaction. Writers of this process take the write gate
/// before BEGIN IMMEDIATE, so read-change-write steps never interleave and never wait on SQLite locks.
/// </summary>
internal sealed class DbRequest : IAsyncDisposable
{
    private readonly ConnectionPool pool;
    private readonly PooledConnection pooled;
    private readonly SemaphoreSlim writeGate;
    private SqliteTransaction? transaction;
    private bool holdsGate;
    private bool returned;

    public DbRequest(ConnectionPool pool, SemaphoreSlim writeGate)
    {
        this.pool = pool;
        this.writeGate = writeGate;
        pooled = pool.Rent();
    }

    /// <summary>Starts a read transaction: every read of the request sees one snapshot.</summary>
    public void BeginRead() => transaction = pooled.Connection.BeginTransaction(deferred: true);

    /// <summary>Starts the request's write transaction.</summary>
    public async Task BeginWriteAsync()
    {
        await writeGate.WaitAsync().ConfigureAwait(false);
        holdsGate = true;
        transaction = pooled.Connection.BeginTransaction(deferred: false);
    }

    /// <summary>Takes the write gate for one statement, which SQLite commits by itself: no BEGIN, no COMMIT.</summary>
    public async Task BeginSingleWriteAsync()
    {
        await writeGate.WaitAsync().ConfigureAwait(false);
        holdsGate = true;
    }

    public void Commit()
    {
        transaction?.Commit();
        End();
    }

    /// <summary>The rows of a query; the caller disposes the reader before its next statement.</summary>
    public SqliteDataReader Reader(string sql, params (string Name, object? Value)[] args) => Command(sql, args).ExecuteReader();

    public int Execute(string sql, params (string Name, object? Value)[] args) => Command(sql, args).ExecuteNonQuery();

    /// <summary>The first column of the first row as text, or null when there is no row.</summary>
    public string? Text(string sql, params (string Name, object? Value)[] args)
    {
        var value = Command(sql, args).ExecuteScalar();
        return value is null or DBNull ? null : Convert.ToString(value, CultureInfo.InvariantCulture);
    }

    public long Number(string sql, params (string Name, object? Value)[] args) =>
        Convert.ToInt64(Command(sql, args).ExecuteScalar() ?? 0L, CultureInfo.InvariantCulture);

    public ValueTask DisposeAsync()
    {
        End();
        if (!returned)
        {
            returned = true;
            pool.Return(pooled);
        }
        return ValueTask.CompletedTask;
    }

    private SqliteCommand Command(string sql, (string Name, object? Value)[] args)
    {
        var command = pooled.Command(sql);
        command.Transaction = transaction;
        foreach (var (name, value) in args)
        {
            command.Parameters.AddWithValue(name, value ?? DBNull.Value);
        }
        return command;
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
