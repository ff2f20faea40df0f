/*
 * Checks which column writes a move produces: one x and one z value for a single building, or two
 * whole space-separated lists for walls and turrets. The ground's z goes into the column ending in
 * y, and the height is not written.
 */
using System.Numerics;
using Toryum.Client.Base.Moving;
using Toryum.Client.Net;
using Toryum.Client.Shared;
using Toryum.Client.Tests.Support;

namespace Toryum.Client.Tests.Base.Moving;

public class MovePlanTests
{
    [Fact]
    public void A_building_writes_its_own_x_then_z() =>
        Cultures.Each(() => Assert.Equal(
            (new ColumnWrite("depox", "1.4"), new ColumnWrite("depoy", "-2")),
            MovePlan.Building("depo", new Vector3(1.4f, 0f, -2f))));

    /// <summary>
    /// The count bounds the list, so with a count of 3 the fourth entries, both 9, are left out of
    /// the rewritten text.
    /// </summary>
    [Theory]
    [InlineData("0.4 -1.2 2.2", "0 0 0", 3, 1, "0.4 1 2.2", "0 -0.6 0")]
    [InlineData("0.4 -1.2 2.2", "0 0 0", 3, 0, "1 -1.2 2.2", "-0.6 0 0")]
    [InlineData("0.4 -1.2 2.2 9", "0 0 0 9", 3, 2, "0.4 -1.2 1", "0 0 -0.6")]
    [InlineData("0.4", "0", 1, 0, "1", "-0.6")]
    public void A_wall_or_turret_rewrites_the_whole_lists_with_its_entry_replaced(string xs, string zs, int count, int index, string x, string z)
    {
        var (wx, wz) = MovePlan.Listed(
            "duvar", RecordLists.Fill(xs, RecordLists.Positions), RecordLists.Fill(zs, RecordLists.Positions), count, index, new Vector3(1f, 0f, -0.6f));
        Assert.Equal(new ColumnWrite("duvarx", x), wx);
        Assert.Equal(new ColumnWrite("duvary", z), wz);
    }

    [Fact]
    public void Two_moves_in_a_row_keep_the_first()
    {
        var xs = RecordLists.Fill("0.4 -1.2", RecordLists.Positions);
        var zs = RecordLists.Fill("0 0", RecordLists.Positions);
        var (x1, z1) = MovePlan.Listed("duvar", xs, zs, 2, 0, new Vector3(2f, 0f, 2f));
        // The second plan must start from the first plan's output. Starting again from xs and zs
        // would bring 0.4 back as the first entry.
        var (x2, z2) = MovePlan.Listed(
            "duvar", RecordLists.Fill(x1.Deisken, RecordLists.Positions), RecordLists.Fill(z1.Deisken, RecordLists.Positions), 2, 1, new Vector3(-2f, 0f, -2f));
        Assert.Equal(("2 -2", "2 -2"), (x2.Deisken, z2.Deisken));
    }
}
