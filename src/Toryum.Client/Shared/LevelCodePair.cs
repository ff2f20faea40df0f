using System.Diagnostics.CodeAnalysis;

namespace Toryum.Client.Shared;

/// <summary>
/// Two digit characters a and b whose value is a + 4 × b. It tells whether the event
/// building (record slot 29) or the mission building (the first two characters of slot 32)
/// exists, and it is the level code of the timed level-code object.
/// </summary>
public readonly record struct LevelCodePair
{
    public LevelCodePair(int a, int b)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(a);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(a, 9);
        ArgumentOutOfRangeException.ThrowIfNegative(b);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(b, 9);
        A = a;
        B = b;
    }

    /// <summary>The first digit (character 0).</summary>
    public int A { get; }

    /// <summary>The second digit (character 1).</summary>
    public int B { get; }

    /// <summary>a + 4 × b.</summary>
    public int Value => A + (4 * B);

    /// <summary>Above 0: the building it stands for exists.</summary>
    public bool IsPresent => Value > 0;

    /// <summary>The two characters.</summary>
    public string Text => string.Concat((char)('0' + A), (char)('0' + B));

    public override string ToString() => Text;

    /// <summary>
    /// Reads the pair from the first two characters of a text (anything after them is not
    /// part of the pair). False when the text is shorter or either character is not a digit.
    /// </summary>
    public static bool TryParse([NotNullWhen(true)] string? text, out LevelCodePair pair)
    {
        pair = default;
        if (text is null || text.Length < 2 || !char.IsAsciiDigit(text[0]) || !char.IsAsciiDigit(text[1]))
        {
            return false;
        }

        pair = new LevelCodePair(text[0] - '0', text[1] - '0');
        return true;
    }

    /// <summary>
    /// One step of the timed level code: a below 5 becomes a + 1; otherwise b becomes b + 1
    /// and a goes down by five. At a = 5 and b = 9 there is no next digit, so the pair stays
    /// as it is and the column remains readable.
    /// </summary>
    public LevelCodePair Raised()
    {
        if (A < 5)
        {
            return new LevelCodePair(A + 1, B);
        }

        return B < 9 ? new LevelCodePair(A - 5, B + 1) : this;
    }
}
