using Toryum.Client.Account.Record;
using Toryum.Client.Net;
using Toryum.Client.Shared;
using Toryum.Platform.Core;

namespace Toryum.Client.Social.Clans;

/// <summary>What every clan component asks of the game: the signed-in player, the server, the record holders.</summary>
public static class ClanCalls
{
    /// <summary>The stored "kuladi" of the signed-in player.</summary>
    public static string User(this Component component) => component.Engine.Services.Settings.GetString(Net.Credentials.UserKey);

    /// <summary>Sends the request; the awaiting step resumes on the main loop with the reply, "" on failure.</summary>
    public static Task<TReply> Send<TReply>(this Component component, ServerRequest<TReply> request) => component.Engine.Services.Send(request);

    public static vericekme? PlayerRecord(this Component component) => component.Scene.MainCameraObject?.GetComponent<vericekme>();

    /// <summary>The clan record holder on the clan panel, hidden or not.</summary>
    public static klanvericekme? ClanRecordHolder(this Component component, GameObject? klanpanel) =>
        klanpanel?.GetComponent<klanvericekme>() ?? component.Scene.FindComponent<klanvericekme>();

    /// <summary>A slot of the cached player record, "" when the record is not there yet.</summary>
    public static string Slot(this vericekme? record, int slot) => record is not null && slot < record.ver.Count ? record.ver[slot] : "";

    public static void SetText(this Platform.Ui.Label? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }

    /// <summary>Shows a panel's message: the text on its label, then the panel.</summary>
    public static void ShowMessage(GameObject? panel, Platform.Ui.Label? label, string text)
    {
        label.SetText(text);
        panel?.Show();
    }
}
