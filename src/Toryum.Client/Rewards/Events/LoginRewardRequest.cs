using Toryum.Client.Net;

namespace Toryum.Client.Rewards.Events;

/// <summary>Fetches the 30-day reward of a day: "gun", then the credentials.</summary>
public sealed class LoginRewardRequest : ServerRequest
{
    public const string Endpoint = "/baglanti/girisodulvericekme.php";

    public LoginRewardRequest(Credentials credentials, string day)
        : base(Endpoint, Build(credentials, day)) => Day = day;

    /// <summary>The day as it was when the request was made.</summary>
    public string Day { get; }

    private static List<KeyValuePair<string, string>> Build(Credentials credentials, string day)
    {
        List<KeyValuePair<string, string>> fields = [new("gun", day)];
        fields.AddRange(credentials.Fields());
        return fields;
    }
}
