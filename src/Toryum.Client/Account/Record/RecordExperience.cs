using Toryum.Client.Shared;

namespace Toryum.Client.Account.Record;

/// <summary>The experience inputs read from the record holder's level and count texts.</summary>
public static class RecordExperience
{
    /// <summary>
    /// The sources of the experience. A level, the wall count or the builders that is not a whole number
    /// counts as 0, so one malformed slot never stops the displays. The turrets are those in use: up to the
    /// count, ending at the first entry that is not a level.
    /// </summary>
    public static ExperienceSources Sources(
        string karargah, string gelistirmehan, string askerhan, string depo, string toryumtop, string uranyumtop,
        string kisla, string duvar, string duvaradt, string insaatci, IReadOnlyList<string> taret, string taretadt)
    {
        ArgumentNullException.ThrowIfNull(taret);
        return new ExperienceSources(
            Whole(karargah), Whole(gelistirmehan), Whole(askerhan), Whole(depo), Whole(toryumtop), Whole(uranyumtop),
            Whole(kisla), Whole(duvar), Whole(duvaradt), Whole(insaatci), RecordLists.TurretLevelsPresent(taret, Whole(taretadt)));
    }

    private static int Whole(string text) => NumberText.TryParseWhole(text, out var value) ? value : 0;
}
