/*
 * Pins the text rules of turret upgrades: the settings key of a running upgrade, the rewritten
 * list of levels, and the levels at which the model changes. The list goes through
 * RecordLists.Fill before each change, as the rule works on the filled entries and gives back
 * text.
 */
using System.Numerics;
using Toryum.Client.Base.Defences;
using Toryum.Client.Shared;
using Toryum.Client.Tests.Support;

namespace Toryum.Client.Tests.Base.Defences;

public class TurretUpgradeRulesTests
{
    /// <summary>
    /// Height is left out of the key, and the decimal sign must stay a point, or a running upgrade
    /// would not be found again.
    /// </summary>
    [Fact]
    public void The_running_upgrade_is_kept_under_the_column_and_both_position_texts() =>
        Cultures.Each(() => Assert.Equal("taret1.2-0.4", TurretUpgradeRules.Key("taret", new Vector3(1.2f, 0f, -0.4f))));

    /// <summary>
    /// The count decides how many entries are written: with 3, the fourth level of "1 4 2 7 " is
    /// dropped.
    /// </summary>
    [Theory]
    [InlineData("1 4 2 ", 3, 1, 5, "1 5 2 ")]
    [InlineData("1 4 2 ", 3, 0, 2, "2 4 2 ")]
    [InlineData("1 4 2 7 ", 3, 2, 3, "1 4 3 ")]
    [InlineData("1 ", 1, 0, 2, "2 ")]
    public void The_level_list_changes_one_entry_and_ends_each_with_a_blank(string levels, int count, int index, int level, string expected) =>
        Assert.Equal(expected, TurretUpgradeRules.LevelList(RecordLists.Fill(levels, RecordLists.TurretLevels), count, index, level));

    [Fact]
    public void Two_upgrades_ending_together_both_keep_their_levels()
    {
        var held = RecordLists.Fill("1 4 2 ", RecordLists.TurretLevels);
        var first = TurretUpgradeRules.LevelList(held, 3, 0, 2);
        // The second change starts from the first one's result; from the old list it would give "1
        // 4 3 ".
        held = RecordLists.Fill(first, RecordLists.TurretLevels);
        var second = TurretUpgradeRules.LevelList(held, 3, 2, 3);
        Assert.Equal("2 4 3 ", second);
    }

    [Theory]
    [InlineData(2, null)]
    [InlineData(4, null)]
    [InlineData(5, 2)]
    [InlineData(6, null)]
    [InlineData(10, 3)]
    [InlineData(15, 4)]
    [InlineData(20, 5)]
    [InlineData(21, null)]
    public void The_model_changes_at_five_ten_fifteen_and_twenty(int level, int? band) =>
        Assert.Equal(band, TurretUpgradeRules.NewBand(level));
}
