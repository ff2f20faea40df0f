using Toryum.Platform.Core;

namespace Toryum.Client.Account.Home;

/// <summary>Holds one flag on the home camera: a building's action panel is open.</summary>
public sealed class camerapaneldurum : Component
{
    public bool campandurum;
}
