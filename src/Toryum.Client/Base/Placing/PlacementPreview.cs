using System.Numerics;
using Toryum.Client.Account.Record;
using Toryum.Client.Base.Buildings;
using Toryum.Client.Net;
using Toryum.Client.Shared;
using Toryum.Platform.Core;
using Toryum.Platform.Ui;

namespace Toryum.Client.Base.Placing;

/// <summary>
/// The preview of an object bought from the building market: the player drags it over the base on the grid,
/// a marker says whether the spot is free, and the info panel's buy button pays, places the real object and
/// writes the purchase one column after another before the record is fetched again. While the preview is
/// shown it holds the input lock.
/// </summary>
public abstract class PlacementPreview : Component
{
    /// <summary>Where a preview waits to be dragged: over the base's middle.</summary>
    public static readonly Vector3 Waiting = new(0f, 1.5f, 0f);

    public ObjectTemplate? orjinalobje;
    public GameObject? bilgipanel;
    public GameObject? yukleniyor;

    /// <summary>The markers of a blocked and of a free spot.</summary>
    public GameObject? tasipank;
    public GameObject? tasipany;

    /// <summary>The kind's server column; its x, z and count columns add "x", "y" and "adt".</summary>
    public string objeadi = "";

    /// <summary>A release on a free spot has happened: only then does the buy button buy.</summary>
    public bool drm;

    /// <summary>Thorium and uranium after the purchase, as written.</summary>
    public int torum;
    public int urum;

    /// <summary>The info panel's price and refusal texts.</summary>
    public Label? fiyattoryum;
    public Label? fiyaturanyum;
    public Label? uyaritxt;

    private readonly PlacedKind placed;
    private vericekme? vericekmecs;
    private GridDrag? drag;
    private bool buying;

    protected PlacementPreview(PlacedKind placed) => this.placed = placed;

    public PlacedKind Placed => placed;

    /// <summary>The purchase's writes are under way; the preview neither moves nor buys again meanwhile.</summary>
    public bool Buying => buying;

    public GridDrag Drag => drag ??= new GridDrag(Transform, GridSnap.InBase);

    public int durum => Drag.durum;

    public Vector3 ilkonm => Drag.ilkonm;

    protected vericekme? Record => vericekmecs ??= Scene.MainCameraObject?.GetComponent<vericekme>();

    /// <summary>Shows the preview at its waiting place with its info panel; the market calls it once its test has passed.</summary>
    public void Open()
    {
        Reset();
        uyaritxt?.GameObject.Hide();
        ShowPrice();
        GameObject.Show();
        bilgipanel?.Show();
    }

    protected override void Start()
    {
        vericekmecs = Scene.MainCameraObject?.GetComponent<vericekme>();
        Drag.ilkonm = Transform.Position;
    }

    protected override void Update()
    {
        if (Record is { } record && (Shown(tasipank) || Shown(tasipany)))
        {
            record.Lock.Take();
        }

        if (Drag.Blocked)
        {
            tasipank?.Show();
            tasipany?.Hide();
        }
        else
        {
            tasipank?.Hide();
            tasipany?.Show();
        }
    }

    protected override void OnPointerDown()
    {
        if (buying)
        {
            return;
        }

        tasipany?.Show();
        Drag.Press(Scene, Engine);
    }

    protected override void OnPointerDrag()
    {
        if (!buying)
        {
            Drag.Drag(Scene, Engine);
        }
    }

    protected override void OnPointerUp()
    {
        if (buying)
        {
            return;
        }

        if (Drag.Release())
        {
            tasipany?.Hide();
            drm = true;
        }
        else
        {
            tasipank?.Hide();
        }
    }

    protected override void OnCollisionEnter(GameObject other) => Drag.Contact(other?.Tag, begins: true);

    protected override void OnCollisionExit(GameObject other) => Drag.Contact(other?.Tag, begins: false);

    /// <summary>
    /// The buy button: the record's totals are tested again, the object is placed, the record holder takes
    /// the spent totals, lists and count at once, and the writes leave one after another.
    /// </summary>
    public void Satal()
    {
        if (!drm || buying || Record is not { } record)
        {
            return;
        }

        var count = Count(record);
        if (placed == PlacedKind.Turret)
        {
            Engine.Services.Log("taretadtetiiiiiiiii=" + record.taretadt);
        }

        var at = Transform.Position;
        var plan = PurchasePlan.For(placed, objeadi, record.ver, count, ResourceTotals.Count(record.duvar), at);
        if (plan.Refusal is { } refusal)
        {
            uyaritxt?.Text = refusal;
            uyaritxt?.GameObject.Show();
            return;
        }

        buying = true;
        if (orjinalobje is not null)
        {
            Instantiate(orjinalobje, at, Quaternion.Identity);
        }

        torum = (int)plan.Thorium;
        urum = (int)plan.Uranium;
        PlacedRecord.TakePurchase(record, placed, objeadi, plan, at);
        if (placed == PlacedKind.Turret)
        {
            Engine.Services.Log("taretadtetiiiiiiiii=" + record.taretadt);
        }

        bilgipanel?.Hide();
        yukleniyor?.Show();
        WriteAll(plan.Writes);
    }

    /// <summary>The cancel button: nothing is written.</summary>
    public void iptal()
    {
        Reset();
        bilgipanel?.Hide();
        Release();
        GameObject.Hide();
    }

    private async void WriteAll(IReadOnlyList<ColumnWrite> writes)
    {
        foreach (var write in writes)
        {
            await Engine.Services.Send(new FieldWriteRequest(write));
        }

        Release();
        yukleniyor?.Hide();
        Record?.veritazele();
        buying = false;
        Reset();
        GameObject.Hide();
    }

    private void ShowPrice()
    {
        if (Record is not { } record)
        {
            return;
        }

        var price = PurchasePlan.PriceOf(placed, Count(record));
        fiyattoryum?.Text = NumberText.Whole(price.Thorium);
        fiyaturanyum?.Text = NumberText.Whole(price.Uranium);
    }

    private void Reset()
    {
        drm = false;
        Transform.Position = Waiting;
        Drag.ilkonm = Waiting;
    }

    private void Release()
    {
        Record?.Lock.Close();
    }

    private int Count(vericekme record) => placed switch
    {
        PlacedKind.Wall => ResourceTotals.Count(record.duvaradt),
        PlacedKind.Turret => ResourceTotals.Count(record.taretadt),
        _ => 0,
    };

    private static bool Shown(GameObject? marker) => marker is { ActiveSelf: true };
}
