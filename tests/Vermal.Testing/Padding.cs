using System.Text;
using Microsoft.AspNetCore.Http;

namespace Vermal.Testing;

/// <summary>Long bodies for tests, written a block at a time so that no test holds one whole.</summary>
public static class Padding
{
    private const int Block = 64 * 1024;

    public static async Task WriteSpacesAsync(Stream stream, long count, CancellationToken cancel = default)
    {
        var block = new byte[Block];
        Array.Fill(block, (byte)' ');
        for (var left = count; left > 0; left -= block.Length)
            await stream.WriteAsync(block.AsMemory(0, (int)Math.Min(block.Length, left)), cancel);
    }

    /// <summary>
    /// Answers with exactly <paramref name="total"/> bytes of JSON: <paramref name="start"/>, which leaves a text
    /// open, then spaces, then the text and the object closed; for as long as the client reads.
    /// </summary>
    public static async Task AnswerPaddedAsync(HttpResponse response, string start, long total)
    {
        var opening = Encoding.UTF8.GetBytes(start);
        var closing = "\"}"u8.ToArray();
        var aborted = response.HttpContext.RequestAborted;
        try
        {
            await response.Body.WriteAsync(opening, aborted);
            await WriteSpacesAsync(response.Body, total - opening.Length - closing.Length, aborted);
            await response.Body.WriteAsync(closing, aborted);
        }
        catch (OperationCanceledException)
        {
            // The client stopped reading and went away.
        }
    }
}
