using System.Numerics;
using Toryum.Client.Account.Record;
using Toryum.Client.Base.Buildings;
using Toryum.Client.Base.Upgrades;
using Toryum.Client.Net;
using Toryum.Client.Shared;
using Toryum.Platform.Core;

namespace Toryum.Client.Base.Defences;

/// <summary>
/// One turret's own level, upgraded with the upgrade panel of the buildings on the same object: the level
/// is the turret's entry in the level list, a finished upgrade writes the whole list (the local list takes
/// the new level first, so upgrades that end together keep each other's), and at levels 5, 10, 15 and 20
/// the turret is rebuilt from the next band's template. A running upgrade's start is kept under the
/// turret's stored position, which follows its moves, so a moved turret keeps its upgrade and its builder.
/// </summary>
public sealed class taretyukselt : Component
{
    /// <summary>The models of the bands from level 5, 10, 15 and 20.</summary>
    public ObjectTemplate? taret_obj2;
    public ObjectTemplate? taret_obj3;
    public ObjectTemplate? taret_obj4;
    public ObjectTemplate? taret_obj5;

    /// <summary>The level list's column.</summary>
    public string objeadi = "taret";

    /// <summary>The position the entry is looked up by; it follows the turret.</summary>
    public Vector3 ilkpoz;

    /// <summary>The position texts at the start, joined.</summary>
    public string yukseltmeadi = "";

    /// <summary>The turret's index in the lists.</summary>
    public int z;

    private vericekme? vericekmecs;
    private UpgradePanel? panel;

    public UpgradePanel? Panel => panel;

    /// <summary>Runs before the panel's own start, so the panel finds the turret's key and level.</summary>
    protected override void Start()
    {
        var camera = Scene.MainCameraObject;
        vericekmecs = camera?.GetComponent<vericekme>();
        panel = GetComponent<UpgradePanel>();
        ilkpoz = Transform.Position;
        yukseltmeadi = PositionText.Format(ilkpoz.X) + PositionText.Format(ilkpoz.Z);
        konumsıralama();
        if (panel is null)
        {
            return;
        }

        panel.objeadi = TurretUpgradeRules.Key(objeadi, ilkpoz);
        panel.level = new LevelField(Entry, SetEntry);
        panel.levelWrite = level => new ColumnWrite(objeadi, LevelList());
        panel.completed = Completed;
    }

    protected override void Update()
    {
        if (Transform.Position == ilkpoz)
        {
            return;
        }

        ilkpoz = Transform.Position;
        konumsıralama();
        if (panel is { State: UpgradeState.Idle })
        {
            panel.objeadi = TurretUpgradeRules.Key(objeadi, ilkpoz);
        }
    }

    /// <summary>The turret's index in the lists, found by <see cref="ilkpoz"/>; the remembered one when none matches.</summary>
    public int konumsıralama()
    {
        if (vericekmecs is { } record)
        {
            z = CoordinateList.FindEntry(
                CoordinateList.FromEntries(record.taretkonumx), CoordinateList.FromEntries(record.taretkonumy), ResourceTotals.Count(record.taretadt), ilkpoz.X, ilkpoz.Z, z);
        }

        return z;
    }

    private string Entry(vericekme record) => z >= 0 && z < record.taret.Count ? record.taret[z] : "";

    private void SetEntry(vericekme record, string level)
    {
        if (z < 0 || z >= record.taret.Count)
        {
            return;
        }

        record.taret[z] = level;
        if (PlayerRecordSlot.Taret < record.ver.Count)
        {
            record.ver[PlayerRecordSlot.Taret] = LevelList();
        }
    }

    private string LevelList()
    {
        var record = vericekmecs!;
        var levels = TurretLevelList.FromEntries(record.taret);
        var count = Math.Min(ResourceTotals.Count(record.taretadt), levels.Count);
        return TurretLevelList.FromEntries(levels.Entries.Take(count)).Text;
    }

    /// <summary>The level is written: a new band's model takes the turret's place, and the record is fetched again.</summary>
    private void Completed()
    {
        if (vericekmecs is not { } record)
        {
            return;
        }

        if (panel is { HoldsLock: true })
        {
            panel.butonumukapat();
        }

        if (NumberText.TryParseWhole(Entry(record), out var level) && TurretUpgradeRules.NewBand(level) is { } band && Template(band) is { } template)
        {
            Instantiate(template, Transform.Position, Quaternion.Identity);
            Destroy(GameObject);
        }

        record.veritazele();
    }

    private ObjectTemplate? Template(int band) => band switch
    {
        2 => taret_obj2,
        3 => taret_obj3,
        4 => taret_obj4,
        _ => taret_obj5,
    };
}
