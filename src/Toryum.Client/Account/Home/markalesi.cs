using Toryum.Platform.Core;

namespace Toryum.Client.Account.Home;

/// <summary>Shows the attack panel when its object is pressed; it neither tests nor takes any lock.</summary>
public sealed class markalesi : Component
{
    public GameObject? saldirpanel;

    protected override void OnPointerDown() => saldirpanel?.Show();
}
