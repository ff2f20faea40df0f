using Toryum.Client.Net;
using Toryum.Client.Scenes;
using Toryum.Platform.Core;

namespace Toryum.Client.Account.Home;

/// <summary>The log-out button: forgets the credentials and returns to the sign-in panels.</summary>
public sealed class cıkısbuton : Component
{
    public void cikis()
    {
        var settings = Engine.Services.Settings;
        settings.DeleteKey(Credentials.PasswordKey);
        settings.DeleteKey(Credentials.UserKey);
        Engine.Scenes.Load(SceneIndex.SignIn);
    }
}
