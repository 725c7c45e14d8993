using System.Diagnostics;
using Vermal.Desktop.CommandLine;
using Vermal.Desktop.Rendering;
using Vermal.Engine;
using Vermal.Engine.Audio;
using Vermal.Engine.Logging;
using Vermal.Engine.Storage;

using static Raylib_cs.Raylib;

namespace Vermal.Desktop.Platform;

/// <summary>
/// What lives while the window is open: the world and the window's services for it, freed before it closes.
/// </summary>
internal sealed class WindowSession : IDisposable
{
    /// <summary>A long stall (a drag of the window, a breakpoint) counts as this much game time at most.</summary>
    private const float LongestFrame = 0.1f;

    /// <summary>Frames are paced here rather than by Raylib, so a frame's own cost can be told from its wait.</summary>
    private const double FrameSeconds = 1.0 / 60.0;

    private readonly Log _log;
    private readonly RaylibInput _input = new();
    private readonly FontLibrary _fonts;
    private readonly TextureCache _textures;
    private readonly IAudioBackend _audio;
    private readonly World _world;
    private readonly FrameRenderer _renderer;
    private readonly FrameMeter _meter;
    private readonly ScreenCaptures _captures;
    private bool _fullscreenShown;

    /// <summary>The textures the game's preparation painted, uploaded one a frame once it hands them over.</summary>
    private IReadOnlyList<Engine.Rendering.Texture>? _prepared;
    private int _uploaded;

    public WindowSession(Log log)
    {
        _log = log;
        _world = new World(Environment.TickCount, log, _input);
        _world.Preferences = FilePreferenceStore.OpenDefault(log);
        _fonts = FontLibrary.Load(log);
        _world.EventSystem.TextMeasurer = new RaylibTextMeasurer(_fonts.Font);
        _world.EventSystem.Clipboard = new RaylibClipboard();
        _audio = RaylibAudio.Open(log);
        _world.Audio = _audio;
        _textures = new TextureCache(log);
        _renderer = new FrameRenderer(_world, _fonts.Font, _textures, _world.EventSystem.TextMeasurer);
        _renderer.WarmUp(_textures);
        _meter = new FrameMeter(_renderer.Overlay);
        ScreenCaptures.WatchRaylibSaves();
        _captures = new ScreenCaptures(log, _fonts.Font, _world.EventSystem);
        _renderer.Captures = _captures;
    }

    public World World => _world;

    /// <summary>Where the screenshot key saves: <c>capturas</c> in the player's data folder.</summary>
    public static string CapturesFolder => Path.Combine(UserDataFolder.Resolve(), "capturas");

    /// <summary>Registers the game's scenes, loads its first one and starts what the game prepares unseen.</summary>
    public void Start(GameScenes game)
    {
        foreach (var (name, builder) in game.Scenes) _world.Scenes.Register(name, builder);
        UpdateScreen();
        _world.Scenes.Load(game.FirstScene);
        if (game.Prepare is { } prepare) StartPreparing(prepare);
    }

    /// <summary>
    /// The game's preparation on a worker thread below the window's priority, so the screens it runs behind keep their
    /// frames; a fault in it is logged and costs nothing else.
    /// </summary>
    private void StartPreparing(Func<IReadOnlyList<Engine.Rendering.Texture>> prepare)
    {
        var worker = new Thread(() =>
        {
            try
            {
                var started = Stopwatch.GetTimestamp();
                Volatile.Write(ref _prepared, prepare());
                _log.Info($"Scenes prepared unseen in {Stopwatch.GetElapsedTime(started).TotalMilliseconds:0} ms.");
            }
            catch (Exception exception)
            {
                _log.Warning($"Preparing the game's scenes failed: {exception.Message}");
            }
        })
        { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "Scene preparation" };
        worker.Start();
    }

    /// <summary>
    /// Game seconds each frame advances whatever the clock says, when set: benchmarks, whose frames come with pauses
    /// between them, see the die fly and the pawn walk as they do at sixty frames a second.
    /// </summary>
    public float? FixedStep { get; set; }

