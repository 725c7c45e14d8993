/*
 * Prepares the offer card once and refills it each time an OfertaCargo is asked. The job's own
 * text is written first, then the heading, the agency line, the figures and any lack of hours are
 * set around it. It needs the hiring rule already on the game's object, so the employment module
 * must have been created before.
 */
using Vermal.Catalogue;
using Vermal.Game.Careers.Jobs;
using Vermal.Scenes.Juego.Turno;
using Vermal.Ui.Texts;

namespace Vermal.Scenes.Juego.Empleo;

/// <summary>
/// How the window shows a job offer (the company's text on the offer card, then the figures it is decided on) and the
/// card that leaves a job.
/// </summary>
public static class PresentacionEmpleo
{
    private const string Oferta =
        "¡La empresa {EMPRESA} tiene un cargo disponible para ti!\n\n{CARGO_NOMBRE}\n{CARGO_DESCRIPCION}";

    public static void Registrar(PantallaJuego pantalla)
    {
        TarjetaRenuncia.Registrar(pantalla);
        var juego = pantalla.Juego;
        var tarjeta = pantalla.Tarjetas.Oferta;
        var infoCargo = pantalla.Lienzo.GameObject.AddComponent<HelperInformacionCargo>();
        infoCargo._tarjeta = tarjeta.Info;
        infoCargo._empresaSeleccionada = juego.Activos.EmpresaSeleccionada;
        infoCargo._casillaActual = juego.Activos.CasillaActual;
        // Written at once, so the offer's numbers can follow the job's text on the same card.
        infoCargo._delayMostrarInfo = 0;
        infoCargo._templateContenido = Oferta;
        infoCargo._templateInfoSector = TextoOferta.CabeceraEmpresa;
        var vinculacion = juego.Objeto.GetComponent<ControladorVinculacionLaboral>()!;
        // Kept as a function so the odds are worked out with the probability at the time of the
        // throw, not the one at registration.
        pantalla.Tarjetas.Lanzamientos[EstadoJuego.LanzandoVinculacion] = () =>
            TextoOferta.Contratacion(vinculacion, juego.Activos.ProbabilidadEmpleo.Value);
        pantalla.Puerto.Presentar<OfertaCargo>(tarjeta, (oferta, responder) =>
        {
            // The numbers are positions in the offer's options: 0 is the application, whose
            // availability is read below, and 1 lets the job go.
            tarjeta.Acciones.Configurar("Postularme", () => responder(0), "Ahora no", () => responder(1));
            // Writes the card's content, so it has to come before the agency line and the hours
            // warning, which are joined to that text.
            infoCargo.MostrarInfoCargo(oferta.Cargo);
            CabeceraCasilla.De(tarjeta, oferta.DeAgencia ? TipoCasilla.AgenciaEmpleo : TipoCasilla.Empresa);
            var info = tarjeta.Info;
            info.Contenido = (oferta.DeAgencia ? TextoOferta.DeAgencia + "\n\n" : string.Empty) + info.Contenido;
            tarjeta.Cifras.Mostrar(TextoOferta.Datos(oferta, juego.Reloj.Dias.DiasPorMes),
                TextoOferta.Contratacion(vinculacion, oferta.Probabilidad));
            var postular = oferta.Opciones[0];
            // The button is set on every offer, since the card is reused and an earlier offer may
            // have left it disabled.
            tarjeta.Acciones.Primario!.Interactable = postular.Disponible;
            if (!postular.Disponible)
                info.Contenido += "\n\n" +
                                  TextoOferta.SinHoras(oferta.Cargo.CargaHoraria, oferta.HorasEnUso, oferta.HorasMaximas);
            info.Mostrar();
            return [tarjeta.Acciones.Primario, tarjeta.Acciones.Secundario];
        });
    }
}
