namespace Toryum.Client.Net;

/// <summary>One column write of the signed-in player's row: the column and its new whole value.</summary>
public readonly record struct ColumnWrite(string Tablo, string Deisken);
