using Toryum.Client.Shared;

namespace Toryum.Client.Account.Record;

/// <summary>
/// What the base construction builds from an applied record: the objects in building order (headquarters,
/// mission, event, mines, development hall, hangar, storage, barracks, walls, turrets), the market's buy
/// buttons it switches off, and whether the wall limit is reached. Counts never read past the entries present.
/// </summary>
public sealed class BasePlan
{
    /// <summary>Walls, or turrets, from which their buy button is switched off.</summary>
    public const int Limit = 9;

    /// <summary>The line logged before the turrets when there are any.</summary>
    public const string TurretsCounted = "adet ALINDI";

    private static readonly (int Slot, string Template, string? Button)[] buildings =
    [
        (PlayerRecordSlot.Toryumtop, "toryumtop_obj", null),
        (PlayerRecordSlot.Uranyumtop, "uranyumtop_obj", null),
        (PlayerRecordSlot.Gelistirmehan, "gelistirmehan_obj", "gelistirmehanbotun"),
        (PlayerRecordSlot.Askerhan, "askerhan_obj", "askerhangaribotun"),
        (PlayerRecordSlot.Depo, "depo_obje", "depobotun"),
        (PlayerRecordSlot.Kisla, "kisla_obje", "birliklerimbotun"),
    ];

    private BasePlan(List<BasePiece> pieces, List<string> buttons, bool wallLimit, bool turretsCounted)
    {
        Pieces = pieces;
        DisabledButtons = buttons;
        WallLimitReached = wallLimit;
        LogsTurretCount = turretsCounted;
    }

    public IReadOnlyList<BasePiece> Pieces { get; }

    /// <summary>Names of the building market's buy buttons to make non-interactable, in order.</summary>
    public IReadOnlyList<string> DisabledButtons { get; }

    /// <summary>Nine walls or more: the wall button is off and the market keeps it off.</summary>
    public bool WallLimitReached { get; }

    /// <summary>There are turrets: <see cref="TurretsCounted"/> is logged before they are built.</summary>
    public bool LogsTurretCount { get; }

    /// <summary>True when a count read at construction is 9 or more.</summary>
    public static bool LimitReached(int count) => count >= Limit;

    /// <summary>The template of a turret of a level: "taret_obj1" to "taret_obj5" by its band.</summary>
    public static string TurretTemplate(int level) => "taret_obj" + NumberText.Whole(TurretBand.Of(level));

    /// <summary>The diagnostic line of a built turret: "taret1 kuruldu" to "taret5 kuruldu" by its band.</summary>
    public static string TurretLogLine(int level) => "taret" + NumberText.Whole(TurretBand.Of(level)) + " kuruldu";

    /// <summary>The plan for a record of at least 52 slots.</summary>
    public static BasePlan Of(IReadOnlyList<string> slots)
    {
        ArgumentNullException.ThrowIfNull(slots);
        ArgumentOutOfRangeException.ThrowIfLessThan(slots.Count, PlayerRecord.SlotCount, nameof(slots));
        var pieces = new List<BasePiece>();
        var buttons = new List<string>();
        if (Whole(slots[PlayerRecordSlot.Karargah]) > 0)
        {
            pieces.Add(At(slots, "karargah_obj", PlayerRecordSlot.Karargah + 1));
        }

        if (LevelCodePair.TryParse(slots[PlayerRecordSlot.Gorevler], out var mission) && mission.IsPresent)
        {
            pieces.Add(At(slots, "gorevler_obj", PlayerRecordSlot.GorevlerX));
        }

        if (LevelCodePair.TryParse(slots[PlayerRecordSlot.Etkinlikler], out var events) && events.IsPresent)
        {
            pieces.Add(At(slots, "etkinlik_obj", PlayerRecordSlot.EtkinliklerX));
        }

        foreach (var (slot, template, button) in buildings)
        {
            if (Whole(slots[slot]) > 0)
            {
                pieces.Add(At(slots, template, slot + 1));
                if (button is not null)
                {
                    buttons.Add(button);
                }
            }
        }

        var walls = Whole(slots[PlayerRecordSlot.Duvaradt]);
        if (Whole(slots[PlayerRecordSlot.Duvar]) > 0)
        {
            AddWalls(pieces, slots, walls);
        }

        var wallLimit = LimitReached(walls);
        if (wallLimit)
        {
            buttons.Add("duvarbotun");
        }

        var turrets = Whole(slots[PlayerRecordSlot.Taretadt]);
        if (LimitReached(turrets))
        {
            buttons.Add("taretbuton");
        }

        AddTurrets(pieces, slots, turrets);
        return new BasePlan(pieces, buttons, wallLimit, turrets > 0);
    }

    private static void AddWalls(List<BasePiece> pieces, IReadOnlyList<string> slots, int count)
    {
        var xs = RecordLists.Fill(slots[PlayerRecordSlot.DuvarX], RecordLists.Positions);
        var zs = RecordLists.Fill(slots[PlayerRecordSlot.DuvarY], RecordLists.Positions);
        var present = RecordLists.PositionsPresent(count, xs, zs);
        for (var i = 0; i < present; i++)
        {
            pieces.Add(new BasePiece("duvar_obj", Position(xs[i]), Position(zs[i])));
        }
    }

    private static void AddTurrets(List<BasePiece> pieces, IReadOnlyList<string> slots, int count)
    {
        var levels = RecordLists.TurretLevelsPresent(RecordLists.Fill(slots[PlayerRecordSlot.Taret], RecordLists.TurretLevels), count);
        var xs = RecordLists.Fill(slots[PlayerRecordSlot.TaretX], RecordLists.Positions);
        var zs = RecordLists.Fill(slots[PlayerRecordSlot.TaretY], RecordLists.Positions);
        var present = RecordLists.PositionsPresent(levels.Count, xs, zs);
        for (var i = 0; i < present; i++)
        {
            pieces.Add(new BasePiece(TurretTemplate(levels[i]), Position(xs[i]), Position(zs[i]), TurretLogLine(levels[i])));
        }
    }

    // A single building's position that does not read as a number puts it at the centre, where it can still be tapped and moved.
    private static BasePiece At(IReadOnlyList<string> slots, string template, int xSlot) =>
        new(template, Position(slots[xSlot]), Position(slots[xSlot + 1]));

    private static float Position(string text) => PositionText.TryParse(text, out var value) ? value : 0f;

    private static int Whole(string text) => NumberText.TryParseWhole(text, out var value) ? value : 0;
}
