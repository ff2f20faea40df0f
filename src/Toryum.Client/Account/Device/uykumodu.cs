using Toryum.Platform.Core;

namespace Toryum.Client.Account.Device;

/// <summary>Asks that the screen never go to sleep while the game runs; the window keeps it where the platform lets it.</summary>
public sealed class uykumodu : Component
{
    protected override void Start() => Engine.Time.KeepAwake = true;
}
