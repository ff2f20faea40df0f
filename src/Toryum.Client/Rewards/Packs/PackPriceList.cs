using Toryum.Client.Shared;

namespace Toryum.Client.Rewards.Packs;

/// <summary>
/// The pack prices as the server sends them, split at every '.', '-', ':' and blank into 16 slots;
/// slots 0 to 9 are the barium prices of u1..u5 and t1..t5. Tokens past the sixteenth are dropped.
/// </summary>
public sealed class PackPriceList
{
    public const int SlotCount = 16;

    private static readonly char[] Separators = ['.', '-', ':', ' '];

    private PackPriceList(string[] slots) => Slots = slots;

    public IReadOnlyList<string> Slots { get; }

    /// <summary>The tokens as they came (at most 16), for the log.</summary>
    public IReadOnlyList<string> Tokens { get; private init; } = [];

    public static PackPriceList Empty { get; } = Parse("");

    public static PackPriceList Parse(string? reply)
    {
        var tokens = string.IsNullOrEmpty(reply) ? [] : reply.Split(Separators);
        var slots = Enumerable.Repeat("", SlotCount).ToArray();
        for (var i = 0; i < tokens.Length && i < SlotCount; i++)
        {
            slots[i] = tokens[i];
        }

        return new PackPriceList(slots) { Tokens = tokens.Take(SlotCount).ToArray() };
    }

    /// <summary>The price of a pack; false when its slot holds no whole number (the list has not come, or was short).</summary>
    public bool TryPrice(ResourcePack pack, out int price)
    {
        ArgumentNullException.ThrowIfNull(pack);
        price = 0;
        return pack.PriceSlot < Slots.Count && NumberText.TryParseWhole(Slots[pack.PriceSlot], out price) && price >= 0;
    }
}
