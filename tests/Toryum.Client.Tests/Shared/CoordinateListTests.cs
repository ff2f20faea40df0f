/*
 * Pins down how blank-separated position lists are read, edited and written back, and how the x, z
 * and level lists of placed items stay aligned. The list tests parse a slot text, apply one edit
 * and compare the resulting text; the edits take a stored count, which may disagree with the
 * entries really present. The placed-list tests combine such lists with one count and check that a
 * purchase leaves them equally long. Cases whose text could depend on the decimal sign run inside
 * Cultures.Each.
 */
using Toryum.Client.Shared;
using Toryum.Client.Tests.Support;

namespace Toryum.Client.Tests.Shared;

public class CoordinateListTests
{
    /// <summary>
    /// The count decides what survives: entries past it are cut before the new one is added, so
    /// count 2 turns "0.4 -1.2 9 9" into "0.4 -1.2 2.2". A count above the entries present adds no
    /// gaps: "0.4" with count 3 becomes "0.4 -3".
    /// </summary>
    [Theory]
    [InlineData("old text", 0, 0.4f, "0.4")]
    [InlineData("", 0, 0.4f, "0.4")]
    [InlineData("0.4 -1.2", 2, 2.2f, "0.4 -1.2 2.2")]
    [InlineData("0.4 -1.2 ", 2, 2.2f, "0.4 -1.2 2.2")]
    [InlineData("0.4 -1.2 9 9", 2, 2.2f, "0.4 -1.2 2.2")]
    [InlineData("0.4", 3, -3f, "0.4 -3")]
    public void Append_on_purchase(string slot, int count, float position, string expected)
    {
        Cultures.Each(() => Assert.Equal(expected, CoordinateList.Parse(slot).Append(count, position).Text));
    }

    [Fact]
    public void Move_then_purchase_keeps_single_blanks()
    {
        Cultures.Each(() =>
        {
            // Arguments are count, index, value. The second step appends to the rewritten list, so
            // a stray blank left by Replace would show up in the final text.
            var moved = CoordinateList.Parse("0.4 -1.2 2.2").Replace(3, 1, 1f);
            Assert.Equal("0.4 1 2.2", moved.Text);
            Assert.Equal("0.4 1 2.2 -0.6", moved.Append(3, -0.6f).Text);
        });
    }

    /// <summary>
    /// Index 2 with count 2 lies outside the part in use, so nothing is removed there and the list
    /// is only cut to its first two entries.
    /// </summary>
    [Theory]
    [InlineData("0.4 -1.2 2.2", 3, 1, "0.4 2.2")]
    [InlineData("0.4 -1.2 2.2", 3, 0, "-1.2 2.2")]
    [InlineData("0.4 -1.2 2.2", 2, 2, "0.4 -1.2")]
    [InlineData("0.4", 1, 0, "")]
    public void Remove_drops_one_entry(string slot, int count, int index, string expected)
    {
        Assert.Equal(expected, CoordinateList.Parse(slot).RemoveAt(count, index).Text);
    }

    [Fact]
    public void Counts_past_the_entries_present_never_index_past_the_list()
    {
        // InUse limits the stored count to the range from zero to the entries present: 50 gives 2
        // and -3 gives 0. An index outside that range leaves the text as it was instead of
        // throwing.
        var list = CoordinateList.Parse("0.4 -1.2");
        Assert.Equal(2, list.InUse(50));
        Assert.Equal("0.4 1", list.Replace(50, 1, 1f).Text);
        Assert.Equal("0.4 -1.2", list.Replace(50, 7, 1f).Text);
        Assert.False(list.TryGetPosition(2, out _));
        Assert.Equal(0, list.InUse(-3));
    }

    [Fact]
    public void Reading_keeps_at_most_forty_pieces()
    {
        // The text holds 0 to 44. Reading stops after 40 pieces, so the last index is 39 and, as
        // values equal indexes here, it reads 39.
        var text = string.Join(' ', Enumerable.Range(0, 45));
        var list = CoordinateList.Parse(text);
        Assert.Equal(CoordinateList.Capacity, list.Count);
        Assert.True(list.IsFull(45));
        Assert.True(list.TryGetPosition(39, out var last));
        Assert.Equal(39f, last);
    }

