/*
 * Sends raid requests for an attacking Player and returns the raw replies. The password can be
 * replaced in the fetch and the write, so a test can try a raid with wrong credentials.
 */
namespace Toryum.Server.Tests.Support;

/// <summary>The two raid requests, which name the opponent in "kuladi" and the attacker apart.</summary>
public static class Raider
{
    public static Task<string> FetchAsync(Player attacker, string opponent, string password = TestServer.Password) =>
        attacker.Server.PostAsync("/baglanti/savasvericekme.php",
            ("kuladi", opponent), ("saldirankuladi", attacker.Name), ("saldiransifre", password));

    /// <summary>
    /// The value is the balance left to the opponent, not the amount taken.
    /// </summary>
    public static Task<string> WriteAsync(Player attacker, string opponent, string column, string value, string password = TestServer.Password) =>
        attacker.Server.PostAsync("/baglanti/parcasavasveriyazma.php",
            ("kuladi", opponent), ("tablo", column), ("deisken", value),
            ("saldirankuladi", attacker.Name), ("saldiransifre", password));

    /// <summary>
    /// Unlike the two above, this one carries the player's own name in kuladi and the password in
    /// sifre.
    /// </summary>
    public static Task<string> PageAsync(Player player, int sayfa) =>
        player.Server.PostAsync("/baglanti/savas.php",
            ("kuladi", player.Name), ("seviye", "1"), ("sayfa", sayfa.ToString(System.Globalization.CultureInfo.InvariantCulture)),
            ("sifre", TestServer.Password));
}
