/*
 * Checks what the home scene does by itself, frame by frame, once the player record has been
 * fetched: raising the level, ending the shield, sending a stored mission or army to the server,
 * and updating labels. Three places hold state and may differ for a while: the record in memory,
 * the device settings and the server's columns. The relay records each column write, so tests can
 * require one write and no repeats. Extra frames after a wait are there to let an unwanted second
 * write show itself.
 */
using Toryum.Client.Account.Record;
using Toryum.Client.Scenes;
using Toryum.Client.Shared;
using Toryum.Client.Tests.Support;
using Toryum.Platform.Core;
using Toryum.Platform.Ui;

namespace Toryum.Client.Tests.Account.Record;

public sealed class BackgroundSyncTests : SessionTest
{
    /// <summary>
    /// The tests treat this as opaque text that must reach the asker column unchanged.
    /// </summary>
    private const string Army = "200010001000100010001000100000000000";

    /// <summary>
    /// Setting both collector columns to 0 leaves experience below zero. The label shows the raw
    /// −120, while the bar is held at 0 instead of going to −0.5.
    /// </summary>
    [Fact]
    public async Task A_base_of_only_the_headquarters_and_one_builder_shows_minus_120_of_240_and_an_empty_bar()
    {
        var host = await Session.LaunchHomeAsync("bos", null, ("toryumtop", "0"), ("uranyumtop", "0"));
        host.WaitUntilBuilt();

        Assert.Equal(-120, host.Record().exphesap());
        Assert.Equal(("-120", "240", "1"), (host.Text("expsuan"), host.Text("expgerekli"), host.Text("seviye")));
        Assert.Equal(0f, host.Widget<Scrollbar>("scroolbar").HandleSize);
    }

    /// <summary>
    /// The amount needed in these tests is 240 times the level squared: 240, 960, 2160. The figures
    /// fit 40 points per hall level, less the amount needed for the level before: 6 × 40 − 240 = 0,
    /// 54 × 40 − 960 = 1200 and 53 × 40 − 960 = 1160. The last row stays at level 3, so it must
    /// cause no write.
    /// </summary>
    [Theory]
    [InlineData("1", "6", "2", "0", "960")]
    [InlineData("2", "54", "3", "1200", "2160")]
    [InlineData("3", "53", "3", "1160", "2160")]
    public async Task A_level_check_gains_at_most_one_level_and_writes_it(string level, string hall, string reached, string within, string needed)
    {
        var host = await Session.LaunchHomeAsync("yukselen", Relay.BaseAddress, ("seviye", level), ("gelistirmehan", hall));
        host.WaitUntilBuilt();
        Assert.Equal(reached, host.Text("seviye"));
        Assert.Equal((within, needed), (host.Text("expsuan"), host.Text("expgerekli")));
        Assert.Equal(reached, host.Record().ver[PlayerRecordSlot.Seviye]);
        if (reached != level)
        {
            host.WaitForColumn(Session, "yukselen", "seviye", reached);
        }

        // The stored setting keeps the fetched level until the next fetch.
        host.Step(10);
        Assert.Equal(level, Session.Settings.GetString(vericekme.LevelKey));
        Assert.Equal(reached == level ? 0 : 1, Relay.Writes("seviye").Count);
    }

    /// <summary>
    /// At level 2 a hall of 54 is enough for two levels, yet twenty further frames leave the player
    /// at 3. The check runs again when the experience changes, which the extra builder below brings
    /// about.
    /// </summary>
    [Fact]
    public async Task Experience_that_would_carry_two_levels_gains_the_second_only_when_it_changes_again()
    {
        var host = await Session.LaunchHomeAsync("sabirsiz", null, ("seviye", "2"), ("gelistirmehan", "54"));
        host.WaitUntilBuilt();
        host.Step(20);
        Assert.Equal("3", host.Text("seviye"));

        host.Record().insaatci = "2";
        host.Step();
        Assert.Equal("4", host.Text("seviye"));
        host.WaitForColumn(Session, "sabirsiz", "seviye", "4");

        // The refetch brings back the level written to the column, and that is when the stored
        // setting catches up with 4.
        host.OnLoop(host.Record().veritazele);
        Assert.True(host.RunUntil(() => !host.Record().durum2));
        Assert.Equal("4", Session.Settings.GetString(vericekme.LevelKey));
    }

