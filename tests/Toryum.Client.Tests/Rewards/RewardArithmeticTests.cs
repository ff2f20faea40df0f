/*
 * Checks the rules behind the daily, thirty-day, starting, stone and level rewards as plain
 * functions, with no scene or server. Most inputs are strings, as the rules themselves do the
 * parsing, so the tables mix valid values with empty and unreadable ones. Unreadable input must
 * never raise an exception here: it comes back as null, false or an empty text, and no reward
 * follows from it.
 */
using Toryum.Client.Rewards.Events;
using Toryum.Client.Tests.Support;

namespace Toryum.Client.Tests.Rewards;

public class RewardArithmeticTests
{
    /// <summary>
    /// The difference is cut towards zero, not rounded or floored: one day and 23 hours gives 1,
    /// and half a day backwards gives 0 rather than -1. A later first date gives a negative count.
    /// </summary>
    [Theory]
    [InlineData("2026-03-14", "2026-03-14", 0)]
    [InlineData("2026-03-14", "2026-03-15", 1)]
    [InlineData("2026-03-14", "2026-03-16", 2)]
    [InlineData("2026-03-16", "2026-03-13", -3)]
    [InlineData("2026-02-28", "2026-03-01", 1)]
    [InlineData("2026-03-14", "2026-03-15 23:00:00", 1)]
    [InlineData("2026-03-15 12:00:00", "2026-03-15", 0)]
    public void Days_between_two_server_dates_drop_any_fraction(string from, string to, int days)
    {
        Cultures.Each(() => Assert.Equal(days, RewardDate.DaysBetween(from, to)));
    }

    /// <summary>
    /// Null keeps an unreadable date apart from a real difference of 0 days. The month and day in
    /// 2026-13-40 are out of range, so it counts as unreadable too.
    /// </summary>
    [Theory]
    [InlineData("", "2026-03-14")]
    [InlineData("2026-03-14", "")]
    [InlineData("dün", "2026-03-14")]
    [InlineData("2026-13-40", "2026-03-14")]
    public void Days_between_are_unknown_when_a_date_cannot_be_read(string from, string to) =>
        Assert.Null(RewardDate.DaysBetween(from, to));

    /// <summary>
    /// An empty last claim leaves the day open, even when today is empty as well. Otherwise a gap
    /// of 0 or less counts as claimed, a gap of 1 continues the run, and a gap of 2 restarts it,
    /// but only on the first reply. When either date cannot be read the verdict is claimed, so a
    /// bad date pays nothing.
    /// </summary>
    [Theory]
    // last claim, today, first reply → restart, claimed
    [InlineData("", "2026-03-14", true, false, false)]
    [InlineData("", "", true, false, false)]
    [InlineData("2026-03-14", "2026-03-14", true, false, true)]
    [InlineData("2026-03-13", "2026-03-14", true, false, false)]
    [InlineData("2026-03-12", "2026-03-14", true, true, false)]
    [InlineData("2026-03-12", "2026-03-14", false, false, false)]
    [InlineData("2026-03-15", "2026-03-14", true, false, true)]
    [InlineData("2026-03-14", "", true, false, true)]
    [InlineData("2026-03-14", "yarın", true, false, true)]
    [InlineData("bozuk", "2026-03-14", true, false, true)]
    public void The_thirty_day_tests(string lastClaim, string today, bool firstReply, bool restart, bool claimed) =>
        Assert.Equal(new ThirtyDayVerdict(restart, claimed), ThirtyDayRules.Judge(lastClaim, today, firstReply));

    /// <summary>
    /// Days run from 1 to 30 and wrap, so 30 is followed by 1. Anything outside that range or not a
    /// number has no next day.
    /// </summary>
    [Theory]
    [InlineData("1", "2")]
    [InlineData("3", "4")]
    [InlineData("29", "30")]
    [InlineData("30", "1")]
    [InlineData("0", null)]
    [InlineData("31", null)]
    [InlineData("", null)]
    [InlineData("x", null)]
    public void The_day_after_a_claim(string day, string? next) => Assert.Equal(next, ThirtyDayRules.NextDay(day));

    [Fact]
    public void The_title_joins_the_day_and_its_text() => Assert.Equal("4.GÜN GİRİŞ ÖDÜLÜ", ThirtyDayRules.Title("4"));

