using Toryum.Client.Account.Record;
using Toryum.Platform.Core;

namespace Toryum.Client.Account.Home;

/// <summary>A toggle for one panel that takes the global lock whether it opens or closes the panel.</summary>
public sealed class market : Component
{
    public GameObject? Panel;

    private vericekme? vericekmecs;

    protected override void Start() => vericekmecs = Scene.MainCameraObject?.GetComponent<vericekme>();

    public void OpenPanel()
    {
        vericekmecs ??= Scene.MainCameraObject?.GetComponent<vericekme>();
        vericekmecs?.Lock.Take();

        if (Panel is not null)
        {
            Panel.SetActive(!Panel.ActiveSelf);
        }
    }
}
