/*
 * Runs the home scene on a headless host and checks which base objects the construction puts up,
 * where they stand, what it logs and which buy buttons and flags it changes. A test passes record
 * columns to LaunchHomeAsync as overrides, calls WaitUntilBuilt, and only then reads the scene,
 * the record or the session log. Tests that look at buttons call AddAllBuyButtons between those
 * two steps, because the construction can only switch off buttons that already exist. Horizontal
 * positions come from an x column and a y column, and the y value becomes the object's Z.
 */
using System.Numerics;
using Toryum.Client.Scenes;
using Toryum.Client.Tests.Support;
using Toryum.Platform.Ui;

namespace Toryum.Client.Tests.Account.Record;

public sealed class BaseConstructionTests : SessionTest
{
    /// <summary>
    /// The order matters: the single-building test compares the buttons' states with a list of six
    /// booleans by position, so a reordered or added name must change that list too.
    /// </summary>
    private static readonly string[] BuyButtons =
        ["gelistirmehanbotun", "askerhangaribotun", "depobotun", "birliklerimbotun", "duvarbotun", "taretbuton"];

    [Fact]
    public async Task A_new_players_base_has_its_headquarters_mines_mission_and_event_buildings_at_their_positions()
    {
        var host = await Session.LaunchHomeAsync("yeni");
        host.WaitUntilBuilt();

        Assert.Equal(new Vector3(0f, 0f, 0f), Assert.Single(host.Built("karargah_obj")).Transform.Position);
        Assert.Equal(new Vector3(-2f, 0f, -2f), Assert.Single(host.Built("toryumtop_obj")).Transform.Position);
        Assert.Equal(new Vector3(2f, 0f, -2f), Assert.Single(host.Built("uranyumtop_obj")).Transform.Position);
        Assert.Equal(new Vector3(-2f, 0f, 2f), Assert.Single(host.Built("gorevler_obj")).Transform.Position);
        Assert.Equal(new Vector3(2f, 0f, 2f), Assert.Single(host.Built("etkinlik_obj")).Transform.Position);
        // None of the buildings a player has to buy may stand yet. The count of five tagged
        // objects further down also catches an extra piece under a name not listed here.
        foreach (var none in new[] { "gelistirmehan_obj", "askerhan_obj", "depo_obje", "kisla_obje", "duvar_obj", "taret_obj1" })
        {
            Assert.Empty(host.Built(none));
        }

        Assert.All(host.Scene.FindWithTag(BaseTemplates.Tag), o => Assert.NotNull(o.GetComponent<Toryum.Platform.Physics.BoxCollider>()));
        Assert.Equal(5, host.Scene.FindWithTag(BaseTemplates.Tag).Count);
    }

    /// <summary>
    /// The number built is limited by both the count and the positions that exist: level 2 with
    /// count 5 and three positions gives 3 walls. Level 0 gives none although the lists are filled,
    /// and empty lists give none although the count is 1.
    /// </summary>
    [Theory]
    [InlineData("0", "-1 1 0.4", "0 0 -1.2", "3", 0)]
    [InlineData("1", "-1 1 0.4", "0 0 -1.2", "3", 3)]
    [InlineData("2", "-1 1 0.4", "0 0 -1.2", "5", 3)]
    [InlineData("1", "", "", "1", 0)]
    public async Task Walls_are_built_from_their_lists_while_the_wall_level_is_above_0(string level, string xs, string zs, string count, int built)
    {
        var host = await Session.LaunchHomeAsync("duvarci", null, ("duvar", level), ("duvarx", xs), ("duvary", zs), ("duvaradt", count));
        host.WaitUntilBuilt();

        var walls = host.Built("duvar_obj");
        Assert.Equal(built, walls.Count);
        // Entry i of duvarx pairs with entry i of duvary, so "0.4" and "-1.2" make the third wall.
        // Take(built) lets the same array serve the rows that expect nothing.
        var expected = new[] { new Vector3(-1f, 0f, 0f), new Vector3(1f, 0f, 0f), new Vector3(0.4f, 0f, -1.2f) };
        Assert.Equal(expected.Take(built), walls.Select(w => w.Transform.Position));
        Assert.All(walls, w => Assert.Equal(BaseTemplates.Tag, w.Tag));
    }

