using Toryum.Client.Shared;

namespace Toryum.Client.Social.Clans;

/// <summary>
/// The search reply: five tokens per clan, each followed by a blank, so n tokens give (n − 1) / 5 rows.
/// An open flag that is not a whole number ends the rows there; a number other than 1 or 0 gives no open
/// text (<c>null</c>), so the row keeps the one it had.
/// </summary>
public static class ClanSearchReply
{
    public const int Rows = 10;

    public static List<ClanSearchRow> Parse(string? reply)
    {
        var tokens = (reply ?? "").Split(' ');
        var count = Math.Min((tokens.Length - 1) / 5, Rows);
        var rows = new List<ClanSearchRow>(Math.Max(count, 0));
        for (var i = 0; i < count; i++)
        {
            var at = 5 * i;
            if (!NumberText.TryParseWhole(tokens[at + 4], out var open))
            {
                break;
            }

            var text = open switch
            {
                1 => ClanSearchRow.OpenWord,
                0 => ClanSearchRow.ClosedWord,
                _ => null,
            };
            rows.Add(new ClanSearchRow(tokens[at], tokens[at + 1], tokens[at + 2], tokens[at + 3], text));
        }

        return rows;
    }
}
