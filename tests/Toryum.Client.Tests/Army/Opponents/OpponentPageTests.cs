/*
 * Checks how a reply of fields split by spaces becomes an OpponentPage with five fields per base,
 * and how OpponentPaging turns the current page number and a reply into the next number. Missing
 * fields read as empty text instead of failing, so callers can ask for an entry that a short page
 * lacks.
 */
using Toryum.Client.Army.Opponents;

namespace Toryum.Client.Tests.Army.Opponents;

public class OpponentPageTests
{
    [Fact]
    public void A_page_reads_five_fields_per_entry_and_an_empty_clan()
    {
        var page = OpponentPage.Parse("Bilgisayar1 5000 5000  0 Bilgisayar2 10000 10000 Kartal 1 ");
        Assert.False(page.IsEmpty);
        Assert.Equal(("Bilgisayar1", "5000", "5000", "", "0"), (page.Name(0), page.Thorium(0), page.Uranium(0), page.Clan(0), page.Shield(0)));
        Assert.Equal(("Bilgisayar2", "Kartal", true), (page.Name(1), page.Clan(1), page.IsShielded(1)));
        Assert.Equal("", page.Name(2));
        // The reply has only two entries, so slot 25 lies past its end.
        Assert.Equal("", page.Slot(25));
    }

    [Theory]
    [InlineData("")]
    [InlineData(" ")]
    public void An_empty_or_failed_reply_is_an_empty_page(string reply)
    {
        Assert.True(OpponentPage.Parse(reply).IsEmpty);
    }

    [Fact]
    public void Tokens_past_the_twenty_sixth_are_ignored()
    {
        var tokens = string.Join(' ', Enumerable.Range(0, 40).Select(i => "t" + i));
        var page = OpponentPage.Parse(tokens);
        // Five entries of five fields make 25; the 26th slot leaves room for the empty field after
        // the last space.
        Assert.Equal(26, page.Slots.Count);
        Assert.Equal("t25", page.Slot(25));
    }

    [Theory]
    [InlineData("1", true, false)]
    [InlineData("0", false, true)]
    [InlineData("2", false, false)]
    [InlineData("", false, false)]
    public void Shield_flags_read_differently_on_the_screen_and_in_the_walk(string flag, bool shielded, bool open)
    {
        // Only 1 is shielded and only 0 is open. Any other flag is neither, so one check cannot
        // stand in for the negation of the other.
        var page = OpponentPage.Parse($"Ali 1 1 x {flag} ");
        Assert.Equal(shielded, page.IsShielded(0));
        Assert.Equal(open, page.IsOpen(0));
    }

    [Fact]
    public void Paging_falls_back_from_an_empty_page_and_never_below_the_first()
    {
        var full = OpponentPage.Parse("Ali 1 1  0 ");
        Assert.Equal(5, OpponentPaging.AfterReply(5, OpponentPage.Empty));
        // Forward gives 15 before the reply is known, and the empty reply takes it back to 10.
        Assert.Equal(10, OpponentPaging.AfterReply(OpponentPaging.Forward(10), OpponentPage.Empty));
        Assert.Equal(5, OpponentPaging.Back(10));
        Assert.Equal(5, OpponentPaging.Back(5));
        Assert.Equal(15, OpponentPaging.AfterReply(15, full));
    }
}
