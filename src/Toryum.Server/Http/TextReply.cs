/*
 * Wraps handlers as request delegates. The Form overloads all end in the one taking an
 * HttpContext, which reads the body through FormBodyReader and runs the handler only when that
 * succeeds; Plain skips the body. Both send the handler's text through WriteAsync.
 */
using System.Text;
using Microsoft.AspNetCore.Http;

namespace Toryum.Server.Http;

/// <summary>Turns a handler of form fields into an endpoint that answers plain UTF-8 text, status 200.</summary>
internal static class TextReply
{
    public const string ContentType = "text/plain; charset=utf-8";

    public static RequestDelegate Form(Func<RequestForm, Task<string>> handler) => Form(BodyLimits.Normal, handler);

    public static RequestDelegate Form(BodyLimits limits, Func<RequestForm, Task<string>> handler) =>
        Form(limits, (_, form) => handler(form));

    public static RequestDelegate Form(BodyLimits limits, Func<HttpContext, RequestForm, Task<string>> handler) => async context =>
    {
        var (outcome, form) = await FormBodyReader.ReadAsync(context.Request, limits).ConfigureAwait(false);
        switch (outcome)
        {
            case FormOutcome.TooLarge:
                context.Response.StatusCode = StatusCodes.Status413PayloadTooLarge;
                return;
            case FormOutcome.Malformed:
                context.Response.StatusCode = StatusCodes.Status400BadRequest;
                return;
        }
        // The handler finishes before the response is touched, so when it throws, GuardMiddleware
        // can still clear the response and answer 500.
        await WriteAsync(context, await handler(context, form).ConfigureAwait(false)).ConfigureAwait(false);
    };

    public static RequestDelegate Plain(Func<HttpContext, Task<string>> handler) => async context =>
        await WriteAsync(context, await handler(context).ConfigureAwait(false)).ConfigureAwait(false);

    /// <summary>
    /// The status and headers must be set before the body write, which starts the response. The
    /// length counts UTF-8 bytes, not characters: "ü" is one character but two bytes.
    /// </summary>
    public static Task WriteAsync(HttpContext context, string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        context.Response.StatusCode = StatusCodes.Status200OK;
        context.Response.ContentType = ContentType;
        context.Response.ContentLength = bytes.Length;
        return context.Response.Body.WriteAsync(bytes).AsTask();
    }
}
