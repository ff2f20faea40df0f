/*
 * Checks the look of panels in real scenes by reading their roles, titles and rectangles, with no
 * picture drawn. A test launches a scene or opens the home base, finds widgets by name or colour,
 * and compares their places. Several checks run over a list, so the list is first shown not to be
 * empty: Assert.All passes on an empty one.
 */
using System.Globalization;
using Toryum.Client.Scenes;
using Toryum.Client.Tests.Support;
using Toryum.Platform.Core;
using Toryum.Platform.Ui;

namespace Toryum.Client.Tests.Flow;

public sealed class PanelLookTests : IAsyncLifetime
{
    private static readonly CultureInfo Turkish = CultureInfo.GetCultureInfo("tr-TR");

    private GameSession session = null!;

    public async Task InitializeAsync() => session = await GameSession.StartAsync();

    public async Task DisposeAsync() => await session.DisposeAsync();

    /// <summary>
    /// Alpha is levelled on both sides, so a see-through warning is still recognised by its red.
    /// </summary>
    private static bool IsWarning(Panel panel) => panel.Color.WithAlpha(1f) == UiColors.Warning.WithAlpha(1f);

    [Theory]
    [InlineData(SceneIndex.SignIn)]
    [InlineData(SceneIndex.Home)]
    [InlineData(SceneIndex.Attack)]
    [InlineData(SceneIndex.PirateBattle)]
    [InlineData(SceneIndex.Raid)]
    public async Task A_warning_closes_with_a_button_that_stands_out_from_its_red(int index)
    {
        // The other scenes need a signed-in player. The index in the name gives each case its own
        // account.
        if (index != SceneIndex.SignIn)
        {
            await session.SignedInAsync("uyari" + index);
        }

        var host = session.Launch(index);
        host.Step(3);

        var warnings = host.Scene.Objects
            .Where(o => o.IsAlive && o.GetComponent<Panel>() is { } p && IsWarning(p))
            .ToList();
        Assert.NotEmpty(warnings);
        // Only direct children are searched, and OfType drops those without a Button.
        var closes = warnings.SelectMany(w => w.Children).Select(c => c.GetComponent<Button>()).OfType<Button>().ToList();
        Assert.NotEmpty(closes);
        Assert.All(closes, b => Assert.NotEqual(ButtonRole.Danger, b.Role));
    }

    [Fact]
    public async Task The_advert_panel_keeps_its_button_in_the_middle()
    {
        var host = await session.OpenHomeAsync("reklam");
        var panel = host.Scene.FindComponent<Panel>("reklampanel")!;
        var again = host.Scene.FindComponent<Button>("reklamtekrar")!;

        // The button's position counts from the panel's left edge, so its middle is its X plus
        // half its width. That must match half the panel's width to within 1.
        Assert.Equal(panel.Size.X / 2f, again.Position.X + (again.Size.X / 2f), 1f);
    }

    [Fact]
    public async Task Every_building_names_its_action_panel_in_a_title_bar_that_holds_its_close()
    {
        var host = await session.OpenHomeAsync("isimler");
        var bars = host.Scene.Objects.Where(o => o.IsAlive && o.Name == "yapiismi").ToList();

        // Guards the check below, which would pass without looking at anything if the objects were
        // renamed.
        Assert.True(bars.Count >= 5, $"only {bars.Count} buildings");
        Assert.All(bars, bar =>
        {
            var title = bar.GetComponent<Panel>();
            Assert.False(string.IsNullOrEmpty(title?.Title));
            // The Turkish culture matters: it turns "i" into "İ", where other cultures give "I".
            Assert.Equal(title!.Title!.ToUpper(Turkish), title.Title);
            // Single throws unless the bar's parent has exactly one close button.
            var close = bar.Parent!.Children.Single(c => c.Name == "kapatbut").GetComponent<Button>()!;
            Assert.True(title!.Rect.Contains(close.Rect), $"the × of {title.Title} is off its bar");
        });
    }

    [Fact]
    public async Task The_wall_button_stands_clear_of_the_first_guide_arrow_and_the_home_panels()
    {
        var host = await session.OpenHomeAsync("rehberduvar");
        host.Step(3);
        var arrow = host.Scene.FindComponent<Label>("marketok")!;
        var wall = host.Scene.FindComponent<Button>(DefenceUpgrades.WallButton)!;

        // Both must be showing, since a hidden widget that overlaps nothing would prove nothing.
        Assert.True(arrow.GameObject.ActiveInHierarchy && wall.GameObject.ActiveInHierarchy);
        Assert.False(arrow.Rect.IntersectsWith(wall.Rect), $"arrow {arrow.Rect} over the wall button {wall.Rect}");
        var market = host.Scene.FindComponent<Panel>("market_panel")!;
        // The market need not be open for this: its rectangle is compared as laid out, so the wall
        // button cannot stick out from under it.
        Assert.False(market.Rect.IntersectsWith(wall.Rect), $"the wall button {wall.Rect} peeks from under the market {market.Rect}");
    }

    [Fact]
    public async Task The_guide_arrow_over_the_hangar_buy_button_covers_none_of_its_card_texts()
    {
        var host = await session.OpenHomeAsync("rehberkart");
        // The guide moves on with these presses, so their order counts: open the market, choose
        // the building section, then page forward to the hangar card.
        host.Press("marketac");
        host.Press("inşaat");
        host.Press("ileributon2");
        host.Step(3);
        var arrow = host.Scene.FindComponent<Label>("askerhangarok")!;
        var card = host.Scene.FindComponent<Panel>("askerhangarı")!;

        // The arrow must be fully opaque, or the player would not see what the overlap check is
        // about.
        Assert.Equal(1f, arrow.Color.A);
        // Labels with no text are left out, since there is nothing on them to cover.
        var texts = card.GameObject.Children.Select(c => c.GetComponent<Label>()).OfType<Label>().Where(l => l.Text.Length > 0).ToList();
        Assert.NotEmpty(texts);
        Assert.All(texts, l => Assert.False(l.Rect.IntersectsWith(arrow.Rect), $"the arrow covers \"{l.Text}\""));
    }
}
