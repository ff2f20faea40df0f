/*
 * Removes the pressed member from the clan by emptying two columns of that member's row one after
 * the other, then has the members list refetched and closes the panel; the target is the name
 * klanuyelervericekme stored under PressedKey.
 */
using Toryum.Client.Social.Clans.Requests;
using Toryum.Platform.Core;

namespace Toryum.Client.Social.Clans;

/// <summary>The officer's action panel on a pressed member: kick anyone but the leader, add as a friend.</summary>
public sealed class klanyetkiliislem : Component
{
    public GameObject? yetkilipanel;
    public GameObject? uyelerpanel;
    public GameObject? klanpanel;

    /// <summary>
    /// Write overwrites these four before each send, so after a finished kick tablo holds "klan"
    /// and deisken is empty.
    /// </summary>
    public string tablo = "";
    public string db = "";
    public string adi = "";
    public string deisken = "";

    private klanvericekme? klanvericekmecs;
    private klanuyelervericekme? klanuyelervericekmecs;
    private bool running;

    public bool Running => running;

    protected override void Start()
    {
        klanvericekmecs = this.ClanRecordHolder(klanpanel);
        klanuyelervericekmecs = uyelerpanel?.GetComponent<klanuyelervericekme>();
    }

    /// <summary>Kick: the member's "klandurum", then "klan"; never the leader.</summary>
    public async void klandancikarbut()
    {
        // Read once before the awaits, so pressing another row meanwhile cannot send the second
        // write to a different member.
        var target = Engine.Services.Settings.GetString(klanuyelervericekme.PressedKey);
        var record = (klanvericekmecs ??= this.ClanRecordHolder(klanpanel))?.ver ?? ClanRecord.Split("");
        if (running || target.Length == 0 || string.Equals(target, record[ClanRecord.Leader], StringComparison.Ordinal))
        {
            return;
        }

        running = true;
        // If a send throws, running is still released, or later kicks would be ignored; the
        // refresh and the hide below are then skipped.
        try
        {
            await Write(target, "klandurum");
            await Write(target, "klan");
        }
        finally
        {
            running = false;
        }

        (klanuyelervericekmecs ??= uyelerpanel?.GetComponent<klanuyelervericekme>())?.tazele();
        yetkilipanel?.Hide();
    }

    public async void arkadasekle() => await ClanFriendAdd.Add(this);

    /// <summary>Closes the panel without acting.</summary>
    public void kapat() => yetkilipanel?.Hide();

    private async Task Write(string target, string column)
    {
        (db, adi, tablo, deisken) = (ClanFieldWriteRequest.UserTable, target, column, "");
        await this.Send(new ClanFieldWriteRequest(adi, db, tablo, deisken));
    }
}
