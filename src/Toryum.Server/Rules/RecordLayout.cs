using System.Collections.Frozen;
using System.Collections.Immutable;
using System.Globalization;
using System.Text;

namespace Toryum.Server.Rules;

/// <summary>The 52-slot player record and the 48-slot opponent record, both joined by '%'.</summary>
internal static class RecordLayout
{
    public const int PlayerSlots = 52;
    public const int OpponentSlots = 48;
    public const int TodaySlot = 41;
    public const int RegisteredSlot = 42;

    private const string Unused = "0";

    /// <summary>Column of each slot; null marks the three unused slots and the computed date.</summary>
    private static readonly ImmutableArray<string?> SlotColumns = BuildSlots();

    /// <summary>Opponent slots the raid does not read; sent empty so barium, dates and builders stay private.</summary>
    private static readonly FrozenSet<int> HiddenFromOpponent = FrozenSet.Create(3, 35, 36, 37, 38, 41, 42, 43);

    public static string FormatPlayer(PlayerRow row, DateOnly today)
    {
        var builder = new StringBuilder(256);
        for (var slot = 0; slot < PlayerSlots; slot++)
        {
            if (slot > 0)
            {
                builder.Append('%');
            }
            builder.Append(PlayerSlot(row, slot, today));
        }
        return builder.ToString();
    }

    /// <summary>
    /// The opponent record. Without a raid session (<paramref name="lootable"/> false: a shield, or this
    /// attacker's raid within the hour) its loot slots say 0, so the attacker's client shares out nothing
    /// that the opponent would not lose.
    /// </summary>
    public static string FormatOpponent(PlayerRow row, bool lootable)
    {
        var builder = new StringBuilder(256);
        for (var slot = 0; slot < OpponentSlots; slot++)
        {
            if (slot > 0)
            {
                builder.Append('%');
            }
            builder.Append(lootable || slot is not (1 or 2) ? OpponentSlot(row, slot) : "0");
        }
        return builder.ToString();
    }

    /// <summary>The lootable quarter of a stock, rounded down to a whole number.</summary>
    public static long Quarter(string stock) =>
        long.TryParse(stock, NumberStyles.None, CultureInfo.InvariantCulture, out var value) ? value / 4 : 0;

    private static string PlayerSlot(PlayerRow row, int slot, DateOnly today) => slot switch
    {
        TodaySlot => GameClock.DateText(today),
        RegisteredSlot => row.Registered,
        _ => SlotColumns[slot] is { } column ? row[column] : Unused,
    };

    private static string OpponentSlot(PlayerRow row, int slot)
    {
        if (HiddenFromOpponent.Contains(slot))
        {
            return "";
        }
        return slot switch
        {
            1 => Quarter(row["toryum"]).ToString(CultureInfo.InvariantCulture),
            2 => Quarter(row["uranyum"]).ToString(CultureInfo.InvariantCulture),
            4 => row.ActiveClan,
            _ => row[SlotColumns[slot]!],
        };
    }

    private static ImmutableArray<string?> BuildSlots()
    {
        var record = PlayerColumns.All.Where(c => c.Name is not ("asker" or "mesage")).Select(c => c.Name).ToList();
        // Slots 35 to 37 are unused; 41 is today and 42 the registration day, both filled apart.
        var slots = new List<string?>(record.Take(35)) { null, null, null };
        slots.AddRange(record.Skip(35).Take(3));
        slots.Add(null);
        slots.Add(null);
        slots.AddRange(record.Skip(38));
        if (slots.Count != PlayerSlots)
        {
            throw new InvalidOperationException("The record layout must have 52 slots.");
        }
        return [.. slots];
    }
}
