using Toryum.Client.Scenes;
using Toryum.Platform.Core;

namespace Toryum.Client.Account.SignIn;

/// <summary>The two buttons of the no-connection scene.</summary>
public sealed class netyook : Component
{
    /// <summary>Back to the sign-in scene, which goes on to the base at once when credentials are stored.</summary>
    public void yenile() => Engine.Scenes.Load(SceneIndex.SignIn);

    public void kapat() => Engine.Scenes.Quit();
}
