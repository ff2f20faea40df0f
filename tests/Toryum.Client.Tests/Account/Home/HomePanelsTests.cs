/*
 * Presses the home screen's buttons by name and checks which panels, tabs and page groups are
 * shown afterwards. Opening a bottom panel sets the record's mousondown flag, which acts as a
 * lock: while it is set the other openers do nothing, and the panel's close button clears it. The
 * market nests further, with tabs inside the panel and pages inside the tabs, and moving among
 * these leaves the lock alone.
 */
using Toryum.Client.Tests.Support;

namespace Toryum.Client.Tests.Account.Home;

public sealed class HomePanelsTests : SessionTest
{
    private static readonly string[] Tabs = ["inşaat_panel", "kristal_panel", "altın_panel", "uranyum_panel", "baryum_panel"];

    [Theory]
    [InlineData("marketac", "market_panel", "market_panelkapat")]
    [InlineData("saldirac", "saldirpanel", "saldirpanelkapat")]
    [InlineData("pvpmodac", "pvpmodpanel", "pvpmodpanelkapat")]
    [InlineData("sosyalac", "sosyalpanel", "sosyalpanelkapat")]
    [InlineData("envanterac", "envanterpanel", "envanterpanelkapat")]
    [InlineData("ayarlarac", "ayarlarpanel", "ayarlarpanelkapat")]
    public async Task A_bottom_button_opens_its_panel_under_the_lock_and_blocks_the_others(string opener, string panel, string closer)
    {
        var host = await Session.OpenHomeAsync("paneller");
        string[] all = ["market_panel", "saldirpanel", "pvpmodpanel", "sosyalpanel", "envanterpanel", "ayarlarpanel"];
        // All six start closed, so a panel found open later was opened by a press in this test.
        Assert.All(all, p => Assert.False(host.Shown(p)));

        host.Press(opener);
        Assert.True(host.Shown(panel));
        Assert.True(host.Record().mousondown);

        // The list includes the opener itself, so pressing it a second time must not close its
        // panel either.
        foreach (var other in new[] { "marketac", "saldirac", "pvpmodac", "sosyalac", "envanterac", "ayarlarac" })
        {
            host.Press(other);
        }

        // Exact equality covers both halves: the opened panel is still there and no other one
        // joined it.
        Assert.Equal([panel], all.Where(host.Shown));

        host.Press(closer);
        Assert.False(host.Shown(panel));
        Assert.False(host.Record().mousondown);
    }

    /// <summary>
    /// The presses run in order and the second array names the tabs left open. Opening a tab
    /// normally hides the one before it, but the last two rows show an exception: the barium tab
    /// stays open when another tab is chosen after it, so two are shown together.
    /// </summary>
    [Theory]
    [InlineData(new[] { "inşaat" }, new[] { "inşaat_panel" })]
    [InlineData(new[] { "inşaat", "kristal" }, new[] { "kristal_panel" })]
    [InlineData(new[] { "kristal", "altın" }, new[] { "altın_panel" })]
    [InlineData(new[] { "altın", "deneme" }, new[] { "uranyum_panel" })]
    [InlineData(new[] { "deneme", "ileributton", "baryumbutton" }, new[] { "baryum_panel" })]
    [InlineData(new[] { "ileributton", "baryumbutton", "geributton", "deneme" }, new[] { "uranyum_panel", "baryum_panel" })]
    [InlineData(new[] { "ileributton", "baryumbutton", "geributton", "inşaat" }, new[] { "inşaat_panel", "baryum_panel" })]
    public async Task The_market_tabs_show_and_hide_as_their_buttons_say(string[] presses, string[] shown)
    {
        var host = await Session.OpenHomeAsync("sekmeler");
        host.Press("marketac");
        foreach (var press in presses)
        {
            host.Press(press);
        }

        // Both sides are sorted because the rows list their panels in a different order from Tabs
        // in places; only membership matters.
        Assert.Equal(shown.Order(StringComparer.Ordinal), Tabs.Where(host.Shown).Order(StringComparer.Ordinal));
        Assert.True(host.Record().mousondown);
    }

