using System.Collections.Frozen;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;

namespace Toryum.Server.Http;

/// <summary>
/// Matches paths exactly and case-sensitively (the router alone would not), and turns failures
/// into bare status codes. Nothing here logs a body, a query or a header: they carry passwords.
/// </summary>
internal sealed class GuardMiddleware
{
    private readonly RequestDelegate next;
    private readonly FrozenSet<string> paths;
    private readonly ILogger logger;

    public GuardMiddleware(RequestDelegate next, IEnumerable<string> paths, ILogger logger)
    {
        this.next = next;
        this.paths = paths.ToFrozenSet(StringComparer.Ordinal);
        this.logger = logger;
    }

    public async Task InvokeAsync(HttpContext context)
    {
        if (!paths.Contains(context.Request.Path.Value ?? ""))
        {
            context.Response.StatusCode = StatusCodes.Status404NotFound;
            return;
        }
        try
        {
            await next(context).ConfigureAwait(false);
        }
        catch (BadHttpRequestException bad) when (!context.Response.HasStarted)
        {
            context.Response.Clear();
            context.Response.StatusCode = bad.StatusCode;
        }
        catch (OperationCanceledException) when (context.RequestAborted.IsCancellationRequested)
        {
            // The caller went away; there is nobody to answer.
        }
#pragma warning disable CA1031 // Any failure of a handler must become an empty 500, never a partial reply.
        catch (Exception error) when (!context.Response.HasStarted)
#pragma warning restore CA1031
        {
            LogFailure(logger, context.Request.Path.Value ?? "", error.GetType().Name, null);
            context.Response.Clear();
            context.Response.StatusCode = StatusCodes.Status500InternalServerError;
        }
    }

    private static readonly Action<ILogger, string, string, Exception?> LogFailure =
        LoggerMessage.Define<string, string>(LogLevel.Error, new EventId(1, "RequestFailed"), "Request to {Path} failed: {Error}");
}
