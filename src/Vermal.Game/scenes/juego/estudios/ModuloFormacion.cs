using Vermal.Catalogue;
using Vermal.Game.Careers.Training;
using Vermal.Scenes.Juego.Turno;
using Vermal.Ui.Texts;

namespace Vermal.Scenes.Juego.Estudios;

/// <summary>Training: the rules of courses, the educational card, and what each of their outcomes shows.</summary>
public static class ModuloFormacion
{
    public static void Crear(ContextoJuego juego)
    {
        var reglas = Reglas(juego);
        var tarjetas = Tarjetas(juego);
        var flujo = new FlujoFormacion(juego, reglas, tarjetas);

        var duracion = juego.Reloj.Duracion;
        duracion._alFinalizarFormacion.AddListener(reglas.FinFormacion.FinalizarFormacion);
        reglas.Bonificacion._alAplicarBonificacionFormacion.AddListener(reglas.Formacion.AplicarBonificacionFormacion);
        duracion._alFinalizarFormacion.AddListener(juego.Trayectoria.RegistrarFinCurso);
        Cartas(juego, reglas, tarjetas, flujo);
        SonidosJuego.Formacion(reglas, flujo);
        CelebracionesJuego.Formacion(juego);
        flujo._alInscribir.AddListener(juego.Trayectoria.RegistrarInicioCurso);
        duracion._alFinalizarFormacion.AddListener(juego.Turno.Tarjetas.Paquete.Registrar);
        reglas.FinFormacion._alConcluirFormacionLaboral.AddListener(juego.Turno.Tarjetas.Paquete.Registrar);
    }

    private static ReglasFormacion Reglas(ContextoJuego juego)
    {
        var o = juego.Objeto;
        var activos = juego.Activos;
        var formacion = o.AddComponent<ControladorFormacion>();
        formacion._casillaActual = activos.CasillaActual;
        formacion._contadorDinero = juego.Dinero;
        formacion._itinerario = juego.Itinerario;
        formacion._controladorDuracionItinerario = juego.Reloj.Duracion;
        var activacion = o.AddComponent<HelperActivacionTarjetaFormacion>();
        activacion._casillaActual = activos.CasillaActual;
        var bonificacion = o.AddComponent<HelperBonificacionFormacion>();
        bonificacion._bonificaciones = juego.Catalogo.Bonificaciones;
        bonificacion._lanzamiento = activos.ResultadoDado;
        var fin = o.AddComponent<HelperFinalizacionFormacion>();
        fin._nivelFormacion = activos.NivelFormacion;
        fin._probabilidadContrato = activos.ProbabilidadEmpleo;
        fin._itinerario = juego.Itinerario;
        fin._probabilidadContratoAlAumentarNivelFormacion = juego.Catalogo.Reglas.ProbabilidadTrasEstudios;
        return new ReglasFormacion(formacion, activacion, bonificacion, fin);
    }

    private static TarjetasFormacion Tarjetas(ContextoJuego juego)
    {
        var (educativo, selector) = SelectorEducativo.Crear(juego);
        var compartidas = juego.Turno.Tarjetas;
        var infoFormacion = juego.Lienzo.GameObject.AddComponent<HelperInformacionFormacionLaboral>();
        infoFormacion._tarjeta = compartidas.Oferta.Info;
        infoFormacion._panel = compartidas.Oferta.Panel;
        infoFormacion._mostrarTarjetaAlActualizarInfo = false;
        var infoBonificacion = juego.Lienzo.GameObject.AddComponent<HelperInformacionBonificacionFormacion>();
        infoBonificacion._tarjeta = compartidas.Resultado.Info;
        infoBonificacion._panel = compartidas.Resultado.Panel;
        return new TarjetasFormacion(educativo, selector, infoFormacion, infoBonificacion);
    }

    /// <summary>Which card answers each outcome, and which squares and throws lead here.</summary>
    private static void Cartas(ContextoJuego juego, ReglasFormacion reglas, TarjetasFormacion tarjetas,
        FlujoFormacion flujo)
    {
        var turno = juego.Turno;
        turno._alCaer[TipoCasilla.InstitucionEducativa] = flujo.EnInstitucion;
        turno._alCaer[TipoCasilla.InstitucionLaboral] = flujo.EnInstitucion;
        CableadoTurno.AlResultadoEn(juego.Activos, EstadosJuego.LanzandoBonificacion, flujo.EvaluarBonificacion);
        reglas.Activacion._activarFormacionEducativaUI.AddListener(flujo.AbrirSelectorEducativo);
        reglas.Activacion._activarFormacionLaboralUI.AddListener(reglas.Formacion.ElegirFormacionLaboral);
        reglas.Activacion._errorHandler.AddListener(flujo.SinInstitucion);
        reglas.Formacion._elegirFormacionLaboral.AddListener(flujo.OfrecerCursoLaboral);
        reglas.Formacion._fondosInsuficientes.AddListener(flujo.FondosInsuficientes);
        var botones = tarjetas.Selector._botonesFormacion;
        for (var i = 0; i < botones.Length; i++)
        {
            var indice = i;
            botones[i]!._boton!.OnClick.AddListener(() => flujo.ElegirCursoEducativo(indice));
        }
        var bonificacion = reglas.Bonificacion._alAplicarBonificacionFormacion;
        bonificacion.AddListener(tarjetas.InfoBonificacion.MostrarInformacionFormacionLaboral);
        bonificacion.AddListener(flujo.BonificacionObtenida);
    }
}
