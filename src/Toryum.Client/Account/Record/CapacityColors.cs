using Toryum.Platform.Core;

namespace Toryum.Client.Account.Record;

/// <summary>The over-capacity marking on a resource label's colour: plain white and plain red, any other colour left alone.</summary>
public static class CapacityColors
{
    public static CapacityMark MarkOf(Color color) =>
        color == Color.White ? CapacityMark.White : color == Color.Red ? CapacityMark.Red : CapacityMark.Other;

    /// <summary>The label's colour after this frame for an amount and the capacity.</summary>
    public static Color Next(Color current, long amount, long capacity) =>
        StorageCapacity.NextMark(MarkOf(current), amount, capacity) switch
        {
            CapacityMark.Red => Color.Red,
            CapacityMark.White => Color.White,
            _ => current,
        };
}
