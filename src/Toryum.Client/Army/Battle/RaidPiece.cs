namespace Toryum.Client.Army.Battle;

/// <summary>
/// One defended object of a raided base: its template, where it stands, the hit points set on it
/// (null keeps the template's own), a turret's damage per shot, and what it adds to the base's total.
/// </summary>
public readonly record struct RaidPiece(string Template, float X, float Z, int? Can, int? Mermihasari, int Total);