    /// <summary>
    /// The first word is the reply's day and must equal the stored day. The sixth, seventh and
    /// eighth words are thorium, uranium and barium, and the date must be readable as well. One
    /// failed condition refuses the whole reward, and all three amounts come out as 0.
    /// </summary>
    [Theory]
    [InlineData("3 0 0 0 0 3000 3000 3 0 0 0 0 0 0 0 0 0 0 0 0 2026-01-15", "3", true, 3000, 3000, 3)]
    [InlineData("3 0 0 0 0 3000 3000 3 0 0 0 0 0 0 0 0 0 0 0 0 2026-01-15 extra more", "3", true, 3000, 3000, 3)]
    [InlineData("5 0 0 0 0 5000 5000 5 0 0 0 0 0 0 0 0 0 0 0 0 2026-01-15", "1", false, 0, 0, 0)]
    [InlineData("3 0 0 0 0 çok 3000 3 0 0 0 0 0 0 0 0 0 0 0 0 2026-01-15", "3", false, 0, 0, 0)]
    [InlineData("3 0 0 0 0 3000 3000 3 0 0 0 0 0 0 0 0 0 0 0 0 bugün", "3", false, 0, 0, 0)]
    [InlineData("3 0 0 0 0 3000 3000 3", "3", false, 0, 0, 0)]
    [InlineData("", "1", false, 0, 0, 0)]
    public void A_reward_reply_pays_only_its_own_day_with_readable_amounts_and_date(string reply, string storedDay, bool pays, long thorium, long uranium, long barium)
    {
        var parsed = LoginRewardReply.Parse(reply);
        // The slot count is the same for short, exact and overlong replies, so reading a slot by
        // its index cannot run past the end.
        Assert.Equal(LoginRewardReply.SlotCount, parsed.Slots.Count);
        Assert.Equal(pays, parsed.TryReward(storedDay, out var reward));
        Assert.Equal(new ResourceAmounts(thorium, uranium, barium), reward);
    }

    [Fact]
    public void A_short_reward_reply_leaves_the_rest_empty()
    {
        // Six words reach just as far as the thorium slot. The slots after it are filled with
        // empty text.
        var parsed = LoginRewardReply.Parse("1 0 0 0 0 1000");
        Assert.Equal("1000", parsed.Thorium);
        Assert.Equal("", parsed.Uranium);
        Assert.Equal("", parsed.Today);
    }

    /// <summary>
    /// The count is the number of days already taken, so 0 opens day 1 and 6 opens day 7. At 7 the
    /// table is used up, and an unknown or negative count opens nothing.
    /// </summary>
    [Theory]
    [InlineData(null, null)]
    [InlineData(-1, null)]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(6, 7)]
    [InlineData(7, null)]
    [InlineData(30, null)]
    public void The_start_reward_day_count_opens_one_day(int? count, int? day) =>
        Assert.Equal(day, StartRewardTable.Open(count)?.Day);

    [Theory]
    [InlineData(1, "7gun1", "toryum", 50000)]
    [InlineData(2, "7gun2", "uranyum", 50000)]
    [InlineData(3, "7gun3", "baryum", 200)]
    [InlineData(4, "7gun4", "toryum", 100000)]
    [InlineData(5, "7gun5", "uranyum", 100000)]
    [InlineData(6, "7gun6", "baryum", 500)]
    [InlineData(7, "7gun7", "insaatci", 1)]
    public void The_start_reward_days(int day, string key, string column, int amount)
    {
        // The table is ordered by day, with day 1 at index 0.
        var reward = StartRewardTable.Days[day - 1];
        Assert.Equal((day, key, column, amount), (reward.Day, reward.Key, reward.Column, reward.Amount));
    }

    /// <summary>
    /// The exchanges open cumulatively: 5 stones open the first, 10 the second as well, and 20 all
    /// three. The rows for 4 and 19 pin the lower edge of the first and third.
    /// </summary>
    [Theory]
    [InlineData("4", false, false, false)]
    [InlineData("5", true, false, false)]
    [InlineData("10", true, true, false)]
    [InlineData("19", true, true, false)]
    [InlineData("20", true, true, true)]
    [InlineData("", false, false, false)]
    [InlineData("beş", false, false, false)]
    public void Stone_counts_open_the_exchanges(string stones, bool first, bool second, bool third) =>
        Assert.Equal([first, second, third], StoneExchangeTable.Exchanges.Select(e => StoneExchangeTable.Allows(e, stones)));

    [Theory]
    [InlineData("4", false, false, false, false)]
    [InlineData("5", true, false, false, false)]
    [InlineData("25", true, true, true, false)]
    [InlineData("50", true, true, true, true)]
    [InlineData("", false, false, false, false)]
    [InlineData("on", false, false, false, false)]
    public void Level_thresholds(string level, bool five, bool ten, bool twentyFive, bool fifty) =>
        Assert.Equal([five, ten, twentyFive, fifty], LevelRewardTable.Levels.Select(r => LevelRewardTable.Reached(r, level)));

    /// <summary>
    /// The amounts follow the order of the table, from the lowest level to the highest.
    /// </summary>
    [Fact]
    public void Level_rewards_pay_barium() =>
        Assert.Equal([50, 250, 400, 1500], LevelRewardTable.Levels.Select(r => r.Barium));

    /// <summary>
    /// The sum may pass the 32-bit limit: 2147483647 + 1 gives 2147483648 instead of wrapping to a
    /// negative number. An unreadable balance is not taken as 0, which would replace it with the
    /// bare grant.
    /// </summary>
    [Theory]
    [InlineData("100", 50, true, "150")]
    [InlineData("2147483647", 1, true, "2147483648")]
    [InlineData("", 50, false, "")]
    [InlineData("yüz", 50, false, "")]
    public void Grants_add_to_whole_numbers_only(string held, long amount, bool added, string total)
    {
        Assert.Equal(added, RecordGrant.TryAdd(held, amount, out var result));
        Assert.Equal(total, result);
    }
}
