/*
 * Builds a mission's text from its number alone, by arithmetic over two parallel arrays. Format
 * sends unusable ids to a fixed fallback and 99 to the closing text.
 */
using System.Collections.Immutable;
using System.Globalization;

namespace Toryum.Server.Rules;

/// <summary>The mission chain: 98 missions, a closing entry 99, and a placeholder that can never be met.</summary>
internal static class Missions
{
    public const int Last = 98;
    public const string Closing = "TÜM GÖREVLER TAMAMLANDI%karargah%9999%yok%0%0%0%0%0%0%0%0";
    public const string Missing = "GÖREV BULUNAMADI%karargah%9999%yok%0%0%0%0%0%0%0%0";

    private static readonly ImmutableArray<string> Buildings =
        ["karargah", "depo", "toryumtop", "uranyumtop", "gelistirmehan", "askerhan", "kisla", "duvar"];

    /// <summary>
    /// Keep in the same order as Buildings, because one index picks from both.
    /// </summary>
    private static readonly ImmutableArray<string> Titles =
        ["KARARGAH", "GENEL DEPO", "TORYUM TOPLAYICI", "URANYUM TOPLAYICI", "GELİŞTİRME HANGARI", "ASKER HANGARI", "KIŞLA", "DUVAR"];

    /// <summary>The twelve '%'-joined slots of mission <paramref name="idText"/>.</summary>
    public static string Format(string idText)
    {
        if (!int.TryParse(idText, NumberStyles.None, CultureInfo.InvariantCulture, out var id) || id is < 1 or > 99)
        {
            return Missing;
        }
        if (id == 99)
        {
            return Closing;
        }
        // Missions visit the eight buildings in turn, and the level rises after each full round:
        // mission 9 gives index 0, level 3, reward 9000; mission 98 gives index 1, level 14,
        // reward 98000.
        var index = (id - 1) % Buildings.Length;
        var level = 2 + ((id - 1) / Buildings.Length);
        var reward = 1000L * id;
        return string.Create(CultureInfo.InvariantCulture,
            $"GÖREV {id}: {Titles[index]} SEVİYE {level}%{Buildings[index]}%{level}%yok%0%0%{reward}%0%{reward}%0%10%0");
    }
}
