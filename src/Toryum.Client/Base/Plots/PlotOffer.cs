namespace Toryum.Client.Base.Plots;

/// <summary>What a press on a land plot's cover shows.</summary>
/// <param name="Message">The refusal for the error panel, or null when the purchase is offered.</param>
/// <param name="Price">The barium the plot costs (50 × its number).</param>
public readonly record struct PlotOffer(string? Message, long Price)
{
    public bool Offered => Message is null;
}
