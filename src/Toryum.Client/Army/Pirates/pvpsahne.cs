using System.Globalization;
using System.Numerics;
using Toryum.Client.Army.Battle;
using Toryum.Client.Scenes;
using Toryum.Client.Shared;
using Toryum.Platform.Core;
using Toryum.Platform.Ui;

namespace Toryum.Client.Army.Pirates;

/// <summary>
/// The pirate base of the pirate battle scene, on its main camera: it builds base k of the table, shows the
/// pool left at that base on this device, keeps the total hit points and the damage dealt (in decimals) and
/// shows the loot still left. Every object adds its own hit points to the total when it starts.
/// </summary>
public sealed class pvpsahne : Component
{
    public const string LevelKey = "pvpsahne";

    /// <summary>The line written when the first base's pool is read back from the settings.</summary>
    public const string PoolReadLine = "playerperef aliyorrrrrr";

    public string level = "";
    public string t = "";
    public string u = "";
    public float toplamcan;
    public float toplamhasar;

    public List<ObjectTemplate> objeler = [];
    public List<Vector3> konumlar = [];
    public Label? isim_text;
    public Label? seviye_text;
    public Label? toryum;
    public Label? uranyum;
    public GameObject? birliksecpanel;
    public GameObject? birliksecbut;
    public GameObject? birliklerimpanel;
    public List<GameObject> a = [];
    public GameObject? hatapan;

    private pvpsaldircode? controller;

    /// <summary>The base stands and its pool is shown.</summary>
    public bool Kuruldu { get; private set; }

    /// <summary>The battle has started.</summary>
    public bool Basladi { get; private set; }

    protected override void Start()
    {
        controller = GetComponent<pvpsaldircode>();
        level = Engine.Services.Settings.GetString(LevelKey);
        if (PirateLevelTable.TryLevel(level, out var k))
        {
            SetText(seviye_text, PirateLevelTable.Shown(k));
        }

        sahnekur();
    }

    /// <summary>Builds base k: its objects in table order, its pool, its name and its base total.</summary>
    public void sahnekur()
    {
        if (!PirateLevelTable.TryLevel(level, out var k))
        {
            return;
        }

        var row = PirateLevelTable.Rows[k];
        foreach (var (p, s) in row.Objects)
        {
            if (p < objeler.Count && s < konumlar.Count)
            {
                Instantiate(objeler[p], konumlar[s], Quaternion.Identity);
            }
        }

        var settings = Engine.Services.Settings;
        string shownT = row.Toryum, shownU = row.Uranyum;
        if (settings.HasKey(PirateLoot.ThoriumKey(k)) && settings.HasKey(PirateLoot.UraniumKey(k)))
        {
            if (k == 0)
            {
                Engine.Services.Log(PoolReadLine);
            }

            shownT = settings.GetString(PirateLoot.ThoriumKey(k));
            shownU = settings.GetString(PirateLoot.UraniumKey(k));
        }

        t = PirateLoot.TryWhole(shownT, out var thorium) ? NumberText.Whole(thorium) : "0";
        u = PirateLoot.TryWhole(shownU, out var uranium) ? NumberText.Whole(uranium) : "0";
        SetText(toryum, t);
        SetText(uranyum, u);
        SetText(isim_text, row.Name);
        toplamcan = row.BaseTotal;
        Kuruldu = true;
    }

    /// <summary>Adds an object's loss to the damage total, as a decimal.</summary>
    public void Hasar(float loss) => toplamhasar += loss;

    /// <summary>Starts the battle, or shows the error panel while no soldier type is on offer.</summary>
    public void simdisaldir()
    {
        if (!Kuruldu || Basladi)
        {
            return;
        }

        if (!a.Exists(m => m.ActiveSelf))
        {
            hatapan?.Show();
            return;
        }

        birliklerimpanel?.Show();
        birliksecpanel?.Hide();
        birliksecbut?.Hide();
        Basladi = true;
        if (controller is not null)
        {
            controller.sayacdurum = true;
        }
    }

    public void birlikseçpanelaç()
    {
        birliksecpanel?.Show();
        birliksecbut?.Hide();
    }

    public void birlikseçpanelkapat()
    {
        birliksecpanel?.Hide();
        birliksecbut?.Show();
    }

    public void hatapankapat() => hatapan?.Hide();

    public void evedönbuton() => Engine.Scenes.Load(SceneIndex.Home);

    protected override void Update()
    {
        // After the end the loot left is what the end showed (nothing, for a razed base).
        if (controller is { Bitti: true } || !PirateLoot.ShowsLeft(toplamhasar, toplamcan))
        {
            return;
        }

        if (PirateLoot.TryWhole(t, out var thorium))
        {
            SetText(toryum, PirateLoot.Left(thorium, toplamhasar, toplamcan).ToString(CultureInfo.InvariantCulture));
        }

        if (PirateLoot.TryWhole(u, out var uranium))
        {
            SetText(uranyum, PirateLoot.Left(uranium, toplamhasar, toplamcan).ToString(CultureInfo.InvariantCulture));
        }
    }

    private static void SetText(Label? label, string text)
    {
        if (label is not null && !string.Equals(label.Text, text, StringComparison.Ordinal))
        {
            label.Text = text;
        }
    }
}
