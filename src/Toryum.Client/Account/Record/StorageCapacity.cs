namespace Toryum.Client.Account.Record;

/// <summary>How much thorium and how much uranium the base holds; amounts above it show in red.</summary>
public static class StorageCapacity
{
    /// <summary>Storage level × 20000 + headquarters level × 10000, per resource.</summary>
    public static long Of(int depo, int karargah) => (depo * 20000L) + (karargah * 10000L);

    /// <summary>True when an amount is greater than the capacity (exactly the capacity is not over).</summary>
    public static bool IsOver(long amount, long capacity) => amount > capacity;

    /// <summary>
    /// The colour of a resource label after this frame: white turns red when the amount is over
    /// the capacity, red turns white when it is not; any other colour is left alone.
    /// </summary>
    public static CapacityMark NextMark(CapacityMark current, long amount, long capacity) => current switch
    {
        CapacityMark.White when IsOver(amount, capacity) => CapacityMark.Red,
        CapacityMark.Red when !IsOver(amount, capacity) => CapacityMark.White,
        _ => current,
    };
}
