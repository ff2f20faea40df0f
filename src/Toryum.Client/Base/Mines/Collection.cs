namespace Toryum.Client.Base.Mines;

/// <summary>What a press on a mine does with what it owes.</summary>
/// <param name="Collects">False when the stock already fills the storage: nothing is written and the period goes on.</param>
/// <param name="NewStock">The stock after the collection (the old stock when nothing is collected).</param>
public readonly record struct Collection(bool Collects, long NewStock)
{
    /// <summary>
    /// Everything when it fits under the capacity; up to the capacity when the stock is below it (the
    /// rest is lost); nothing when the stock is already at or above it and the owed amount does not fit.
    /// </summary>
    public static Collection Of(long stock, long owed, long capacity)
    {
        owed = Math.Max(owed, 0);
        if (stock + owed <= capacity)
        {
            return new(true, stock + owed);
        }

        return stock < capacity ? new(true, capacity) : new(false, stock);
    }
}
