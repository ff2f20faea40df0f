namespace Toryum.Client.Rewards.Store;

/// <summary>The barium each of the eight store products grants, by its position in the product list.</summary>
public static class StoreGrantTable
{
    public static IReadOnlyList<int> Barium { get; } = [100, 600, 1500, 3000, 7500, 16000, 24000, 42500];

    /// <summary>
    /// The first position whose identifier equals <paramref name="productId"/> exactly (ordinal,
    /// case-sensitive), among the first eight; null when none does.
    /// </summary>
    public static int? Match(IReadOnlyList<string> products, string? productId)
    {
        ArgumentNullException.ThrowIfNull(products);
        for (var i = 0; i < products.Count && i < Barium.Count; i++)
        {
            if (string.Equals(products[i], productId, StringComparison.Ordinal))
            {
                return i;
            }
        }

        return null;
    }
}
