using Toryum.Client.Account.Record;
using Toryum.Client.Rewards.Events;
using Toryum.Client.Shared;
using Toryum.Platform.Ui;

namespace Toryum.Client.Rewards;

/// <summary>How rewards change the cached record: a slot and the display that shows it move together.</summary>
public static class RecordSlots
{
    /// <summary>Whether the record has been applied (all its slots are there).</summary>
    public static bool Ready(vericekme record)
    {
        ArgumentNullException.ThrowIfNull(record);
        return record.ver.Count >= PlayerRecord.SlotCount;
    }

    /// <summary>The slot's text, or "" when the record has no such slot yet.</summary>
    public static string Get(vericekme record, int slot)
    {
        ArgumentNullException.ThrowIfNull(record);
        return slot < record.ver.Count ? record.ver[slot] : "";
    }

    /// <summary>Puts <paramref name="total"/> into the slot and into its display (thorium, uranium and barium have one).</summary>
    public static void Set(vericekme record, int slot, string total)
    {
        ArgumentNullException.ThrowIfNull(record);
        if (slot >= record.ver.Count)
        {
            return;
        }

        record.ver[slot] = total;
        if (Display(record, slot) is { } label)
        {
            label.Text = total;
        }
    }

    /// <summary>Adds to the slot and its display; false (nothing changed) when the slot holds no whole number.</summary>
    public static bool TryAdd(vericekme record, int slot, long amount, out string total)
    {
        if (!RecordGrant.TryAdd(Get(record, slot), amount, out total))
        {
            return false;
        }

        Set(record, slot, total);
        return true;
    }

    public static Label? Display(vericekme record, int slot)
    {
        ArgumentNullException.ThrowIfNull(record);
        return slot switch
        {
            PlayerRecordSlot.Toryum => record.toryum,
            PlayerRecordSlot.Uranyum => record.uranyum,
            PlayerRecordSlot.Baryum => record.baryum,
            _ => null,
        };
    }
}
