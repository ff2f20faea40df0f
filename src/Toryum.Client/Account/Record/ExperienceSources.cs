namespace Toryum.Client.Account.Record;

/// <summary>
/// What the experience is made of: the current building levels, the wall level and count, the
/// free builders and the levels of the turrets present (the <c>vericekme</c> fields).
/// </summary>
public readonly record struct ExperienceSources(
    int Karargah,
    int Gelistirmehan,
    int Askerhan,
    int Depo,
    int Toryumtop,
    int Uranyumtop,
    int Kisla,
    int Duvar,
    int Duvaradt,
    int Insaatci,
    IReadOnlyList<int> TaretLevels);
