using Toryum.Platform.Storage;

namespace Toryum.Client.Net;

/// <summary>The signed-in player's stored user name and password, read at the moment a request is built.</summary>
public readonly record struct Credentials(string Kuladi, string Sifre)
{
    public const string UserKey = "kuladi";
    public const string PasswordKey = "sifre";

    public static Credentials From(SettingsStore settings)
    {
        ArgumentNullException.ThrowIfNull(settings);
        return new(settings.GetString(UserKey), settings.GetString(PasswordKey));
    }

    /// <summary>"kuladi" then "sifre", or "sifre" first for the forms that put it there.</summary>
    public List<KeyValuePair<string, string>> Fields(bool passwordFirst = false) => passwordFirst
        ? [new(PasswordKey, Sifre), new(UserKey, Kuladi)]
        : [new(UserKey, Kuladi), new(PasswordKey, Sifre)];

    public override string ToString() => $"Credentials({Kuladi})";
}
