using System.Diagnostics.CodeAnalysis;

namespace Toryum.Client.Shared;

/// <summary>
/// The server-time reply split at every '.', '-' and ':' (a blank is no separator) into p0 year,
/// p1 month, p2 day, p3 hour, p4 minute, p5 second. Only a reply whose first six parts are
/// decimal numbers that make a real date and time is accepted; anything else (the empty reply
/// of a failed request included) is rejected, so it is never stored or used as a start.
/// </summary>
public sealed class ServerTimeReply
{
    /// <summary>The parts that carry the time.</summary>
    public const int UsedParts = 6;

    /// <summary>The parts kept: a seventh is held but never read, later ones are dropped.</summary>
    public const int KeptParts = 7;

    private readonly string[] parts;

    private ServerTimeReply(string[] parts, DateTime time)
    {
        this.parts = parts;
        Parts = Array.AsReadOnly(parts);
        Time = time;
    }

    /// <summary>The parts in order, six or seven, as the server wrote them.</summary>
    public IReadOnlyList<string> Parts { get; }

    /// <summary>The date and time the parts give.</summary>
    public DateTime Time { get; }

    public string P0 => parts[0];
    public string P1 => parts[1];
    public string P2 => parts[2];
    public string P3 => parts[3];
    public string P4 => parts[4];
    public string P5 => parts[5];

    /// <summary>The stored form of this time (day/month/year hour:minute:second).</summary>
    public string Text => ServerTimeText.Build(this);

    public override string ToString() => Text;

    /// <summary>
    /// Splits a reply (surrounding white space ignored). False when it gives fewer than six
    /// parts, when one of p0 to p5 is not all decimal digits, or when they make no valid date.
    /// </summary>
    public static bool TryParse(string? reply, [NotNullWhen(true)] out ServerTimeReply? result)
    {
        result = null;
        var split = (reply ?? "").Trim().Split(['.', '-', ':']);
        if (split.Length < UsedParts)
        {
            return false;
        }

        var kept = split.Take(KeptParts).ToArray();
        for (var i = 0; i < UsedParts; i++)
        {
            if (kept[i].Length == 0 || !kept[i].All(char.IsAsciiDigit))
            {
                return false;
            }
        }

        if (!ServerTimeText.TryParse(ServerTimeText.Build(kept), out var time))
        {
            return false;
        }

        result = new ServerTimeReply(kept, time);
        return true;
    }
}
