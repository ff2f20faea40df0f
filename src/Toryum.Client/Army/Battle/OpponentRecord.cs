using System.Globalization;
using Toryum.Client.Shared;

namespace Toryum.Client.Army.Battle;

/// <summary>
/// The opponent's record as the raid reads it: 48 text slots laid out as the first 48 of the player
/// record. Slots 1 and 2 carry the lootable quarter of the opponent's thorium and uranium; they are
/// kept as whole-number text with any fraction dropped.
/// </summary>
public sealed class OpponentRecord
{
    public const int SlotCount = 48;

    private readonly string[] slots;

    private OpponentRecord(string[] slots, int toryum, int uranyum)
    {
        this.slots = slots;
        Toryum = toryum;
        Uranyum = uranyum;
    }

    public IReadOnlyList<string> Slots => slots;

    public string this[int slot] => slots[slot];

    public string Seviye => slots[PlayerRecordSlot.Seviye];

    /// <summary>The lootable thorium, fraction dropped.</summary>
    public int Toryum { get; }

    /// <summary>The lootable uranium, fraction dropped.</summary>
    public int Uranyum { get; }

    public string Klan => slots[PlayerRecordSlot.Klan];

    /// <summary>
    /// Reads a reply split on '%': fields past the 48th are ignored. False when fewer than 48 arrived
    /// (a failed request gives one empty field) or when slot 1 or 2 is not a number.
    /// </summary>
    public static bool TryParse(string? reply, out OpponentRecord record)
    {
        record = null!;
        var parts = (reply ?? "").Split('%');
        if (parts.Length < SlotCount)
        {
            return false;
        }

        var slots = parts[..SlotCount];
        if (!TryWhole(slots[PlayerRecordSlot.Toryum], out var toryum) || !TryWhole(slots[PlayerRecordSlot.Uranyum], out var uranyum))
        {
            return false;
        }

        slots[PlayerRecordSlot.Toryum] = NumberText.Whole(toryum);
        slots[PlayerRecordSlot.Uranyum] = NumberText.Whole(uranyum);
        record = new OpponentRecord(slots, toryum, uranyum);
        return true;
    }

    /// <summary>A decimal amount, with '.' or ',' as its separator, truncated toward zero to a 32-bit whole number.</summary>
    public static bool TryWhole(string text, out int value)
    {
        value = 0;
        if (!double.TryParse(text.Replace(',', '.'), NumberStyles.Float, CultureInfo.InvariantCulture, out var amount)
            || !double.IsFinite(amount) || amount >= 2147483648d || amount <= -2147483649d)
        {
            return false;
        }

        value = (int)Math.Truncate(amount);
        return true;
    }
}
