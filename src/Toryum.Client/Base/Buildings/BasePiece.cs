namespace Toryum.Client.Base.Buildings;

/// <summary>One object of the base to build: the name of its template, where it stands, and its diagnostic line if it has one.</summary>
public readonly record struct BasePiece(string Template, float X, float Z, string? LogLine = null);
