using Toryum.Platform.Net;

namespace Toryum.Platform.Tests.Net;

public sealed class GameServerOrderTests
{
    private static List<KeyValuePair<string, string>> Write(string value) => [new("tablo", "toryum"), new("deisken", value)];

    [Fact]
    public async Task Writes_of_one_key_leave_only_after_the_earlier_one_was_answered()
    {
        var firstAnswered = false;
        bool? secondSawFirstAnswered = null;
        using var wire = new RawHttpServer(request =>
        {
            if (request.BodyText.EndsWith("=100", StringComparison.Ordinal))
            {
                Thread.Sleep(200);
                firstAnswered = true;
            }
            else
            {
                secondSawFirstAnswered = Volatile.Read(ref firstAnswered);
            }
            return RawHttpServer.Reply(200, "Başarılı");
        });
        using var server = new GameServer(wire.Address);

        var older = server.PostInOrder("toryum", "/baglanti/parcaveriyazma.php", Write("100"));
        var newer = server.PostInOrder("toryum", "/baglanti/parcaveriyazma.php", Write("50"));
        await Task.WhenAll(older, newer);

        Assert.True(secondSawFirstAnswered);
        Assert.Equal(["tablo=toryum&deisken=100", "tablo=toryum&deisken=50"], wire.Requests.Select(r => r.BodyText));
    }

    [Fact]
    public async Task An_empty_reply_is_tried_again_with_a_pause_until_one_comes()
    {
        var answers = new Queue<string>(["", "", "Başarılı"]);
        using var wire = new RawHttpServer(_ => RawHttpServer.Reply(200, answers.Dequeue()));
        using var server = new GameServer(wire.Address);

        var reply = await server.PostInOrder("baryum", "/baglanti/parcaveriyazma.php", Write("7"), retries: 3, firstPause: TimeSpan.FromMilliseconds(10));

        Assert.Equal("Başarılı", reply);
        Assert.Equal(3, wire.Requests.Count);
    }

    [Fact]
    public async Task A_server_that_stays_away_gives_the_empty_text_after_the_last_try()
    {
        using var server = new GameServer(new Uri("http://127.0.0.1:1/"));

        var reply = await server.PostInOrder("x", "/baglanti/parcaveriyazma.php", Write("1"), retries: 2, firstPause: TimeSpan.FromMilliseconds(5));

        Assert.Equal("", reply);
    }
}
