/*
 * Opens the building panels in the real home scene and compares their text with the expected
 * levels, defence, durations, costs and capacities. Levels are written to the server before the
 * launch, because the scene takes them from there. Each test then walks through the buttons in an
 * order a player could follow, as a press needs its widget to be shown. Closing a panel has to
 * bring back the one it was opened from.
 */
using Toryum.Client.Base.Buildings;
using Toryum.Client.Tests.Base.Upgrades.Support;
using Toryum.Client.Tests.Support;

namespace Toryum.Client.Tests.Base.Upgrades;

public class UpgradePanelTextTests
{
    /// <summary>
    /// Defence is 100 per level and the instant price is a hundredth of the cost: 16000 gives 160.
    /// Levels 24 and 30 expect the same duration and cost, so the table stops growing there.
    /// Durations read as days, then hours, minutes and seconds, and their uneven zero padding is
    /// expected as it stands.
    /// </summary>
    [Theory]
    [InlineData("7", "DEFANS= 700", "SEVİYE= 7", "8.SEVİYEYE YÜKSELTİLSİN Mİ?", "DEFANS= 800", "0.06:30:00", "16000", "160")]
    [InlineData("21", "DEFANS= 2100", "SEVİYE= 21", "22.SEVİYEYE YÜKSELTİLSİN Mİ?", "DEFANS= 2200", "17.8:00:00", "1040000", "10400")]
    [InlineData("24", "DEFANS= 2400", "SEVİYE= 24", "25.SEVİYEYE YÜKSELTİLSİN Mİ?", "DEFANS= 2500", "27.18:00:00", "1665000", "16650")]
    [InlineData("30", "DEFANS= 3000", "SEVİYE= 30", "31.SEVİYEYE YÜKSELTİLSİN Mİ?", "DEFANS= 3100", "27.18:00:00", "1665000", "16650")]
    public async Task Panels_show_the_level_the_defence_and_the_row_of_the_table(
        string level, string defence, string current, string question, string nextDefence, string duration, string cost, string instant)
    {
        await using var game = await UpgradeGame.StartAsync();
        await game.WriteAsync("karargah", level);
        await game.LaunchAsync();

        game.Tap();
        game.Press("bilgibuton");
        Assert.False(game.Shown("islemlerpanel"));
        Assert.Equal(defence, game.Text("defansi_txt2"));
        Assert.Equal(current, game.Text("simdikiseviye_txt"));
        game.Press("bilgipanelkapat");
        Assert.True(game.Shown("islemlerpanel"));

        game.Press("anayukseltbuton");
        Assert.Equal(question, game.Text("gelecekseviye_txt"));
        Assert.Equal(nextDefence, game.Text("defansi_txt"));
        Assert.Equal(duration, game.Text("yukseltpanelsure_txt"));
        game.Press("kaynakyukseltbuton");
        Assert.Equal(cost, game.Text("yukseltgerekliuranyum"));
        Assert.Equal(cost, game.Text("yukseltgereklitoryum"));
        Assert.Equal(duration, game.Text("yukseltpanelsure_txt2"));
        // The cost panel must close first, so that the instant button on the upgrade panel beneath
        // can be pressed.
        game.Press("yukseltpanelkapat");
        game.Press("hemenyukseltacbuton");
        Assert.Equal(instant, game.Text("hemenyukseltgereklibaryum"));
        game.Press("hemenyukseltpanelkapat");
        game.Press("anayukseltpanelkapat");
        Assert.True(game.Shown("islemlerpanel"));
    }

    /// <summary>
    /// At level 3 the headquarters holds 3 times 10000 and the depot 3 times 20000.
    /// </summary>
    [Theory]
    [InlineData("karargah", "karargahbilgipanel", "30000")]
    [InlineData("depo", "depobilgipanel", "60000")]
    public async Task Capacity_panels_give_the_building_level_times_its_storage(string column, string panel, string capacity)
    {
        await using var game = await UpgradeGame.StartAsync(BuildingKind.OfColumn(column));
        // Both levels are written whichever building is tested, so each row reads its own building
        // at level 3.
        await game.WriteAsync("karargah", "3");
        await game.WriteAsync("depo", "3");
        await game.LaunchAsync();

        game.Tap();
        game.Press("kapasitebuton");
        Assert.True(game.Shown(panel));
        Assert.False(game.Shown("islemlerpanel"));
        Assert.Equal(capacity, game.Text("kapasiteurtxt"));
        Assert.Equal(capacity, game.Text("kapasitetortxt"));
        game.Press("kapasitepanelkapat");
        Assert.False(game.Shown(panel));
        Assert.True(game.Shown("islemlerpanel"));
    }

    /// <summary>
    /// Each row names a building's column, the button, the panel it opens and the button that
    /// closes it.
    /// </summary>
    [Theory]
    [InlineData("gelistirmehan", "askergelistirbuton", "askergelistirpanel", "askergelistirpanelkapat")]
    [InlineData("askerhan", "askeruretbuton", "askerpanel", "askerpanelkapat")]
    [InlineData("kisla", "birliklerimbuton", "birliklerim", "birliklerimkapat")]
    public async Task Member_panels_open_from_the_action_panel_and_close_back_to_it(string column, string open, string panel, string close)
    {
        await using var game = await UpgradeGame.StartAsync(BuildingKind.OfColumn(column));
        await game.LaunchAsync();

        game.Tap();
        game.Press(open);
        Assert.True(game.Shown(panel));
        // The member panel replaces the action panel instead of lying over it, and closing it must
        // restore the action panel.
        Assert.False(game.Shown("islemlerpanel"));
        game.Press(close);
        Assert.False(game.Shown(panel));
        Assert.True(game.Shown("islemlerpanel"));
    }
}
