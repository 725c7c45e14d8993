namespace Vermal.Desktop.Tests;

public class HostOptionsTests
{
    [Theory]
    [InlineData(0, null, null, "--frames")]
    [InlineData(null, "/tmp/shot.jpg", null, ".png")]
    [InlineData(null, "/no/such/folder/shot.png", null, "no existe")]
    [InlineData(null, null, "http://example.com", "http sin cifrar")]
    [InlineData(null, null, "ftp://127.0.0.1", "no es una dirección http")]
    public void Options_that_cannot_be_followed_are_refused_before_the_window_opens(int? frames, string? screenshot, string? registry, string reason)
    {
        var refusal = DesktopHost.CheckOptions(new HostOptions(frames, screenshot, registry));
        Assert.NotNull(refusal);
        Assert.Contains(reason, refusal);
    }

    [Theory]
    [InlineData(1, "/tmp/shot.png", "http://127.0.0.1:5080")]
    [InlineData(null, null, "https://registro.example.org")]
    public void Valid_options_are_accepted(int? frames, string? screenshot, string? registry) =>
        Assert.Null(DesktopHost.CheckOptions(new HostOptions(frames, screenshot, registry)));
}
