using Toryum.Client.Account.Record;
using Toryum.Client.Net;
using Toryum.Client.Shared;
using Toryum.Platform.Core;

namespace Toryum.Client.Army.Soldiers;

/// <summary>
/// Paying for soldiers from the record's totals: the slot lowered, its display set, and the
/// column written, each write waiting for the one before.
/// </summary>
public static class SoldierPayment
{
    public const string Thorium = "toryum";
    public const string Uranium = "uranyum";
    public const string Barium = "baryum";

    /// <summary>The record's totals now (missing or unreadable slots read 0).</summary>
    public static ResourceTotals Totals(vericekme record)
    {
        ArgumentNullException.ThrowIfNull(record);
        return ResourceTotals.From(record.ver);
    }

    /// <summary>Lowers the slot of <paramref name="column"/> by <paramref name="price"/> and shows it; the new total.</summary>
    public static long Take(vericekme record, string column, long price)
    {
        ArgumentNullException.ThrowIfNull(record);
        var (slot, display) = column switch
        {
            Thorium => (PlayerRecordSlot.Toryum, record.toryum),
            Uranium => (PlayerRecordSlot.Uranyum, record.uranyum),
            _ => (PlayerRecordSlot.Baryum, record.baryum),
        };
        var total = (slot < record.ver.Count ? ResourceTotals.Count(record.ver[slot]) : 0) - price;
        var text = NumberText.Whole(total);
        if (slot < record.ver.Count)
        {
            record.ver[slot] = text;
        }

        display?.Text = text;
        return total;
    }

    /// <summary>Writes the totals in order, each once the one before has its reply.</summary>
    public static async Task Write(EngineServices services, vericekme record, params string[] columns)
    {
        ArgumentNullException.ThrowIfNull(services);
        ArgumentNullException.ThrowIfNull(record);
        ArgumentNullException.ThrowIfNull(columns);
        foreach (var column in columns)
        {
            var slot = column switch
            {
                Thorium => PlayerRecordSlot.Toryum,
                Uranium => PlayerRecordSlot.Uranyum,
                _ => PlayerRecordSlot.Baryum,
            };
            if (slot < record.ver.Count)
            {
                await services.Send(new FieldWriteRequest(column, record.ver[slot]));
            }
        }
    }
}
