using Toryum.Client.Account.Record;
using Toryum.Client.Net;
using Toryum.Client.Shared;
using Toryum.Client.Social.Clans.Requests;
using Toryum.Platform.Core;
using Toryum.Platform.Ui;

namespace Toryum.Client.Social.Clans;

/// <summary>
/// Searching the clans and applying to an open one: up to ten result rows; a row that reads "AÇIK" asks
/// for confirmation, and the confirmed application writes the player's "klan" column.
/// </summary>
public sealed class klanarama : Component
{
    public const string AppliedKey = "basvurulanklan";
    public const string RowZeroClosedLog = "hataaaaaaaaaaaaaaaaaaaa";
    public const string DoneText = "BAŞVURUNUZ GÖNDERİLDİ! KLAN YÖNETİCİSİNİN ONAYINI BEKLEYİN.";
    public const string RefusedText = "BAŞVURU YAPILAMADI! KLAN BAŞVURUYA KAPALI OLABİLİR.";

    public GameObject[] rows = [];
    public Label[] sira = [];
    public Label[] klanadi = [];
    public Label[] klanyonetici = [];
    public Label[] klanseviye = [];
    public Label[] klankapasite = [];
    public Label[] klanistekdurumu = [];

    public InputField? klanara;
    public GameObject? klanbasvurbilgi;
    public GameObject? klanbasvurtamamlandi;
    public Label? klanbasvurtamamlanditext;
    public GameObject? klangirispanel;

    /// <summary>Where a search text that the lists cannot carry is refused.</summary>
    public Label? aramahata;

    public List<ClanSearchRow> ver = [];

    private bool searching;

    /// <summary>The search button.</summary>
    public void ara()
    {
        var text = klanara?.Text ?? "";
        if (!ClanNames.IsSearch(text))
        {
            aramahata.SetText(ClanNames.BadSearch);
            return;
        }

        aramahata.SetText("");
        if (!searching)
        {
            Veri(text);
        }
    }

    public async void Veri(string text)
    {
        searching = true;
        try
        {
            ver = await this.Send(new ClanSearchRequest(text));
            sahne(ver);
        }
        finally
        {
            searching = false;
        }
    }

    /// <summary>Fills the rows the reply holds; the rows after them keep what an earlier search put there.</summary>
    public void sahne(List<ClanSearchRow> found)
    {
        ArgumentNullException.ThrowIfNull(found);
        for (var i = 0; i < found.Count && i < rows.Length; i++)
        {
            rows[i].Show();
            sira[i].Text = NumberText.Whole(i + 1);
            klanadi[i].Text = found[i].Name;
            klanyonetici[i].Text = found[i].Leader;
            klanseviye[i].Text = found[i].Level;
            klankapasite[i].Text = found[i].Capacity;
            klanistekdurumu[i].Text = found[i].OpenText ?? klanistekdurumu[i].Text;
        }
    }

    /// <summary>A row's button: only an open clan asks for confirmation.</summary>
    public void botun(int row)
    {
        if (row < 0 || row >= rows.Length)
        {
            return;
        }

        if (klanistekdurumu[row].Text != ClanSearchRow.OpenWord)
        {
            if (row == 0)
            {
                Engine.Services.Log(RowZeroClosedLog);
            }

            return;
        }

        Engine.Services.Settings.SetString(AppliedKey, klanadi[row].Text);
        klanbasvurbilgi?.Show();
    }

    public void klanbasvurbilgikapa()
    {
        klanbasvurbilgi?.Hide();
        Engine.Services.Settings.DeleteKey(AppliedKey);
    }

    /// <summary>Confirms the application: the done panel shows at once and says so if the server refused it.</summary>
    public void klanbasburbot()
    {
        klanbasvurbilgi?.Hide();
        klanbasvurtamamlanditext.SetText(DoneText);
        klanbasvurtamamlandi?.Show();
        klanbasvur();
    }

    public async void klanbasvur()
    {
        var clan = Engine.Services.Settings.GetString(AppliedKey);
        if (!await this.Send(new FieldWriteRequest("klan", clan)))
        {
            klanbasvurtamamlanditext.SetText(RefusedText);
        }

        Engine.Services.Settings.DeleteKey(AppliedKey);
    }

    public void klanbasvurtamamlandikapat()
    {
        klanbasvurtamamlandi?.Hide();
        if (this.PlayerRecord() is { } record)
        {
            record.Lock.Close(klangirispanel);
        }
        else
        {
            klangirispanel?.Hide();
        }
    }
}
