using Toryum.Platform.Core;

namespace Toryum.Client.Account.Home;

/// <summary>A screen button that loads the scene of the index it was bound with.</summary>
public sealed class mars : Component
{
    public void sahne_degiss(int sahne) => Engine.Scenes.Load(sahne);
}
