using Toryum.Client.Net;

namespace Toryum.Client.Army.Battle;

/// <summary>
/// Fetches the opponent's record for a raid (and opens the raid on the server); null when the reply
/// cannot be built into a base.
/// </summary>
public sealed class OpponentRecordRequest(string opponent, Credentials attacker) : ServerRequest<OpponentRecord?>
{
    public const string Endpoint = "/baglanti/savasvericekme.php";

    public string Opponent { get; } = opponent;

    public override string Path => Endpoint;

    public override CredentialPlace CredentialsAt => CredentialPlace.None;

    public override OpponentRecord? Read(string reply) => OpponentRecord.TryParse(reply, out var record) ? record : null;

    protected override IEnumerable<KeyValuePair<string, string>> Fields() =>
        [new(Credentials.UserKey, Opponent), .. RaidCredentials.Fields(attacker)];
}
