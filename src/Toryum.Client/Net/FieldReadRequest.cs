namespace Toryum.Client.Net;

/// <summary>Reads one column of the signed-in player's row; the whole reply is the column's value.</summary>
public sealed class FieldReadRequest : ServerRequest
{
    public const string Endpoint = "/baglanti/parcavericekme.php";

    public FieldReadRequest(Credentials credentials, string tablo, bool passwordFirst = false)
        : base(Endpoint, Build(credentials, tablo, passwordFirst)) => Tablo = tablo;

    public string Tablo { get; }

    private static List<KeyValuePair<string, string>> Build(Credentials credentials, string tablo, bool passwordFirst)
    {
        var fields = credentials.Fields(passwordFirst);
        fields.Add(new("tablo", tablo));
        return fields;
    }
}
