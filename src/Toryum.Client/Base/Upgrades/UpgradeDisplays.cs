using Toryum.Client.Account.Record;
using Toryum.Client.Shared;

namespace Toryum.Client.Base.Upgrades;

/// <summary>The home screen's resource amounts, kept in step with the record after a payment.</summary>
public static class UpgradeDisplays
{
    /// <summary>
    /// Shows the record's current total of <paramref name="column"/> ("toryum", "uranyum" or "baryum")
    /// in its display on the record component; other columns have no display here.
    /// </summary>
    public static void Show(string column, vericekme record)
    {
        ArgumentNullException.ThrowIfNull(record);
        var (slot, display) = column switch
        {
            UpgradeWrites.Thorium => (PlayerRecordSlot.Toryum, record.toryum),
            UpgradeWrites.Uranium => (PlayerRecordSlot.Uranyum, record.uranyum),
            UpgradeWrites.Barium => (PlayerRecordSlot.Baryum, record.baryum),
            _ => (-1, null),
        };
        if (display is not null && slot >= 0 && slot < record.ver.Count)
        {
            display.Text = record.ver[slot];
        }
    }
}
