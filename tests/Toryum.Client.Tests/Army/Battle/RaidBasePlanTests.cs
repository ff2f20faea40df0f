/*
 * Checks how an opponent's reply, a text of fields split by percent signs, becomes an
 * OpponentRecord and then a RaidBasePlan with its pieces and total hit points. The tests start
 * from the neutral fields of Slots, change the few that matter, and go through Parse, which joins
 * them and requires TryParse to succeed. Record is the shortcut for walls, turrets and the mission
 * and event flags; tests of other fields set the slots by index.
 */
using Toryum.Client.Army.Battle;

namespace Toryum.Client.Tests.Army.Battle;

public class RaidBasePlanTests
{
    [Fact]
    public void A_base_without_walls_raids_without_turrets()
    {
        var plan = RaidBasePlan.Of(Record(karargah: "3", duvar: "0", turrets: ("3 12 7 1 2 ", "0 1 2 3 4", "0 0 0 0 0", "5"), gorevler: "101", etkinlikler: "10"));
        Assert.Equal(["karargah_obj", "gorevler_obj", "etkinlik_obj"], plan.Pieces.Select(p => p.Template));
        // The mission building has no hit points of its own in the plan, yet the total still
        // counts 100 for it.
        Assert.Equal(300 + 100 + 100, plan.Toplamcan);
        Assert.Null(plan.Pieces[1].Can);
    }

    [Fact]
    public void Turrets_take_their_band_hit_points_and_damage()
    {
        var plan = RaidBasePlan.Of(Record(duvar: "2", walls: ("-1 1", "-1 -1", "2"), turrets: ("3 12 ", "0 2", "1 1", "2")));
        var turrets = plan.Pieces.Where(p => p.Template.StartsWith("taret", StringComparison.Ordinal)).ToList();
        Assert.Equal(["taret_obj1", "taret_obj3"], turrets.Select(t => t.Template));
        // Hit points are the level times 100 and damage is the level times 50: level 12 gives 1200
        // and 600. The level also picks the template, 3 the first and 12 the third.
        Assert.Equal([300, 1200], turrets.Select(t => t.Can!.Value));
        Assert.Equal([150, 600], turrets.Select(t => t.Mermihasari!.Value));
        Assert.Equal((2 * 200) + 1500, plan.Toplamcan);
        Assert.Equal([(-1f, -1f), (1f, -1f)], plan.Pieces.Where(p => p.Template == "duvar_obj").Select(p => (p.X, p.Z)));
    }

    [Fact]
    public void Buildings_come_in_their_order_with_level_hundreds()
    {
        // Slot 14 holds the depot's level but the depot comes fourth, so the order of pieces is
        // the plan's own and not that of the slots. Buildings left at level 0 give no piece.
        var slots = Slots();
        slots[5] = "5";
        slots[17] = "4";
        slots[18] = "-2";
        slots[19] = "-2";
        slots[20] = "4";
        slots[14] = "3";
        slots[23] = "2";
        var plan = RaidBasePlan.Of(Parse(slots));
        Assert.Equal(["karargah_obj", "toryumtop_obj", "uranyumtop_obj", "depo_obje", "kisla_obje"], plan.Pieces.Select(p => p.Template));
        Assert.Equal([500, 400, 400, 300, 200], plan.Pieces.Select(p => p.Can!.Value));
        Assert.Equal(1800, plan.Toplamcan);
        Assert.Equal((-2f, -2f), (plan.Pieces[1].X, plan.Pieces[1].Z));
    }

    [Fact]
    public void Counts_past_the_entries_build_only_what_is_there()
    {
        var plan = RaidBasePlan.Of(Record(duvar: "1", walls: ("1 2", "1", "9"), turrets: ("4 ", "0 1 2", "0 1 2", "3")));
        // The shortest list decides: two X values, one Z value and a count of 9 make one wall. For
        // the turret the single level is the limit, and the space after it does not count as a
        // second one.
        Assert.Single(plan.Pieces, p => p.Template == "duvar_obj");
        Assert.Single(plan.Pieces, p => p.Template == "taret_obj1");
    }

    [Theory]
    [InlineData("20000", 20000)]
    [InlineData("20000.75", 20000)]
    [InlineData("1234,9", 1234)]
    public void Loot_slots_drop_their_fraction(string slot, int whole)
    {
        var slots = Slots();
        slots[1] = slot;
        var record = Parse(slots);
        Assert.Equal(whole, record.Toryum);
        // The text in the slot is cut as well as the number, so both ways of reading the field
        // agree.
        Assert.Equal(whole.ToString(System.Globalization.CultureInfo.InvariantCulture), record[1]);
    }

    [Theory]
    [InlineData("")]
    [InlineData("1%2%3")]
    public void A_short_reply_is_no_record(string reply)
    {
        Assert.False(OpponentRecord.TryParse(reply, out _));
    }

    [Fact]
    public void Fields_past_the_forty_eighth_are_ignored()
    {
        var slots = Slots();
        Assert.True(OpponentRecord.TryParse(string.Join('%', slots) + "%extra%more", out var record));
        Assert.Equal(48, record.Slots.Count);
    }

    /// <summary>
    /// Wall and turret positions are parallel lists joined by index: X "-1 1" with Z "-1 -1" means
    /// (-1, -1) and (1, -1). The wall count sits in slot 39, away from its lists in 27 and 28.
    /// </summary>
    private static OpponentRecord Record(
        string karargah = "0", string duvar = "0", (string X, string Z, string Count)? walls = null,
        (string Levels, string X, string Z, string Count)? turrets = null, string gorevler = "001", string etkinlikler = "00")
    {
        var s = Slots();
        s[5] = karargah;
        s[26] = duvar;
        s[29] = etkinlikler;
        s[32] = gorevler;
        if (walls is { } w)
        {
            (s[27], s[28], s[39]) = (w.X, w.Z, w.Count);
        }

        if (turrets is { } t)
        {
            (s[44], s[45], s[46], s[47]) = (t.Levels, t.X, t.Z, t.Count);
        }

        return Parse(s);
    }

    /// <summary>
    /// A base with nothing built: levels are 0, the position lists are empty, and the flags in 29
    /// and 32 add no event or mission building. A test that expects an exact list of pieces relies
    /// on this.
    /// </summary>
    private static string[] Slots()
    {
        var s = Enumerable.Repeat("0", 48).ToArray();
        (s[1], s[2], s[4]) = ("1000", "1000", "");
        (s[27], s[28], s[44], s[45], s[46]) = ("", "", "", "", "");
        (s[29], s[32]) = ("00", "001");
        return s;
    }

    private static OpponentRecord Parse(string[] slots)
    {
        Assert.True(OpponentRecord.TryParse(string.Join('%', slots), out var record));
        return record;
    }
}
