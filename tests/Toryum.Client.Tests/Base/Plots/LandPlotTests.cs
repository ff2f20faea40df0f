/*
 * Drives the land-plot covers in the home scene through taps and presses, checking refusals, the
 * purchase and what survives a relaunch. Each test starts its own session, taps a cover found by
 * plot number, and reads the outcome from the cover's children and from the player record. The
 * `mousondown` flag ties the steps together: an open message holds it, and the panel must close
 * before another cover answers. The purchase test also compares the relay's writes with the
 * server's columns.
 */
using Toryum.Client.Base.Plots;
using Toryum.Client.Tests.Support;
using Toryum.Platform.Core;
using Toryum.Platform.Hosting;
using Toryum.Platform.Ui;

namespace Toryum.Client.Tests.Base.Plots;

public class LandPlotTests
{
    private const string User = "arazici1";

    [Fact]
    public async Task A_new_player_is_told_the_level_first_and_plots_open_only_in_order()
    {
        await using var session = await GameSession.StartAsync();
        var host = await session.OpenHomeAsync(User);

        host.Tap(Cover(host, 1));
        Assert.True(Child(host, 1, "hatapan").ActiveInHierarchy);
        Assert.Equal("YETERSİZ SEVİYE! GEREKLİ SEVİYE 2", Text(host, 1, "hatapan_text"));
        Assert.True(host.Record().mousondown);

        // Another cover while the message is up: ignored.
        host.Tap(Cover(host, 2));
        Assert.False(Child(host, 2, "hatapan").ActiveInHierarchy);

        Press(host, Child(host, 1, "hatapankapat"));
        Assert.False(Child(host, 1, "hatapan").ActiveInHierarchy);
        Assert.False(host.Record().mousondown);

        // With no plot open, plot 2 is refused for its order and not for the level, although this
        // player also lacks the level plot 1 needs.
        host.Tap(Cover(host, 2));
        Assert.Equal("ÖNCELİKLE 1 ALIN!", Text(host, 2, "hatapan_text"));
    }

    [Fact]
    public async Task The_first_plot_is_bought_once_for_fifty_barium_and_stays_open()
    {
        await using var session = await GameSession.StartAsync();
        var relay = session.StartRelay();
        var host = await session.LaunchHomeAsync(User, relay.BaseAddress, ("seviye", "2"));
        host.WaitUntilBuilt();
        host.Step();

        host.Tap(Cover(host, 1));
        Assert.True(Child(host, 1, "satinalpan").ActiveInHierarchy);
        Assert.Equal("50", Text(host, 1, "barucrettxt"));

        var buy = Cover(host, 1).GetComponent<yeracal>()!;
        // Calling the handler twice in a row stands for a double press; only one may charge, so
        // 100 barium becomes 50 and not 0.
        buy.satinalmabut();
        buy.satinalmabut();
        Assert.Equal("50", host.Record().ver[3]);
        Assert.Equal("50", host.Text("baryum"));
        Assert.Equal("1", host.Record().ver[50]);
        Assert.False(Child(host, 1, "satinalpan").ActiveInHierarchy);
        // The panel closes at once but the cover goes some frames later, so this one has to be
        // waited for.
        Assert.True(host.RunUntil(() => !Cover(host, 1).ActiveSelf));
        Assert.False(host.Record().mousondown);
        // One entry per column shows that the second call sent nothing, which the final column
        // values alone would not prove.
        Assert.Equal(["50"], relay.Writes("baryum"));
        Assert.Equal(["1"], relay.Writes("yerac"));
        Assert.Equal("50", session.Column(User, "baryum"));
        Assert.Equal("1", session.Column(User, "yerac"));

        // A fresh launch builds the covers from the stored `yerac` of 1: plot 1 stays open and
        // plot 2 stays covered.
        host = session.Launch(Scenes.SceneIndex.Home);
        host.WaitUntilBuilt();
        Assert.False(Cover(host, 1).ActiveSelf);
        Assert.True(Cover(host, 2).ActiveSelf);
    }

    private static GameObject Cover(HeadlessHost host, int plot) => host.Scene.Find("yer" + plot)!;

    private static GameObject Child(HeadlessHost host, int plot, string name) => Cover(host, plot).FindChild("yer" + plot + name)!;

    private static string Text(HeadlessHost host, int plot, string name) => Child(host, plot, name).GetComponent<Label>()!.Text;

    private static void Press(HeadlessHost host, GameObject widget)
    {
        // Aims at the widget's middle, its position plus half its size, converted to pixels, so
        // the click passes through real hit testing.
        var w = widget.GetComponent<Widget>()!;
        host.ClickAt(host.Engine.Screen.ToPixels(w.AbsolutePosition + (w.Size / 2f)));
    }
}
