using Toryum.Client.Net;

namespace Toryum.Client.Army.Battle;

/// <summary>Writes the opponent's thorium or uranium after a raid; the server takes it only for a raid that really happened. The reply is not read.</summary>
public sealed class OpponentWriteRequest(string opponent, string tablo, string deisken, Credentials attacker) : ServerRequest<string>
{
    public const string Endpoint = "/baglanti/parcasavasveriyazma.php";

    public string Opponent { get; } = opponent;

    public string Tablo { get; } = tablo;

    public string Deisken { get; } = deisken;

    public override string Path => Endpoint;

    public override CredentialPlace CredentialsAt => CredentialPlace.None;

    public override string? Queue => "raid:" + Tablo;

    public override string Read(string reply) => reply;

    protected override IEnumerable<KeyValuePair<string, string>> Fields() =>
        [new(Credentials.UserKey, Opponent), new("tablo", Tablo), new("deisken", Deisken), .. RaidCredentials.Fields(attacker)];
}
