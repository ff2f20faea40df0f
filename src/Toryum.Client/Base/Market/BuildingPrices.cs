namespace Toryum.Client.Base.Market;

/// <summary>
/// The prices of the building market. A single building costs the same always; walls and turrets cost
/// their base once more for every one already owned (price = base + base × count).
/// </summary>
public static class BuildingPrices
{
    /// <summary>The shared message of every refused buy button.</summary>
    public const string NotEnough = "Yetersiz Toryum veya Uranyum!";

    /// <summary>Development hall, soldier hangar, barracks or storage.</summary>
    public static Price Building { get; } = new(7500, 5000);

    /// <summary>The next wall with <paramref name="owned"/> walls: 10000 and 5000 for each one more.</summary>
    public static Price Wall(int owned) => Scaled(10000, 5000, owned);

    /// <summary>The next turret with <paramref name="owned"/> turrets: 5000 and 10000 for each one more.</summary>
    public static Price Turret(int owned) => Scaled(5000, 10000, owned);

    /// <summary>base + base × count; a count below 0 counts as 0.</summary>
    public static long duvarfiyat(long basePrice, int count) => basePrice + (basePrice * Math.Max(count, 0));

    /// <summary>The same rule for turrets.</summary>
    public static long taretfiyat(long basePrice, int count) => duvarfiyat(basePrice, count);

    private static Price Scaled(long thorium, long uranium, int owned) => new(duvarfiyat(thorium, owned), duvarfiyat(uranium, owned));
}
