using Toryum.Client.Shared;

namespace Toryum.Client.Base.Buildings;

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
    public static string TurretTemplate(int level) => BuildingKind.TurretLook(level).Template;

    /// <summary>The diagnostic line of a built turret: "taret1 kuruldu" to "taret5 kuruldu" by its band.</summary>
    public static string TurretLogLine(int level) => "taret" + NumberText.Whole(TurretBand.Of(level)) + " kuruldu";

    /// <summary>The plan for a record of at least 52 slots.</summary>
    public static BasePlan Of(IReadOnlyList<string> slots)
    {
        ArgumentNullException.ThrowIfNull(slots);
        ArgumentOutOfRangeException.ThrowIfLessThan(slots.Count, PlayerRecord.SlotCount, nameof(slots));
        var pieces = new List<BasePiece>();
        var buttons = new List<string>();
        var wallLimit = false;
        var turretsCounted = false;
        foreach (var kind in BuildingKind.All)
        {
            switch (kind.Layout)
            {
                case BuildingLayout.Single when Whole(slots[kind.LevelSlot]) > 0:
                    pieces.Add(At(slots, kind));
                    AddButton(buttons, kind);
                    break;
                case BuildingLayout.Coded when LevelCodePair.TryParse(slots[kind.LevelSlot], out var code) && code.IsPresent:
                    pieces.Add(At(slots, kind));
                    break;
                case BuildingLayout.Walls:
                    var walls = Whole(slots[kind.CountSlot]);
                    if (Whole(slots[kind.LevelSlot]) > 0)
                    {
                        AddWalls(pieces, slots, kind, walls);
                    }

                    wallLimit = LimitReached(walls);
                    AddButton(buttons, kind, wallLimit);
                    break;
                case BuildingLayout.Turrets:
                    var turrets = Whole(slots[kind.CountSlot]);
                    AddButton(buttons, kind, LimitReached(turrets));
                    AddTurrets(pieces, slots, kind, turrets);
                    turretsCounted = turrets > 0;
                    break;
                default:
                    break;
            }
        }

        return new BasePlan(pieces, buttons, wallLimit, turretsCounted);
    }

    private static void AddButton(List<string> buttons, BuildingKind kind, bool off = true)
    {
        if (off && kind.MarketButton is { } button)
        {
            buttons.Add(button);
        }
    }

    private static void AddWalls(List<BasePiece> pieces, IReadOnlyList<string> slots, BuildingKind kind, int count)
    {
        var xs = RecordLists.Fill(slots[kind.XSlot], RecordLists.Positions);
        var zs = RecordLists.Fill(slots[kind.ZSlot], RecordLists.Positions);
        var present = RecordLists.PositionsPresent(count, xs, zs);
        for (var i = 0; i < present; i++)
        {
            pieces.Add(new BasePiece(kind.Looks[0].Template, Position(xs[i]), Position(zs[i])));
        }
    }

    private static void AddTurrets(List<BasePiece> pieces, IReadOnlyList<string> slots, BuildingKind kind, int count)
    {
        var levels = RecordLists.TurretLevelsPresent(RecordLists.Fill(slots[kind.LevelSlot], RecordLists.TurretLevels), count);
        var xs = RecordLists.Fill(slots[kind.XSlot], RecordLists.Positions);
        var zs = RecordLists.Fill(slots[kind.ZSlot], RecordLists.Positions);
        var present = RecordLists.PositionsPresent(levels.Count, xs, zs);
        for (var i = 0; i < present; i++)
        {
            pieces.Add(new BasePiece(TurretTemplate(levels[i]), Position(xs[i]), Position(zs[i]), TurretLogLine(levels[i])));
        }
    }

    // A single building's position that does not read as a number puts it at the centre, where it can still be tapped and moved.
    private static BasePiece At(IReadOnlyList<string> slots, BuildingKind kind) =>
        new(kind.Looks[0].Template, Position(slots[kind.XSlot]), Position(slots[kind.ZSlot]));

    private static float Position(string text) => PositionText.TryParse(text, out var value) ? value : 0f;

    private static int Whole(string text) => NumberText.TryParseWhole(text, out var value) ? value : 0;
}
