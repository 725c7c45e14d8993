using Vermal.Engine.Scenes;
using Vermal.Engine.UI;
using Vermal.Game.Board;
using Vermal.Visual.Cameras;

namespace Vermal.Scenes.Juego.Turno;

/// <summary>The board's own keys (throw, hurry, view reset) and the button that brings the view back.</summary>
public static class AtajosTablero
{
    public static void Crear(ContextoJuego juego, ScreenLayer tablero, BotonesTurno botones, DadoAbstracto dado,
        ControladorCamara camara)
    {
        var atajos = new GameObject("Atajos").AddComponent<AtajosJuego>();
        atajos._flujo = juego.Turno;
        atajos._tablero = tablero;
        atajos._jugada = juego.Turno._jugada;
        atajos._dado = dado;
        atajos._camara = camara;
        botones.Vista.OnClick.AddListener(camara.Restablecer);
    }
}