    /// <summary>
    /// Stored numbers use a period, which Turkish formatting treats as a group separator, so
    /// parsing "0.4" with the device culture would give 4 and put the wall far off.
    /// </summary>
    [Fact]
    public async Task On_a_device_with_the_turkish_number_format_walls_stand_at_their_stored_positions()
    {
        var saved = (System.Globalization.CultureInfo.CurrentCulture, System.Globalization.CultureInfo.CurrentUICulture);
        var turkish = new System.Globalization.CultureInfo("tr-TR");
        // Guards the test itself: if the runtime supplied a period for tr-TR, the assertions below
        // would pass without proving anything about the culture.
        Assert.Equal(",", turkish.NumberFormat.NumberDecimalSeparator);
        (System.Globalization.CultureInfo.CurrentCulture, System.Globalization.CultureInfo.CurrentUICulture) = (turkish, turkish);
        // The culture is put back in the finally block, so a failed assertion cannot leave it
        // Turkish.
        try
        {
            var host = await Session.LaunchHomeAsync(
                "turkce", null, ("toryumtop", "0"), ("uranyumtop", "0"), ("duvar", "1"), ("duvarx", "0.4 -1.2"), ("duvary", "0 2.2"), ("duvaradt", "2"));
            host.WaitUntilBuilt();

            Assert.Equal([new Vector3(0.4f, 0f, 0f), new Vector3(-1.2f, 0f, 2.2f)], host.Built("duvar_obj").Select(w => w.Transform.Position));
            // With both mines at 0 the experience is 70 for the headquarters, 50 for one builder
            // and 100 * 1 * 2 for the walls, less 240, which makes 80. Leaving level 1 takes 240.
            Assert.Equal(("80", "240"), (host.Text("expsuan"), host.Text("expgerekli")));
        }
        finally
        {
            (System.Globalization.CultureInfo.CurrentCulture, System.Globalization.CultureInfo.CurrentUICulture) = saved;
        }
    }

    [Fact]
    public async Task Turrets_take_the_template_of_their_level_band_and_log_each_one()
    {
        // These are the levels on both sides of each band edge: 4 is the last of the first
        // template, 5 to 9 take the second, 10 to 14 the third, 15 to 19 the fourth, and 20 and 24
        // the fifth.
        var levels = new[] { 4, 5, 9, 10, 14, 15, 19, 20, 24 };
        var xs = string.Join(' ', Enumerable.Range(0, 9).Select(i => (i - 4).ToString(System.Globalization.CultureInfo.InvariantCulture)));
        var host = await Session.LaunchHomeAsync(
            "taretci", null,
            ("taret", string.Concat(levels.Select(l => l + " "))), ("taretx", xs), ("tarety", string.Join(' ', Enumerable.Repeat("-2.8", 9))), ("taretadt", "9"));
        AddAllBuyButtons(host);
        host.WaitUntilBuilt();

        // The prefix includes "_obj" so that the button named "taretbuton", which is in the same
        // scene, is not counted as a turret.
        var turrets = host.Scene.Objects.Where(o => o.IsAlive && o.Name.StartsWith("taret_obj", StringComparison.Ordinal)).ToList();
        Assert.Equal(["taret_obj1", "taret_obj2", "taret_obj2", "taret_obj3", "taret_obj3", "taret_obj4", "taret_obj4", "taret_obj5", "taret_obj5"], turrets.Select(t => t.Name));
        Assert.Equal(Enumerable.Range(0, 9).Select(i => new Vector3(i - 4, 0f, -2.8f)), turrets.Select(t => t.Transform.Position));
        // Other log lines are filtered out, then the order is checked: the count line comes once,
        // before the line of the first turret.
        var lines = Session.Log.Where(l => l.Contains("kuruldu", StringComparison.Ordinal) || l == "adet ALINDI").ToList();
        Assert.Equal(["adet ALINDI", "taret1 kuruldu", "taret2 kuruldu", "taret2 kuruldu", "taret3 kuruldu", "taret3 kuruldu", "taret4 kuruldu", "taret4 kuruldu", "taret5 kuruldu", "taret5 kuruldu"], lines);

        // Nine turrets reach the limit and switch off only the turret button; the wall button and
        // the wall flag stay as they were.
        Assert.False(host.Widget<Button>("taretbuton").Interactable);
        Assert.True(host.Widget<Button>("duvarbotun").Interactable);
        Assert.False(host.Record().durumduvar);
    }