    /// <summary>
    /// Builds the case of two open tabs, barium and uranium, before closing, so that closing has
    /// more than one tab to clear.
    /// </summary>
    [Fact]
    public async Task Closing_the_market_closes_its_open_tabs_and_frees_the_lock()
    {
        var host = await Session.OpenHomeAsync("marketkapat");
        host.Press("marketac");
        host.Press("ileributton");
        host.Press("baryumbutton");
        host.Press("geributton");
        host.Press("deneme");
        host.Press("market_panelkapat");

        Assert.False(host.Shown("market_panel"));
        Assert.False(host.Record().mousondown);
        // The market is opened again so that the check covers the tabs' own state and not merely
        // the closed panel around them.
        host.Press("marketac");
        Assert.DoesNotContain(Tabs, host.Shown);
    }

    /// <summary>
    /// A null tab tests the paging of the market's tab buttons themselves; the other rows page
    /// inside one tab. The groups need not be equal in size, as with four items on one page and one
    /// on the next.
    /// </summary>
    [Theory]
    [InlineData(null, "ileributton", "geributton", new[] { "inşaat", "kristal", "altın", "deneme" }, new[] { "baryumbutton" })]
    [InlineData("inşaat", "ileributon2", "geributon2", new[] { "geliştirmehangarı", "geneldepo", "toryumtoplayıcı", "uranyumtoplayıcı" }, new[] { "uzaygemiüssübutton", "duvar" })]
    [InlineData("altın", "ileributon3", "geributon3", new[] { "taret1", "taret2", "taret3", "taret4" }, new[] { "taret5" })]
    [InlineData("deneme", "ileributon5", "geributon5", new[] { "paket1", "paket2", "paket3", "paket4" }, new[] { "paket5" })]
    [InlineData("kristal", "ileributon6", "geributon6", new[] { "paket01", "paket02", "paket03", "paket04" }, new[] { "paket05" })]
    [InlineData("baryumbutton", "ileributon7", "geributon7", new[] { "paket001", "paket002", "paket003", "paket004" }, new[] { "paket005", "paket006", "paket007", "paket008" })]
    public async Task The_page_buttons_swap_the_groups(string? tab, string forward, string back, string[] first, string[] second)
    {
        var host = await Session.OpenHomeAsync("sayfalar");
        host.Press("marketac");
        // The barium button sits on the second page of tab buttons, as the first row shows, so the
        // page must be turned before it can be pressed.
        if (tab == "baryumbutton")
        {
            host.Press("ileributton");
        }

        if (tab is not null)
        {
            host.Press(tab);
        }

        Assert.True(host.Shown(forward));
        Assert.False(host.Shown(back));
        // The object's name is passed as the message, so a failure says which item was wrong.
        Assert.All(first, n => Assert.True(host.Shown(n), n));
        Assert.All(second, n => Assert.False(host.Shown(n), n));

        host.Press(forward);
        Assert.False(host.Shown(forward));
        Assert.True(host.Shown(back));
        Assert.All(first, n => Assert.False(host.Shown(n), n));
        Assert.All(second, n => Assert.True(host.Shown(n), n));

        // Going back must restore the first page completely, which repeats the opening checks.
        host.Press(back);
        Assert.True(host.Shown(forward));
        Assert.False(host.Shown(back));
        Assert.All(first, n => Assert.True(host.Shown(n), n));
        Assert.All(second, n => Assert.False(host.Shown(n), n));
    }

    [Fact]
    public async Task The_attack_panel_leads_to_the_attack_screen()
    {
        var host = await Session.OpenHomeAsync("saldiran");
        host.Press("saldirac");
        host.Press("saldiriekrani");
        host.WaitForScene(2);
    }
}
