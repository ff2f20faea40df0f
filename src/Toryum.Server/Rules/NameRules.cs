using System.Text;
using System.Text.RegularExpressions;

namespace Toryum.Server.Rules;

/// <summary>User and clan names, and the account fields checked at registration.</summary>
internal static partial class NameRules
{
    public const int MinPasswordLength = 8;
    public const int MaxPasswordLength = 128;

    [GeneratedRegex(@"^[A-Za-z0-9_ÇĞİÖŞÜçğıöşü]{3,16}\z", RegexOptions.CultureInvariant)]
    private static partial Regex NamePattern();

    /// <summary>Letters (Turkish included), digits and '_', 3 to 16 characters: always one token in every list.</summary>
    public static bool IsName(string value) => NamePattern().IsMatch(value);

    /// <summary>
    /// The key that makes names unique regardless of letter case. Invariant upper-casing leaves
    /// 'ı' and 'İ' alone, so "Ali", "ALİ" and "Alı" stay three names.
    /// </summary>
    public static string Key(string value)
    {
        var normal = value.IsNormalized(NormalizationForm.FormC) ? value : value.Normalize(NormalizationForm.FormC);
        return normal.ToUpperInvariant();
    }

    /// <summary>The key of a search text; a text that cannot be normalised is taken as it stands.</summary>
    public static string SearchKey(string value)
    {
        try
        {
            return Key(value);
        }
        catch (ArgumentException)
        {
            return value.ToUpperInvariant();
        }
    }

    public static bool IsEmail(string value)
    {
        if (value.Length is < 3 or > 254)
        {
            return false;
        }
        var at = value.IndexOf('@', StringComparison.Ordinal);
        if (at <= 0 || at == value.Length - 1 || value.IndexOf('@', at + 1) >= 0)
        {
            return false;
        }
        return !value.Any(c => char.IsWhiteSpace(c) || char.IsControl(c) || c == '%');
    }

    public static bool IsPassword(string value) =>
        value.Length is >= MinPasswordLength and <= MaxPasswordLength && !value.Any(char.IsControl);
}
