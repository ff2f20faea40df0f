using Toryum.Client.Shared;

namespace Toryum.Client.Rewards.Events;

/// <summary>The three stone exchanges; each needs and takes the same number of stones.</summary>
public static class StoneExchangeTable
{
    public const string StoneColumn = "tas";

    public static IReadOnlyList<StoneExchange> Exchanges { get; } =
    [
        new(1, 5, PlayerRecordSlot.Toryum, "toryum", 5000),
        new(2, 10, PlayerRecordSlot.Uranyum, "uranyum", 10000),
        new(3, 20, PlayerRecordSlot.Baryum, "baryum", 50),
    ];

    /// <summary>Whether the stone count allows the exchange; a count that is not a number allows none.</summary>
    public static bool Allows(StoneExchange exchange, string? stones) =>
        NumberText.TryParseWhole(stones, out var count) && count >= exchange.Stones;

    /// <summary>The stone text "TOPLAM TAŞ=" followed by the count.</summary>
    public static string StoneText(string stones) => "TOPLAM TAŞ=" + stones;
}
