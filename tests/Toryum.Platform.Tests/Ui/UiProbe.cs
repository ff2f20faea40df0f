using Toryum.Platform.Core;

namespace Toryum.Platform.Tests.Ui;

/// <summary>Records what the game side of the pointer saw, and serves as a click target.</summary>
internal sealed class UiProbe : Component
{
    public int Clicks { get; set; }

    public int PointerDowns { get; private set; }

    /// <summary>Frames in which the game saw the pointer pressed, held or released.</summary>
    public int GamePointerFrames { get; private set; }

    public List<string> Changes { get; } = [];

    public void Click() => Clicks++;

    protected internal override void Update()
    {
        var input = Engine.Input;
        if (input.PointerPressed || input.PointerHeld || input.PointerReleased)
        {
            GamePointerFrames++;
        }
    }

    protected internal override void OnPointerDown() => PointerDowns++;
}
