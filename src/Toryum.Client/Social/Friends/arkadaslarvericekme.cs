using Toryum.Client.Account.Record;
using Toryum.Client.Net;
using Toryum.Client.Shared;
using Toryum.Client.Social.Clans;
using Toryum.Client.Social.Clans.Requests;
using Toryum.Platform.Core;
using Toryum.Platform.Ui;

namespace Toryum.Client.Social.Friends;

/// <summary>
/// The social panel's friends: the list fetched the first time the panel is seen (cleared on the server for a
/// player in no clan), a conversation with the selected friend showing the newest message from them, and
/// sending into the friend's inbox, only once that friend's inbox has arrived.
/// </summary>
public sealed class arkadaslarvericekme : Component
{
    public const string SelectedKey = "arki";
    public const string ListLog = "gelen arkadaslar";
    public const int Rows = 25;
    public const string Loading = "MESAJLAR YÜKLENİYOR, BİRAZ BEKLEYİN.";
    public const string NotSent = "MESAJ GÖNDERİLEMEDİ! TEKRAR DENEYİN.";
    public const int ShownLines = 10;

    public GameObject? sosyalpanel;
    public GameObject[] rows = [];
    public Label[] sira = [];
    public Label[] adi = [];

    public string[] ver = [];
    public string[] vermsg = [];
    public int k;

    /// <summary>The panel was shown at the last frame, so the list of this opening has been fetched.</summary>
    public bool drm;

    public GameObject? arkadaspanel;
    public Label? arkadasadi;
    public Label? mesaj;
    public InputField? gidenmesaj;
    public Label? durum;

    public string donenmesaj = "";
    public string mesajyazveri = "";
    public string mesajyazdonenmesaj = "";

    private readonly List<string> lines = [];
    private string inbox = "";
    private string loadedFor = "";
    private bool sending;

    /// <summary>The friend whose inbox <see cref="mesajyazveri"/> holds; "" while none has arrived.</summary>
    public string LoadedFor => loadedFor;

    /// <summary>The list is fetched each time the panel opens: a clan joined since the last opening brings its friends back.</summary>
    protected override void Update()
    {
        var shown = sosyalpanel is { ActiveInHierarchy: true };
        if (shown && !drm)
        {
            Veri();
        }

        drm = shown;
    }

    public void tazele() => Veri();

    public async void Veri()
    {
        var list = await Engine.Services.Send(new FieldReadRequest("arkadas", passwordFirst: true));
        Engine.Services.Log(ListLog + list);
        ver = FriendList.Split(list);
        Verimsg();
    }

    public async void Verimsg()
    {
        inbox = await Engine.Services.Send(new FieldReadRequest("mesage", passwordFirst: true));
        vermsg = inbox.Split(Inbox.EntryEnd);
        islem();
    }

    /// <summary>Fills the rows with the friends' names, or clears the list of a player in no clan.</summary>
    public void islem()
    {
        var record = Scene.MainCameraObject?.GetComponent<vericekme>();
        if (record is null || record.ver.Count <= PlayerRecordSlot.Klandurum || record.ver[PlayerRecordSlot.Klandurum].Length == 0)
        {
            arkadassifirla();
            return;
        }

        // The element after the last '#' names nobody; a row for it would be a blank, pressable line.
        var names = ver.Where(n => n.Length > 0).ToArray();
        for (var i = 0; i < names.Length && i < rows.Length; i++)
        {
            rows[i].Show();
            sira[i].Text = NumberText.Whole(i + 1);
            adi[i].Text = names[i];
        }
    }

    public async void arkadassifirla() => await Engine.Services.Send(new FieldWriteRequest("arkadas", "", passwordFirst: true));

    /// <summary>Selects the friend of a row: the conversation opens afresh and the friend's inbox is fetched.</summary>
    public void but(int row)
    {
        if (row < 0 || row >= adi.Length || !ClanNames.IsName(adi[row].Text))
        {
            return;
        }

        var friend = adi[row].Text;
        Engine.Services.Settings.SetString(SelectedKey, friend);
        if (arkadaspanel is { ActiveSelf: true })
        {
            arkadaspanel.Hide();
        }

        arkadaspanel?.Show();
        arkadasadi.SetText(friend);
        lines.Clear();
        durum.SetText("");
        donenmesaj = Inbox.LastFrom(inbox, friend);
        if (donenmesaj.Length > 0)
        {
            lines.Add(friend + " : " + donenmesaj);
        }

        ShowLines();
        loadedFor = "";
        mesajyazveri = "";
        Msgcek(friend);
    }

    /// <summary>Loads the friend's inbox as the player may see it; a reply for a friend no longer selected is dropped.</summary>
    public async void Msgcek(string friend)
    {
        var view = await Engine.Services.Send(new ClanFieldReadRequest(friend, ClanFieldWriteRequest.UserTable, "mesage"));
        if (!string.Equals(Engine.Services.Settings.GetString(SelectedKey), friend, StringComparison.Ordinal))
        {
            return;
        }

        mesajyazveri = view;
        loadedFor = friend;
    }

    /// <summary>Sends the typed text into the selected friend's inbox.</summary>
    public void mesajyaz()
    {
        var text = gidenmesaj?.Text ?? "";
        if (gidenmesaj is not null)
        {
            Engine.FocusedWidget = gidenmesaj;
        }

        if (text.Length == 0)
        {
            return;
        }

        if (!MessageText.IsSendable(text))
        {
            durum.SetText(MessageText.Refused);
            return;
        }

        var friend = Engine.Services.Settings.GetString(SelectedKey);
        if (sending || friend.Length == 0 || !string.Equals(loadedFor, friend, StringComparison.Ordinal))
        {
            durum.SetText(Loading);
            return;
        }

        mesajyazdonenmesaj = Inbox.Append(mesajyazveri, Engine.Services.Settings.GetString(Credentials.UserKey), text);
        Msgyaz(friend, mesajyazdonenmesaj, text);
    }

    public async void Msgyaz(string friend, string written, string text)
    {
        sending = true;
        bool sent;
        try
        {
            sent = await Engine.Services.Send(new ClanFieldWriteRequest(friend, ClanFieldWriteRequest.UserTable, "mesage", written));
        }
        finally
        {
            sending = false;
            mesajyazdonenmesaj = "";
        }

        if (!string.Equals(loadedFor, friend, StringComparison.Ordinal))
        {
            return;
        }

        if (!sent)
        {
            durum.SetText(NotSent);
            return;
        }

        mesajyazveri = written;
        durum.SetText("");
        lines.Add("Ben : " + text);
        ShowLines();
        if (gidenmesaj is not null && string.Equals(gidenmesaj.Text, text, StringComparison.Ordinal))
        {
            gidenmesaj.Text = "";
        }
    }

    private void ShowLines() => mesaj.SetText(Chat.ChatFeed.Window(lines, ShownLines));
}
