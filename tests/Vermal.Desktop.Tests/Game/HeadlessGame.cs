using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Vermal.Engine.Cameras;
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;
using Vermal.Game.Board;
using Vermal.Game.Registration;
using Vermal.Game.Storage;
using Vermal.Scenes;
using Vermal.Testing;

namespace Vermal.Desktop.Tests.Game;

/// <summary>
/// One of the game's scenes built headless at the window's size (1280x720 unless told), so a window test can tell where
/// the game draws a widget or a point of the board without hard-coding pixels.
/// </summary>
internal sealed class HeadlessGame : IDisposable
{
    private readonly TestWorld _test = new();

    /// <param name="savedGame">The stored game the scene restores, as the window's run saved it.</param>
    /// <param name="board">The board the window's run drew for that game.</param>
    /// <param name="window">The size of the window the game is laid out in, where it is not the default one.</param>
    public HeadlessGame(string scene, string? savedGame = null, string? board = null, (int Width, int Height)? window = null)
    {
        _test.World.MakeCurrent();
        if (window is (var width, var height)) (_test.World.Screen.Width, _test.World.Screen.Height) = (width, height);
        // The registration form's gender list starts on this one, and the window test picks no other.
        Escenas.Registrar(_test.World).Jugador.InformacionGenero = Genero.Masculino;
        if (savedGame is not null) _test.World.Preferences.SetString(DataManager.LlaveGuardado, savedGame);
        if (board is not null) _test.World.Preferences.SetString(TableroPartida.Llave, board);
        _test.World.Scenes.Load(scene);
        _test.Step();
    }

    [SuppressMessage("Performance", "CA1822", Justification = "The camera of this game, read from its world while that world is current.")]
    public Camera Camera => Camera.Main ?? throw new InvalidOperationException("The scene has no main camera.");

    /// <summary>Runs frames until the condition holds; fails the test when it does not.</summary>
    public void StepUntil(Func<bool> condition, string what) => Assert.True(_test.StepUntil(condition, 1200), $"headless: {what}");

    public T Find<T>() where T : class
    {
        _test.World.MakeCurrent();
        var found = new List<T>();
        _test.World.Scenes.FindAll(found);
        return Assert.Single(found);
    }

    public GameObject Object(string name)
    {
        _test.World.MakeCurrent();
        return GameObject.Find(name) ?? throw new InvalidOperationException($"No object '{name}'.");
    }

    /// <summary>A widget's rectangle in window pixels (origin top left, y down).</summary>
    public Rect Widget(string name)
    {
        _test.World.EventSystem.RebuildLayout();
        return RectTransform.Of(Object(name)).ScreenRect;
    }

    /// <summary>A world point as a window pixel (origin top left, y down).</summary>
    public Vector2 Window(Vector3 world)
    {
        var screen = Camera.WorldToScreenPoint(world);
        return new Vector2(screen.X, Camera.PixelHeight - screen.Y);
    }

    public CasillaComponente Square(int index) => Find<TableroComponente>().ObtenerCasilla(index)!;

    public void Dispose() => _test.Dispose();
}
