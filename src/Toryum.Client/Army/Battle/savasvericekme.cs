using System.Numerics;
using Toryum.Client.Army.Units;
using Toryum.Client.Net;
using Toryum.Client.Shared;
using Toryum.Platform.Core;
using Toryum.Platform.Ui;

namespace Toryum.Client.Army.Battle;

/// <summary>
/// The raided base, on the raid scene's main camera: it fetches the opponent chosen in "gelecekisim",
/// rebuilds that base with hit points, keeps the base's total and the damage dealt so far, shows the loot
/// still left, and starts the battle. Before the battle an opponent change rebuilds the base; once it has
/// started, no change and no late reply touches the base, and a reply for a name no longer chosen is dropped.
/// </summary>
public sealed class savasvericekme : Component
{
    public const string OpponentKey = "gelecekisim";

    /// <summary>The opponent record the base was built from; null before.</summary>
    public OpponentRecord? ver;

    public int toplamcan;
    public int toplamhasar;

    /// <summary>The opponent name the base was last asked for.</summary>
    public string sorgu = "";

    /// <summary>The battle has started.</summary>
    public bool saldiridurum;

    /// <summary>The base of <see cref="sorgu"/> stands.</summary>
    public bool kuruldu;

    public ObjectTemplate? karargah_obj;
    public ObjectTemplate? gelistirmehan_obj;
    public ObjectTemplate? askerhan_obj;
    public ObjectTemplate? depo_obje;
    public ObjectTemplate? toryumtop_obj;
    public ObjectTemplate? uranyumtop_obj;
    public ObjectTemplate? kisla_obje;
    public ObjectTemplate? gorevler_obj;
    public ObjectTemplate? etkinlik_obj;
    public ObjectTemplate? duvar_obj;
    public ObjectTemplate? taret_obj1;
    public ObjectTemplate? taret_obj2;
    public ObjectTemplate? taret_obj3;
    public ObjectTemplate? taret_obj4;
    public ObjectTemplate? taret_obj5;

    public Label? kuladi;
    public Label? seviye;
    public Label? toryum;
    public Label? uranyum;
    public Label? klan;
    public GameObject? klanbilgi;
    public GameObject? yukleniyor;

    /// <summary>The overlay's line: loading, or why the base cannot be built.</summary>
    public Label? yukleniyoryazi;

    /// <summary>The way home from the overlay, offered only when the base cannot be built.</summary>
    public GameObject? yukleniyorevedon;

    public GameObject? birliksecpanel;
    public GameObject? saldırbutton;
    public List<GameObject> a = [];
    public GameObject? hatapan;
    public GameObject? evedonbot;
    public GameObject? oyuncudeis;
    public GameObject? sadiriekranibut;
    public GameObject? birliklerim;
    public GameObject? pesetbut;
    public GameObject? pesetpanel;
    public GameObject? savassure;

    public const string Loading = "YÜKLENİYOR...";
    public const string Unbuildable = "RAKİP ÜSSÜ YÜKLENEMEDİ";

    private saldircode? controller;
    private TaggedObjects? tagged;

    private Platform.Storage.SettingsStore Settings => Engine.Services.Settings;

    protected override void Start()
    {
        controller = GetComponent<saldircode>();
        tagged = GetComponent<TaggedObjects>();
        sorgu = Settings.GetString(OpponentKey);
        Veri();
    }

    /// <summary>Asks for the record of <see cref="sorgu"/>; its reply builds the base unless the battle has started or the opponent changed meanwhile.</summary>
    public void Veri() => RunOwned(Fetch);

    /// <summary>Adds a defended object's loss to the damage total, never past the largest whole number.</summary>
    public void Hasar(int loss) => toplamhasar = (int)Math.Clamp((long)toplamhasar + loss, int.MinValue, int.MaxValue);

    /// <summary>The value of a level-code pair from its two digit characters: a + 4 × b.</summary>
    public static int level(string pair) => RaidBasePlan.Pair(pair);

    /// <summary>Begins the battle: refused with the error panel while no soldier type is on offer, and before the base stands.</summary>
    public void saldir()
    {
        if (saldiridurum || !kuruldu)
        {
            return;
        }

        if (!a.Exists(m => m.ActiveSelf))
        {
            hatapan?.Show();
            return;
        }

        birliksecpanel?.Hide();
        evedonbot?.Hide();
        oyuncudeis?.Hide();
        sadiriekranibut?.Hide();
        birliklerim?.Show();
        pesetbut?.Show();
        savassure?.Show();
        saldiridurum = true;
        if (controller is not null)
        {
            controller.sayacdurum = true;
        }
    }

