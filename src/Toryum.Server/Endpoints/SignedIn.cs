using Microsoft.AspNetCore.Http;
using Toryum.Server.Hosting;
using Toryum.Server.Http;
using Toryum.Server.Security;

namespace Toryum.Server.Endpoints;

/// <summary>
/// The opening of every signed-in handler: read the form (or the Authorization header), open the
/// request's connection, check the credentials, and answer the endpoint's refusal when they fail.
/// </summary>
internal sealed class SignedIn(ServerServices server)
{
    /// <summary>The credentials of the player making the request.</summary>
    public static readonly CredentialFields Own = new("kuladi", "sifre");

    /// <summary>The raid requests name the opponent in "kuladi" and carry the attacker apart.</summary>
    public static readonly CredentialFields Attacker = new("saldirankuladi", "saldiransifre");

    public RequestDelegate Form(string refusal, Func<SignedInRequest, Task<string>> handler) =>
        Form(Own, BodyLimits.Normal, new Refusals(refusal), handler);

    public RequestDelegate Form(CredentialFields fields, string refusal, Func<SignedInRequest, Task<string>> handler) =>
        Form(fields, BodyLimits.Normal, new Refusals(refusal), handler);

    public RequestDelegate Form(CredentialFields fields, BodyLimits limits, Refusals refusals, Func<SignedInRequest, Task<string>> handler) =>
        TextReply.Form(limits, (context, form) =>
            RunAsync(context, form, form[fields.Name], form[fields.Password], refusals, withRow: false, handler));

    /// <summary>A form whose reply comes from the player's own row: the check reads it in the same query.</summary>
    public RequestDelegate RowForm(string refusal, Func<SignedInRequest, Task<string>> handler) =>
        TextReply.Form(BodyLimits.Normal, (context, form) =>
            RunAsync(context, form, form[Own.Name], form[Own.Password], new Refusals(refusal), withRow: true, handler));

    /// <summary>A GET whose credentials come in an "Authorization: Basic" header, never in the address.</summary>
    public RequestDelegate Basic(string refusal, Func<SignedInRequest, Task<string>> handler) =>
        TextReply.Plain(context => BasicCredentials.TryRead(context.Request.Headers.Authorization, out var name, out var password)
            ? RunAsync(context, RequestForm.Empty, name, password, new Refusals(refusal), withRow: false, handler)
            : Task.FromResult(refusal));

    private async Task<string> RunAsync(HttpContext context, RequestForm form, string name, string password,
        Refusals refusals, bool withRow, Func<SignedInRequest, Task<string>> handler)
    {
        await using var db = server.Db.Open();
        var (result, self) = await server.Auth.CheckAsync(db, name, password, SourceAddress.Of(context), withRow).ConfigureAwait(false);
        return result switch
        {
            CheckResult.Verified => await handler(new SignedInRequest(form, name, self, db)).ConfigureAwait(false),
            CheckResult.Locked => refusals.Locked,
            _ => refusals.Refused,
        };
    }
}

/// <summary>The two form fields that carry a name and its password.</summary>
internal sealed record CredentialFields(string Name, string Password);

/// <summary>An endpoint's replies to credentials that fail, and to a source locked for that name.</summary>
internal sealed record Refusals(string Refused, string Locked)
{
    public Refusals(string refused)
        : this(refused, refused)
    {
    }
}
