using System.Text.RegularExpressions;

namespace Toryum.Client.Social.Clans;

/// <summary>
/// The names that the blank- and '#'-separated lists can carry: letters (Turkish ones included), digits
/// and '_', the grammar the server holds names to. A typed clan name or search text is checked before
/// it is sent, so a refusal reaches the player as a message rather than as a broken list.
/// </summary>
public static partial class ClanNames
{
    public const int MinLength = 3;
    public const int MaxLength = 16;

    public const string BadName = "KLAN ADI 3-16 HARF, RAKAM VEYA _ OLMALIDIR!";
    public const string BadSearch = "ARAMA YALNIZCA HARF, RAKAM VEYA _ İÇEREBİLİR!";

    /// <summary>A whole name: 3 to 16 of the allowed characters.</summary>
    public static bool IsName(string? text) => text is not null && NameGrammar().IsMatch(text);

    /// <summary>A search text: empty (every clan) or up to 16 of the allowed characters.</summary>
    public static bool IsSearch(string? text) => text is not null && SearchGrammar().IsMatch(text);

    [GeneratedRegex(@"^[A-Za-z0-9_ÇĞİÖŞÜçğıöşü]{3,16}\z", RegexOptions.CultureInvariant)]
    private static partial Regex NameGrammar();

    [GeneratedRegex(@"^[A-Za-z0-9_ÇĞİÖŞÜçğıöşü]{0,16}\z", RegexOptions.CultureInvariant)]
    private static partial Regex SearchGrammar();
}
