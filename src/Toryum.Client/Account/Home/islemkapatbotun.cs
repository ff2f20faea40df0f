using Toryum.Platform.Core;

namespace Toryum.Client.Account.Home;

/// <summary>Closes a building's action panel and lets another one open; the global lock is left as it is.</summary>
public sealed class islemkapatbotun : Component
{
    public GameObject? islemlerpanel;

    public GameObject? kapatbut;

    private camerapaneldurum? cpdrm;

    protected override void Start() => cpdrm = Scene.MainCameraObject?.GetComponent<camerapaneldurum>();

    public void dumeeeee()
    {
        islemlerpanel?.Hide();
        cpdrm ??= Scene.MainCameraObject?.GetComponent<camerapaneldurum>();
        if (cpdrm is not null)
        {
            cpdrm.campandurum = false;
        }

        kapatbut?.Hide();
    }
}
