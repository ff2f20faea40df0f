/*
 * Pins the rules for upgrading a soldier type: price, the texts for the next level, duration, the
 * price of finishing at once, the two level gates and the refusals. The values come from static
 * methods of SoldierUpgrade, except the finishing price, which a Countdown works out from the time
 * it has left.
 */
using Toryum.Client.Army.Soldiers;
using Toryum.Client.Shared;

namespace Toryum.Client.Tests.Army.Soldiers;

public class SoldierUpgradeTests
{
    /// <summary>
    /// Price is level * type * 10000 and power is 10 * type * (level + 1). Duration grows in step
    /// with type: type 1 at level 24 takes 666 hours, so type 7 takes 4662, or 194 days 6 hours.
    /// Level 30 costs the same 666 hours per type as level 24.
    /// </summary>
    [Theory]
    [InlineData(3, 2, 60000, "SEVİYE = 3", "GÜÇ = 90", 0, 1, 0, "0.1:0:0")]
    [InlineData(1, 1, 10000, "SEVİYE = 2", "GÜÇ = 20", 0, 0, 10, "0.0:10:0")]
    [InlineData(7, 4, 280000, "SEVİYE = 5", "GÜÇ = 350", 0, 9, 20, "0.9:20:0")]
    [InlineData(7, 24, 1680000, "SEVİYE = 25", "GÜÇ = 1750", 194, 6, 0, "194.6:0:0")]
    [InlineData(1, 24, 240000, "SEVİYE = 25", "GÜÇ = 250", 27, 18, 0, "27.18:0:0")]
    [InlineData(2, 0, 0, "SEVİYE = 1", "GÜÇ = 20", 0, 0, 20, "0.0:20:0")]
    [InlineData(2, 30, 600000, "SEVİYE = 31", "GÜÇ = 620", 55, 12, 0, "55.12:0:0")]
    [InlineData(4, 10, 400000, "SEVİYE = 11", "GÜÇ = 440", 3, 12, 0, "3.12:0:0")]
    public void Price_texts_and_scaled_duration(int type, int level, long price, string next, string power, int days, int hours, int minutes, string text)
    {
        Assert.Equal(price, SoldierUpgrade.Price(level, type));
        Assert.Equal(next, SoldierUpgrade.NextLevelText(level));
        Assert.Equal(power, SoldierUpgrade.NextPowerText(level, type));
        var duration = SoldierUpgrade.Duration(level, type);
        Assert.Equal(new CountdownDuration(days, hours, minutes, 0), duration);
        Assert.Equal(text, SoldierUpgrade.DurationText(duration));
    }

    /// <summary>
    /// Half the whole minutes, with ties going to the even number: 3 gives 1.5 and so 2, 5 gives
    /// 2.5 and also 2, 1 gives 0.5 and so 0. Plain truncation would break the row for 3.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(3, 2, 2)]
    [InlineData(5, 2, 2)]
    [InlineData(120, 0, 60)]
    [InlineData(0, 59f, 0)]
    public void Finish_now_price(int minutes, float seconds, int barium)
    {
        var left = new Countdown(0f, minutes / 60, minutes % 60, seconds);
        Assert.Equal(barium, left.FinishNowPrice());
    }

    /// <summary>
    /// The index is zero-based, and the two gates differ: card 6 is usable from player level 24 but
    /// may start from 18.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true, true)]
    [InlineData(1, 3, false, true)]
    [InlineData(1, 4, true, true)]
    [InlineData(6, 23, false, true)]
    [InlineData(6, 24, true, true)]
    [InlineData(6, 17, false, false)]
    [InlineData(6, 18, false, true)]
    public void Level_gates_of_the_cards(int index, int playerLevel, bool usable, bool mayStart)
    {
        Assert.Equal(usable, SoldierUpgrade.ButtonUsable(index, playerLevel));
        Assert.Equal(mayStart, SoldierUpgrade.MayStart(index, playerLevel));
    }

    /// <summary>
    /// Level 49 is refused even at a price of 0, while 48 passes. Each stock is compared on its
    /// own, and an exact match is enough.
    /// </summary>
    [Theory]
    [InlineData(48, 10, 10, 10, null)]
    [InlineData(49, 1000000, 1000000, 0, "AZAMİ SEVİYEYE ULAŞILDI!")]
    [InlineData(2, 59999, 60000, 60000, "Yetersiz Toryum veya Uranyum!")]
    [InlineData(2, 60000, 59999, 60000, "Yetersiz Toryum veya Uranyum!")]
    [InlineData(2, 60000, 60000, 60000, null)]
    public void Refusals(int level, long thorium, long uranium, long price, string? refusal)
    {
        Assert.Equal(refusal, SoldierUpgrade.Refusal(level, thorium, uranium, price));
    }
}
