/*
 * Checks the arithmetic behind the level display: total experience from building levels, the
 * threshold of each level, one level check with its bar, and the storage and shield rules. Base
 * fills in a headquarters and one builder, so a test names only the sources it varies.
 * Experience.Of gives the total, and Experience.Show compares it with NeededToLeave for the
 * current level. The caller must pass the returned level into the next check, since one check
 * raises by one at most.
 */
using Toryum.Client.Account.Record;
using Toryum.Client.Tests.Support;

namespace Toryum.Client.Tests.Account.Record;

public class ExperienceTests
{
    /// <summary>
    /// The values go to the constructor by position and nearly all are int, so swapping two of them
    /// would still compile.
    /// </summary>
    private static ExperienceSources Base(
        int karargah = 1,
        int gelistirmehan = 0,
        int askerhan = 0,
        int depo = 0,
        int toryumtop = 0,
        int uranyumtop = 0,
        int kisla = 0,
        int duvar = 0,
        int duvaradt = 0,
        int insaatci = 1,
        int[]? taret = null) =>
        new(karargah, gelistirmehan, askerhan, depo, toryumtop, uranyumtop, kisla, duvar, duvaradt, insaatci, taret ?? []);

    [Fact]
    public void Headquarters_alone_with_one_builder()
    {
        // 70 for the headquarters plus 50 for the builder, less the fixed 240. The total may be
        // negative.
        Assert.Equal(-120, Experience.Of(Base()));
    }

    [Fact]
    public void A_new_player_starts_at_zero()
    {
        // The two level 1 mines add 120, which cancels the -120 of the headquarters and builder
        // alone.
        Assert.Equal(0, Experience.Of(Base(toryumtop: 1, uranyumtop: 1)));
    }

    [Fact]
    public void Every_term_counts()
    {
        var sources = Base(karargah: 2, gelistirmehan: 1, askerhan: 3, depo: 1, toryumtop: 2, uranyumtop: 1, kisla: 4,
            duvar: 2, duvaradt: 5, insaatci: 2, taret: [1, 3]);
        // Adds up to 2750. Turrets count by the square of their level, 1 + 9 = 10, and walls by
        // level times count, 2 * 5.
        var expected = (70 * 3) + (40 * 4) + (60 * 7) + (110 * 10) + (100 * 2 * 5) + (50 * 2) - 240;
        Assert.Equal(expected, Experience.Of(sources));
    }

    [Fact]
    public void A_working_builder_lowers_the_experience_by_50()
    {
        Assert.Equal(50, Experience.Of(Base(insaatci: 2)) - Experience.Of(Base(insaatci: 1)));
    }

    [Fact]
    public void Wall_level_zero_adds_nothing_for_its_count()
    {
        Assert.Equal(Experience.Of(Base()), Experience.Of(Base(duvar: 0, duvaradt: 8)));
    }

    /// <summary>
    /// The threshold is 240 times the square of the level, so level 3 needs 240 * 9 = 2160.
    /// </summary>
    [Theory]
    [InlineData(1, 240)]
    [InlineData(2, 960)]
    [InlineData(3, 2160)]
    [InlineData(10, 24000)]
    public void Experience_needed_to_leave_a_level(int level, long needed)
    {
        Assert.Equal(needed, Experience.NeededToLeave(level));
    }

    /// <summary>
    /// The text within a level is the experience less the threshold of the level before the shown
    /// one: 2160 at level 2 rises to 3 and shows 2160 - 960 = 1200. It is not limited, so 500 at
    /// level 3 shows -460 and 10000 at level 2 shows 9040, while the fill is held between 0 and 1.
    /// </summary>
    [Theory]
    [InlineData(-120, 1, 1, false, "-120", "240", 0f)]
    [InlineData(0, 1, 1, false, "0", "240", 0f)]
    [InlineData(120, 1, 1, false, "120", "240", 0.5f)]
    [InlineData(239, 1, 1, false, "239", "240", 239f / 240f)]
    [InlineData(240, 1, 2, true, "0", "960", 0f)]
    [InlineData(2160, 2, 3, true, "1200", "2160", 1200f / 2160f)]
    [InlineData(10000, 2, 3, true, "9040", "2160", 1f)]
    [InlineData(500, 3, 3, false, "-460", "2160", 0f)]
    public void One_level_check_and_its_display(long experience, int level, int shown, bool raised, string within, string needed, float fill)
    {
        Cultures.Each(() =>
        {
            var display = Experience.Show(experience, level);
            Assert.Equal(shown, display.Level);
            Assert.Equal(raised, display.Raised);
            Assert.Equal(within, display.WithinText);
            Assert.Equal(needed, display.NeededText);
            Assert.Equal(fill, display.Fill, 5);
        });
    }