    [Fact]
    public void Lists_held_as_entries_rewrite_like_their_text()
    {
        List<string> held = ["0.4", "-1.2", "2.2"];
        Assert.Equal("0.4 1 2.2", CoordinateList.FromEntries(held).Replace(3, 1, 1f).Text);
        // Level lists end in a blank after the last entry, unlike position lists, and an appended
        // turret starts at level 1.
        Assert.Equal("2 3 1 ", TurretLevelList.FromEntries(["2", "3"]).Append(2).Text);
        Assert.Equal(40, CoordinateList.FromEntries(Enumerable.Repeat("1", 50)).Count);
    }

    [Fact]
    public void An_empty_slot_gives_one_empty_entry()
    {
        var list = CoordinateList.Parse("");
        Assert.Equal([""], list.Entries);
    }

    /// <summary>
    /// Both coordinates must match at the same index. With two equal pairs at 1 and 2, count 3
    /// gives 2 but count 2 gives 1, because the search covers only the counted entries. With no
    /// match the previous index is returned unchanged.
    /// </summary>
    [Theory]
    [InlineData("0.4 1 2.2", "-2 0 3", 3, 1f, 0f, 5, 1)]
    [InlineData("0.4 1 1", "-2 0 0", 3, 1f, 0f, 5, 2)]
    [InlineData("0.4 1 1", "-2 0 0", 2, 1f, 0f, 5, 1)]
    [InlineData("0.4 1", "-2 0", 2, 2f, 0f, 4, 4)]
    [InlineData("0.4 1", "-2 0", 2, 2f, 0f, 0, 0)]
    [InlineData("0,4 1", "-2 0", 2, 0.4f, -2f, 9, 0)]
    [InlineData("0.4 1", "-2 0", 40, 1f, 0f, 9, 1)]
    public void Lookup_finds_the_last_matching_entry_or_keeps_the_previous(
        string xs, string zs, int count, float x, float z, int previous, int expected)
    {
        Cultures.Each(() => Assert.Equal(
            expected,
            CoordinateList.FindEntry(CoordinateList.Parse(xs), CoordinateList.Parse(zs), count, x, z, previous)));
    }
}

public class PlacedListsTests
{
    // x slot, z slot, level slot (null for walls), stored count: the new entry's index must be the old
    // count of entries really present in every list, and the new count one more.
    [Theory]
    [InlineData("0.4 1 2", "0 0 0", null, 3, "0.4 1 2 -3", "0 0 0 2.2", null, 4)]
    [InlineData("0.4", "0.2", null, 3, "0.4 -3", "0.2 2.2", null, 2)]
    [InlineData("0.4 1 2", "0.2", null, 3, "0.4 -3", "0.2 2.2", null, 2)]
    [InlineData("old", "old", null, 0, "-3", "2.2", null, 1)]
    [InlineData("0.4 1", "0 0", "5 ", 2, "0.4 -3", "0 2.2", "5 1 ", 2)]
    [InlineData("0.4 1", "0 0", "5 2 ", 5, "0.4 1 -3", "0 0 2.2", "5 2 1 ", 3)]
    public void A_purchase_keeps_lists_and_count_in_step(
        string xs, string zs, string? levels, int count, string newXs, string newZs, string? newLevels, int newCount)
    {
        // The shortest list limits the entries in use: three x values, one z value and a count of
        // 3 leave one usable entry, so x is cut to "0.4" before appending and the new count is 2.
        var lists = new PlacedLists(
            CoordinateList.Parse(xs), CoordinateList.Parse(zs), count, levels is null ? null : TurretLevelList.Parse(levels));

        var bought = lists.Append(-3f, 2.2f);

        Assert.Equal(newXs, bought.Xs.Text);
        Assert.Equal(newZs, bought.Zs.Text);
        Assert.Equal(newLevels, bought.Levels?.Text);
        Assert.Equal(newCount, bought.Count);
        Assert.Equal(bought.Count, bought.InUse);
    }

    [Fact]
    public void Full_at_forty_positions_or_thirty_turret_levels()
    {
        // The same forty entries are full at a count of 40 but not at 39, so the stored count
        // takes part in the test.
        var forty = CoordinateList.Of(Enumerable.Repeat(1f, 40));
        Assert.True(new PlacedLists(forty, forty, 40).IsFull);
        Assert.False(new PlacedLists(forty, forty, 39).IsFull);
        Assert.True(new PlacedLists(forty, forty, 40, TurretLevelList.Of(Enumerable.Repeat(1, 30))).IsFull);
    }
}
