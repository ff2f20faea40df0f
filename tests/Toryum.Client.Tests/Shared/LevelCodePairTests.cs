/*
 * Covers a two-digit level code and the mission column that puts such a code in front of a mission
 * id. LevelCodePair reads the first two characters as digits a and b, and MissionColumn builds on
 * it by taking the remaining characters as the id. TrySync then compares that id with a stored one
 * and gives a new column text only when a write is needed.
 */
using Toryum.Client.Shared;
using Toryum.Client.Tests.Support;

namespace Toryum.Client.Tests.Shared;

public class LevelCodePairTests
{
    /// <summary>
    /// "45" gives 4 + 4 * 5 = 24. Characters after the second are ignored, so "1012" reads as "10",
    /// and a pair counts as present only when its value is above zero.
    /// </summary>
    [Theory]
    [InlineData("00", 0)]
    [InlineData("10", 1)]
    [InlineData("01", 4)]
    [InlineData("20", 2)]
    [InlineData("31", 7)]
    [InlineData("45", 24)]
    [InlineData("1012", 1)]
    public void Value_is_a_plus_four_b(string text, int value)
    {
        Assert.True(LevelCodePair.TryParse(text, out var pair));
        Assert.Equal(value, pair.Value);
        Assert.Equal(value > 0, pair.IsPresent);
        Assert.Equal(text[..2], pair.Text);
    }

    [Theory]
    [InlineData("")]
    [InlineData("1")]
    [InlineData("a1")]
    [InlineData("1-")]
    [InlineData(null)]
    public void Too_short_or_not_digits(string? text)
    {
        Assert.False(LevelCodePair.TryParse(text, out _));
    }

    /// <summary>
    /// The first digit rises up to 5; from there a raise resets it to 0 and lifts the second digit,
    /// as in "51" to "02". "59" stays put, since the second digit has no room left.
    /// </summary>
    [Theory]
    [InlineData("00", "10")]
    [InlineData("40", "50")]
    [InlineData("50", "01")]
    [InlineData("51", "02")]
    [InlineData("45", "55")]
    [InlineData("59", "59")]
    public void One_raise_of_the_level_code(string before, string after)
    {
        Assert.True(LevelCodePair.TryParse(before, out var pair));
        Assert.Equal(after, pair.Raised().Text);
    }

    [Theory]
    [InlineData("107", 1, 0, "7")]
    [InlineData("1012", 1, 0, "12")]
    [InlineData("0199", 0, 1, "99")]
    public void Mission_column_splits_and_builds(string text, int a, int b, string id)
    {
        Assert.True(MissionColumn.TryParse(text, out var column));
        Assert.Equal(new LevelCodePair(a, b), column.Pair);
        Assert.Equal(id, column.MissionId);
        Assert.Equal(text, column.Text);
        Assert.Equal(text, new MissionColumn(new LevelCodePair(a, b), id).Text);
    }

    [Theory]
    [InlineData("10")]
    [InlineData("x01")]
    [InlineData("")]
    public void Mission_column_needs_a_pair_and_an_id(string text)
    {
        Assert.False(MissionColumn.TryParse(text, out _));
    }

    /// <summary>
    /// The pair is kept and only the id is replaced, so "0012" with "3" becomes "003". A bare pair
    /// such as "10" can still receive an id. An empty stored id or a column too short for a pair
    /// writes nothing and gives an empty text.
    /// </summary>
    [Theory]
    [InlineData("1011", "12", true, "1012")]
    [InlineData("1012", "12", false, "")]
    [InlineData("0012", "3", true, "003")]
    [InlineData("10", "4", true, "104")]
    [InlineData("1011", "", false, "")]
    [InlineData("1", "12", false, "")]
    public void Mission_sync(string column, string stored, bool writes, string expected)
    {
        Assert.Equal(writes, MissionColumn.TrySync(column, stored, out var written));
        Assert.Equal(expected, written);
    }

    /// <summary>
    /// Feeding the result back must report no change; otherwise a caller that syncs repeatedly
    /// would keep writing.
    /// </summary>
    [Fact]
    public void Mission_sync_writes_once_and_then_agrees()
    {
        Assert.True(MissionColumn.TrySync("1011", "12", out var column));
        Assert.False(MissionColumn.TrySync(column, "12", out _));
    }
}
