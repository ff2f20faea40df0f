/*
 * Turns a request body into a RequestForm in two stages: ReadAsync collects the bytes in a pooled
 * buffer, then Parse splits them and has TryDecode turn each name and value into text. The first
 * failure ends the work with an empty form, so a caller never gets part of the fields. A body,
 * field or field count over its limit gives TooLarge; a bad escape or invalid UTF-8 gives
 * Malformed.
 */
using System.Buffers;
using System.Text;
using Microsoft.AspNetCore.Http;
using Microsoft.Net.Http.Headers;

namespace Toryum.Server.Http;

/// <summary>
/// Reads an url-encoded form within the path's limits. A body without a form content type, an
/// empty body included, means no fields.
/// </summary>
internal static class FormBodyReader
{
    public const int MaxFields = 64;
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public static async Task<(FormOutcome Outcome, RequestForm Form)> ReadAsync(HttpRequest request, BodyLimits limits)
    {
        // An absent Content-Length compares as false, so such a body goes on to the loop, which
        // counts the bytes that really arrive.
        if (request.ContentLength > limits.MaxBody)
        {
            return (FormOutcome.TooLarge, RequestForm.Empty);
        }
        // The extra byte leaves room to see a body go over the limit. Rent may return a longer
        // array than asked for, so the loop goes by buffer.Length.
        var buffer = ArrayPool<byte>.Shared.Rent(Math.Min(limits.MaxBody + 1, 16 * 1024));
        try
        {
            var length = 0;
            while (true)
            {
                if (length == buffer.Length)
                {
                    if (buffer.Length > limits.MaxBody)
                    {
                        return (FormOutcome.TooLarge, RequestForm.Empty);
                    }
                    // With MaxBody 65536 a full 65536-byte buffer is still within the limit, so at
                    // least 65537 bytes are rented to tell the end of the body from one byte too
                    // many.
                    var larger = ArrayPool<byte>.Shared.Rent(Math.Min(buffer.Length * 2, limits.MaxBody + 1));
                    buffer.AsSpan(0, length).CopyTo(larger);
                    ArrayPool<byte>.Shared.Return(buffer);
                    buffer = larger;
                }
                var read = await request.Body.ReadAsync(buffer.AsMemory(length, buffer.Length - length)).ConfigureAwait(false);
                if (read == 0)
                {
                    break;
                }
                length += read;
                if (length > limits.MaxBody)
                {
                    return (FormOutcome.TooLarge, RequestForm.Empty);
                }
            }
            // The content type is checked only after reading, so the size limit holds for other
            // bodies too.
            if (length == 0 || !IsForm(request.ContentType))
            {
                return (FormOutcome.Read, RequestForm.Empty);
            }
            // Parse copies everything into strings, so nothing refers to the buffer once the
            // finally block returns it to the pool.
            return Parse(buffer.AsSpan(0, length), limits);
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffer);
        }
    }

    /// <summary>Splits and decodes "name=value&amp;…"; '+' is a blank and %XX a UTF-8 byte.</summary>
    public static (FormOutcome Outcome, RequestForm Form) Parse(ReadOnlySpan<byte> body, BodyLimits limits)
    {
        var fields = new List<KeyValuePair<string, string>>();
        // Decoding never lengthens its input, so one array of the body's size fits each part, and
        // it can be reused because the text is copied out before the next call.
        var scratch = new byte[body.Length];
        while (body.Length > 0)
        {
            var end = body.IndexOf((byte)'&');
            var pair = end < 0 ? body : body[..end];
            body = end < 0 ? [] : body[(end + 1)..];
            if (pair.IsEmpty)
            {
                continue;
            }
            // Empty pairs, as in "a=1&&b=2", are skipped before this count; the 65th pair with
            // content is refused.
            if (fields.Count == MaxFields)
            {
                return (FormOutcome.TooLarge, RequestForm.Empty);
            }
            var equals = pair.IndexOf((byte)'=');
            var nameBytes = equals < 0 ? pair : pair[..equals];
            var valueBytes = equals < 0 ? [] : pair[(equals + 1)..];
            // The name is decoded first because its text picks the limit for the value. The ||
            // stops at the first failure, so tooLarge describes the part that failed.
            if (!TryDecode(nameBytes, scratch, limits.MaxField, out var name, out var tooLarge)
                || !TryDecode(valueBytes, scratch, limits.LimitFor(name), out var value, out tooLarge))
            {
                return (tooLarge ? FormOutcome.TooLarge : FormOutcome.Malformed, RequestForm.Empty);
            }
            fields.Add(new(name, value));
        }
        return (FormOutcome.Read, new RequestForm(fields));
    }

    private static bool IsForm(string? contentType) =>
        MediaTypeHeaderValue.TryParse(contentType, out var media)
        && media.MediaType.Equals("application/x-www-form-urlencoded", StringComparison.OrdinalIgnoreCase);

    private static bool TryDecode(ReadOnlySpan<byte> encoded, byte[] scratch, int maxBytes, out string text, out bool tooLarge)
    {
        text = "";
        tooLarge = false;
        var length = 0;
        for (var i = 0; i < encoded.Length; i++)
        {
            var b = encoded[i];
            if (b == (byte)'+')
            {
                b = (byte)' ';
            }
            else if (b == (byte)'%')
            {
                // Both hex digits must lie inside this part: "%4" at its end is malformed. "%C3"
                // gives 12 and 3, hence byte 195.
                if (i + 2 >= encoded.Length || !TryHex(encoded[i + 1], out var high) || !TryHex(encoded[i + 2], out var low))
                {
                    return false;
                }
                b = (byte)((high << 4) | low);
                i += 2;
            }
            scratch[length++] = b;
        }
        // The limit counts decoded bytes, so "%41" counts as one, not three.
        if (length > maxBytes)
        {
            tooLarge = true;
            return false;
        }
        try
        {
            text = StrictUtf8.GetString(scratch, 0, length);
            return true;
        }
        catch (DecoderFallbackException)
        {
            return false;
        }
    }

    private static bool TryHex(byte c, out int value)
    {
        value = c switch
        {
            >= (byte)'0' and <= (byte)'9' => c - '0',
            >= (byte)'a' and <= (byte)'f' => c - 'a' + 10,
            >= (byte)'A' and <= (byte)'F' => c - 'A' + 10,
            _ => -1,
        };
        return value >= 0;
    }
}