    /// <summary>
    /// The two rows stand on either side of the limit: level 5 keeps the shield and writes nothing,
    /// level 6 ends it in the record and the column with a single write.
    /// </summary>
    [Theory]
    [InlineData("5", "1")]
    [InlineData("6", "0")]
    public async Task The_new_players_shield_goes_off_from_level_6(string level, string shield)
    {
        var host = await Session.LaunchHomeAsync("kalkanli", Relay.BaseAddress, ("seviye", level));
        host.WaitUntilBuilt();
        host.Step(5);

        Assert.Equal(shield, host.Record().ver[PlayerRecordSlot.Kalkan]);
        if (shield == "0")
        {
            host.WaitForColumn(Session, "kalkanli", "kalkan", "0");
        }

        Assert.Equal(shield == "0" ? ["0"] : [], Relay.Writes("kalkan"));
        Assert.Equal(shield, Session.Column("kalkanli", "kalkan"));
    }

    /// <summary>
    /// The column holds the mission id behind a leading "10", so 1011 is mission 11 and a stored 12
    /// is written as 1012.
    /// </summary>
    [Fact]
    public async Task A_stored_mission_id_ahead_of_the_column_is_written_once()
    {
        var host = await Session.LaunchHomeAsync("gorevli", Relay.BaseAddress, ("gorevler", "1011"));
        // Set before the scene is built, so that the fetch finds a stored id and does not seed its
        // own.
        Session.Settings.SetString(vericekme.MissionKey, "12");
        host.WaitUntilBuilt();

        host.WaitForColumn(Session, "gorevli", "gorevler", "1012");
        // Thirty more frames would reveal a write that repeats on each frame.
        host.Step(30);
        Assert.Equal(["1012"], Relay.Writes("gorevler"));
        Assert.Equal("1012", host.Record().MissionText);

        // The mission panel moves on: the next frame writes the new id, once.
        Session.Settings.SetString(vericekme.MissionKey, "13");
        host.WaitForColumn(Session, "gorevli", "gorevler", "1013");
        host.Step(30);
        Assert.Equal(["1012", "1013"], Relay.Writes("gorevler"));
    }

    /// <summary>
    /// With nothing stored, the id is taken from the column without its prefix, 1012 giving 12. The
    /// two then agree, so there is nothing to write.
    /// </summary>
    [Fact]
    public async Task Without_a_stored_mission_id_the_fetch_seeds_it_from_the_column_and_nothing_is_written()
    {
        var host = await Session.LaunchHomeAsync("tohum", Relay.BaseAddress, ("gorevler", "1012"));
        host.WaitUntilBuilt();
        host.Step(30);
        Assert.Equal("12", Session.Settings.GetString(vericekme.MissionKey));
        Assert.Empty(Relay.Writes("gorevler"));
    }

    [Fact]
    public async Task An_army_left_by_a_battle_is_written_once_and_the_setting_deleted()
    {
        var host = await Session.LaunchHomeAsync("savasci", Relay.BaseAddress);
        Session.Settings.SetString(vericekme.PendingArmyKey, Army);
        // The setting's removal marks the end of the hand-over; the frames after it check that the
        // army is not sent again.
        Assert.True(host.RunUntil(() => !Session.Settings.HasKey(vericekme.PendingArmyKey)));
        host.WaitUntilBuilt();
        host.Step(30);
        Assert.Equal([Army], Relay.Writes("asker"));
        Assert.Equal(Army, Session.Column("savasci", "asker"));
    }

