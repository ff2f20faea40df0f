using System.Globalization;
using System.Text;

namespace Toryum.Server.Rules;

/// <summary>The thirty-day login reward: day d gives 1000·d thorium, 1000·d uranium and d barium.</summary>
internal static class LoginRewards
{
    public const int Days = 30;
    public const int Tokens = 21;

    /// <summary>A day that is not a whole number from 1 to 30 counts as day 1.</summary>
    public static int DayOf(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var day) && day is >= 1 and <= Days ? day : 1;

    /// <summary>21 tokens joined by single blanks: the day, the three rewards in slots 5 to 7 and today in slot 20.</summary>
    public static string Format(int day, DateOnly today)
    {
        var tokens = new string[Tokens];
        Array.Fill(tokens, "0");
        tokens[0] = day.ToString(CultureInfo.InvariantCulture);
        tokens[5] = (1000L * day).ToString(CultureInfo.InvariantCulture);
        tokens[6] = (1000L * day).ToString(CultureInfo.InvariantCulture);
        tokens[7] = day.ToString(CultureInfo.InvariantCulture);
        tokens[20] = GameClock.DateText(today);
        return new StringBuilder().AppendJoin(' ', tokens).ToString();
    }
}
