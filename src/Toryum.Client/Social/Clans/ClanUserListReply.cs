using Toryum.Client.Account.Record;
using Toryum.Client.Shared;

namespace Toryum.Client.Social.Clans;

/// <summary>
/// The members or join-requests reply: three tokens per player (name, level, shield flag), each followed
/// by a blank, so n tokens give (n − 1) / 3 rows. A shield token that is not a whole number ends the rows there.
/// </summary>
public static class ClanUserListReply
{
    public static List<ClanListRow> Parse(string? reply, int maxRows)
    {
        var tokens = (reply ?? "").Split(' ');
        var count = Math.Min((tokens.Length - 1) / 3, maxRows);
        var rows = new List<ClanListRow>(Math.Max(count, 0));
        for (var i = 0; i < count; i++)
        {
            if (!NumberText.TryParseWhole(tokens[(3 * i) + 2], out var shield))
            {
                break;
            }

            rows.Add(new ClanListRow(tokens[3 * i], tokens[(3 * i) + 1], shield == 1));
        }

        return rows;
    }
}