    [Fact]
    public async Task A_turret_count_past_the_entries_builds_only_the_entries_present_and_no_turrets_log_nothing()
    {
        // The level list ends in a space, and that must not count as a fourth turret. The count
        // asks for 5, but only three levels and positions exist.
        var host = await Session.LaunchHomeAsync("eksik", null, ("taret", "1 2 3 "), ("taretx", "0 1 2"), ("tarety", "-3 -3 -3"), ("taretadt", "5"));
        host.WaitUntilBuilt();
        Assert.Equal(3, host.Built("taret_obj1").Count);

        // A second session is needed because the first one's log already holds turret lines, which
        // would defeat the check for their absence.
        await using var other = await GameSession.StartAsync();
        var plain = await other.LaunchHomeAsync("taretsiz");
        plain.WaitUntilBuilt();
        // Read under the log's lock: the connection may still be logging the replies of requests in flight.
        string[] lines;
        lock (other.Log)
        {
            lines = [.. other.Log];
        }

        Assert.DoesNotContain(lines, l => l == "adet ALINDI" || l.Contains("kuruldu", StringComparison.Ordinal));
    }

    /// <summary>
    /// Both position lists hold nine entries in every row, so the counts alone decide. Eight leaves
    /// a button on and nine switches it off, separately for walls and turrets, and durumduvar is
    /// true exactly when the wall button is off.
    /// </summary>
    [Theory]
    [InlineData(8, 8, true, true)]
    [InlineData(9, 0, false, true)]
    [InlineData(0, 9, true, false)]
    [InlineData(9, 9, false, false)]
    public async Task Nine_walls_or_nine_turrets_switch_their_buy_button_off(int walls, int turrets, bool wallButton, bool turretButton)
    {
        var positions = string.Join(' ', Enumerable.Range(0, 9).Select(i => (i * 0.4f - 1.6f).ToString(System.Globalization.CultureInfo.InvariantCulture)));
        var host = await Session.LaunchHomeAsync(
            "sinirli", null,
            ("duvar", "1"), ("duvarx", positions), ("duvary", string.Join(' ', Enumerable.Repeat("2.8", 9))), ("duvaradt", walls.ToString(System.Globalization.CultureInfo.InvariantCulture)),
            ("taret", string.Concat(Enumerable.Repeat("1 ", 9))), ("taretx", positions), ("tarety", string.Join(' ', Enumerable.Repeat("-2.8", 9))), ("taretadt", turrets.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        AddAllBuyButtons(host);
        host.WaitUntilBuilt();

        Assert.Equal(walls, host.Built("duvar_obj").Count);
        Assert.Equal(turrets, host.Built("taret_obj1").Count);
        Assert.Equal(wallButton, host.Widget<Button>("duvarbotun").Interactable);
        Assert.Equal(turretButton, host.Widget<Button>("taretbuton").Interactable);
        Assert.Equal(!wallButton, host.Record().durumduvar);
    }

    [Fact]
    public async Task Each_single_building_that_stands_switches_its_buy_button_off_and_sets_its_flag()
    {
        // Only one coordinate is given for each building, and the other is expected to be 0:
        // askerhan stands at (1.4, 0, 0) and kisla, which has only a y value, at (0, 0, 1.6).
        // Levels 3 and 2 still give a single object each.
        var host = await Session.LaunchHomeAsync(
            "insaatci", null,
            ("gelistirmehan", "1"), ("gelistirmehanx", "-1.2"), ("askerhan", "3"), ("askerhanx", "1.4"), ("kisla", "2"), ("kislay", "1.6"));
        AddAllBuyButtons(host);
        host.WaitUntilBuilt();

        Assert.Equal(new Vector3(-1.2f, 0f, 0f), Assert.Single(host.Built("gelistirmehan_obj")).Transform.Position);
        Assert.Equal(new Vector3(1.4f, 0f, 0f), Assert.Single(host.Built("askerhan_obj")).Transform.Position);
        Assert.Equal(new Vector3(0f, 0f, 1.6f), Assert.Single(host.Built("kisla_obje")).Transform.Position);
        Assert.Empty(host.Built("depo_obje"));
        // In the order of BuyButtons, the third button stays on because no depo stands, and the
        // last two because there are no walls or turrets. The building kisla belongs to the button
        // "birliklerimbotun".
        Assert.Equal(
            [false, false, true, false, true, true],
            BuyButtons.Select(b => host.Widget<Button>(b).Interactable));
        var record = host.Record();
        Assert.Equal((true, true, false, true), (record.durumgelistirhan, record.durumaskerhan, record.durumdepo, record.durumkisla));
    }

    /// <summary>
    /// For the missions the last digit does not count: "001" builds nothing, while a digit above 0
    /// in the first or second place is enough. For the events either of the two digits is enough,
    /// as "10" and "01" show.
    /// </summary>
    [Theory]
    [InlineData("001", "00", false, false)]
    [InlineData("101", "10", true, true)]
    [InlineData("011", "01", true, true)]
    [InlineData("201", "00", true, false)]
    public async Task The_mission_and_event_buildings_stand_when_their_codes_are_above_0(string gorevler, string etkinlikler, bool mission, bool events)
    {
        var host = await Session.LaunchHomeAsync("kodlu", null, ("gorevler", gorevler), ("etkinlikler", etkinlikler));
        host.WaitUntilBuilt();
        Assert.Equal(mission ? 1 : 0, host.Built("gorevler_obj").Count);
        Assert.Equal(events ? 1 : 0, host.Built("etkinlik_obj").Count);
    }

    [Fact]
    public async Task After_the_construction_the_overlay_is_gone_and_a_tap_reaches_the_headquarters()
    {
        var host = await Session.LaunchHomeAsync("dokunan");
        host.WaitUntilBuilt();

        var headquarters = Assert.Single(host.Built("karargah_obj"));
        // Aims half a unit above the ground point, at the body of the building, so that the ray
        // meets its collider.
        var pixel = host.ScreenOf(headquarters.Transform.Position + new Vector3(0f, 0.5f, 0f));
        // Widgets are tested first: one left over this pixel, such as the loading overlay, would
        // take the tap before the physics ray mattered.
        Assert.Null(WidgetHitTest.Topmost(host.Scene, host.Engine.Screen.ToReference(pixel)));
        var ray = host.Scene.MainCamera!.ScreenPointToRay(pixel);
        var hit = host.Scene.Physics.Raycast(ray);
        Assert.NotNull(hit);
        Assert.Same(headquarters, hit.Value.GameObject);
    }

    [Fact]
    public async Task A_refetch_updates_the_texts_and_levels_but_builds_nothing_again()
    {
        var host = await Session.LaunchHomeAsync("alici");
        host.WaitUntilBuilt();
        var before = host.Scene.FindWithTag(BaseTemplates.Tag);

        // Adds a depo and a wall to the stored record, which a first construction would build, so
        // an unchanged object list proves that the refetch does not construct.
        foreach (var (column, value) in new[] { ("toryum", "2500"), ("uranyum", "5000"), ("baryum", "7"), ("depo", "1"), ("duvar", "1"), ("duvarx", "0"), ("duvary", "-1"), ("duvaradt", "1") })
        {
            Assert.Equal("Başarılı", await Session.WriteColumnAsync("alici", GameSession.Password, column, value));
        }

        var record = host.Record();
        // The request runs on the loop and durum2 is true while it is pending, so the overlay is
        // checked before the reply and the texts only after durum2 falls.
        host.OnLoop(record.veritazele);
        Assert.True(record.durum2);
        Assert.True(host.Shown("yukleniyor"));
        Assert.True(host.RunUntil(() => !record.durum2));

        Assert.Equal(("2500", "5000", "7"), (host.Text("toryum"), host.Text("uranyum"), host.Text("baryum")));
        Assert.Equal(("1", "1", "1"), (record.depo, record.duvar, record.duvaradt));
        // The flag follows the fetched level even though no depo object was put up.
        Assert.True(record.durumdepo);
        Assert.False(host.Shown("yukleniyor"));
        Assert.Equal(before, host.Scene.FindWithTag(BaseTemplates.Tag));
    }

    /// <summary>
    /// Must run before WaitUntilBuilt. Buttons added later would miss the construction and still be
    /// on.
    /// </summary>
    private static void AddAllBuyButtons(Toryum.Platform.Hosting.HeadlessHost host)
    {
        foreach (var name in BuyButtons)
        {
            // A market buy button as the building market would give it, so the construction can switch it off.
            host.Scene.CreateObject(name).AddComponent<Button>();
        }
    }
}
