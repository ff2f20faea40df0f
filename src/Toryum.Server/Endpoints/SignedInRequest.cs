using Toryum.Server.Data;
using Toryum.Server.Http;
using Toryum.Server.Rules;

namespace Toryum.Server.Endpoints;

/// <summary>A request whose credentials verified: its fields, the signed-in player and the request's connection.</summary>
internal sealed class SignedInRequest(RequestForm form, string name, PlayerRow? row, DbRequest db)
{
    private PlayerRow? row = row;

    public RequestForm Form { get; } = form;

    /// <summary>The signed-in player's name, exactly as stored.</summary>
    public string Name { get; } = name;

    /// <summary>
    /// The player's row, read with the credentials where the route asked for it, else at first use;
    /// outside any transaction, so a read-change-write reads the row again inside its own.
    /// </summary>
    public PlayerRow Self => row ??= PlayerTable.Find(Db, Name)
        ?? throw new InvalidOperationException("A verified player has a row.");

    public DbRequest Db { get; } = db;

    public string this[string field] => Form[field];
}
