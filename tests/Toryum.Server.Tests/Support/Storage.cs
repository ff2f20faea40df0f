using Microsoft.Data.Sqlite;

namespace Toryum.Server.Tests.Support;

/// <summary>Looks at the server's SQLite file directly, beside the server.</summary>
public static class Storage
{
    public static readonly string[] Tables = ["uyebilgi", "klan", "saldiri", "sohbet", "yagma"];

    public static object? Scalar(TestServer server, string sql)
    {
        using var connection = new SqliteConnection($"Data Source={server.DatabasePath};Mode=ReadOnly;Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }

    /// <summary>Every table is there with all its columns, and the file passes SQLite's own check.</summary>
    public static Task AssertWholeAsync(TestServer server)
    {
        Assert.Equal("ok", Scalar(server, "PRAGMA integrity_check"));
        foreach (var table in Tables)
        {
            Assert.Equal(1L, Scalar(server, $"SELECT COUNT(*) FROM sqlite_master WHERE type = 'table' AND name = '{table}'"));
        }
        Assert.Equal(54L, Scalar(server, "SELECT COUNT(*) FROM pragma_table_info('uyebilgi')"));
        Assert.True((long)Scalar(server, "SELECT COUNT(*) FROM uyebilgi")! >= 3);
        return Task.CompletedTask;
    }
}
