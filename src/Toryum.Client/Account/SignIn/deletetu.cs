using Toryum.Platform.Core;

namespace Toryum.Client.Account.SignIn;

/// <summary>Wipes every stored setting, the credentials included, when it starts.</summary>
public sealed class deletetu : Component
{
    protected override void Start() => Engine.Services.Settings.DeleteAll();
}
