/*
 * Checks NextOpponentWalk, which picks the next base to raid by stepping through the pages entry
 * by entry. Press moves the position, Reply judges the page fetched for Sayfa and answers with
 * choose, stop or ask again, and Ileri is the entry chosen. The helper Press plays the server: it
 * cuts pages from a list of names and answers until the walk settles. The walk keeps its position
 * between presses, so a test uses one instance throughout.
 */
using Toryum.Client.Army.Opponents;

namespace Toryum.Client.Tests.Army.Opponents;

public class NextOpponentWalkTests
{
    /// <summary>
    /// Eight names fill page 5 with A to E and leave F to H for page 10, so seven presses from A
    /// cross a page border.
    /// </summary>
    private static readonly string[] All = ["A", "B", "C", "D", "E", "F", "G", "H"];

    [Fact]
    public void The_current_target_first_on_the_page_moves_on_in_the_same_press()
    {
        var walk = new NextOpponentWalk();
        // The first press lands on entry 0, which is the current target, so the walk goes on to
        // entry 1.
        Assert.Equal("B", Press(walk, All, target: "A"));
        Assert.Equal((5, 1), (walk.Sayfa, walk.Ileri));
    }

    [Fact]
    public void Presses_walk_the_pages_in_order()
    {
        var walk = new NextOpponentWalk();
        var chosen = new List<string?>();
        var target = "A";
        for (var i = 0; i < 7; i++)
        {
            var next = Press(walk, All, target);
            chosen.Add(next);
            target = next ?? target;
        }

        Assert.Equal(["B", "C", "D", "E", "F", "G", "H"], chosen);
    }

    [Fact]
    public void A_short_page_goes_round_instead_of_sticking()
    {
        string[] three = ["A", "B", "C"];
        var walk = new NextOpponentWalk();
        var target = "A";
        var chosen = new List<string?>();
        for (var i = 0; i < 6; i++)
        {
            var next = Press(walk, three, target);
            chosen.Add(next);
            target = next ?? target;
        }

        // B, C, then past the end: round to A, then B and C again.
        Assert.Equal(["B", "C", "A", "B", "C", "A"], chosen);
    }

    [Fact]
    public void Nothing_else_to_raid_stops_the_walk_without_an_empty_name()
    {
        var walk = new NextOpponentWalk();
        // Eight presses are more than a page has entries, so the walk is also tried beyond the end
        // of the page.
        for (var i = 0; i < 8; i++)
        {
            Assert.Null(Press(walk, ["A"], "A"));
        }
    }

    [Fact]
    public void An_empty_page_past_the_end_falls_back_a_page()
    {
        var walk = new NextOpponentWalk();
        // These presses get no reply, so nothing is skipped and they pass entries 0 to 4 of page
        // 5.
        for (var i = 0; i < 5; i++)
        {
            walk.Press();
        }

        // Sixth press: page 10, entry 0; the only five bases are on page 5.
        walk.Press();
        Assert.Equal((10, 0), (walk.Sayfa, walk.Ileri));
        Assert.Equal(WalkStep.Resend, walk.Reply(OpponentPage.Empty, "E"));
        Assert.Equal(5, walk.Sayfa);
        Assert.Equal(WalkStep.Choose, walk.Reply(Page(All, 5), "E"));
        Assert.Equal(0, walk.Ileri);
    }

    /// <summary>One press answered from <paramref name="names"/> until the walk settles; the name chosen, or null.</summary>
    private static string? Press(NextOpponentWalk walk, string[] names, string target)
    {
        walk.Press();
        for (var guard = 0; guard < 20; guard++)
        {
            // The page is cut anew in each round because a reply may have moved Sayfa. The limit
            // of 20 rounds turns an endless walk into a failed test.
            var page = Page(names, walk.Sayfa);
            switch (walk.Reply(page, target))
            {
                case WalkStep.Choose:
                    var name = page.Name(walk.Ileri);
                    Assert.NotEqual("", name);
                    return name;
                case WalkStep.Stop:
                    return null;
            }
        }

        Assert.Fail("the walk kept asking");
        return null;
    }

    private static OpponentPage Page(string[] names, int sayfa)
    {
        var first = sayfa - 5;
        // The double space is an empty clan. It keeps five fields per entry, and the space at the
        // end separates one entry from the next.
        var entries = names.Skip(first).Take(5).Select(n => $"{n} 100 100  0 ");
        return OpponentPage.Parse(string.Concat(entries));
    }
}
