namespace Toryum.Client.Net;

/// <summary>
/// Replaces one column of the signed-in player's row; "Başarılı" when it was stored. Writes of one column
/// leave in the order they were made, and one that finds no server is tried again a few times before
/// its caller's next step runs.
/// </summary>
public sealed class FieldWriteRequest(string tablo, string deisken, bool passwordFirst = false, string path = FieldWriteRequest.Endpoint)
    : ServerRequest<bool>
{
    public const string Endpoint = "/baglanti/parcaveriyazma.php";
    public const string Success = "Başarılı";

    public FieldWriteRequest(ColumnWrite write)
        : this(write.Tablo, write.Deisken)
    {
    }

    public string Tablo { get; } = tablo;

    public string Deisken { get; } = deisken;

    public override string Path => path;

    public override CredentialPlace CredentialsAt => passwordFirst ? CredentialPlace.PasswordFirst : CredentialPlace.First;

    public override string? Queue => "column:" + Tablo;

    /// <summary>True when the server stored the value.</summary>
    public override bool Read(string reply) => string.Equals(reply, Success, StringComparison.Ordinal);

    protected override IEnumerable<KeyValuePair<string, string>> Fields() => [new("tablo", Tablo), new("deisken", Deisken)];
}
