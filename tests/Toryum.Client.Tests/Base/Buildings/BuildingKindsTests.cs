/*
 * Checks the table of building kinds against the player record: which slot holds a building's
 * level, where its position is kept, and which model and title belong to it. Columns, templates
 * and levels are the three ways into the table, and the tests make sure that each leads to one
 * entry. A wrong slot here would make the game read or write another building's data.
 */
using Toryum.Client.Base.Buildings;
using Toryum.Client.Shared;
using Toryum.Client.Tests.Support;

namespace Toryum.Client.Tests.Base.Buildings;

public class BuildingKindsTests
{
    [Theory]
    [InlineData("karargah", 5)]
    [InlineData("gelistirmehan", 8)]
    [InlineData("askerhan", 11)]
    [InlineData("depo", 14)]
    [InlineData("toryumtop", 17)]
    [InlineData("uranyumtop", 20)]
    [InlineData("kisla", 23)]
    [InlineData("duvar", 26)]
    [InlineData("taret", 44)]
    public void Building_columns_name_their_level_slot(string column, int slot)
    {
        Assert.True(BuildingKind.TryGetLevelSlot(column, out var found));
        Assert.Equal(slot, found);
    }

    /// <summary>
    /// The match is exact: capitals fail, and so does the dotless Turkish letter in place of the i
    /// of kisla. gorevler and etkinlikler are kinds with a position but have no level slot to find.
    /// </summary>
    [Theory]
    [InlineData("KARARGAH")]
    [InlineData("kışla")]
    [InlineData("gorevler")]
    [InlineData("etkinlikler")]
    [InlineData("")]
    [InlineData(null)]
    public void Other_names_have_no_level_slot(string? column)
    {
        Assert.False(BuildingKind.TryGetLevelSlot(column, out _));
    }

    /// <summary>
    /// For single buildings the position follows from the level slot: with its level in 5, karargah
    /// has x in 6 and z in 7. Walls and turrets can stand more than once, so their slots are named
    /// one by one and include a count.
    /// </summary>
    [Fact]
    public void Single_buildings_keep_their_position_in_the_two_slots_after_their_level()
    {
        Assert.All(
            BuildingKind.All.Where(k => k.Layout == BuildingLayout.Single),
            k => Assert.Equal((k.LevelSlot + 1, k.LevelSlot + 2), (k.XSlot, k.ZSlot)));
        Assert.Equal((PlayerRecordSlot.DuvarX, PlayerRecordSlot.DuvarY, PlayerRecordSlot.Duvaradt), (BuildingKind.duvar.XSlot, BuildingKind.duvar.ZSlot, BuildingKind.duvar.CountSlot));
        Assert.Equal((PlayerRecordSlot.TaretX, PlayerRecordSlot.TaretY, PlayerRecordSlot.Taretadt), (BuildingKind.taret.XSlot, BuildingKind.taret.ZSlot, BuildingKind.taret.CountSlot));
        Assert.Equal((PlayerRecordSlot.GorevlerX, PlayerRecordSlot.GorevlerY), (BuildingKind.gorevler.XSlot, BuildingKind.gorevler.ZSlot));
        Assert.Equal((PlayerRecordSlot.EtkinliklerX, PlayerRecordSlot.EtkinliklerY), (BuildingKind.etkinlikler.XSlot, BuildingKind.etkinlikler.ZSlot));
    }

    /// <summary>
    /// Equal total and distinct counts prove that no column or template is used twice. The lookups
    /// must hand back the very same object from the table, and null for an unknown name.
    /// </summary>
    [Fact]
    public void Every_kind_and_template_is_named_once_and_found_by_its_name()
    {
        Assert.Equal(BuildingKind.All.Count, BuildingKind.All.Select(k => k.Column).Distinct().Count());
        var looks = BuildingKind.All.SelectMany(k => k.Looks).ToList();
        Assert.Equal(looks.Count, looks.Select(l => l.Template).Distinct().Count());
        Assert.All(BuildingKind.All, k => Assert.Same(k, BuildingKind.OfColumn(k.Column)));
        Assert.All(looks, l => Assert.Same(l, BuildingKind.LookNamed(l.Template)));
        Assert.Null(BuildingKind.LookNamed("yok_obj"));
        Assert.Null(BuildingKind.OfColumn("yok"));
    }

    [Fact]
    public void The_upgradable_buildings_are_the_seven_single_ones_each_with_its_title()
    {
        Assert.Equal(
            ["KARARGAH", "TORYUM TOPLAYICI", "URANYUM TOPLAYICI", "GELİŞTİRME HANGARI", "ASKER HANGARI", "GENEL DEPO", "KIŞLA"],
            BuildingKind.UpgradableKinds.Select(k => k.Title));
        Assert.All(BuildingKind.UpgradableKinds, k => Assert.Equal(BuildingLayout.Single, k.Layout));
    }

    /// <summary>
    /// A model lasts until the next multiple of five: 19 still has the fourth, 20 brings the fifth,
    /// and higher levels such as 31 stay with it.
    /// </summary>
    [Theory]
    [InlineData(1, "taret_obj1")]
    [InlineData(4, "taret_obj1")]
    [InlineData(5, "taret_obj2")]
    [InlineData(19, "taret_obj4")]
    [InlineData(20, "taret_obj5")]
    [InlineData(31, "taret_obj5")]
    public void A_turret_looks_as_its_band(int level, string template)
    {
        Assert.Equal(template, BuildingKind.TurretLook(level).Template);
    }
}