    /// <summary>
    /// Follows the label colours as amounts cross the capacity, first 10000 and later 30000. The
    /// comparison uses the record's current capacity, while the capacity in the settings changes
    /// with a fetch.
    /// </summary>
    [Fact]
    public async Task Amounts_over_the_capacity_turn_red_and_back_to_white()
    {
        var host = await Session.LaunchHomeAsync("dolu");
        host.WaitUntilBuilt();
        var record = host.Record();
        var thorium = host.Widget<Label>("toryum");
        var uranium = host.Widget<Label>("uranyum");
        Assert.Equal(10000, record.geneldepokapasite());
        Assert.Equal((Color.White, Color.White), (thorium.Color, uranium.Color));

        record.ver[PlayerRecordSlot.Toryum] = "10001";
        host.Step();
        Assert.Equal((Color.Red, Color.White), (thorium.Color, uranium.Color));

        // One amount goes over as the other comes back under, which shows that each label is
        // judged by its own amount.
        record.ver[PlayerRecordSlot.Uranyum] = "10001";
        record.ver[PlayerRecordSlot.Toryum] = "9999";
        host.Step();
        Assert.Equal((Color.White, Color.Red), (thorium.Color, uranium.Color));

        // A storage upgrade that ends during the visit lifts the capacity at once; the stored capacity follows the next fetch.
        record.depo = "1";
        host.Step();
        Assert.Equal(Color.White, uranium.Color);
        // The label has already used the larger capacity, but the stored one must still be the
        // fetched 10000.
        Assert.Equal(10000, Session.Settings.GetInt(vericekme.CapacityKey));
        // The column is raised on the server too; otherwise the refetch would bring back the old
        // storage level and the wait below would never see 30000.
        Assert.Equal("Başarılı", await Session.WriteColumnAsync("dolu", GameSession.Password, "depo", "1"));
        host.OnLoop(record.veritazele);
        Assert.True(host.RunUntil(() => Session.Settings.GetInt(vericekme.CapacityKey) == 30000));

        // A colour the scene gave the label is never changed.
        var green = new Color(0f, 0.8f, 0f);
        thorium.Color = green;
        record.ver[PlayerRecordSlot.Toryum] = "90000";
        // 90000 is far over the capacity, so a label still under automatic colouring would turn
        // red here.
        host.Step();
        Assert.Equal(green, thorium.Color);
    }

    [Fact]
    public async Task A_refetch_that_brings_the_same_capacity_leaves_the_stored_capacity_alone()
    {
        var host = await Session.LaunchHomeAsync("ayni");
        host.WaitUntilBuilt();
        host.Step();
        Assert.Equal(10000, Session.Settings.GetInt(vericekme.CapacityKey));

        // A marker value that no fetch would produce: if the refetch stored the unchanged 10000
        // again, the marker would be lost.
        Session.Settings.SetInt(vericekme.CapacityKey, 12345);
        host.OnLoop(host.Record().veritazele);
        Assert.True(host.RunUntil(() => !host.Record().durum2));
        host.Step(5);
        Assert.Equal(12345, Session.Settings.GetInt(vericekme.CapacityKey));
    }

    /// <summary>
    /// Both accounts share the same settings and relay. The first leaves a mission and an army
    /// behind, and the second must start from its own column instead, with 101 giving mission 1.
    /// </summary>
    [Fact]
    public async Task A_second_account_on_the_same_device_neither_inherits_nor_writes_the_first_ones_mission_and_army()
    {
        var first = await Session.LaunchHomeAsync("birinci", Relay.BaseAddress, ("gorevler", "1011"));
        Session.Settings.SetString(vericekme.MissionKey, "15");
        first.WaitUntilBuilt();
        first.WaitForColumn(Session, "birinci", "gorevler", "1015");
        // Stored after the first scene's last frame, so that scene has no chance to send the army
        // and it is still pending when the second account arrives.
        Session.Settings.SetString(vericekme.PendingArmyKey, Army);

        await Session.SignedInAsync("ikinci");
        var second = Session.Launch(SceneIndex.Home, Relay.BaseAddress);
        second.WaitUntilBuilt();
        second.Step(30);

        Assert.Equal("1", Session.Settings.GetString(vericekme.MissionKey));
        Assert.False(Session.Settings.HasKey(vericekme.PendingArmyKey));
        // The relay's list covers both accounts, so the single entry is the first account's own
        // write.
        Assert.Equal(["1015"], Relay.Writes("gorevler"));
        Assert.Empty(Relay.Writes("asker"));
        Assert.Equal("101", Session.Column("ikinci", "gorevler"));
    }

    /// <summary>
    /// The label is redrawn from the record's insaatci within one frame of a change, without a
    /// fetch.
    /// </summary>
    [Fact]
    public async Task The_builders_text_follows_the_free_builders()
    {
        var host = await Session.LaunchHomeAsync("usta");
        host.WaitUntilBuilt();
        Assert.Equal("1", host.Text("insaat_text"));
        host.Record().insaatci = "0";
        host.Step();
        Assert.Equal("0", host.Text("insaat_text"));
    }
}
