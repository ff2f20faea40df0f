using Toryum.Client.Shared;

namespace Toryum.Client.Base.Plots;

/// <summary>
/// The land plots open one after another: plot N only as the next one, at a level of at least 2 × N,
/// for 50 × N barium. The tests run in that order, so a plot out of turn never shows the others.
/// </summary>
public static class PlotRules
{
    public const int LevelPerPlot = 2;

    public const int BariumPerPlot = 50;

    public static long Price(int plot) => (long)BariumPerPlot * plot;

    public static long LevelNeeded(int plot) => (long)LevelPerPlot * plot;

    /// <summary>The offer for plot <paramref name="plot"/> with <paramref name="opened"/> plots open.</summary>
    public static PlotOffer Decide(int plot, long opened, long level, long barium)
    {
        var next = opened + 1;
        if (plot != next)
        {
            return new("ÖNCELİKLE " + NumberText.Whole(next) + " ALIN!", Price(plot));
        }

        if (level < LevelNeeded(plot))
        {
            return new("YETERSİZ SEVİYE! GEREKLİ SEVİYE " + NumberText.Whole(LevelNeeded(plot)), Price(plot));
        }

        return barium >= Price(plot)
            ? new(null, Price(plot))
            : new("YETERSİZ BARYUM! GEREKLİ BARYUM " + NumberText.Whole(Price(plot)), Price(plot));
    }
}
