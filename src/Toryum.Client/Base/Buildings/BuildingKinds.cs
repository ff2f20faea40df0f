/*
 * Declares the base's object kinds as static data: an entry joins record slots, templates with
 * their models and tap boxes and, where the kind has them, a market button, a level accessor and a
 * panel builder. BasePlan.Of walks All and switches on each kind's layout to read the slots, so
 * the order of the list becomes the building order. The lookups scan the same list by column or
 * template name. Static initializers run from top to bottom, so the kinds must stay above All, and
 * All above UpgradableKinds, or the lists would be made from unset values.
 */
using System.Numerics;
using Toryum.Client.Account.Record;
using Toryum.Client.Shared;
using Toryum.Client.Shared.Models;
using Toryum.Platform.Core;
using Toryum.Platform.Rendering;

namespace Toryum.Client.Base.Buildings;

/// <summary>
/// Every kind of object of the base, in building order: headquarters, mission, event, mines, development
/// hall, hangar, storage, barracks, walls, turrets. A new kind is one entry here and its model.
/// </summary>
public sealed partial class BuildingKind
{
    /// <summary>A building's collider side: under its 1 × 1 footprint, so buildings a grid step apart never touch.</summary>
    public const float BuildingSide = 0.9f;

    /// <summary>
    /// A level above 0 gets it built. Its x sits one slot after the level and its z two after,
    /// since ZSlot adds 1 to XSlot. CapacityPanel compares with this very instance to tell the
    /// headquarters from the storage.
    /// </summary>
    public static BuildingKind karargah { get; } = new()
    {
        Column = "karargah",
        Layout = BuildingLayout.Single,
        LevelSlot = PlayerRecordSlot.Karargah,
        XSlot = PlayerRecordSlot.Karargah + 1,
        Looks = [Building("karargah_obj", BuildingModels.Karargah(), 1.5f, r => r.karargah_obj, (r, t) => r.karargah_obj = t)],
        Title = "KARARGAH",
        Level = new(r => r.karargah, (r, v) => r.karargah = v),
        Members = CapacityPanel.Attach,
    };

    /// <summary>
    /// The slot holds a level code, so BasePlan.Of builds the object only when the code parses and
    /// reports itself present. With neither Title nor Level the kind is not Upgradable, and
    /// TryGetLevelSlot refuses its column.
    /// </summary>
    public static BuildingKind gorevler { get; } = new()
    {
        Column = "gorevler",
        Layout = BuildingLayout.Coded,
        LevelSlot = PlayerRecordSlot.Gorevler,
        XSlot = PlayerRecordSlot.GorevlerX,
        Looks = [Building("gorevler_obj", LandmarkModels.Gorevler(), 1.6f, r => r.gorevler_obj, (r, t) => r.gorevler_obj = t)],
    };

    /// <summary>
    /// Column and template are separate keys: OfColumn finds the kind by "etkinlikler" and
    /// LookNamed finds its look by "etkinlik_obj", so neither name can be derived from the other.
    /// </summary>
    public static BuildingKind etkinlikler { get; } = new()
    {
        Column = "etkinlikler",
        Layout = BuildingLayout.Coded,
        LevelSlot = PlayerRecordSlot.Etkinlikler,
        XSlot = PlayerRecordSlot.EtkinliklerX,
        Looks = [Building("etkinlik_obj", LandmarkModels.Etkinlik(), 0.8f, r => r.etkinlik_obj, (r, t) => r.etkinlik_obj = t)],
    };

    /// <summary>
    /// Title and Level make it upgradable, but without Members it brings no panels of its own.
    /// Without a MarketButton, AddButton skips it, so having the building switches no buy button
    /// off.
    /// </summary>
    public static BuildingKind toryumtop { get; } = new()
    {
        Column = "toryumtop",
        Layout = BuildingLayout.Single,
        LevelSlot = PlayerRecordSlot.Toryumtop,
        XSlot = PlayerRecordSlot.Toryumtop + 1,
        Looks = [Building("toryumtop_obj", MineModels.Toryumtop(), 1.3f, r => r.toryumtop_obj, (r, t) => r.toryumtop_obj = t)],
        Title = "TORYUM TOPLAYICI",
        Level = new(r => r.toryumtop, (r, v) => r.toryumtop = v),
    };

