using System.Globalization;
using System.Text.RegularExpressions;

namespace Toryum.Server.Rules;

/// <summary>
/// Grammars of the stored values. The client splits records on '%', lists on blanks and '#',
/// and escapes nothing, so every value is checked here before it is stored.
/// </summary>
internal static partial class ValueGrammar
{
    public const int MaxCoordinateLength = 24;

    [GeneratedRegex(@"^[0-9]{1,10}\z", RegexOptions.CultureInvariant)]
    private static partial Regex NumberPattern();

    [GeneratedRegex(@"^-?[0-9]{1,4}([.,][0-9]{1,9})?([eE][-+]?[0-9]{1,2})?\z", RegexOptions.CultureInvariant)]
    private static partial Regex CoordinatePattern();

    [GeneratedRegex(@"^[0-9]{1,4}\z", RegexOptions.CultureInvariant)]
    private static partial Regex TurretLevelPattern();

    [GeneratedRegex(@"^[0-9]{2}\z", RegexOptions.CultureInvariant)]
    private static partial Regex LevelPairPattern();

    [GeneratedRegex(@"^[0-9]{2}[0-9]{1,3}\z", RegexOptions.CultureInvariant)]
    private static partial Regex MissionColumnPattern();

    [GeneratedRegex(@"^[0-9]{4}-[0-9]{2}-[0-9]{2}\z", RegexOptions.CultureInvariant)]
    private static partial Regex DatePattern();

    /// <summary>True when the text holds '%', a control character or a line break.</summary>
    public static bool HasForbiddenCharacter(string value)
    {
        foreach (var c in value)
        {
            if (c == '%' || char.IsControl(c) || c == '\u2028' || c == '\u2029')
            {
                return true;
            }
        }
        return false;
    }

    public static bool IsNumber(string value, long min, long max)
    {
        if (!NumberPattern().IsMatch(value))
        {
            return false;
        }
        var number = long.Parse(value, NumberStyles.None, CultureInfo.InvariantCulture);
        return number >= min && number <= max;
    }

    public static bool IsCoordinate(string value) =>
        value.Length <= MaxCoordinateLength && CoordinatePattern().IsMatch(value);

    /// <summary>Positions joined by single blanks, none at either end; "" is the empty list.</summary>
    public static bool IsCoordinateList(string value, int maxEntries)
    {
        if (value.Length == 0)
        {
            return true;
        }
        var entries = value.Split(' ');
        return entries.Length <= maxEntries && entries.All(IsCoordinate);
    }

    /// <summary>Levels each followed by one blank; "" is the empty list.</summary>
    public static bool IsTurretList(string value, int maxEntries)
    {
        if (value.Length == 0)
        {
            return true;
        }
        if (value[^1] != ' ')
        {
            return false;
        }
        var entries = value[..^1].Split(' ');
        return entries.Length <= maxEntries && entries.All(e => TurretLevelPattern().IsMatch(e));
    }

    public static bool IsLevelPair(string value) => LevelPairPattern().IsMatch(value);

    public static bool IsMissionColumn(string value) => MissionColumnPattern().IsMatch(value);

    /// <summary>A calendar date as yyyy-MM-dd, not later than today.</summary>
    public static bool IsDate(string value, DateOnly today) =>
        DatePattern().IsMatch(value)
        && DateOnly.TryParseExact(value, "yyyy-MM-dd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
        && date <= today;

    /// <summary>User names each followed by '#'; "" is the empty list.</summary>
    public static bool IsFriendList(string value, int maxNames)
    {
        if (value.Length == 0)
        {
            return true;
        }
        if (value[^1] != '#')
        {
            return false;
        }
        var names = value[..^1].Split('#');
        return names.Length <= maxNames && names.All(NameRules.IsName);
    }

    /// <summary>36 digits; the level units digit of each of the seven soldier types is 0 to 4.</summary>
    public static bool IsArmy(string value)
    {
        if (value.Length != 36 || !value.All(char.IsAsciiDigit))
        {
            return false;
        }
        for (var type = 1; type <= 7; type++)
        {
            if (value[(4 * type) - 4] > '4')
            {
                return false;
            }
        }
        return true;
    }

    public static bool IsFlag(string value) => value is "0" or "1";
}
