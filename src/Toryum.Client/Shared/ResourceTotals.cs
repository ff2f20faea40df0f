namespace Toryum.Client.Shared;

/// <summary>The player's thorium, uranium and barium as the record holds them at one moment.</summary>
public readonly record struct ResourceTotals(int Thorium, int Uranium, int Barium)
{
    /// <summary>
    /// Reads record slots 1, 2 and 3. A slot that is missing or holds no whole number reads as 0,
    /// so nothing can be paid from it.
    /// </summary>
    public static ResourceTotals From(IReadOnlyList<string> record)
    {
        ArgumentNullException.ThrowIfNull(record);
        return new(Slot(record, PlayerRecordSlot.Toryum), Slot(record, PlayerRecordSlot.Uranyum), Slot(record, PlayerRecordSlot.Baryum));
    }

    /// <summary>A whole-number text as a count, 0 when it is no whole number.</summary>
    public static int Count(string? text) => NumberText.TryParseWhole(text, out var value) ? value : 0;

    private static int Slot(IReadOnlyList<string> record, int slot) => slot < record.Count ? Count(record[slot]) : 0;
}
