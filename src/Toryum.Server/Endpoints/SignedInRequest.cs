using Toryum.Server.Data;
using Toryum.Server.Http;

namespace Toryum.Server.Endpoints;

/// <summary>A request whose credentials verified: its fields, the signed-in name and the request's connection.</summary>
internal sealed class SignedInRequest(RequestForm form, string name, DbRequest db)
{
    public RequestForm Form { get; } = form;

    /// <summary>The signed-in player's name, exactly as stored.</summary>
    public string Name { get; } = name;

    public DbRequest Db { get; } = db;

    public string this[string field] => Form[field];
}
