namespace Vermal.Desktop.Tests;

public class HostOptionsTests
{
    [Theory]
    [InlineData(0, null, null, null, "--frames")]
    [InlineData(null, "/tmp/shot.jpg", null, null, ".png")]
    [InlineData(null, "/no/such/folder/shot.png", null, null, "no existe")]
    [InlineData(null, null, "http://example.com", null, "http sin cifrar")]
    [InlineData(null, null, "ftp://127.0.0.1", null, "no es una dirección http")]
    [InlineData(null, null, null, "/no/such/folder/frames.csv", "registro de fotogramas no existe")]
    public void Options_that_cannot_be_followed_are_refused_before_the_window_opens(int? frames, string? screenshot, string? registry,
        string? frameLog, string reason)
    {
        var refusal = DesktopHost.CheckOptions(new HostOptions(frames, screenshot, registry, frameLog));
        Assert.NotNull(refusal);
        Assert.Contains(reason, refusal);
    }

    [Theory]
    [InlineData(1, "/tmp/shot.png", "http://127.0.0.1:5080", "/tmp/frames.csv")]
    [InlineData(null, null, "https://registro.example.org", null)]
    public void Valid_options_are_accepted(int? frames, string? screenshot, string? registry, string? frameLog) =>
        Assert.Null(DesktopHost.CheckOptions(new HostOptions(frames, screenshot, registry, frameLog)));
}
