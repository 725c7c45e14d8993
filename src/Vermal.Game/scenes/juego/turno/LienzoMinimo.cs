using Vermal.Engine;
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;

namespace Vermal.Scenes.Juego.Turno;

/// <summary>
/// Keeps the game's screen at least as wide and as tall as it was laid out for: a window narrower than 16:9 scales the
/// screen by its width, a wider one by its height, so no part of the layout is pushed under another.
/// </summary>
public sealed class LienzoMinimo : Behaviour
{
    internal Canvas? _lienzo;

    protected override void LateUpdate()
    {
        if (_lienzo is null) return;
        var referencia = _lienzo.ReferenceResolution;
        var pantalla = World.Current.Screen;
        _lienzo.MatchWidthOrHeight = pantalla.Aspect < referencia.X / referencia.Y ? 0f : 1f;
    }
}
