/*
 * Mirrors a purchase or move into the in-memory player record, both in the raw slots of record.ver
 * and in the parsed fields other code reads. PlacementPreview.Satal and ObjectMover.Yerleştirbotun
 * call it just before they start sending the writes, and nothing here undoes the values if a send
 * fails. Walls and turrets go through TakeLists, single buildings straight to their slots, and all
 * slot writes end in Set.
 */
using System.Numerics;
using Toryum.Client.Account.Record;
using Toryum.Client.Base.Buildings;
using Toryum.Client.Net;
using Toryum.Client.Shared;

namespace Toryum.Client.Base.Placing;

/// <summary>
/// The record holder takes every value a purchase or a move writes at once, so the next purchase or move
/// builds on it even before the re-fetch has returned (or when it never does).
/// </summary>
public static class PlacedRecord
{
    /// <summary>
    /// Expects a plan that was not refused: Satal returns earlier on a refusal, and a wall or
    /// turret plan must carry its lists. Totals and count are stored as the plan's results, not
    /// added to the record's.
    /// </summary>
    public static void TakePurchase(vericekme record, PlacedKind placed, string column, PurchasePlan plan, Vector3 at)
    {
        ArgumentNullException.ThrowIfNull(record);
        ArgumentNullException.ThrowIfNull(plan);
        Set(record, PlayerRecordSlot.Toryum, NumberText.Whole(plan.Thorium));
        Set(record, PlayerRecordSlot.Uranyum, NumberText.Whole(plan.Uranium));
        record.toryum?.Text = NumberText.Whole(plan.Thorium);
        record.uranyum?.Text = NumberText.Whole(plan.Uranium);
        var count = NumberText.Whole(plan.NewCount);
        switch (placed)
        {
            case PlacedKind.Wall:
                TakeLists(record, BuildingKind.duvar, plan.XList!, plan.ZList!);
                record.duvaradt = count;
                Set(record, PlayerRecordSlot.Duvaradt, count);
                // All walls share this one value, so only a value counting as 0 or less becomes
                // "1"; one that counts as 3 stays when another segment is bought.
                if (ResourceTotals.Count(record.duvar) <= 0)
                {
                    record.duvar = "1";
                    Set(record, PlayerRecordSlot.Duvar, "1");
                }

                break;
            case PlacedKind.Turret:
                TakeLists(record, BuildingKind.taret, plan.XList!, plan.ZList!);
                // The field takes the filled list while the slot keeps the joined text, so both
                // must change together.
                record.taret = RecordLists.Fill(plan.LevelList, RecordLists.TurretLevels);
                Set(record, PlayerRecordSlot.Taret, plan.LevelList!);
                record.taretadt = count;
                Set(record, PlayerRecordSlot.Taretadt, count);
                break;
            default:
                // An unknown column changes nothing beyond the totals set above.
                if (BuildingKind.OfColumn(column) is { } kind)
                {
                    kind.Level?.Set(record, "1");
                    Set(record, kind.LevelSlot, "1");
                    Set(record, kind.XSlot, PositionText.Format(at.X));
                    Set(record, kind.ZSlot, PositionText.Format(at.Z));
                }

                break;
        }
    }

    /// <summary>The two position writes of a move: a single building's slots, or a wall's or turret's lists.</summary>
    public static void TakeMove(vericekme record, BuildingKind kind, ColumnWrite x, ColumnWrite z)
    {
        ArgumentNullException.ThrowIfNull(record);
        ArgumentNullException.ThrowIfNull(kind);
        if (kind.Layout is BuildingLayout.Walls or BuildingLayout.Turrets)
        {
            TakeLists(record, kind, x.Deisken, z.Deisken);
        }
        else
        {
            Set(record, kind.XSlot, x.Deisken);
            Set(record, kind.ZSlot, z.Deisken);
        }
    }

    /// <summary>
    /// Slots and split lists must stay in step, because the next move looks up its entry in the
    /// split lists.
    /// </summary>
    private static void TakeLists(vericekme record, BuildingKind kind, string xs, string zs)
    {
        Set(record, kind.XSlot, xs);
        Set(record, kind.ZSlot, zs);
        var splitX = RecordLists.Fill(xs, RecordLists.Positions);
        var splitZ = RecordLists.Fill(zs, RecordLists.Positions);
        if (kind.Layout == BuildingLayout.Walls)
        {
            record.duvarkonumx = splitX;
            record.duvarkonumy = splitZ;
        }
        else
        {
            record.taretkonumx = splitX;
            record.taretkonumy = splitZ;
        }
    }

    private static void Set(vericekme record, int slot, string value)
    {
        // A slot outside the record is skipped silently: with 10 entries, slots -1 and 10 write
        // nothing.
        if (slot >= 0 && slot < record.ver.Count)
        {
            record.ver[slot] = value;
        }
    }
}
