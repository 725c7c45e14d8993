namespace Vermal.Desktop.Tests.Support;

/// <summary>
/// The X display window tests draw on: the one the tests run under, or a private Xvfb started for them (and stopped
/// after), so the tests see a real window either way.
/// </summary>
public sealed class XServer : IDisposable
{
    private readonly PrivateXvfb? _own;

    public XServer()
    {
        var existing = Environment.GetEnvironmentVariable("DISPLAY");
        if (!string.IsNullOrEmpty(existing))
        {
            Display = existing;
            return;
        }
        _own = new PrivateXvfb(1280, 720);
        Display = _own.Display;
    }

    public string Display { get; }

    public void Dispose() => _own?.Dispose();
}
