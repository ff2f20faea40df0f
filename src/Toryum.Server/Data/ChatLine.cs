/*
 * Carries one chat row from ChatTable.Newest, its time converted from Unix milliseconds.
 */
namespace Toryum.Server.Data;

internal sealed record ChatLine(long Id, string Sender, string Text, string Marker, DateTimeOffset Sent);
