using Toryum.Client.Net;

namespace Toryum.Client.Army.Battle;

/// <summary>
/// The two raid requests name the opponent in "kuladi", so the signed-in player travels in two fields of
/// its own, after the request's fields.
/// </summary>
public static class RaidCredentials
{
    public const string UserKey = "saldirankuladi";
    public const string PasswordKey = "saldiransifre";

    public static IEnumerable<KeyValuePair<string, string>> Fields(Credentials attacker) =>
        [new(UserKey, attacker.Kuladi), new(PasswordKey, attacker.Sifre)];
}
