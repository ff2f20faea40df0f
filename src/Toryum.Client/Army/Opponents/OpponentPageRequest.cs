using System.Globalization;
using Toryum.Client.Net;

namespace Toryum.Client.Army.Opponents;

/// <summary>Asks for a page of attackable bases: the player's name, stored level and the page (5, 10, 15 …), the password last.</summary>
public sealed class OpponentPageRequest(Credentials player, string seviye, int sayfa) : ServerRequest<OpponentPage>
{
    public const string Endpoint = "/baglanti/savas.php";

    public int Sayfa { get; } = sayfa;

    public override string Path => Endpoint;

    // The password goes after the page, not beside the name.
    public override CredentialPlace CredentialsAt => CredentialPlace.None;

    public override OpponentPage Read(string reply) => OpponentPage.Parse(reply);

    protected override IEnumerable<KeyValuePair<string, string>> Fields() =>
    [
        new(Credentials.UserKey, player.Kuladi),
        new("seviye", seviye),
        new("sayfa", Sayfa.ToString(CultureInfo.InvariantCulture)),
        new(Credentials.PasswordKey, player.Sifre),
    ];
}
