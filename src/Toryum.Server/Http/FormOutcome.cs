/*
 * Tells TextReply whether to run the handler or refuse the request.
 */
namespace Toryum.Server.Http;

internal enum FormOutcome
{
    Read,
    TooLarge,
    Malformed,
}