    /// <summary>
    /// The getter and the setter of Level name the same record field, so a level written through
    /// one is the level read back through the other. A new entry must keep them paired.
    /// </summary>
    public static BuildingKind uranyumtop { get; } = new()
    {
        Column = "uranyumtop",
        Layout = BuildingLayout.Single,
        LevelSlot = PlayerRecordSlot.Uranyumtop,
        XSlot = PlayerRecordSlot.Uranyumtop + 1,
        Looks = [Building("uranyumtop_obj", MineModels.Uranyumtop(), 1.3f, r => r.uranyumtop_obj, (r, t) => r.uranyumtop_obj = t)],
        Title = "URANYUM TOPLAYICI",
        Level = new(r => r.uranyumtop, (r, v) => r.uranyumtop = v),
    };

    /// <summary>
    /// With a level above 0, BasePlan.Of adds the piece and lists "gelistirmehanbotun" among the
    /// disabled buttons. At 0, or with text that does not read as a whole number, it does neither.
    /// </summary>
    public static BuildingKind gelistirmehan { get; } = new()
    {
        Column = "gelistirmehan",
        Layout = BuildingLayout.Single,
        LevelSlot = PlayerRecordSlot.Gelistirmehan,
        XSlot = PlayerRecordSlot.Gelistirmehan + 1,
        Looks = [Building("gelistirmehan_obj", BuildingModels.Gelistirmehan(), 0.9f, r => r.gelistirmehan_obj, (r, t) => r.gelistirmehan_obj = t)],
        MarketButton = "gelistirmehanbotun",
        Title = "GELİŞTİRME HANGARI",
        Level = new(r => r.gelistirmehan, (r, v) => r.gelistirmehan = v),
        Members = DevelopmentPanels.Attach,
    };

    public static BuildingKind askerhan { get; } = new()
    {
        Column = "askerhan",
        Layout = BuildingLayout.Single,
        LevelSlot = PlayerRecordSlot.Askerhan,
        XSlot = PlayerRecordSlot.Askerhan + 1,
        Looks = [Building("askerhan_obj", BuildingModels.Askerhan(), 0.5f, r => r.askerhan_obj, (r, t) => r.askerhan_obj = t)],
        MarketButton = "askerhangaribotun",
        Title = "ASKER HANGARI",
        Level = new(r => r.askerhan, (r, v) => r.askerhan = v),
        Members = ProductionPanel.Attach,
    };

    /// <summary>
    /// Shares CapacityPanel.Attach with karargah; the panel picks its names by the kind passed in
    /// BuildingMembers. The template ends in "obje", and as LookNamed compares exactly, "depo_obj"
    /// would find nothing.
    /// </summary>
    public static BuildingKind depo { get; } = new()
    {
        Column = "depo",
        Layout = BuildingLayout.Single,
        LevelSlot = PlayerRecordSlot.Depo,
        XSlot = PlayerRecordSlot.Depo + 1,
        Looks = [Building("depo_obje", BuildingModels.Depo(), 0.5f, r => r.depo_obje, (r, t) => r.depo_obje = t)],
        MarketButton = "depobotun",
        Title = "GENEL DEPO",
        Level = new(r => r.depo, (r, v) => r.depo = v),
        Members = CapacityPanel.Attach,
    };

    public static BuildingKind kisla { get; } = new()
    {
        Column = "kisla",
        Layout = BuildingLayout.Single,
        LevelSlot = PlayerRecordSlot.Kisla,
        XSlot = PlayerRecordSlot.Kisla + 1,
        Looks = [Building("kisla_obje", BuildingModels.Kisla(), 0.7f, r => r.kisla_obje, (r, t) => r.kisla_obje = t)],
        MarketButton = "birliklerimbotun",
        Title = "KIŞLA",
        Level = new(r => r.kisla, (r, v) => r.kisla = v),
        Members = RosterPanel.Attach,
    };

    /// <summary>
    /// One level covers all the walls, while the count and the two coordinate lists give the
    /// segments. At level 0 no wall is built, yet the count still decides the button: 8 leaves it
    /// on, 9 switches it off. Level is set but Title is not, so the wall stays out of
    /// UpgradableKinds.
    /// </summary>
    public static BuildingKind duvar { get; } = new()
    {
        Column = "duvar",
        Layout = BuildingLayout.Walls,
        LevelSlot = PlayerRecordSlot.Duvar,
        XSlot = PlayerRecordSlot.DuvarX,
        CountSlot = PlayerRecordSlot.Duvaradt,
        Looks = [new("duvar_obj", DefenceModels.Duvar(), new Vector3(0.38f, 0.4f, 0.38f), r => r.duvar_obj, (r, t) => r.duvar_obj = t)],
        MarketButton = "duvarbotun",
        Level = new(r => r.duvar, (r, v) => r.duvar = v),
    };

