using Toryum.Client.Net;
using Toryum.Platform.Core;

namespace Toryum.Client.Account.Columns;

/// <summary>
/// An early column writer kept for scenes that may still carry it; nothing starts it or sets its column and
/// value, and its path at the server root is not served.
/// </summary>
public sealed class parcaveriyazma : Component
{
    public const string Endpoint = "/parcaveriyazma.php";
    public const string DoneLine = "işlem tamam";

    private readonly string tablo = "";
    private readonly string deisken = "";

    public void MsgGonder() => RunOwned(Write);

    private async void Write()
    {
        if (await Engine.Services.Send(new FieldWriteRequest(tablo, deisken, path: Endpoint)))
        {
            Engine.Services.Log(DoneLine);
        }
    }
}
