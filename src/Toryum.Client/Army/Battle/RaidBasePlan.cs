using Toryum.Client.Shared;

namespace Toryum.Client.Army.Battle;

/// <summary>
/// The raided base built from an opponent record: headquarters, mission and event buildings, mines,
/// development hall, hangar, storage, barracks, then walls and turrets, which exist only while the wall
/// level is above 0. Buildings get level × 100 hit points, walls the wall level × 100, turrets level × 100
/// with level × 50 damage; the mission and event buildings keep their own and count 100 each.
/// </summary>
public sealed class RaidBasePlan
{
    /// <summary>The hit points and total of a mission or event building, whose template keeps its own.</summary>
    public const int LandmarkCan = 100;

    private static readonly (int Slot, string Template)[] buildings =
    [
        (PlayerRecordSlot.Toryumtop, "toryumtop_obj"),
        (PlayerRecordSlot.Uranyumtop, "uranyumtop_obj"),
        (PlayerRecordSlot.Gelistirmehan, "gelistirmehan_obj"),
        (PlayerRecordSlot.Askerhan, "askerhan_obj"),
        (PlayerRecordSlot.Depo, "depo_obje"),
        (PlayerRecordSlot.Kisla, "kisla_obje"),
    ];

    private RaidBasePlan(List<RaidPiece> pieces)
    {
        Pieces = pieces;
        var total = 0L;
        foreach (var p in pieces)
        {
            total += p.Total;
        }

        Toplamcan = (int)Math.Min(total, int.MaxValue);
    }

    public IReadOnlyList<RaidPiece> Pieces { get; }

    /// <summary>The total hit points of the base.</summary>
    public int Toplamcan { get; }

    public static RaidBasePlan Of(OpponentRecord record)
    {
        ArgumentNullException.ThrowIfNull(record);
        var s = record.Slots;
        var pieces = new List<RaidPiece>();
        AddBuilding(pieces, s, PlayerRecordSlot.Karargah, "karargah_obj");
        if (Pair(s[PlayerRecordSlot.Gorevler]) > 0)
        {
            pieces.Add(Landmark(s, "gorevler_obj", PlayerRecordSlot.GorevlerX));
        }

        if (Pair(s[PlayerRecordSlot.Etkinlikler]) > 0)
        {
            pieces.Add(Landmark(s, "etkinlik_obj", PlayerRecordSlot.EtkinliklerX));
        }

        foreach (var (slot, template) in buildings)
        {
            AddBuilding(pieces, s, slot, template);
        }

        var wall = Whole(s[PlayerRecordSlot.Duvar]);
        if (wall > 0)
        {
            AddWalls(pieces, s, wall);
            AddTurrets(pieces, s);
        }

        return new RaidBasePlan(pieces);
    }

    /// <summary>The value of a level-code pair's two digit characters, a + 4 × b; a shorter text counts 0.</summary>
    public static int Pair(string text) => LevelCodePair.TryParse(text, out var pair) ? pair.Value : 0;

    private static void AddBuilding(List<RaidPiece> pieces, IReadOnlyList<string> s, int slot, string template)
    {
        var level = Whole(s[slot]);
        if (level > 0)
        {
            var can = Hundreds(level);
            pieces.Add(new RaidPiece(template, Position(s[slot + 1]), Position(s[slot + 2]), can, null, can));
        }
    }

    private static RaidPiece Landmark(IReadOnlyList<string> s, string template, int xSlot) =>
        new(template, Position(s[xSlot]), Position(s[xSlot + 1]), null, null, LandmarkCan);

    private static void AddWalls(List<RaidPiece> pieces, IReadOnlyList<string> s, int wall)
    {
        var xs = RecordLists.Fill(s[PlayerRecordSlot.DuvarX], RecordLists.Positions);
        var zs = RecordLists.Fill(s[PlayerRecordSlot.DuvarY], RecordLists.Positions);
        var present = RecordLists.PositionsPresent(Whole(s[PlayerRecordSlot.Duvaradt]), xs, zs);
        var can = Hundreds(wall);
        for (var i = 0; i < present; i++)
        {
            pieces.Add(new RaidPiece("duvar_obj", Position(xs[i]), Position(zs[i]), can, null, can));
        }
    }

    private static void AddTurrets(List<RaidPiece> pieces, IReadOnlyList<string> s)
    {
        var levels = RecordLists.TurretLevelsPresent(
            RecordLists.Fill(s[PlayerRecordSlot.Taret], RecordLists.TurretLevels), Whole(s[PlayerRecordSlot.Taretadt]));
        var xs = RecordLists.Fill(s[PlayerRecordSlot.TaretX], RecordLists.Positions);
        var zs = RecordLists.Fill(s[PlayerRecordSlot.TaretY], RecordLists.Positions);
        var present = RecordLists.PositionsPresent(levels.Count, xs, zs);
        for (var i = 0; i < present; i++)
        {
            var level = levels[i];
            var can = Hundreds(level);
            pieces.Add(new RaidPiece("taret_obj" + NumberText.Whole(TurretBand.Of(level)), Position(xs[i]), Position(zs[i]), can, (int)Math.Min(50L * level, int.MaxValue), can));
        }
    }

    private static int Hundreds(int level) => (int)Math.Min(100L * level, int.MaxValue);

    private static float Position(string text) => PositionText.TryParse(text, out var value) ? value : 0f;

    private static int Whole(string text) => NumberText.TryParseWhole(text, out var value) ? value : 0;
}
