/*
 * Checks the pure planning step that turns record slots into an ordered list of pieces, buttons to
 * disable and log lines, together with the list and number readers around it. Slots builds a new
 * player's record with chosen slots replaced, and BasePlan.Of is then asked for the plan without a
 * scene. The recurring rule is that a stored count is only an upper bound: fixed list sizes,
 * missing entries and unreadable text can all lower what is built.
 */
using System.Globalization;
using Toryum.Client.Account.Record;
using Toryum.Client.Base.Buildings;
using Toryum.Client.Shared;
using Toryum.Client.Tests.Shared;
using Toryum.Client.Tests.Support;

namespace Toryum.Client.Tests.Account.Record;

public class BasePlanTests
{
    /// <summary>
    /// Splits the record text at each percent sign and overwrites by index. Every call makes a new
    /// list, so one test's changes do not reach another.
    /// </summary>
    private static List<string> Slots(params (int Slot, string Text)[] changes)
    {
        var slots = PlayerRecordTests.NewPlayer.Split('%').ToList();
        foreach (var (slot, text) in changes)
        {
            slots[slot] = text;
        }

        return slots;
    }

    /// <summary>
    /// Writes with the invariant culture so that the decimal mark is a period wherever the tests
    /// run.
    /// </summary>
    private static string Numbers(int count, Func<int, float> at) =>
        string.Join(' ', Enumerable.Range(0, count).Select(i => at(i).ToString(CultureInfo.InvariantCulture)));

    [Fact]
    public void A_new_players_base_is_built_in_order_with_no_buttons_off()
    {
        var plan = BasePlan.Of(Slots());
        Assert.Equal(
            ["karargah_obj", "gorevler_obj", "etkinlik_obj", "toryumtop_obj", "uranyumtop_obj"],
            plan.Pieces.Select(p => p.Template));
        // Index 3 follows from the order asserted above: the headquarters, mission and event
        // pieces come before the mines.
        Assert.Equal(new BasePiece("toryumtop_obj", -2f, -2f), plan.Pieces[3]);
        Assert.Empty(plan.DisabledButtons);
        Assert.False(plan.LogsTurretCount);
        Assert.False(plan.WallLimitReached);
    }

    /// <summary>
    /// The smallest of the count, the entries present and 40 wins: 45 and 45 give 40, 40 and 12
    /// give 12, 3 and 50 give 3.
    /// </summary>
    [Theory]
    [InlineData(45, 45, 40)]
    [InlineData(40, 12, 12)]
    [InlineData(3, 50, 3)]
    public void Wall_counts_never_read_past_the_40_kept_entries(int count, int entries, int built)
    {
        var slots = Slots(
            (PlayerRecordSlot.Duvar, "1"),
            (PlayerRecordSlot.DuvarX, Numbers(entries, i => i * 0.2f)),
            (PlayerRecordSlot.DuvarY, Numbers(entries, _ => 1f)),
            (PlayerRecordSlot.Duvaradt, count.ToString(CultureInfo.InvariantCulture)));
        var walls = BasePlan.Of(slots).Pieces.Where(p => p.Template == "duvar_obj").ToList();
        Assert.Equal(built, walls.Count);
        Assert.Equal(Enumerable.Range(0, built).Select(i => i * 0.2f), walls.Select(w => w.X));
    }

    [Theory]
    [InlineData(35, 35, 30)]
    [InlineData(30, 5, 5)]
    [InlineData(2, 30, 2)]
    public void Turret_counts_never_read_past_the_30_kept_levels(int count, int levels, int built)
    {
        // Both position lists hold 40 entries, more than the 30 levels kept, so the level list or
        // the count sets the limit. Level 7 lies in the second band, hence "taret_obj2".
        var slots = Slots(
            (PlayerRecordSlot.Taret, string.Concat(Enumerable.Repeat("7 ", levels))),
            (PlayerRecordSlot.TaretX, Numbers(40, i => i * 0.2f)),
            (PlayerRecordSlot.TaretY, Numbers(40, _ => -3f)),
            (PlayerRecordSlot.Taretadt, count.ToString(CultureInfo.InvariantCulture)));
        var plan = BasePlan.Of(slots);
        var turrets = plan.Pieces.Where(p => p.Template.StartsWith("taret_obj", StringComparison.Ordinal)).ToList();
        Assert.Equal(built, turrets.Count);
        Assert.All(turrets, t => Assert.Equal(("taret_obj2", "taret2 kuruldu"), (t.Template, t.LogLine)));
        // The button depends on the stored count and not on what is built: count 30 with five
        // levels plans five turrets and still disables it.
        Assert.Equal(count >= 9, plan.DisabledButtons.Contains("taretbuton"));
        Assert.True(plan.LogsTurretCount);
    }

