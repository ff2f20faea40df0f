using Toryum.Platform.Net;

namespace Toryum.Client.Net;

/// <summary>
/// Replaces one column of the signed-in player's row; "Başarılı" when it was stored. Writes of one column
/// leave in the order they were made, and one that finds no server is tried again a few times before
/// its caller's next step runs.
/// </summary>
public sealed class FieldWriteRequest : ServerRequest
{
    public const string Endpoint = "/baglanti/parcaveriyazma.php";
    public const string Success = "Başarılı";

    public FieldWriteRequest(Credentials credentials, string tablo, string deisken, bool passwordFirst = false)
        : base(Endpoint, Build(credentials, tablo, deisken, passwordFirst))
    {
        Tablo = tablo;
        Deisken = deisken;
    }

    public string Tablo { get; }

    public string Deisken { get; }

    public override Task<string> Send(GameServer server)
    {
        ArgumentNullException.ThrowIfNull(server);
        return server.PostInOrder("column:" + Tablo, Path, Form);
    }

    private static List<KeyValuePair<string, string>> Build(Credentials credentials, string tablo, string deisken, bool passwordFirst)
    {
        var fields = credentials.Fields(passwordFirst);
        fields.Add(new("tablo", tablo));
        fields.Add(new("deisken", deisken));
        return fields;
    }
}
