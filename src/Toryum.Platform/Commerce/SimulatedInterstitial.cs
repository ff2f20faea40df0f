/*
 * Takes one advert from loaded to shown to closed. Show uses up the load and opens an AdvertCard,
 * whose close callback posts Closed to the captured context instead of raising it inside the
 * button press.
 */
using Toryum.Platform.Core;
using Toryum.Platform.Tasks;

namespace Toryum.Platform.Commerce;

/// <summary>One simulated advert; see <see cref="SimulatedAdverts"/>.</summary>
internal sealed class SimulatedInterstitial : IInterstitial
{
    private readonly Engine engine;
    private readonly SimulatedAdverts service;
    private bool shown;

    public SimulatedInterstitial(Engine engine, string unitId, SimulatedAdverts service)
    {
        this.engine = engine;
        this.service = service;
        UnitId = unitId;
    }

    public string UnitId { get; }

    public bool IsLoaded { get; private set; }

    public event Action? Closed;

    /// <summary>
    /// Stays false once the advert was shown, so showing another needs a new instance.
    /// </summary>
    public void Load() => IsLoaded = !shown && !string.IsNullOrWhiteSpace(UnitId);

    public void Show()
    {
        if (!IsLoaded)
        {
            return;
        }
        IsLoaded = false;
        shown = true;
        // Captured now because the closing press comes later, when another context may be current.
        var context = Callbacks.Capture(engine);
        AdvertCard.Show(engine.Scene, service.CloseDelay, () => RaiseClosed(context));
    }

    private void RaiseClosed(OwnerContext context) => Callbacks.Post(context, () => Closed?.Invoke());
}
