/*
 * Checks that Screen.Fullscreen raises FullscreenChanged with the new value, and that setting true
 * twice in a row is heard once.
 */
using Vermal.Engine.UI;

namespace Vermal.Engine.Tests.UI;

public class ScreenTests
{
    [Fact]
    public void The_fullscreen_wish_tells_its_listeners_once_per_change()
    {
        var screen = new Screen();
        var heard = new List<bool>();
        screen.FullscreenChanged += heard.Add;

        screen.Fullscreen = true;
        screen.Fullscreen = true;
        screen.Fullscreen = false;

        Assert.Equal([true, false], heard);
        Assert.False(screen.Fullscreen);
    }
}
