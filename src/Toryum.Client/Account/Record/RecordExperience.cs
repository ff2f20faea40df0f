using Toryum.Client.Shared;

namespace Toryum.Client.Account.Record;

/// <summary>The experience inputs read from the record holder's level and count texts.</summary>
public static class RecordExperience
{
    /// <summary>
    /// The sources of the experience; false when a level, the wall count or the builders is not a whole
    /// number. The turrets are those in use: up to the count, ending at the first entry that is not a level.
    /// </summary>
    public static bool TrySources(
        string karargah, string gelistirmehan, string askerhan, string depo, string toryumtop, string uranyumtop,
        string kisla, string duvar, string duvaradt, string insaatci, IReadOnlyList<string> taret, string taretadt,
        out ExperienceSources sources)
    {
        ArgumentNullException.ThrowIfNull(taret);
        sources = default;
        if (!NumberText.TryParseWhole(karargah, out var k) || !NumberText.TryParseWhole(gelistirmehan, out var g)
            || !NumberText.TryParseWhole(askerhan, out var a) || !NumberText.TryParseWhole(depo, out var d)
            || !NumberText.TryParseWhole(toryumtop, out var t) || !NumberText.TryParseWhole(uranyumtop, out var u)
            || !NumberText.TryParseWhole(kisla, out var ki) || !NumberText.TryParseWhole(duvar, out var w)
            || !NumberText.TryParseWhole(duvaradt, out var wc) || !NumberText.TryParseWhole(insaatci, out var b))
        {
            return false;
        }

        var count = NumberText.TryParseWhole(taretadt, out var c) ? c : 0;
        sources = new ExperienceSources(k, g, a, d, t, u, ki, w, wc, b, RecordLists.TurretLevelsPresent(taret, count));
        return true;
    }
}
