/*
 * Lists the ranks in a clan, with Member as the default, 0.
 */
namespace Toryum.Server.Rules;

internal enum ClanRole
{
    Member,
    Officer,
    Leader,
}
