using Toryum.Client.Shared;

namespace Toryum.Client.Army.Soldiers;

/// <summary>
/// The stored settings of soldier orders and upgrades. A start key holds the start time once the
/// server's clock has come, "" while a paid order or upgrade still waits for it, and the army text
/// being written while its completion's write is under way.
/// </summary>
public static class SoldierKeys
{
    /// <summary>The start of an order of type t: the bare type number.</summary>
    public static string OrderStart(int type) => NumberText.Whole(type);

    /// <summary>The number ordered of type t.</summary>
    public static string OrderCount(int type) => NumberText.Whole(type) + "adet";

    /// <summary>The start of an upgrade of the card index T (type T + 1).</summary>
    public static string Upgrade(int index) => "askeryukselt" + NumberText.Whole(index);

    /// <summary>The army text a completion was writing when the game last stopped, if the value is one.</summary>
    public static bool IsWriteUnderWay(string? value, out ArmyString? written) =>
        ArmyString.TryParse(value, out written);


    /// <summary>The player's level from record slot 0; 0 while the record has none.</summary>
    public static int PlayerLevel(IReadOnlyList<string>? record) =>
        record is { Count: > PlayerRecordSlot.Seviye } && NumberText.TryParseWhole(record[PlayerRecordSlot.Seviye], out var level) ? level : 0;
}
