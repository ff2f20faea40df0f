using Toryum.Client.Shared;

namespace Toryum.Client.Rewards.Packs;

/// <summary>Whether a pack may be bought with the barium known, and what is left.</summary>
public static class PackPurchase
{
    public const string ShortMessage = "YETERSİZ BARYUM!";

    /// <summary>
    /// Decides a purchase from the balance the server returned and the balance the game holds. The lower of
    /// the two pays, so a purchase whose spending has not reached the server yet is never spent again,
    /// and barium spent elsewhere is never spent here. A balance or price that is not a whole number buys nothing.
    /// </summary>
    public static PackVerdict Decide(string? serverBalance, string? heldBalance, PackPriceList prices, ResourcePack pack)
    {
        ArgumentNullException.ThrowIfNull(prices);
        ArgumentNullException.ThrowIfNull(pack);
        if (!NumberText.TryParseWhole(serverBalance, out var server) || !prices.TryPrice(pack, out var price))
        {
            return PackVerdict.Nothing;
        }

        var balance = NumberText.TryParseWhole(heldBalance, out var held) ? Math.Min(server, held) : server;
        return balance < price ? PackVerdict.Short : PackVerdict.Bought(balance - price);
    }
}