    /// <summary>
    /// Reading stops at the first bad entry and does not skip it, so the 1 after "x" is lost. A
    /// double space makes an empty entry with the same effect. A comma is accepted as the decimal
    /// mark, so "0,4" reads as 0.4.
    /// </summary>
    [Theory]
    [InlineData("0.4 x 1", 1)]
    [InlineData("0.4  1", 1)]
    [InlineData("0,4 -1,2 2,2", 3)]
    public void A_position_that_does_not_read_ends_the_wall_list(string xs, int built)
    {
        Cultures.Each(() =>
        {
            var slots = Slots((PlayerRecordSlot.Duvar, "1"), (PlayerRecordSlot.DuvarX, xs), (PlayerRecordSlot.DuvarY, "0 0 0"), (PlayerRecordSlot.Duvaradt, "3"));
            var walls = BasePlan.Of(slots).Pieces.Where(p => p.Template == "duvar_obj").ToList();
            Assert.Equal(built, walls.Count);
            Assert.Equal(0.4f, walls[0].X);
        });
    }

    [Theory]
    [InlineData(4, "taret_obj1")]
    [InlineData(5, "taret_obj2")]
    [InlineData(9, "taret_obj2")]
    [InlineData(10, "taret_obj3")]
    [InlineData(14, "taret_obj3")]
    [InlineData(15, "taret_obj4")]
    [InlineData(19, "taret_obj4")]
    [InlineData(20, "taret_obj5")]
    [InlineData(24, "taret_obj5")]
    public void A_turrets_level_picks_its_band_template(int level, string template)
    {
        Assert.Equal(template, BasePlan.TurretTemplate(level));
        // The log line is the template name without "_obj", so level 5 gives "taret2 kuruldu".
        Assert.Equal(template.Replace("_obj", "", StringComparison.Ordinal) + " kuruldu", BasePlan.TurretLogLine(level));
    }

    [Fact]
    public void Lists_are_filled_to_their_fixed_size_keeping_the_first_pieces()
    {
        Assert.Equal(["", "", ""], RecordLists.Fill("", RecordLists.DateWords));
        Assert.Equal(["2026-01-15", "", ""], RecordLists.Fill("2026-01-15", RecordLists.DateWords));
        // Words beyond the fixed size are dropped, and missing ones are filled with empty texts.
        Assert.Equal(["a", "b", "c"], RecordLists.Fill("a b c d", RecordLists.DateWords));
        var levels = RecordLists.Fill("1 3 ", RecordLists.TurretLevels);
        Assert.Equal(30, levels.Count);
        Assert.Equal(["1", "3", ""], levels.Take(3));
        // A count of 5 gives only the two levels that exist, while a count of 1 cuts the list
        // after the first.
        Assert.Equal([1, 3], RecordLists.TurretLevelsPresent(levels, 5));
        Assert.Equal([1], RecordLists.TurretLevelsPresent(levels, 1));
        Assert.Empty(RecordLists.TurretLevelsPresent(levels, 0));
    }

    /// <summary>
    /// Text that is not a whole number gives 0 and is not rounded, so "1.5" counts as 0 and not as
    /// 1 or 2. One bad slot leaves the others intact.
    /// </summary>
    [Theory]
    [InlineData("1", "0", "0", "0", 1, 0, 0, 0)]
    [InlineData("0", "1", "0", "0", 0, 1, 0, 0)]
    [InlineData("1", "1", "1", "2", 1, 1, 1, 2)]
    [InlineData("x", "0", "0", "0", 0, 0, 0, 0)]
    [InlineData("1", "0", "0", "", 1, 0, 0, 0)]
    [InlineData("2", "abc", "1.5", "-", 2, 0, 0, 0)]
    public void Experience_sources_are_read_from_the_level_texts_and_what_is_no_number_counts_as_0(
        string karargah, string depo, string duvar, string insaatci, int k, int d, int w, int b)
    {
        var sources = RecordExperience.Sources(
            karargah, "0", "0", depo, "0", "0", "0", duvar, "3", insaatci, ["2", "1", ""], "9");
        Assert.Equal((k, d, w, b), (sources.Karargah, sources.Depo, sources.Duvar, sources.Insaatci));
        // The empty third level is left out although the count says 9.
        Assert.Equal([2, 1], sources.TaretLevels);
        Assert.Equal(3, sources.Duvaradt);
    }
}
