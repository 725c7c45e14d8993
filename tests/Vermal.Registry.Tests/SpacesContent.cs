using System.Net;

namespace Vermal.Registry.Tests;

/// <summary>A body of that many spaces, written a block at a time; sent chunked when its length is not declared.</summary>
internal sealed class SpacesContent(long length, bool declareLength) : HttpContent
{
    protected override async Task SerializeToStreamAsync(Stream stream, TransportContext? context)
    {
        var block = new byte[64 * 1024];
        Array.Fill(block, (byte)' ');
        for (var left = length; left > 0; left -= block.Length)
            await stream.WriteAsync(block.AsMemory(0, (int)Math.Min(block.Length, left)));
    }

    protected override bool TryComputeLength(out long computed)
    {
        computed = length;
        return declareLength;
    }
}
