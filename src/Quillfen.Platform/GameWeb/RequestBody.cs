using System.Net;

namespace Quillfen.Platform.GameWeb;

/// <summary>How reading a request's body ended.</summary>
internal enum BodyRead
{
    Read,
    TooLarge,

    /// <summary>The client sent less than it declared, or its connection failed.</summary>
    Broken,

    /// <summary>The body did not arrive before the deadline.</summary>
    TooSlow,
}

/// <summary>
/// Reads a request's body without holding a thread while the client sends it: at most <c>limit</c> bytes, all of
/// them before a deadline. A client that sends too much, too little or too slowly gets an answer for that instead
/// of a thread of the service.
/// </summary>
internal static class RequestBody
{
    private const int FirstBuffer = 4096;

    /// <summary>
    /// How much of a refused body is still read and dropped, so that a client sending a body a little over the limit
    /// gets its refusal instead of a connection closed under it; anything larger is cut off.
    /// </summary>
    private const int DrainedAtMost = 1 << 20;

    public static async Task<(BodyRead Outcome, byte[] Bytes, int Length)> ReadAsync(HttpListenerRequest request, int limit, TimeSpan deadline)
    {
        long declared = request.ContentLength64;
        if (declared > limit)
        {
            if (declared <= DrainedAtMost) await DrainAsync(request.InputStream, deadline).ConfigureAwait(false);
            return (BodyRead.TooLarge, [], 0);
        }
        byte[] buffer = new byte[declared >= 0 ? declared : Math.Min(FirstBuffer, limit + 1)];
        int filled = 0;
        using var timer = new CancellationTokenSource(deadline);
        Stream input = request.InputStream;
        try
        {
            while (declared < 0 || filled < declared)
            {
                if (filled == buffer.Length)
                {
                    if (filled > limit)
                    {
                        await DrainAsync(input, deadline).ConfigureAwait(false);
                        return (BodyRead.TooLarge, [], 0);
                    }
                    Array.Resize(ref buffer, Math.Min(buffer.Length * 2, limit + 1));
                }
                // The read itself may not heed the token; the wait does, and the caller then drops the connection.
                int read = await input.ReadAsync(buffer.AsMemory(filled), timer.Token).AsTask().WaitAsync(timer.Token).ConfigureAwait(false);
                if (read == 0) break;
                filled += read;
            }
        }
        catch (OperationCanceledException) when (timer.IsCancellationRequested)
        {
            return (BodyRead.TooSlow, [], 0);
        }
        catch (Exception e) when (e is HttpListenerException or IOException or ObjectDisposedException or InvalidOperationException)
        {
            return (BodyRead.Broken, [], 0);
        }
        if (filled > limit) return (BodyRead.TooLarge, [], 0);
        return declared >= 0 && filled < declared ? (BodyRead.Broken, [], 0) : (BodyRead.Read, buffer, filled);
    }

    /// <summary>Reads and drops what is left of a refused body, up to <see cref="DrainedAtMost"/> bytes and the deadline.</summary>
    private static async Task DrainAsync(Stream input, TimeSpan deadline)
    {
        byte[] scratch = new byte[FirstBuffer];
        using var timer = new CancellationTokenSource(deadline);
        try
        {
            for (int drained = 0; drained < DrainedAtMost;)
            {
                int read = await input.ReadAsync(scratch, timer.Token).AsTask().WaitAsync(timer.Token).ConfigureAwait(false);
                if (read == 0) return;
                drained += read;
            }
        }
        catch (Exception e) when (e is OperationCanceledException or HttpListenerException or IOException or ObjectDisposedException or InvalidOperationException)
        {
            // The refusal stands either way; the connection is closed after it.
        }
    }
}
