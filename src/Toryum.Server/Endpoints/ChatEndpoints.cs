using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Toryum.Server.Data;
using Toryum.Server.Hosting;
using Toryum.Server.Http;
using Toryum.Server.Rules;

namespace Toryum.Server.Endpoints;

/// <summary>The global chat: a poll of the newest line (credentials in the Authorization header) and a send.</summary>
internal sealed class ChatEndpoints(ServerServices server)
{
    public const string ChatPath = "/globalchat.php";

    public static IEnumerable<string> Paths => [ChatPath];

    public void Map(IEndpointRouteBuilder app)
    {
        app.MapGet(ChatPath, TextReply.Plain(PollAsync));
        app.MapPost(ChatPath, TextReply.Form(SendAsync));
    }

    private async Task<string> PollAsync(HttpContext context)
    {
        if (!BasicCredentials.TryRead(context.Request.Headers.Authorization, out var name, out var password))
        {
            return Replies.Empty;
        }
        await using var db = server.Db.Open();
        if (!await server.Auth.CheckAsync(db, name, password).ConfigureAwait(false))
        {
            return Replies.Empty;
        }
        var line = ChatTable.Newest(db);
        return line is null ? Replies.Empty : ChatRules.FormatPoll(line.Sender, line.Text, line.Marker, line.Id);
    }

    private async Task<string> SendAsync(RequestForm form)
    {
        var name = form["kuladi"];
        await using var db = server.Db.Open();
        if (!await server.Auth.CheckAsync(db, name, form["sifre"]).ConfigureAwait(false))
        {
            return Replies.Auth;
        }
        if (ChatRules.CleanText(form["mesage"]) is not { } text)
        {
            return Replies.Value;
        }
        await db.BeginWriteAsync().ConfigureAwait(false);
        var now = server.Clock.UtcNow;
        if (ChatTable.LastSent(db, name) is { } last && now - last >= TimeSpan.Zero && now - last < ChatRules.MinInterval)
        {
            return Replies.Rate;
        }
        var marker = ChatRules.NextMarker(ChatTable.Newest(db)?.Marker, server.Clock.TimeOfDay(now));
        ChatTable.Add(db, name, text, now, marker);
        db.Commit();
        return Replies.Ok;
    }
}
