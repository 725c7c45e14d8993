using Vermal.Engine.Scenes;
using Vermal.Engine.UI;
using Vermal.Game.Board;
using Vermal.Game.Careers.Jobs;
using Vermal.Scenes.Juego.Tablero;
using Vermal.Visual.Cameras;

namespace Vermal.Scenes.Juego.Turno;

/// <summary>
/// The board's own keys (throw, hurry, view reset, the squares' help), the button that brings the view back, and the
/// help a square shows when pointed at.
/// </summary>
public static class AtajosTablero
{
    public static void Crear(PantallaJuego pantalla, ScreenLayer tablero, BotonesTurno botones, DadoAbstracto dado,
        ControladorCamara camara)
    {
        var juego = pantalla.Juego;
        Ayuda(pantalla, tablero);
        var atajos = new GameObject("Atajos").AddComponent<AtajosJuego>();
        atajos._flujo = juego.Turno;
        atajos._tablero = tablero;
        atajos._jugada = juego.Turno._jugada;
        atajos._dado = dado;
        atajos._camara = camara;
        botones.Vista.OnClick.AddListener(camara.Restablecer);
    }

    /// <summary>Each square's help: what its kind does with the rules' own figures, and a company's jobs now.</summary>
    private static void Ayuda(PantallaJuego pantalla, ScreenLayer capa)
    {
        var juego = pantalla.Juego;
        if (juego.Movimiento._tablero is not { } tablero) return;
        var planes = juego.Catalogo.Tablero;
        var vinculacion = juego.Objeto.GetComponent<ControladorVinculacionLaboral>();
        var ofertas = juego.Objeto.GetComponent<ControladorOfertaEmpleo>();
        string Describir(int indice)
        {
            var plan = planes[indice];
            var texto = TextoCasilla.Que(plan.Tipo, vinculacion?._lanzamientoMinimo ?? 0);
            if (plan.Empresa is { } empresa && ofertas is not null)
                texto += "\n\n" + TextoCasilla.Cargos(
                    ofertas.FiltrarEmpleos(empresa, juego.Activos.NivelFormacion.Value, juego.Itinerario.ObtenerCargos()),
                    juego.Reloj.Dias.DiasPorMes);
            return texto;
        }
        AyudaCasilla.Crear(pantalla.Raiz, tablero, planes, capa, Describir,
            () => Math.Max(0, CasillaDelPeon.Indice(juego)));
    }
}
