/*
 * Pins the rules for ordering soldiers: price, production time and its text, level gates, the
 * number chooser, refusals and the bounded completion. The theories pass plain values to static
 * methods of SoldierProduction, so no scene or server takes part. The total seconds link the first
 * two theories: one formats them as text, the other splits them into hours, minutes and seconds.
 * The last two tests cover CountdownText with the production day separator.
 */
using Toryum.Client.Army.Soldiers;
using Toryum.Client.Shared;

namespace Toryum.Client.Tests.Army.Soldiers;

public class SoldierProductionTests
{
    /// <summary>
    /// The price is count * level * type * 100, so 10 of type 2 at level 3 cost 6000. The rows fit
    /// 66 * type - 6 * level seconds per soldier: 132 - 18 = 114, and ten of them take 1140. Level
    /// 11 brings type 1 down to 0 and level 12 to -6. The label stands before 126 seconds but not
    /// before 18.
    /// </summary>
    [Theory]
    [InlineData(10, 2, 3, 6000, 114, 1140, "ÜRETİM SÜRESİ= 0:19:0")]
    [InlineData(5, 1, 1, 500, 60, 300, "ÜRETİM SÜRESİ= 0:5:0")]
    [InlineData(99, 7, 0, 0, 462, 45738, "ÜRETİM SÜRESİ= 12:42:18")]
    [InlineData(1, 1, 11, 1100, 0, 0, "0:0:0")]
    [InlineData(1, 1, 12, 1200, -6, -6, "0:0:-6")]
    [InlineData(3, 1, 10, 3000, 6, 18, "0:0:18")]
    [InlineData(0, 4, 2, 0, 252, 0, "0:0:0")]
    [InlineData(1, 2, 1, 200, 126, 126, "ÜRETİM SÜRESİ= 0:2:6")]
    public void Price_time_and_text(int count, int type, int level, long price, int perSoldier, long total, string text)
    {
        Assert.Equal(price, SoldierProduction.Price(count, level, type));
        Assert.Equal(perSoldier, SoldierProduction.SecondsPerSoldier(type, level));
        Assert.Equal(total, SoldierProduction.TotalSeconds(count, type, level));
        Assert.Equal(text, SoldierProduction.TimeText(total));
    }

    [Theory]
    [InlineData(1140, 0, 19, 0)]
    [InlineData(45738, 12, 42, 18)]
    [InlineData(59, 0, 0, 59)]
    [InlineData(0, 0, 0, 0)]
    [InlineData(-6, 0, 0, -6)]
    [InlineData(3600, 1, 0, 0)]
    public void Countdown_duration_of_an_order(long seconds, int hours, int minutes, int rest)
    {
        var duration = SoldierProduction.Duration(seconds);
        Assert.Equal(new CountdownDuration(0, hours, minutes, rest), duration);
        Assert.Equal(seconds, duration.TotalSeconds);
    }

    /// <summary>
    /// Type t opens at player level 4 * (t - 1): type 7 is refused at 23 and passes with null at
    /// 24.
    /// </summary>
    [Theory]
    [InlineData(1, 0, null)]
    [InlineData(2, 3, "SEVİYE 4 GEREKLİ!")]
    [InlineData(2, 4, null)]
    [InlineData(3, 7, "SEVİYE 8 GEREKLİ!")]
    [InlineData(4, 11, "SEVİYE 12 GEREKLİ!")]
    [InlineData(5, 15, "SEVİYE 16 GEREKLİ!")]
    [InlineData(6, 19, "SEVİYE 20 GEREKLİ!")]
    [InlineData(7, 23, "SEVİYE 24 GEREKLİ!")]
    [InlineData(7, 24, null)]
    public void Level_gates(int type, int playerLevel, string? warning)
    {
        Assert.Equal(warning, SoldierProduction.GateWarning(type, playerLevel));
    }

    [Theory]
    [InlineData(0, true, 1)]
    [InlineData(98, true, 99)]
    [InlineData(99, true, 99)]
    [InlineData(1, false, 0)]
    [InlineData(0, false, 0)]
    [InlineData(99, false, 98)]
    public void Plus_and_minus_keep_the_number_within_zero_to_ninety_nine(int count, bool up, int after)
    {
        Assert.Equal(after, SoldierProduction.Step(count, up));
    }

    /// <summary>
    /// A zero count is refused before the stocks are looked at, and short stocks before the limit:
    /// 60 ordered with 40 owned and nothing in stock reports the stocks. Stocks equal to the price
    /// suffice, and 59 + 40 = 99 still passes.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, 0, "LÜTFEN ADET GİRİNİZ!")]
    [InlineData(0, 0, 0, 500, 99, "LÜTFEN ADET GİRİNİZ!")]
    [InlineData(5, 499, 10000, 500, 0, "YETERSİZ TORYUM VEYA URANYUM!")]
    [InlineData(5, 10000, 499, 500, 0, "YETERSİZ TORYUM VEYA URANYUM!")]
    [InlineData(60, 0, 0, 6000, 40, "YETERSİZ TORYUM VEYA URANYUM!")]
    [InlineData(59, 100000, 100000, 5900, 40, null)]
    [InlineData(60, 100000, 100000, 6000, 40, "AZAMİ ÜRETİM SINIRINI AŞTINIZ!")]
    [InlineData(5, 500, 500, 500, 0, null)]
    public void Refusals_in_their_order(int count, long thorium, long uranium, long price, int owned, string? refusal)
    {
        Assert.Equal(refusal, SoldierProduction.Refusal(count, thorium, uranium, price, owned));
    }

    /// <summary>
    /// The flag tells a cut from an exact fit: 40 + 59 = 99 leaves it false, 45 + 59 = 104 is cut
    /// to 99 and sets it.
    /// </summary>
    [Theory]
    [InlineData(40, 59, 99, false)]
    [InlineData(0, 5, 5, false)]
    [InlineData(45, 59, 99, true)]
    [InlineData(99, 1, 99, true)]
    [InlineData(7, 0, 7, false)]
    public void A_completion_never_carries_a_count_past_ninety_nine(int owned, int ordered, int count, bool bounded)
    {
        Assert.Equal(count, SoldierProduction.Completed(owned, ordered, out var wasBounded));
        Assert.Equal(bounded, wasBounded);
    }

    [Theory]
    [InlineData(7, 1, 1, "0-00:00:7")]
    [InlineData(0, 5, 7, "0-00:5:7")]
    [InlineData(1, 2, 3, "0-1:2:3")]
    public void Production_countdown_text_puts_a_dash_after_the_days(int hours, int minutes, int seconds, string text)
    {
        // An hours value of 7 is a marker for a countdown of seven seconds alone; the row's
        // minutes and seconds are then ignored.
        var left = hours == 7 ? new Countdown(0f, 0f, 0f, 7f) : new Countdown(0f, hours, minutes, seconds);
        Assert.Equal(text, CountdownText.Format(left, "", CountdownText.ProductionDaySeparator));
    }

    [Fact]
    public void With_less_than_a_second_left_the_text_stays()
    {
        Assert.Equal("0-00:00:1", CountdownText.Format(new Countdown(0f, 0f, 0f, 0.4f), "0-00:00:1", CountdownText.ProductionDaySeparator));
    }
}