    /// <summary>Runs frames until the player quits, the game asks to, or the frame count is reached.</summary>
    public int Run(HostOptions options)
    {
        if (options.FrameLogPath is { } logPath) OpenFrameLog(logPath);
        var frames = 0;
        while (!WindowShouldClose() && !_world.QuitRequested && (options.Frames is null || frames < options.Frames))
        {
            RunFrame();
            var left = FrameSeconds - _meter.Elapsed;
            if (left > 0) WaitTime(left);
            frames++;
        }
        if (options.ScreenshotPath is { } path) return SaveScreenshot(path) ? 0 : 1;
        return 0;
    }

    /// <summary>One frame: the game's logic, then the 3D view and the canvases over it.</summary>
    public void RunFrame()
    {
        _meter.Begin();
        if (IsKeyPressed(Raylib_cs.KeyboardKey.F11)) _world.Screen.Fullscreen = !_world.Screen.Fullscreen;
        if (IsKeyPressed(Raylib_cs.KeyboardKey.F3)) _renderer.Overlay.Visible = !_renderer.Overlay.Visible;
        FollowFullscreenWish();
        if (IsKeyPressed(Raylib_cs.KeyboardKey.F12)) _captures.Take(CapturesFolder);
        UpdateScreen();
        var elapsed = GetFrameTime();
        _world.Tick(FixedStep ?? (elapsed <= 0f ? 1f / 60f : MathF.Min(elapsed, LongestFrame)));
        (_audio as RaylibAudio)?.Update();
        UploadPrepared();
        var moved = _renderer.Draw();
        _meter.End(moved);
    }

    /// <summary>One texture the game prepared onto the GPU, so none waits for the frame that first shows it.</summary>
    private void UploadPrepared()
    {
        var prepared = Volatile.Read(ref _prepared);
        if (prepared is null || _uploaded >= prepared.Count) return;
        _textures.TryGet(prepared[_uploaded++], out _);
    }

    private void OpenFrameLog(string path)
    {
        var log = FrameLog.Open(path, out var problem);
        if (log is null) _log.Error($"No se pudo escribir el registro de fotogramas en '{path}': {problem}");
        else
        {
            _meter.LogTo(log);
            _log.Info($"Writing one line per frame to '{path}'.");
        }
    }

    /// <summary>
    /// Borderless rather than exclusive fullscreen: the exclusive mode keeps the old screen size under some servers.
    /// The window is toggled once per change of the wish, so a window manager that refuses is not asked every frame.
    /// </summary>
    private void FollowFullscreenWish()
    {
        var wish = _world.Screen.Fullscreen;
        if (wish == _fullscreenShown) return;
        _fullscreenShown = wish;
        if (wish != IsWindowState(Raylib_cs.ConfigFlags.BorderlessWindowMode)) ToggleBorderlessWindowed();
        // What the window now is, not what was wished, so a refused toggle shows in the log.
        _log.Info(IsWindowState(Raylib_cs.ConfigFlags.BorderlessWindowMode) ? LogLines.Fullscreen : LogLines.Windowed);
    }

    private void UpdateScreen()
    {
        _world.Screen.Width = GetScreenWidth();
        _world.Screen.Height = GetScreenHeight();
        _world.Screen.Dpi = Engine.UI.Screen.DefaultDpi * GetWindowScaleDPI().X;
    }

    private bool SaveScreenshot(string path)
    {
        var saved = ExportScreen(path);
        if (saved) _log.Info($"Screenshot written to '{path}'.");
        else _log.Error($"Screenshot could not be written to '{path}'.");
        return saved;
    }

    private static bool ExportScreen(string path)
    {
        var image = LoadImageFromScreen();
        var saved = ExportImage(image, path);
        UnloadImage(image);
        return saved;
    }

    public void Dispose()
    {
        _world.Dispose();
        _meter.Dispose();
        _renderer.Dispose();
        _textures.Dispose();
        (_audio as IDisposable)?.Dispose();
        _fonts.Dispose();
    }
}
