using System.Net;
using Vermal.Testing;

namespace Vermal.Registry.Tests;

/// <summary>A body of that many spaces, written a block at a time; sent chunked when its length is not declared.</summary>
internal sealed class SpacesContent(long length, bool declareLength) : HttpContent
{
    protected override Task SerializeToStreamAsync(Stream stream, TransportContext? context) =>
        Padding.WriteSpacesAsync(stream, length);

    protected override bool TryComputeLength(out long computed)
    {
        computed = length;
        return declareLength;
    }
}
