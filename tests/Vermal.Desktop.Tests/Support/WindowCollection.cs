namespace Vermal.Desktop.Tests.Support;

/// <summary>Window tests share one display and run one at a time, so pointer and keys reach the right window.</summary>
[CollectionDefinition(Name)]
public sealed class WindowCollection : ICollectionFixture<XServer>
{
    public const string Name = "window";
}
