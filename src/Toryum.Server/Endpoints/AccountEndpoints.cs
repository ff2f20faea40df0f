/*
 * Handles how a player gets an account and proves it. Sign-in has no logic of its own here: the
 * SignedIn wrapper checks the credentials, and the handler only answers success. Registration
 * validates the form, hashes the password and inserts the player row, checking the name both
 * before and after the hash. A plain page answers the web path.
 */
using Microsoft.AspNetCore.Http;
using Microsoft.Data.Sqlite;
using Toryum.Server.Data;
using Toryum.Server.Hosting;
using Toryum.Server.Http;
using Toryum.Server.Rules;

namespace Toryum.Server.Endpoints;

/// <summary>Sign-in and registration.</summary>
internal sealed class AccountEndpoints(ServerServices server, SignedIn signedIn) : IEndpointGroup
{
    public const string SignInPath = "/baglanti/giris.php";
    public const string RegisterPath = "/baglanti/kayit.php";
    public const string WebPagePath = "/giris.php";

    private const string WebPage =
        "<!DOCTYPE html><html lang=\"tr\"><head><meta charset=\"utf-8\"><title>Toryum</title></head>"
        + "<body><p>Yerel oyunda şifre kurtarılamaz. Yeni bir hesap açabilirsiniz.</p></body></html>";

    public void Map(Routes routes)
    {
        // The handler ignores its request, because reaching it already means the credentials were
        // accepted; the two refusal texts go to the wrapper.
        routes.Post(SignInPath, signedIn.Form(SignedIn.Own, BodyLimits.Normal, new Refusals(Replies.WrongCredentials, Replies.Throttled),
            _ => Task.FromResult(Replies.SignInOk)));
        routes.Post(RegisterPath, TextReply.Form(RegisterAsync));
        routes.Get(WebPagePath, async context =>
        {
            context.Response.ContentType = "text/html; charset=utf-8";
            await context.Response.WriteAsync(WebPage).ConfigureAwait(false);
        });
    }

    /// <summary>
    /// The order of the checks decides the reply: a form with a taken name and a bad email gets
    /// NameTaken.
    /// </summary>
    private async Task<string> RegisterAsync(RequestForm form)
    {
        var email = form["eposta"];
        var name = form["kuladi"];
        var password = form["sifre"];
        if (!NameRules.IsName(name))
        {
            return Replies.BadName;
        }
        await using var db = server.Db.Open();
        // An early look without the write gate, which spares the password hash for a name already
        // in use.
        if (PlayerTable.KeyTaken(db, NameRules.Key(name)))
        {
            return Replies.NameTaken;
        }
        if (!NameRules.IsEmail(email))
        {
            return Replies.BadEmail;
        }
        if (!NameRules.IsPassword(password))
        {
            return Replies.BadPassword;
        }
        // Hashed before BeginWriteAsync, so other writers don't wait on the gate meanwhile.
        var record = await server.Auth.HashAsync(password).ConfigureAwait(false);
        await db.BeginWriteAsync().ConfigureAwait(false);
        // Another registration may have stored the same key during the hash, so the check is
        // repeated under the gate. Returning without Commit rolls back when db is disposed.
        if (PlayerTable.KeyTaken(db, NameRules.Key(name)))
        {
            return Replies.NameTaken;
        }
        // SQLite error 19 is a constraint violation: the primary key or the unique anahtar met an
        // existing row, which the player sees as a taken name.
        try
        {
            PlayerTable.Insert(db, name, record, email, GameClock.DateText(server.Clock.Today));
            db.Commit();
        }
        catch (SqliteException e) when (e.SqliteErrorCode == 19)
        {
            return Replies.NameTaken;
        }
        // Placed after the commit, so a record that failed to be stored is not remembered.
        server.Auth.Remember(name, record, password);
        return Replies.RegisterOk;
    }
}
