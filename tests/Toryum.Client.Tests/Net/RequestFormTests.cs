/*
 * Checks the request classes without a server: what each puts in its form and how it turns a reply
 * text into a result. The form test picks a request by name, joins its fields into one string and
 * compares that with the expected row, so field order counts as well as content. The reply test
 * calls Read directly with short texts, including empty and malformed ones.
 */
using Toryum.Client.Account.Record;
using Toryum.Client.Account.SignIn;
using Toryum.Client.Net;
using Toryum.Client.Shared;
using Toryum.Client.Tests.Support;

namespace Toryum.Client.Tests.Net;

public class RequestFormTests
{
    private static readonly Credentials Stored = new("oyuncu", "gizli");

    /// <summary>
    /// The sign-in and register rows expect the typed name and password, not the stored pair, while
    /// the time row expects no fields even though Form is handed credentials.
    /// </summary>
    public static TheoryData<string, string> Forms => new()
    {
        { "record", "kuladi=oyuncu sifre=gizli" },
        { "read", "kuladi=oyuncu sifre=gizli tablo=toryum" },
        { "read-password-first", "sifre=gizli kuladi=oyuncu tablo=toryum" },
        { "write", "kuladi=oyuncu sifre=gizli tablo=depo deisken=3" },
        { "time", "" },
        { "sign-in", "kuladi=yazilan sifre=yazilansifre" },
        { "register", "eposta=a@b.c kuladi=yazilan sifre=yazilansifre" },
    };

    [Theory]
    [MemberData(nameof(Forms))]
    public void Each_form_carries_the_stored_credentials_only_where_it_needs_them(string request, string expected)
    {
        // The last arm catches every other name, so a mistyped row would be compared with the
        // register form instead of failing as unknown.
        var form = request switch
        {
            "record" => new RecordRequest().Form(Stored),
            "read" => new FieldReadRequest("toryum").Form(Stored),
            "read-password-first" => new FieldReadRequest("toryum", passwordFirst: true).Form(Stored),
            "write" => new FieldWriteRequest(new ColumnWrite("depo", "3")).Form(Stored),
            "time" => new ServerTimeRequest().Form(Stored),
            "sign-in" => new SignInRequest("yazilan", "yazilansifre").Form(Stored),
            _ => new RegisterRequest("a@b.c", "yazilan", "yazilansifre").Form(Stored),
        };

        Assert.Equal(expected, string.Join(' ', form.Select(f => f.Key + "=" + f.Value)));
    }

    [Fact]
    public void Replies_read_into_their_results()
    {
        Assert.True(new FieldWriteRequest("depo", "3").Read(FieldWriteRequest.Success));
        Assert.False(new FieldWriteRequest("depo", "3").Read(""));
        Assert.Equal("12", new FieldReadRequest("depo").Read("12"));
        Assert.Equal("column:depo", new FieldWriteRequest("depo", "3").Queue);
        Assert.Null(new FieldReadRequest("depo").Queue);

        Assert.True(new RecordRequest().Read(PlayerRecord.Refusal).Refused);
        // Two slots are too few for a record, and the result is a null Record, not an exception.
        Assert.Null(new RecordRequest().Read("1%2").Record);
        Assert.Null(new ServerTimeRequest().Read("bozuk").Time);
        Assert.Equal("2026", new ServerTimeRequest().Read("2026.12.20-04:39:52").Time?.P0);
        Assert.Equal(SignInStep.NoConnection, new SignInRequest("a", "b").Read("").Step);
    }
}
