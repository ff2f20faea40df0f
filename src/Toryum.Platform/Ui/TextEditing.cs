using System.Globalization;
using System.Text;

namespace Toryum.Platform.Ui;

/// <summary>The text arithmetic of an input field, by user-perceived characters (text elements).</summary>
public static class TextEditing
{
    /// <summary>Appends the printable characters of <paramref name="typed"/>, up to <paramref name="limit"/> characters in all (0: no limit).</summary>
    public static string Append(string text, string typed, int limit)
    {
        ArgumentNullException.ThrowIfNull(text);
        ArgumentNullException.ThrowIfNull(typed);
        var result = new StringBuilder(text);
        foreach (var rune in typed.EnumerateRunes())
        {
            if (Rune.IsControl(rune) || rune == Rune.ReplacementChar)
            {
                continue;
            }
            var before = result.Length;
            result.Append(rune.ToString());
            if (limit > 0 && new StringInfo(result.ToString()).LengthInTextElements > limit)
            {
                result.Length = before;
                break;
            }
        }
        return result.ToString();
    }

    /// <summary>Removes the last <paramref name="count"/> characters, a letter with its combining marks counting as one.</summary>
    public static string Backspace(string text, int count)
    {
        ArgumentNullException.ThrowIfNull(text);
        for (var i = 0; i < count && text.Length > 0; i++)
        {
            var starts = StringInfo.ParseCombiningCharacters(text);
            text = text[..starts[^1]];
        }
        return text;
    }

    /// <summary>One '•' per character of <paramref name="text"/>.</summary>
    public static string Mask(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        return new string('•', new StringInfo(text).LengthInTextElements);
    }
}
