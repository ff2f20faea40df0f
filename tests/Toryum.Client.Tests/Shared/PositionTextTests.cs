/*
 * Checks the text form of a single coordinate. Format writes with a decimal point whatever the
 * culture, and TryParse reads that form back but also takes a comma. The tests look at both
 * directions separately and then at a round trip over a grid.
 */
using Toryum.Client.Shared;
using Toryum.Client.Tests.Support;

namespace Toryum.Client.Tests.Shared;

public class PositionTextTests
{
    /// <summary>
    /// Rounding to seven significant digits hides single-precision noise: 1.4000001 is written as
    /// "1.4".
    /// </summary>
    [Theory]
    [InlineData(0.4f, "0.4")]
    [InlineData(-1.2f, "-1.2")]
    [InlineData(0f, "0")]
    [InlineData(3f, "3")]
    [InlineData(-3.4f, "-3.4")]
    [InlineData(1.4000001f, "1.4")]
    [InlineData(2.8f, "2.8")]
    public void Formats_with_seven_digits_and_a_point_under_every_culture(float value, string expected)
    {
        Cultures.Each(() => Assert.Equal(expected, PositionText.Format(value)));
    }

    /// <summary>
    /// Without this rule the sign of a negative zero could reach the text as "-0".
    /// </summary>
    [Fact]
    public void Negative_zero_is_written_as_zero()
    {
        Cultures.Each(() => Assert.Equal("0", PositionText.Format(-0f)));
    }

    [Fact]
    public void Grid_points_computed_in_single_precision_read_as_their_short_text()
    {
        Cultures.Each(() =>
        {
            // Covers -3.4 to 3 in steps of 0.2. The longest valid texts, such as "-3.4", have four
            // characters, so a longer one reveals a rounding remainder.
            for (var k = -17; k <= 15; k++)
            {
                var text = PositionText.Format(k * 0.2f);
                Assert.True(PositionText.TryParse(text, out var back));
                Assert.Equal(text, PositionText.Format(back));
                Assert.True(text.Length <= 4, text);
            }
        });
    }

    [Theory]
    [InlineData("0.4", 0.4f)]
    [InlineData("0,4", 0.4f)]
    [InlineData("-2.8", -2.8f)]
    [InlineData("4", 4f)]
    public void Reads_a_point_or_a_legacy_comma(string text, float expected)
    {
        Cultures.Each(() =>
        {
            Assert.True(PositionText.TryParse(text, out var value));
            Assert.Equal(expected, value);
        });
    }

    [Theory]
    [InlineData("")]
    [InlineData(null)]
    [InlineData("abc")]
    public void Refuses_text_that_is_no_number(string? text)
    {
        Assert.False(PositionText.TryParse(text, out _));
    }
}
