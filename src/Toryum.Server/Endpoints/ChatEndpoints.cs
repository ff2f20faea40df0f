/*
 * Serves the chat as a single latest line that clients poll for, not as a history. Poll formats
 * the newest row of ChatTable, while SendAsync cleans a text, applies the minimum interval and
 * adds a row. Each new row's marker is derived from the one before it.
 */
using Toryum.Server.Data;
using Toryum.Server.Hosting;
using Toryum.Server.Rules;

namespace Toryum.Server.Endpoints;

/// <summary>The global chat: a poll of the newest line (credentials in the Authorization header) and a send.</summary>
internal sealed class ChatEndpoints(ServerServices server, SignedIn signedIn) : IEndpointGroup
{
    public const string ChatPath = "/globalchat.php";

    public void Map(Routes routes)
    {
        routes.Get(ChatPath, signedIn.Basic(Replies.Empty, request => Task.FromResult(Poll(request))));
        routes.Post(ChatPath, signedIn.Form(Replies.Auth, SendAsync));
    }

    private static string Poll(SignedInRequest request)
    {
        var line = ChatTable.Newest(request.Db);
        return line is null ? Replies.Empty : ChatRules.FormatPoll(line.Sender, line.Text, line.Marker, line.Id);
    }

    private async Task<string> SendAsync(SignedInRequest request)
    {
        if (ChatRules.CleanText(request["mesage"]) is not { } text)
        {
            return Replies.Value;
        }
        var db = request.Db;
        // Taken before the reads, so two sends can't both pass the interval check or build on the
        // same previous marker.
        await db.BeginWriteAsync().ConfigureAwait(false);
        var now = server.Clock.UtcNow;
        // A negative difference means the clock was set back; without the zero test, a last line
        // dated in the future would block the sender until the clock caught up.
        if (ChatTable.LastSent(db, request.Name) is { } last && now - last >= TimeSpan.Zero && now - last < ChatRules.MinInterval)
        {
            return Replies.Rate;
        }
        var marker = ChatRules.NextMarker(ChatTable.Newest(db)?.Marker, server.Clock.TimeOfDay(now));
        ChatTable.Add(db, request.Name, text, now, marker);
        db.Commit();
        return Replies.Ok;
    }
}
