/*
 * Runs the game's main menu in a real window on the shared X display and checks that the settings
 * toggle and the F11 key change one fullscreen state, which a second window then picks up. The
 * constructor points the user data variable at a temporary folder before any window opens, and
 * Dispose undoes both. Input comes from xdotool processes; frames keep being drawn while each one
 * runs, so the window can take the events in.
 */
using System.Diagnostics;
using Game.Scenes;
using Raylib_cs;
using Vermal.Desktop.Tests.Presentation;
using Vermal.Engine;
using Vermal.Engine.UI;
using static Raylib_cs.Raylib;

namespace Vermal.Desktop.Tests;

/// <summary>The game's settings in the real window: the fullscreen setting and F11 drive one borderless window.</summary>
[Collection(WindowCollection.Name)]
public sealed class SettingsWindowTests : IDisposable
{
    private readonly XServer _x;
    private readonly string _data = Directory.CreateTempSubdirectory("vermal-ajustes-").FullName;
    /// <summary>
    /// Null when the variable was not set; handing null back in Dispose removes it again.
    /// </summary>
    private readonly string? _previousData = Environment.GetEnvironmentVariable(UserDataFolder.OverrideVariable);

    public SettingsWindowTests(XServer x)
    {
        _x = x;
        // The window opens the player's preference file; keep it in a folder of the test's own.
        Environment.SetEnvironmentVariable(UserDataFolder.OverrideVariable, _data);
    }

    [Fact]
    public void The_fullscreen_toggle_and_F11_drive_the_same_borderless_window_and_both_are_remembered()
    {
        // The block closes the first window before the second opens on the same data folder.
        using (var window = new PresentationWindow(_x.Display, new GameScenes(Escenas.MenuPrincipal, Escenas.Todas)))
        {
            window.Frames(5);
            Assert.False(IsWindowState(ConfigFlags.BorderlessWindowMode));

            Click(window, "Ajustes");
            // The panel takes some frames to appear, so the wait is bounded at 120 frames instead
            // of assuming it is there after the click.
            Assert.True(window.FramesUntil(() => GameObject.Find("Panel ajustes") is not null, 120));
            window.Frames(30);
            Click(window, "PantallaCompleta");
            Assert.True(window.World.Screen.Fullscreen);
            Assert.True(IsWindowState(ConfigFlags.BorderlessWindowMode));

            PressF11(window);
            Assert.False(window.World.Screen.Fullscreen);
            Assert.False(IsWindowState(ConfigFlags.BorderlessWindowMode));
            // The toggle has to follow a change made by the key, not only the other way round.
            Assert.False(GameObject.Find("PantallaCompleta")!.GetComponent<Toggle>()!.IsOn);

            // Leaves fullscreen on for the second window. Ending with it off would prove nothing,
            // since a fresh data folder also starts without a borderless window.
            PressF11(window);
            Assert.True(IsWindowState(ConfigFlags.BorderlessWindowMode));
            Assert.DoesNotContain(window.Capture.Entries, e => e.Level == LogLevel.Error);
        }

        // The next run reads what F11 left and opens borderless at once.
        using var again = new PresentationWindow(_x.Display, new GameScenes(Escenas.MenuPrincipal, Escenas.Todas));
        again.Frames(3);
        Assert.True(again.World.Screen.Fullscreen);
        Assert.True(IsWindowState(ConfigFlags.BorderlessWindowMode));
    }

    private void Click(PresentationWindow window, string name)
    {
        // The lookup by name and the rectangle must both belong to this window's world, with its
        // layout up to date, before the pointer is aimed.
        window.World.MakeCurrent();
        window.World.EventSystem.RebuildLayout();
        var rect = RectTransform.Of(GameObject.Find(name) ?? throw new InvalidOperationException($"'{name}' is not shown.")).ScreenRect;
        Run(window, "mousemove", $"{(int)rect.Center.X}", $"{(int)rect.Center.Y}");
        Run(window, "mousedown", "1");
        Run(window, "mouseup", "1");
    }

    // Down and up in separate frames: both in one frame would read as never pressed.
    private void PressF11(PresentationWindow window)
    {
        Run(window, "keydown", "F11");
        Run(window, "keyup", "F11");
    }

    /// <summary>Drives the real X pointer or keyboard while the window keeps drawing frames.</summary>
    private void Run(PresentationWindow window, params string[] arguments)
    {
        var start = new ProcessStartInfo("xdotool") { UseShellExecute = false, RedirectStandardError = true };
        foreach (var argument in arguments) start.ArgumentList.Add(argument);
        start.Environment["DISPLAY"] = _x.Display;
        using var process = Process.Start(start)!;
        window.FramesWhile(process);
        process.WaitForExit(5000);
        Assert.True(process.ExitCode == 0, $"xdotool {string.Join(' ', arguments)}: {process.StandardError.ReadToEnd()}");
        // These frames separate a press from the release sent by the next call, and let the game
        // react before the caller asserts.
        window.Frames(3);
    }

    public void Dispose()
    {
        Environment.SetEnvironmentVariable(UserDataFolder.OverrideVariable, _previousData);
        Directory.Delete(_data, recursive: true);
    }
}
