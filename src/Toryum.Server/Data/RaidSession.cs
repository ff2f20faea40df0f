/*
 * Carries one saldiri row from RaidTable.Find, with its flags as booleans.
 */
namespace Toryum.Server.Data;

internal sealed record RaidSession(DateTimeOffset Opened, long ToryumQuarter, long UranyumQuarter, bool ToryumWritten, bool UranyumWritten);
