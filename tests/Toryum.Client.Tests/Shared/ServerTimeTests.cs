/*
 * Checks how the server's time reply is split, validated and rewritten. ServerTimeReply.TryParse
 * cuts a year-first text into parts and exposes them, a day-first text and a DateTime.
 * ServerTimeText.TryParse reads that day-first text back, which is what makes a stored start
 * usable later.
 */
using Toryum.Client.Shared;
using Toryum.Client.Tests.Support;

namespace Toryum.Client.Tests.Shared;

public class ServerTimeTests
{
    [Fact]
    public void Reply_splits_into_six_parts_and_rebuilds_day_first()
    {
        Cultures.Each(() =>
        {
            Assert.True(ServerTimeReply.TryParse("2026.12.20-04:39:52", out var reply));
            Assert.Equal(["2026", "12", "20", "04", "39", "52"], reply.Parts);
            Assert.Equal("20/12/2026 04:39:52", reply.Text);
            Assert.Equal(new DateTime(2026, 12, 20, 4, 39, 52), reply.Time);
            Assert.True(ServerTimeText.TryParse(reply.Text, out var back));
            Assert.Equal(reply.Time, back);
        });
    }

    /// <summary>
    /// Dots, colons and hyphens are interchangeable as separators, and outer whitespace is ignored.
    /// Numbers are not padded, so "1" stays "1", and parts after the sixth are dropped.
    /// </summary>
    [Theory]
    [InlineData("2026.1.5-4:3:2", "5/1/2026 4:3:2")]
    [InlineData("2026.12.20-04:39:52.7", "20/12/2026 04:39:52")]
    [InlineData("2026.12.20-04:39:52.7.8", "20/12/2026 04:39:52")]
    [InlineData("2026:12:20.04-39-52", "20/12/2026 04:39:52")]
    [InlineData(" 2026.12.20-04:39:52\n", "20/12/2026 04:39:52")]
    public void Numbers_are_kept_as_sent_and_extra_parts_are_not_read(string text, string expected)
    {
        Cultures.Each(() =>
        {
            Assert.True(ServerTimeReply.TryParse(text, out var reply));
            Assert.Equal(expected, reply.Text);
            Assert.True(reply.Parts.Count <= ServerTimeReply.KeptParts);
        });
    }

    /// <summary>
    /// Six numbers are not enough; they must form a real date and time, so February 30 and hour 24
    /// fail. A doubled hyphen creates an empty part, and a blank inside the text is refused too.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData(null)]
    [InlineData("2026.12.20-04:39")]
    [InlineData("2026.12.20-04:39:xx")]
    [InlineData("2026.12.20-04: 39:52")]
    [InlineData("2026.13.20-04:39:52")]
    [InlineData("2026.02.30-04:39:52")]
    [InlineData("2026.12.20-24:00:00")]
    [InlineData("2026.12.20--04:39:52")]
    [InlineData("Kimlik doğrulanamadı")]
    public void Unusable_replies_are_rejected(string? text)
    {
        Cultures.Each(() => Assert.False(ServerTimeReply.TryParse(text, out _)));
    }

    /// <summary>
    /// The order is day first, so "12/20/2026" would need a month 20 and fails.
    /// </summary>
    [Theory]
    [InlineData("//  ::")]
    [InlineData("")]
    [InlineData("2026-12-20 04:39:52")]
    [InlineData("12/20/2026 04:39:52")]
    public void Stored_texts_that_are_no_time_do_not_parse(string text)
    {
        Cultures.Each(() => Assert.False(ServerTimeText.TryParse(text, out _)));
    }
}
