using Toryum.Client.Net;
using Toryum.Platform.Core;

namespace Toryum.Client.Account.Columns;

/// <summary>
/// An early column reader kept for scenes that may still carry it; nothing starts it, and its path at the
/// server root is not served, so its read comes back empty.
/// </summary>
public sealed class parcavericekme : Component
{
    public const string Endpoint = "/parcavericekme.php";

    public string tablo = "";

    /// <summary>The characters of the last reply.</summary>
    public string veri = "";

    /// <summary>The button: the column to read is the uranium.</summary>
    public void al() => tablo = "uranyum";

    public void islem()
    {
    }

    public void MsgGonder() => RunOwned(Read);

    private async void Read() => veri = await Engine.Services.Send(new FieldReadRequest(tablo, path: Endpoint));
}
