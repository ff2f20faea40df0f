using System.Numerics;
using Toryum.Client.Account.Record;
using Toryum.Client.Base.Buildings;
using Toryum.Client.Base.Placing;
using Toryum.Client.Net;
using Toryum.Client.Shared;
using Toryum.Platform.Core;

namespace Toryum.Client.Base.Moving;

/// <summary>
/// Moves a placed object to another free spot: while its move mode is on (<see cref="tus.active"/>) it is
/// dragged on the grid like a purchase preview, and the place button writes the new position, x first,
/// then z. The record holder takes the written values at once, so a second move before the re-fetch has
/// returned builds on the first.
/// </summary>
public abstract class ObjectMover : Component
{
    public tus? tuscs;

    /// <summary>The kind's server column; the position columns add "x" and "y".</summary>
    public string objeadi = "";

    public GameObject? tasipank;
    public GameObject? tasipany;

    /// <summary>The position text being written (single buildings), or the rebuilt lists (walls and turrets).</summary>
    public string gidenveri = "";
    public string gidenverix = "";
    public string gidenveriy = "";

    /// <summary>Walls and turrets: the position the entry is looked up by, and the entry's remembered index.</summary>
    public Vector3 ilkpoz;
    public int z;

    /// <summary>The kind of object moved (scene data for single buildings).</summary>
    public BuildingKind kind;

    private readonly Func<Vector3, bool> allowed;
    private vericekme? vericekmecs;
    private GridDrag? drag;
    private bool placing;

    protected ObjectMover(BuildingKind kind, Func<Vector3, bool> allowed)
    {
        this.kind = kind;
        objeadi = kind.Column;
        this.allowed = allowed;
    }

    public GridDrag Drag => drag ??= new GridDrag(Transform, allowed);

    public int durum => Drag.durum;

    public Vector3 ilkonm => Drag.ilkonm;

    /// <summary>The two writes of the last place are under way.</summary>
    public bool Placing => placing;

    private bool Listed => kind.Layout is BuildingLayout.Walls or BuildingLayout.Turrets;

    private bool Active => tuscs is { active: true };

    protected override void Start()
    {
        tuscs = GetComponent<tus>();
        vericekmecs = Scene.MainCameraObject?.GetComponent<vericekme>();
        Drag.ilkonm = Transform.Position;
        ilkpoz = Transform.Position;
        if (Listed)
        {
            konumsıralama();
        }
    }

    protected override void Update()
    {
        if (!Active)
        {
            // Markers left up by a move mode that ended some other way would hold the lock for ever.
            tasipank?.Hide();
            tasipany?.Hide();
            return;
        }

        if (vericekmecs is { } record && (Shown(tasipank) || Shown(tasipany)))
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
        if (Active)
        {
            tasipany?.Show();
        }

        Drag.Press(Scene, Engine);
    }

    protected override void OnPointerDrag()
    {
        if (Active)
        {
            Drag.Drag(Scene, Engine);
        }
    }

    protected override void OnPointerUp()
    {
        if (Drag.Blocked)
        {
            Drag.Release();
            tasipank?.Hide();
        }
        else if (Active)
        {
            Drag.Release();
            tasipany?.Hide();
        }
    }

    protected override void OnCollisionEnter(GameObject other)
    {
        if (Active)
        {
            Drag.Contact(other?.Tag, begins: true);
        }
    }

    protected override void OnCollisionExit(GameObject other)
    {
        if (Active)
        {
            Drag.Contact(other?.Tag, begins: false);
        }
    }

    /// <summary>The index of this object's entry in its kind's lists, found by <see cref="ilkpoz"/>; the remembered one when none matches.</summary>
    public int konumsıralama()
    {
        if (vericekmecs is not { } record)
        {
            return z;
        }

        var (xs, zs, count) = kind.Layout == BuildingLayout.Walls
            ? (record.duvarkonumx, record.duvarkonumy, record.duvaradt)
            : (record.taretkonumx, record.taretkonumy, record.taretadt);
        z = CoordinateList.FindEntry(CoordinateList.FromEntries(xs), CoordinateList.FromEntries(zs), ResourceTotals.Count(count), ilkpoz.X, ilkpoz.Z, z);
        return z;
    }

    /// <summary>The place button: ends move mode and writes the position, x first, then z.</summary>
    public void Yerleştirbotun()
    {
        if (placing || vericekmecs is not { } record || tuscs is null)
        {
            return;
        }

        // A spot the object only passes over is never written.
        if (Drag.Blocked)
        {
            Drag.Release();
        }

        var at = Transform.Position;
        ColumnWrite x;
        ColumnWrite zw;
        if (Listed)
        {
            var index = konumsıralama();
            var (xs, zs, count) = kind.Layout == BuildingLayout.Walls
                ? (record.duvarkonumx, record.duvarkonumy, record.duvaradt)
                : (record.taretkonumx, record.taretkonumy, record.taretadt);
            (x, zw) = Moving.MovePlan.Listed(objeadi, xs, zs, ResourceTotals.Count(count), index, at);
            (gidenverix, gidenveriy) = (x.Deisken, zw.Deisken);
        }
        else
        {
            (x, zw) = Moving.MovePlan.Building(objeadi, at);
            gidenveri = x.Deisken;
        }

        tuscs.active = false;
        tasipany?.Hide();
        tasipank?.Hide();
        PlacedRecord.TakeMove(record, kind, x, zw);
        // The entry now holds this position: the next lookup finds it here.
        ilkpoz = at;
        placing = true;
        Write(x, zw);
        tuscs.yerlestirbuton?.Hide();
    }

    /// <summary>A button that only takes the place button away.</summary>
    public void yerlestir() => tuscs?.yerlestirbuton?.Hide();

    private async void Write(ColumnWrite x, ColumnWrite zw)
    {
        await Engine.Services.Send(new FieldWriteRequest(x));
        gidenveri = zw.Deisken;
        await Engine.Services.Send(new FieldWriteRequest(zw));
        placing = false;
        if (vericekmecs is { } record)
        {
            record.Lock.Close();
            if (Listed)
            {
                gidenverix = "";
                gidenveriy = "";
                record.veritazele();
            }
        }
    }

    private static bool Shown(GameObject? marker) => marker is { ActiveSelf: true };
}
