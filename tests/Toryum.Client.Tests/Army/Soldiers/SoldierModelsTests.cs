/*
 * Checks the figures of the seven soldier types as plain part lists, without a scene. FigureView
 * turns a figure into a flat side view, whose areas show where it stands, how far its barrels
 * reach and what bounds a drawing must fit. Types are numbered from 1 to 7.
 */
using Toryum.Client.Army.Soldiers;
using Toryum.Client.Shared.Models;

namespace Toryum.Client.Tests.Army.Soldiers;

public class SoldierModelsTests
{
    [Theory]
    [InlineData(1, false, 1)]
    [InlineData(2, false, 1)]
    [InlineData(3, false, 2)]
    [InlineData(4, false, 2)]
    [InlineData(5, false, 4)]
    [InlineData(6, true, 2)]
    [InlineData(7, true, 2)]
    public void Each_type_has_its_barrels_and_stands_or_floats(int type, bool drone, int barrels)
    {
        var model = SoldierModels.Asker(type);
        Assert.Equal(drone, SoldierModels.IsDrone(type));
        Assert.Equal(barrels, model.Count(p => p.Part == SoldierModels.Barrel));
        var view = FigureView.SideView(model);
        // Top is the smaller vertical edge here and heights grow upward, so the minimum is the
        // figure's lowest point, with the ground at 0.
        var lowest = view.Min(p => p.Area.Top);
        if (drone)
        {
            Assert.True(lowest > 0.3f, $"a drone floats, its lowest point is {lowest}");
        }
        else
        {
            Assert.InRange(lowest, -0.01f, 0.01f);
        }

        // The barrels point forward, beyond the body.
        Assert.True(FigureView.SideView(model.Where(m => m.Part == SoldierModels.Barrel)).Min(p => p.Area.Right) > 0.2f);
    }

    [Fact]
    public void The_seven_types_differ_in_colour_and_shape()
    {
        var colours = Enumerable.Range(1, 7).Select(SoldierModels.Colour).Distinct().Count();
        Assert.Equal(7, colours);
        // Colour is left out of the text, so two types that differ only in colour would count as
        // one shape.
        var shapes = Enumerable.Range(1, 7)
            .Select(t => string.Join(";", SoldierModels.Asker(t).Select(p => $"{p.Shape}{p.Size}{p.Position}")))
            .Distinct().Count();
        Assert.Equal(7, shapes);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(-3, 1)]
    [InlineData(8, 7)]
    public void A_type_outside_the_seven_reads_as_the_nearest(int type, int nearest)
    {
        Assert.Equal(SoldierModels.Asker(nearest), SoldierModels.Asker(type));
    }

    [Fact]
    public void An_empty_model_still_has_bounds_to_fit()
    {
        // A zero width or height would leave a drawing nothing to scale by.
        var bounds = FigureView.Bounds(FigureView.SideView([]));
        Assert.True(bounds.Width > 0f && bounds.Height > 0f);
    }
}
