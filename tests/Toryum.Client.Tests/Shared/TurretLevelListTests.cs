/*
 * Tests the list of turret levels, whose text has a blank after every entry, and the bands that
 * group levels. As with positions, edits take a stored count that is limited by the entries
 * present. Parsing keeps the entries as text, and a level is only checked as a number when it is
 * read.
 */
using Toryum.Client.Shared;
using Toryum.Client.Tests.Support;

namespace Toryum.Client.Tests.Shared;

public class TurretLevelListTests
{
    /// <summary>
    /// Entries beyond the count are discarded first, so "1 3 4 " with count 2 becomes "1 3 1 ". A
    /// missing final blank in the input is restored on writing.
    /// </summary>
    [Theory]
    [InlineData("", 0, "1 ")]
    [InlineData("7 8 ", 0, "1 ")]
    [InlineData("1 3 ", 2, "1 3 1 ")]
    [InlineData("1 3 4 ", 2, "1 3 1 ")]
    [InlineData("1 3", 2, "1 3 1 ")]
    public void Append_on_purchase(string slot, int count, string expected)
    {
        Assert.Equal(expected, TurretLevelList.Parse(slot).Append(count).Text);
    }

    /// <summary>
    /// With count 2 the third level is cut although only index 0 changes. An index past the entries
    /// in use changes no level.
    /// </summary>
    [Theory]
    [InlineData("1 3 5 ", 3, 1, 4, "1 4 5 ")]
    [InlineData("1 3 5 ", 2, 0, 2, "2 3 ")]
    [InlineData("1 3 ", 9, 1, 10, "1 10 ")]
    [InlineData("1 3 ", 2, 5, 10, "1 3 ")]
    public void Upgrade_rewrite_replaces_one_level(string slot, int count, int index, int level, string expected)
    {
        Cultures.Each(() => Assert.Equal(expected, TurretLevelList.Parse(slot).Replace(count, index, level).Text));
    }

    [Theory]
    [InlineData("1 3 5 ", 3, 1, "1 5 ")]
    [InlineData("1 ", 1, 0, "")]
    public void Remove_drops_one_level(string slot, int count, int index, string expected)
    {
        Assert.Equal(expected, TurretLevelList.Parse(slot).RemoveAt(count, index).Text);
    }

    [Fact]
    public void Levels_stop_at_the_entries_present()
    {
        var list = TurretLevelList.Parse("2 6 ");
        Assert.True(list.TryGetLevels(30, out var levels));
        Assert.Equal([2, 6], levels);
        Assert.True(list.TryGetLevels(1, out var one));
        Assert.Equal([2], one);
        Assert.False(list.TryGetLevel(2, out _));
    }

    [Fact]
    public void Reading_keeps_at_most_thirty_levels()
    {
        // Writes 35 levels, of which the first 30 are kept; asking for 35 afterwards still
        // succeeds with those 30.
        var text = string.Concat(Enumerable.Range(1, 35).Select(l => l + " "));
        var list = TurretLevelList.Parse(text);
        Assert.Equal(TurretLevelList.Capacity, list.Count);
        Assert.True(list.TryGetLevels(35, out var levels));
        Assert.Equal(Enumerable.Range(1, 30), levels);
    }

    /// <summary>
    /// Only the requested levels are converted, so the "x" at index 1 fails a read of three but not
    /// a read of one.
    /// </summary>
    [Fact]
    public void A_level_that_is_no_number_fails_the_read()
    {
        Assert.False(TurretLevelList.Parse("1 x 3 ").TryGetLevels(3, out _));
        Assert.True(TurretLevelList.Parse("1 x 3 ").TryGetLevels(1, out _));
    }

    /// <summary>
    /// For these rows the band equals level / 5 + 1 in whole numbers: 14 gives 2 + 1 = 3. Of the
    /// levels listed, 5, 10, 15 and 20 start a band; level 0 does not, although it lies in band 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(4, 1)]
    [InlineData(5, 2)]
    [InlineData(9, 2)]
    [InlineData(10, 3)]
    [InlineData(14, 3)]
    [InlineData(15, 4)]
    [InlineData(19, 4)]
    [InlineData(20, 5)]
    [InlineData(24, 5)]
    public void Level_bands(int level, int band)
    {
        Assert.Equal(band, TurretBand.Of(level));
        Assert.Equal(level is 5 or 10 or 15 or 20, TurretBand.StartsBand(level));
    }
}
