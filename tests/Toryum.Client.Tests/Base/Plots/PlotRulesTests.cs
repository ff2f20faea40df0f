/*
 * Checks `PlotRules.Decide` as a plain function, without a scene or server: either a refusal with
 * its message, or an offer with no message and a price.
 */
using Toryum.Client.Base.Plots;

namespace Toryum.Client.Tests.Base.Plots;

public class PlotRulesTests
{
    /// <summary>
    /// The last row fails order, level and barium together and must report the order. The rows fit
    /// a level of 2 and a price of 50 per plot number: plot 3 needs level 6 and 150 barium.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 99, 9999, "ÖNCELİKLE 1 ALIN!")]
    [InlineData(1, 1, 99, 9999, "ÖNCELİKLE 2 ALIN!")]
    [InlineData(1, 0, 1, 9999, "YETERSİZ SEVİYE! GEREKLİ SEVİYE 2")]
    [InlineData(3, 2, 5, 9999, "YETERSİZ SEVİYE! GEREKLİ SEVİYE 6")]
    [InlineData(3, 2, 6, 149, "YETERSİZ BARYUM! GEREKLİ BARYUM 150")]
    [InlineData(5, 0, 1, 0, "ÖNCELİKLE 1 ALIN!")]
    public void Refusals_in_the_order_of_the_tests(int plot, int opened, long level, long barium, string message)
    {
        var offer = PlotRules.Decide(plot, opened, level, barium);
        Assert.False(offer.Offered);
        Assert.Equal(message, offer.Message);
    }

    /// <summary>
    /// Having exactly the price is enough, and a surplus (100 for plot 1) leaves the price at 50.
    /// </summary>
    [Theory]
    [InlineData(3, 2, 6, 150, 150)]
    [InlineData(1, 0, 2, 50, 50)]
    [InlineData(1, 0, 2, 100, 50)]
    public void The_next_plot_at_the_level_with_the_barium_is_offered(int plot, int opened, long level, long barium, long price) =>
        Assert.Equal(new PlotOffer(null, price), PlotRules.Decide(plot, opened, level, barium));
}
