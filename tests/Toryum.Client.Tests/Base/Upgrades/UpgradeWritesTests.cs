/*
 * Checks how UpgradeWrites turns payments, levels and counts into column writes, each a column
 * name with its value as text. The order within a resource payment depends on the building, and a
 * level goes to the column named after the building.
 */
using Toryum.Client.Base.Buildings;
using Toryum.Client.Base.Upgrades;
using Toryum.Client.Net;

namespace Toryum.Client.Tests.Base.Upgrades;

public class UpgradeWritesTests
{
    [Theory]
    [InlineData("karargah", "insaatci=0 toryum=9700 uranyum=9600")]
    [InlineData("depo", "insaatci=0 toryum=9700 uranyum=9600")]
    [InlineData("uranyumtop", "toryum=9700 uranyum=9600 insaatci=0")]
    public void Resource_payment_writes_the_new_totals_in_the_order_they_leave(string kind, string expected)
    {
        // Thorium and uranium differ on purpose, so swapped totals would show. The builder count
        // goes first for karargah and depo but last for uranyumtop.
        var writes = UpgradeWrites.ResourcePayment(BuildingKind.OfColumn(kind)!, new ResourcePayment(null, 9700, 9600, 0));
        Assert.Equal(expected, string.Join(' ', writes.Select(w => w.Tablo + "=" + w.Deisken)));
    }

    [Theory]
    [InlineData("karargah", "1", "karargah", "2")]
    [InlineData("kisla", "24", "kisla", "25")]
    [InlineData("toryumtop", "05", "toryumtop", "6")]
    public void The_level_goes_to_the_building_column(string kind, string level, string column, string next)
    {
        // The level is parsed as a number and not edited as text, so "05" gives "6".
        Assert.Equal(new ColumnWrite(column, next), UpgradeWrites.Level(BuildingKind.OfColumn(kind)!, UpgradeWrites.NextLevel(level)));
    }

    [Theory]
    [InlineData("1", "2", "2")]
    [InlineData("2", "2", "2")]
    [InlineData("3", "2", "3")]
    [InlineData("05", "6", "6")]
    [InlineData("1", "bozuk", "1")]
    public void A_completion_owed_after_a_restart_never_lowers_the_level(string record, string owed, string written)
    {
        // The higher of the two levels is written: record 3 with 2 owed stays 3. An owed value
        // that is no number leaves the record's level as it is.
        Assert.Equal(written, UpgradeWrites.OwedLevel(record, owed));
    }

    [Fact]
    public void Barium_and_builder_writes_carry_plain_decimal_totals()
    {
        Assert.Equal(new ColumnWrite("baryum", "97"), UpgradeWrites.BariumTotal(97));
        Assert.Equal(new ColumnWrite("insaatci", "1"), UpgradeWrites.BuilderCount(1));
    }
}
