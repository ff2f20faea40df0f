using Toryum.Client.Account;
using Toryum.Platform.Core;
using Toryum.Platform.Ui;

namespace Toryum.Client.Base;

/// <summary>The home screen's resource amounts, kept in step with the record after a payment.</summary>
public static class UpgradeDisplays
{
    /// <summary>
    /// Shows the record's current total of <paramref name="column"/> ("toryum", "uranyum" or "baryum")
    /// in the label of the same name; other columns have no display here.
    /// </summary>
    public static void Show(Scene scene, string column, vericekme record)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(record);
        var slot = column switch
        {
            UpgradeWrites.Thorium => PlayerRecordSlot.Toryum,
            UpgradeWrites.Uranium => PlayerRecordSlot.Uranyum,
            UpgradeWrites.Barium => PlayerRecordSlot.Baryum,
            _ => -1,
        };
        if (slot < 0 || slot >= record.ver.Count)
        {
            return;
        }

        scene.FindComponent<Label>(column)?.Text = record.ver[slot];
    }
}