    public void birliksecpanelaç()
    {
        birliksecpanel?.Show();
        saldırbutton?.Hide();
    }

    public void birliksecpanelkapat()
    {
        birliksecpanel?.Hide();
        saldırbutton?.Show();
    }

    public void hatapankapat() => hatapan?.Hide();

    public void pesetbutton() => pesetpanel?.Show();

    public void pesetpanelkapat() => pesetpanel?.Hide();

    protected override void Update()
    {
        if (!saldiridurum && !string.Equals(Settings.GetString(OpponentKey), sorgu, StringComparison.Ordinal))
        {
            sorgu = Settings.GetString(OpponentKey);
            Clear();
            Veri();
        }

        if (ver is not null && RaidLoot.ShowsLeft(toplamhasar, toplamcan))
        {
            SetText(toryum, NumberText.Whole(RaidLoot.Left(ver.Toryum, toplamhasar, toplamcan)));
            SetText(uranyum, NumberText.Whole(RaidLoot.Left(ver.Uranyum, toplamhasar, toplamcan)));
        }
    }

    /// <summary>Builds the base from <see cref="ver"/>: both totals from 0, the objects with their hit points, then the overlay off.</summary>
    public void sahne()
    {
        if (ver is null)
        {
            return;
        }

        toplamcan = 0;
        toplamhasar = 0;
        var plan = RaidBasePlan.Of(ver);
        foreach (var piece in plan.Pieces)
        {
            if (TemplateNamed(piece.Template) is not { } template)
            {
                continue;
            }

            var obj = Instantiate(template, new Vector3(piece.X, 0f, piece.Z), Quaternion.Identity);
            SetHitPoints(obj, piece);
        }

        toplamcan = plan.Toplamcan;
        tagged?.Invalidate();
        yukleniyor?.Hide();
        kuruldu = true;
    }

    private async void Fetch()
    {
        var name = sorgu;
        kuruldu = false;
        SetText(yukleniyoryazi, Loading);
        yukleniyorevedon?.Hide();
        yukleniyor?.Show();
        var record = await Engine.Services.Send(new OpponentRecordRequest(name, Credentials.From(Settings)));
        if (saldiridurum || !string.Equals(name, sorgu, StringComparison.Ordinal))
        {
            return;
        }

        if (record is null)
        {
            SetText(yukleniyoryazi, Unbuildable);
            yukleniyorevedon?.Show();
            return;
        }

        Apply(record, name);
    }

    private void Apply(OpponentRecord record, string name)
    {
        ver = record;
        SetText(kuladi, name);
        SetText(seviye, record.Seviye);
        SetText(toryum, NumberText.Whole(record.Toryum));
        SetText(uranyum, NumberText.Whole(record.Uranyum));
        if (record.Klan.Length > 0)
        {
            SetText(klan, record.Klan);
            klanbilgi?.Show();
        }
        else
        {
            klanbilgi?.Hide();
        }

        sahne();
    }

    /// <summary>The whole defended base goes: every object tagged "Tar".</summary>
    private void Clear()
    {
        foreach (var o in Scene.Objects)
        {
            if (o.IsAlive && string.Equals(o.Tag, BattleTags.Tar, StringComparison.Ordinal))
            {
                Destroy(o);
            }
        }

        ver = null;
        toplamcan = 0;
        toplamhasar = 0;
    }

    private static void SetHitPoints(GameObject obj, RaidPiece piece)
    {
        if (piece.Can is not { } can)
        {
            return;
        }

        if (obj.GetComponent<taret>() is { } turret)
        {
            turret.can = can;
            turret.mermihasari = piece.Mermihasari ?? turret.mermihasari;
        }
        else if (obj.GetComponent<anayapi>() is { } building)
        {
            building.can = can;
        }
        else if (obj.GetComponent<duvar>() is { } wall)
        {
            wall.can = can;
        }
    }

    private ObjectTemplate? TemplateNamed(string name) => name switch
    {
        "karargah_obj" => karargah_obj,
        "gorevler_obj" => gorevler_obj,
        "etkinlik_obj" => etkinlik_obj,
        "toryumtop_obj" => toryumtop_obj,
        "uranyumtop_obj" => uranyumtop_obj,
        "gelistirmehan_obj" => gelistirmehan_obj,
        "askerhan_obj" => askerhan_obj,
        "depo_obje" => depo_obje,
        "kisla_obje" => kisla_obje,
        "duvar_obj" => duvar_obj,
        "taret_obj1" => taret_obj1,
        "taret_obj2" => taret_obj2,
        "taret_obj3" => taret_obj3,
        "taret_obj4" => taret_obj4,
        "taret_obj5" => taret_obj5,
        _ => null,
    };

    private static void SetText(Label? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }
}
