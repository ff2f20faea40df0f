/*
 * Opens the home scene with three turrets and no walls, then reads the next-price labels from the
 * market tabs that hold them.
 */
using Toryum.Client.Tests.Support;

namespace Toryum.Client.Tests.Account.Home;

public sealed class PriceLabelTests : SessionTest
{
    [Fact]
    public async Task The_price_labels_follow_three_turrets_and_no_walls()
    {
        // The turret columns are space-separated lists with one entry per turret, and taretadt
        // gives the matching count of 3.
        var host = await Session.OpenHomeAsync("fiyatlar", ("taret", "1 1 1 "), ("taretx", "-1 0 1"), ("tarety", "3 3 3"), ("taretadt", "3"));
        host.Press("marketac");
        host.Press("altın");
        Assert.Equal("40000", host.Text("tareturtxt"));
        Assert.Equal("20000", host.Text("tarettortxt"));

        host.Press("inşaat");
        // The wall item is on the second page of this tab.
        host.Press("ileributon2");
        Assert.Equal("5000", host.Text("duvarurtxt"));
        Assert.Equal("10000", host.Text("duvartortxt"));
    }
}