    [Fact]
    public void Experience_for_two_levels_raises_one_per_check()
    {
        // 2160 would also leave level 3, but one check raises one level only.
        var first = Experience.Show(2160, 2);
        Assert.Equal(3, first.Level);
        Assert.Equal("1200", first.WithinText);

        // The next check, once the experience changes, takes the next level.
        var second = Experience.Show(2210, first.Level);
        Assert.Equal(4, second.Level);
        Assert.True(second.Raised);
        Assert.Equal("50", second.WithinText);
        Assert.Equal("3840", second.NeededText);
    }

    [Fact]
    public void Level_zero_gives_an_empty_bar_not_a_broken_one()
    {
        // Leaving level 0 needs 0, so the fill would divide by zero if not guarded. An experience
        // of -240 stays at level 0, but 0 already meets the threshold and rises to 1.
        var display = Experience.Show(-240, 0);
        Assert.Equal(0, display.Level);
        Assert.Equal(0, display.Needed);
        Assert.Equal(0f, display.Fill);
        Assert.Equal(0f, new ExperienceDisplay(0, false, 0, 0).Fill);
        Assert.Equal(1, Experience.Show(0, 0).Level);
    }

    [Fact]
    public void Turret_term_is_110_times_the_squares()
    {
        Assert.Equal(110 * (1 + 9 + 400), Experience.TurretTerm([1, 3, 20]));
        Assert.Equal(0, Experience.TurretTerm([]));
        // The result is far above the range of int, so the sum has to be kept in a long.
        Assert.Equal(110L * 30 * 9999 * 9999, Experience.TurretTerm(Enumerable.Repeat(9999, 30)));
    }

    /// <summary>
    /// Each headquarters level gives 10000 and each depo level 20000: 5 * 10000 + 3 * 20000 =
    /// 110000.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 10000)]
    [InlineData(1, 1, 30000)]
    [InlineData(3, 5, 110000)]
    [InlineData(0, 0, 0)]
    public void Storage_capacity(int depo, int karargah, long capacity)
    {
        Assert.Equal(capacity, StorageCapacity.Of(depo, karargah));
    }

    /// <summary>
    /// An amount equal to the capacity is not over it, so 10000 stays or turns White and 10001
    /// turns Red. Other is left alone in both directions.
    /// </summary>
    [Theory]
    [InlineData(CapacityMark.White, 10000, CapacityMark.White)]
    [InlineData(CapacityMark.White, 10001, CapacityMark.Red)]
    [InlineData(CapacityMark.Red, 10001, CapacityMark.Red)]
    [InlineData(CapacityMark.Red, 10000, CapacityMark.White)]
    [InlineData(CapacityMark.Red, 9000, CapacityMark.White)]
    [InlineData(CapacityMark.Other, 99999, CapacityMark.Other)]
    [InlineData(CapacityMark.Other, 0, CapacityMark.Other)]
    public void Over_capacity_marking(CapacityMark current, long amount, CapacityMark next)
    {
        Assert.Equal(next, StorageCapacity.NextMark(current, amount, 10000));
    }

    /// <summary>
    /// Both conditions must hold: the shield text is "1" and the level is at least 6. An empty text
    /// counts as no shield.
    /// </summary>
    [Theory]
    [InlineData("1", 5, false)]
    [InlineData("1", 6, true)]
    [InlineData("1", 40, true)]
    [InlineData("0", 6, false)]
    [InlineData("", 9, false)]
    public void The_shield_goes_off_from_level_6(string shield, int level, bool off)
    {
        Assert.Equal(off, ShieldRule.ShouldSwitchOff(shield, level));
    }
}
