using Toryum.Client.Net;

namespace Toryum.Client.Rewards.Events;

/// <summary>Fetches the 30-day reward of a day: "gun", then the credentials.</summary>
public sealed class LoginRewardRequest(string day) : ServerRequest<LoginRewardReply>
{
    public const string Endpoint = "/baglanti/girisodulvericekme.php";

    /// <summary>The day as it was when the request was made.</summary>
    public string Day { get; } = day;

    public override string Path => Endpoint;

    public override CredentialPlace CredentialsAt => CredentialPlace.Last;

    public override LoginRewardReply Read(string reply) => LoginRewardReply.Parse(reply);

    protected override IEnumerable<KeyValuePair<string, string>> Fields() => [new("gun", Day)];
}
