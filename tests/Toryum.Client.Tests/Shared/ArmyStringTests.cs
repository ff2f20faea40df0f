/*
 * Checks ArmyString, a text of 36 digits in nine groups of four. Groups one to seven belong to the
 * soldier types: the first digit holds the level's units in base five, the second its fives, and
 * the last two the count. So 2112 means level 2 + 5 * 1 = 7 with 12 soldiers. Writing returns a
 * new text and must leave the other groups as they were, which the tests prove by comparing the
 * whole string.
 */
using Toryum.Client.Shared;

namespace Toryum.Client.Tests.Shared;

public class ArmyStringTests
{
    // Groups 8 and 9 hold digits of their own so that any writer touching them shows.
    private const string Mixed = "3100" + "2112" + "4007" + "0199" + "4409" + "0010" + "4900" + "5678" + "9012";

    /// <summary>
    /// Asserts that the text parses, so a bad sample fails here and not in a later comparison.
    /// </summary>
    private static ArmyString Army(string text)
    {
        Assert.True(ArmyString.TryParse(text, out var army));
        return army;
    }

    [Theory]
    [InlineData(1, 8, 0)]
    [InlineData(2, 7, 12)]
    [InlineData(3, 4, 7)]
    [InlineData(4, 5, 99)]
    [InlineData(5, 24, 9)]
    [InlineData(6, 0, 10)]
    [InlineData(7, 49, 0)]
    public void Level_and_count_of_each_type(int type, int level, int count)
    {
        var army = Army(Mixed);
        Assert.Equal(level, army.Level(type));
        Assert.Equal(count, army.Count(type));
    }

    [Fact]
    public void New_player_army_is_level_one_without_soldiers()
    {
        var army = Army("100010001000100010001000100000000000");
        for (var type = 1; type <= ArmyString.TypeCount; type++)
        {
            Assert.Equal(1, army.Level(type));
            Assert.Equal(0, army.Count(type));
        }
    }

    /// <summary>
    /// Counts below ten get a leading zero, otherwise the text would shrink and shift the groups
    /// behind it. The two level digits stay as they were.
    /// </summary>
    [Theory]
    [InlineData(2, 13, "2113")]
    [InlineData(2, 7, "2107")]
    [InlineData(3, 10, "4010")]
    [InlineData(6, 9, "0009")]
    [InlineData(4, 0, "0100")]
    [InlineData(1, 99, "3199")]
    public void Write_a_count_as_two_digits(int type, int count, string group)
    {
        var written = Army(Mixed).WithCount(type, count);
        Assert.Equal(Expected(type, group), written.Text);
        Assert.Equal(count, written.Count(type));
    }

    /// <summary>
    /// Units of 4 roll over to 0 and carry one into the fives, so 4007 becomes 0107, which is level
    /// 5.
    /// </summary>
    [Theory]
    [InlineData(3, "0107")] // 4 becomes 5
    [InlineData(5, "0509")] // 24 becomes 25
    [InlineData(1, "4100")] // 8 becomes 9
    [InlineData(6, "1010")] // 0 becomes 1
    [InlineData(4, "1199")] // 5 becomes 6
    public void Raise_a_level_keeps_the_count_and_every_other_group(int type, string group)
    {
        var army = Army(Mixed);
        Assert.True(army.TryRaiseLevel(type, out var raised));
        Assert.Equal(Expected(type, group), raised.Text);
        Assert.Equal(army.Level(type) + 1, raised.Level(type));
        Assert.Equal(army.Count(type), raised.Count(type));
    }

    [Fact]
    public void Level_nine_raised_is_level_ten()
    {
        // Only the first group is replaced: 4100 is 4 + 5 = 9, and raising it carries to 0200,
        // which is 10.
        Assert.True(Army("4100" + Mixed[4..]).TryRaiseLevel(1, out var raised));
        Assert.Equal("0200", raised.Text[..4]);
        Assert.Equal(10, raised.Level(1));
    }

    /// <summary>
    /// 4900 has both level digits at their highest, 4 + 5 * 9 = 49, so there is no room for a
    /// carry. The attempt gives false and null, and the army keeps its text.
    /// </summary>
    [Fact]
    public void Level_forty_nine_cannot_be_raised()
    {
        var army = Army(Mixed);
        Assert.False(army.TryRaiseLevel(7, out var raised));
        Assert.Null(raised);
        Assert.Equal(Mixed, army.Text);
    }

    /// <summary>
    /// Covers empty, one digit short, one too many, a letter, a space, units of 5 in the first
    /// group, units of 9 in the seventh, and null.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("10001000100010001000100010000000000")]
    [InlineData("1000100010001000100010001000000000000")]
    [InlineData("10001000100010001000100010000000000a")]
    [InlineData("1000 000100010001000100010000000000")]
    [InlineData("500010001000100010001000100000000000")]
    [InlineData("100010001000100010001000900000000000")]
    [InlineData(null)]
    public void Only_thirty_six_digits_with_level_units_up_to_four_are_read(string? text)
    {
        Assert.False(ArmyString.TryParse(text, out var army));
        Assert.Null(army);
    }

    /// <summary>
    /// The limit on the first digit ends with group seven: 5678 and 9012 start above four and still
    /// come through unchanged.
    /// </summary>
    [Fact]
    public void Digits_above_four_in_groups_eight_and_nine_are_carried()
    {
        Assert.True(ArmyString.TryParse(Mixed, out var army));
        Assert.Equal(Mixed, army.ToString());
    }

    /// <summary>
    /// Groups 8 and 9 exist in the text but are no soldier types, so they are refused like 0 and
    /// -1.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(8)]
    [InlineData(9)]
    [InlineData(-1)]
    public void Only_types_one_to_seven_are_addressed(int type)
    {
        var army = Army(Mixed);
        Assert.False(ArmyString.IsType(type));
        Assert.Throws<ArgumentOutOfRangeException>(() => army.Level(type));
        Assert.Throws<ArgumentOutOfRangeException>(() => army.Count(type));
        Assert.Throws<ArgumentOutOfRangeException>(() => army.WithCount(type, 1));
        Assert.Throws<ArgumentOutOfRangeException>(() => army.TryRaiseLevel(type, out _));
    }

    /// <summary>
    /// A count of 100 would need a third digit and break the fixed group width.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(100)]
    public void A_count_outside_two_digits_is_never_written(int count)
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => Army(Mixed).WithCount(1, count));
    }

    private static string Expected(int type, string group)
    {
        // Types count from 1, so type 3 starts at index 8 and its group covers indexes 8 to 11.
        var start = 4 * (type - 1);
        return Mixed[..start] + group + Mixed[(start + 4)..];
    }
}
