namespace Toryum.Client.Shared;

/// <summary>The upgradable buildings of a base; each one's server column is its name (<see cref="BuildingKinds.Column"/>).</summary>
public enum BuildingKind
{
    karargah,
    gelistirmehan,
    askerhan,
    depo,
    toryumtop,
    uranyumtop,
    kisla,
}
