using System.Diagnostics.CodeAnalysis;

namespace Toryum.Client.Shared;

/// <summary>
/// The player's army as the server keeps it in the column "asker": 36 digits, nine groups of
/// four. Group t (soldier type 1 to 7) holds the level units digit a (0 to 4), the level fives
/// digit b (level = a + 5 × b) and the count as two digits; groups 8 and 9 belong to no type.
/// An instance only ever holds such a text, and every change touches the digits of one type,
/// so the length and groups 8 and 9 stay as read.
/// </summary>
public sealed record ArmyString
{
    /// <summary>The length of the text.</summary>
    public const int Length = 36;

    /// <summary>The number of soldier types.</summary>
    public const int TypeCount = 7;

    /// <summary>The highest count two digits can hold.</summary>
    public const int MaxCount = 99;

    /// <summary>The highest level the two level digits can hold (4 + 5 × 9).</summary>
    public const int MaxLevel = 49;

    private ArmyString(string text) => Text = text;

    /// <summary>The whole text, as written back to the column.</summary>
    public string Text { get; }

    public override string ToString() => Text;

    /// <summary>
    /// Reads a column reply. False for anything but 36 digits whose level units digits are 0 to
    /// 4 (an empty reply of a failed read included): such a text is never changed or written.
    /// </summary>
    public static bool TryParse([NotNullWhen(true)] string? text, [NotNullWhen(true)] out ArmyString? army)
    {
        army = null;
        if (text is null || text.Length != Length)
        {
            return false;
        }

        foreach (var c in text)
        {
            if (!char.IsAsciiDigit(c))
            {
                return false;
            }
        }

        for (var type = 1; type <= TypeCount; type++)
        {
            if (text[Start(type)] > '4')
            {
                return false;
            }
        }

        army = new ArmyString(text);
        return true;
    }

    /// <summary>True for the soldier types 1 to 7.</summary>
    public static bool IsType(int type) => type is >= 1 and <= TypeCount;

    /// <summary>The soldier level of a type: a + 5 × b.</summary>
    public int Level(int type)
    {
        var start = Start(type);
        return Digit(start) + (5 * Digit(start + 1));
    }

    /// <summary>The number of soldiers of a type, 0 to 99.</summary>
    public int Count(int type)
    {
        var start = Start(type);
        return (10 * Digit(start + 2)) + Digit(start + 3);
    }

    /// <summary>The same text with the count of a type set to exactly two digits.</summary>
    public ArmyString WithCount(int type, int count)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(count, MaxCount);
        var start = Start(type);
        var chars = Text.ToCharArray();
        chars[start + 2] = (char)('0' + (count / 10));
        chars[start + 3] = (char)('0' + (count % 10));
        return new ArmyString(new string(chars));
    }

    /// <summary>
    /// The same text with the level of a type one higher: a below 4 becomes a + 1, a = 4 becomes
    /// 0 with b + 1. False at level 49, where the fives digit has no room left.
    /// </summary>
    public bool TryRaiseLevel(int type, [NotNullWhen(true)] out ArmyString? raised)
    {
        raised = null;
        var start = Start(type);
        var units = Digit(start);
        var fives = Digit(start + 1);
        if (units == 4 && fives == 9)
        {
            return false;
        }

        var chars = Text.ToCharArray();
        if (units < 4)
        {
            chars[start] = (char)('0' + units + 1);
        }
        else
        {
            chars[start] = '0';
            chars[start + 1] = (char)('0' + fives + 1);
        }

        raised = new ArmyString(new string(chars));
        return true;
    }

    private int Digit(int index) => Text[index] - '0';

    private static int Start(int type)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(type, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(type, TypeCount);
        return 4 * (type - 1);
    }
}
