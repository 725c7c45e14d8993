/*
 * Checks which folder user data goes to on Linux: the override first, then an absolute XDG folder,
 * then the default below home. The variables come from a dictionary passed in as a lookup, so the
 * real environment of the process plays no part.
 */
using Vermal.Engine.Storage;

namespace Vermal.Engine.Tests.Storage;

public class UserDataFolderTests
{
    [Theory]
    [InlineData("/tmp/vd", "/x/data", "/home/ana", "/tmp/vd")]
    [InlineData(null, "/x/data", "/home/ana", "/x/data/vermal")]
    [InlineData("", "relative/data", "/home/ana", "/home/ana/.local/share/vermal")]
    [InlineData(null, null, "/home/ana", "/home/ana/.local/share/vermal")]
    public void The_override_wins_then_an_absolute_xdg_folder_then_home(string? overridden, string? xdg, string home,
        string expected)
    {
        // On other systems the test returns here and counts as passed.
        if (!OperatingSystem.IsLinux()) return;
        var environment = new Dictionary<string, string?>
        {
            ["VERMAL_DATA_DIR"] = overridden, ["XDG_DATA_HOME"] = xdg, ["HOME"] = home
        };

        Assert.Equal(expected, UserDataFolder.Resolve(name => environment.GetValueOrDefault(name)));
    }
}
