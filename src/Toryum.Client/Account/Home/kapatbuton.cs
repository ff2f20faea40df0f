/*
 * Frees the modal lock held by the record holder on the main camera object and hides the button;
 * without a record holder, only the hiding remains.
 */
using Toryum.Client.Account.Record;
using Toryum.Platform.Core;

namespace Toryum.Client.Account.Home;

/// <summary>A close button that only frees the global lock and hides itself.</summary>
public sealed class kapatbuton : Component
{
    public GameObject? kapat_botton;

    private vericekme? vericekmecs;

    protected override void Start() => vericekmecs = Scene.MainCameraObject?.GetComponent<vericekme>();

    public void kapatbotun()
    {
        // Repeats the lookup when Start found nothing.
        vericekmecs ??= Scene.MainCameraObject?.GetComponent<vericekme>();
        if (vericekmecs is not null)
        {
            vericekmecs.Lock.Close(kapat_botton);
        }
        else
        {
            kapat_botton?.Hide();
        }
    }
}
