using Vermal.Engine.Input;
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;
using Vermal.Game.Board;
using Vermal.Scenes.Juego.Decisiones;
using Vermal.Visual.Cameras;

namespace Vermal.Scenes.Juego.Turno;

/// <summary>
/// The game's own keys, heard only while the board is the top screen (nothing open over it): Space throws, lets the
/// flying die run faster to its rest, or ends the pawn's walk at once; Home brings the view back. A card whose one
/// choice is the throw takes Space too. Enter, the arrows and Escape are the screens' own.
/// </summary>
public sealed class AtajosJuego : Behaviour
{
    internal FlujoTurno? _flujo;
    internal ScreenLayer? _tablero;
    internal ControladorJugada? _jugada;
    internal DadoAbstracto? _dado;
    internal ControladorCamara? _camara;

    protected override void Update()
    {
        var entrada = GameObject.World.Input;
        var arriba = GameObject.World.EventSystem.TopLayer;
        if (entrada.WasKeyPressed(Key.Space)) Espacio(arriba);
        if (entrada.WasKeyPressed(Key.Home) && arriba == _tablero) _camara?.Restablecer();
    }

    private void Espacio(ScreenLayer? arriba)
    {
        if (arriba == _tablero)
        {
            if (_flujo is { PuedeLanzar: true }) _flujo.LanzarDado();
            else
            {
                _jugada?.Apresurar();
                _dado?.Apresurar();
            }
            return;
        }
        // A card whose one choice is the throw takes Space too, whatever its button says.
        if (_flujo?.Juego.Puerto is PuertoTarjetas puerto && puerto.Mostrada is { } pregunta
            && pregunta.Opciones.Length == 1 && puerto.TarjetaDe(pregunta.GetType())?.Panel.Capa == arriba
            && puerto.Boton(RolOpcion.Lanzar) is { } boton)
            boton.Click();
    }
}
