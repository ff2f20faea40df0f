using Toryum.Client.Army.Battle;

namespace Toryum.Client.Tests.Army.Battle;

public class RaidLootTests
{
    [Theory]
    // pool, damage, total, taken
    [InlineData(200000, 15000, 20000, 150000)] // the product 3,000,000,000 needs 64 bits
    [InlineData(2147483647, 19999, 20000, 2147376272)]
    [InlineData(5000, 10, 400, 125)] // nothing dropped: the damage counts 10
    [InlineData(5000, 399, 400, 4987)]
    [InlineData(5000, 400, 400, 5000)] // destroyed: the whole pool
    [InlineData(5000, 650, 400, 5000)] // damage past the total
    [InlineData(7, 1, 3, 2)] // truncates toward zero
    [InlineData(0, 100, 400, 0)]
    public void Loot_is_the_pool_share_of_the_damage(int pool, int damage, int total, int taken)
    {
        Assert.Equal(taken, RaidLoot.Taken(pool, damage, total));
    }

    [Theory]
    [InlineData(0, 10)]
    [InlineData(1, 1)]
    [InlineData(350, 350)]
    public void A_battle_without_damage_counts_ten(int damage, int counted)
    {
        Assert.Equal(counted, RaidLoot.Counted(damage));
    }

    [Theory]
    // pool, damage, total, left (null: the display keeps its last value)
    [InlineData(200000, 15000, 20000, 50000)]
    [InlineData(2147483647, 20000, 20000, 0)]
    [InlineData(1000, 1, 3, 667)]
    [InlineData(1000, 0, 3, null)]
    [InlineData(1000, 4, 3, null)]
    public void Loot_still_left_while_the_damage_is_within_the_total(int pool, int damage, int total, int? left)
    {
        Assert.Equal(left.HasValue, RaidLoot.ShowsLeft(damage, total));
        if (left is { } expected)
        {
            Assert.Equal(expected, RaidLoot.Left(pool, damage, total));
        }
    }

    [Theory]
    // own, taken, capacity, kept
    [InlineData(90000, 15000, 100000, 90000)] // over the capacity: the loot is lost
    [InlineData(85000, 15000, 100000, 100000)]
    [InlineData(0, 125, 1000, 125)]
    public void Own_stock_takes_the_loot_only_within_the_capacity(long own, long taken, long capacity, long kept)
    {
        Assert.Equal(kept, RaidLoot.Kept(own, taken, capacity));
    }

    [Theory]
    [InlineData(5000, 125, 19875)]
    [InlineData(15000, 15000, 45000)] // the opponent loses the loot even when the attacker's share was dropped
    [InlineData(536870911, 0, 2147483644)]
    public void The_opponent_keeps_four_quarters_less_the_loot(int slot, int taken, long written)
    {
        Assert.Equal(written, RaidLoot.OpponentStock(slot, taken));
    }
}