    /// <summary>
    /// The level slot holds a list with a level for each turret, so there is no single Level to
    /// read or raise. Looks must stay in band order because TurretLook indexes it by band minus 1:
    /// band 3 takes index 2, "taret_obj3".
    /// </summary>
    public static BuildingKind taret { get; } = new()
    {
        Column = "taret",
        Layout = BuildingLayout.Turrets,
        LevelSlot = PlayerRecordSlot.Taret,
        XSlot = PlayerRecordSlot.TaretX,
        CountSlot = PlayerRecordSlot.Taretadt,
        Looks =
        [
            Turret(1, r => r.taret_obj1, (r, t) => r.taret_obj1 = t),
            Turret(2, r => r.taret_obj2, (r, t) => r.taret_obj2 = t),
            Turret(3, r => r.taret_obj3, (r, t) => r.taret_obj3 = t),
            Turret(4, r => r.taret_obj4, (r, t) => r.taret_obj4 = t),
            Turret(5, r => r.taret_obj5, (r, t) => r.taret_obj5 = t),
        ],
        MarketButton = "taretbuton",
    };

    /// <summary>Every kind, in building order.</summary>
    public static IReadOnlyList<BuildingKind> All { get; } =
        [karargah, gorevler, etkinlikler, toryumtop, uranyumtop, gelistirmehan, askerhan, depo, kisla, duvar, taret];

    /// <summary>The kinds with an upgrade panel.</summary>
    public static IReadOnlyList<BuildingKind> UpgradableKinds { get; } = [.. All.Where(k => k.Upgradable)];

    /// <summary>The kind of a server column (ordinal), or null.</summary>
    public static BuildingKind? OfColumn(string? column) =>
        All.FirstOrDefault(k => string.Equals(k.Column, column, StringComparison.Ordinal));

    /// <summary>The look with this template name (ordinal), or null.</summary>
    public static BuildingLook? LookNamed(string? template) =>
        All.SelectMany(k => k.Looks).FirstOrDefault(l => string.Equals(l.Template, template, StringComparison.Ordinal));

    /// <summary>
    /// The level slot of a column with a level: a single building's (its x and z sit in the two slots after
    /// it), the wall's and the turrets'. False for any other name, the mission and event codes included.
    /// </summary>
    public static bool TryGetLevelSlot(string? column, out int slot)
    {
        // An unknown or null column gives no kind, and that case and a coded kind both set the
        // slot to -1, which makes the result false. So "gorevler" gives -1 and false, while
        // "taret" gives its level slot and true.
        var kind = OfColumn(column);
        slot = kind is not null && kind.Layout != BuildingLayout.Coded ? kind.LevelSlot : -1;
        return slot >= 0;
    }

    /// <summary>The look of a turret of this level: its band's.</summary>
    public static BuildingLook TurretLook(int level) => taret.Looks[TurretBand.Of(level) - 1];

    /// <summary>
    /// Only the height differs between buildings; both sides of the box are BuildingSide. The field
    /// and setField arguments must address the same holder field, or a template stored through one
    /// would not be found through the other.
    /// </summary>
    private static BuildingLook Building(
        string template, Primitive[] model, float height, Func<vericekme, ObjectTemplate?> field, Action<vericekme, ObjectTemplate> setField) =>
        new(template, model, new Vector3(BuildingSide, height, BuildingSide), field, setField);

    private static BuildingLook Turret(int band, Func<vericekme, ObjectTemplate?> field, Action<vericekme, ObjectTemplate> setField)
    {
        // Width and height follow the band's model scale, so the tap box keeps its proportions: a
        // scale of 1 would give 0.72 × 0.75 × 0.72, and 1.2 would give 0.864 × 0.9 × 0.864.
        var side = 0.72f * DefenceModels.Scale(band);
        return new("taret_obj" + band, DefenceModels.Taret(band), new Vector3(side, 0.75f * DefenceModels.Scale(band), side), field, setField);
    }
}
