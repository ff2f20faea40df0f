using Toryum.Platform.Core;

namespace Toryum.Client.Base.Buildings;

/// <summary>The move mode of one building, wall or turret: while <see cref="active"/> is set, taps on it open nothing.</summary>
public sealed class tus : Component
{
    /// <summary>This object is being moved.</summary>
    public bool active;

    /// <summary>The building's action panel.</summary>
    public GameObject? islemlerpanel;

    /// <summary>The place button of move mode.</summary>
    public GameObject? yerlestirbuton;

    /// <summary>The move button: enters move mode.</summary>
    public void tasibuton()
    {
        active = true;
        islemlerpanel?.Hide();
        yerlestirbuton?.Show();
    }
}
