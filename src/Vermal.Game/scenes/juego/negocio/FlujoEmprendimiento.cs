using Vermal.Engine;
using Vermal.Game.Business;
using Vermal.Game.Storage;
using Vermal.Scenes.Juego.Turno;
using Vermal.Ui.Kit;
using Vermal.Ui.Texts;

namespace Vermal.Scenes.Juego.Negocio;

/// <summary>Business squares: the sector card and founding, or a throw that improves the business.</summary>
public sealed class FlujoEmprendimiento(
    ContextoJuego juego,
    ReglasEmprendimiento reglas,
    Tarjetas.Piezas sectores,
    ControladorTarjetaEmprendimiento tarjetaSectores,
    HelperInformacionMejora infoMejora)
{
    private SectorEmprendimiento? _sectorElegido;
    private bool _mejoraSinHoras;
    private bool _mejoraAnunciada;
    private bool _equilibrioAlcanzado;
    private int _horasAntesMejora;

    private FlujoTurno Turno => juego.Turno;

    public void EnEmprendimiento() => reglas.Decision.EvaluarEstadoFundacionEmprendimiento();

    public void ElegirSector()
    {
        tarjetaSectores.ActualizarEstadoBotonesSector();
        DetallarSectores();
        reglas.Cancelar.EnEleccionSector = true;
        sectores.Acciones.Configurar("Cerrar", reglas.Cancelar.EvaluarCancelacionDecision);
        sectores.Info.Mostrar();
    }

    /// <summary>Each sector's costs, and what the player lacks to found it.</summary>
    private void DetallarSectores()
    {
        var negocio = juego.Catalogo.Emprendimiento;
        sectores.Info.Contenido =
            TextoNegocio.Eleccion(Math.Min(negocio._cargaHorariaInicial, Emprendimiento.CARGA_HORARIA_MAXIMA));
        var dinero = juego.Activos.Dinero.Value;
        foreach (var boton in tarjetaSectores._botonesSector)
        {
            if (boton?.SectorAsociado is not { } sector || boton.EtiquetaCosto is null) continue;
            var motivo = TextoNegocio.Motivo(sector, dinero);
            boton.EtiquetaCosto.Text = TextoNegocio.Sector(sector) + (motivo is null ? string.Empty : "\n" + motivo);
        }
    }

    public void SectorElegido(SectorEmprendimiento sector)
    {
        reglas.Cancelar.EnEleccionSector = false;
        sectores.Acciones.Configurar("Cerrar", null);
        sectores.Panel.ClosePanel();
        _sectorElegido = sector;
        // The improvement throws of this business draw from its own sector's package.
        if (sector.MejorasDisponiblesSector is { } paquete) reglas.Mejora._paqueteMejora = paquete;
        reglas.Emprendimiento.FundarEmprendimiento(sector);
        var mundo = World.Current;
        if (reglas.Emprendimiento.DatosEmprendimiento?.HaSidoFundado() == true)
            SectorPartida.Recordar(AlmacenPartida.De(mundo), sector);
    }

    public void Fundado() => Turno.Resultado("emprendimiento-fundado", _sectorElegido is null
        ? null
        : $"Sector: {_sectorElegido.Nombre} · {TextoNegocio.Sector(_sectorElegido)}. " +
          $"Beneficio: {Moneda.Texto(juego.Catalogo.Emprendimiento.Beneficio)} al mes.");

    public void NoPuedeFundar() => Turno.Resultado("no-fundar");

    public void PedirMejora() => Turno.PedirLanzamiento("mejora-emprendimiento", EstadosJuego.LanzandoMejora);

    public void NoSePuedeMejorar() => Turno.Resultado("emprendimiento-al-limite");

    public void EvaluarMejora(int resultado)
    {
        _mejoraAnunciada = false;
        _horasAntesMejora = juego.Catalogo.Emprendimiento.CargaHoraria;
        reglas.Mejora.AplicarMejoraSegunLanzamiento();
        if (!_mejoraAnunciada) Turno.Terminar();
    }

    public void SinHorasParaMejora() => _mejoraSinHoras = true;

    /// <summary>Runs after the business controller applied it, so a refusal for hours is already known.</summary>
    public void MejoraAplicada(MejoraEmprendimiento mejora)
    {
        _mejoraAnunciada = true;
        if (_mejoraSinHoras)
        {
            _mejoraSinHoras = false;
            Turno.Resultado("mejora-sin-tiempo", mejora.Name);
            return;
        }
        var tarjeta = Turno.Tarjetas.Resultado;
        tarjeta.Acciones.Configurar("Aceptar", Turno.Terminar);
        infoMejora.MostrarInformacionAplicarMejora(mejora);
        var negocio = juego.Catalogo.Emprendimiento;
        tarjeta.Info.Titulo = TextoNegocio.Titulo(mejora);
        tarjeta.Info.Contenido = TextoNegocio.Contenido(mejora, juego.Activos.ResultadoDado.Value, negocio,
            negocio.CargaHoraria - _horasAntesMejora);
        // The break-even follows the improvement that reached it.
        if (!_equilibrioAlcanzado) return;
        _equilibrioAlcanzado = false;
        Turno.Mostrar(Turno.Tarjetas.Aviso, "punto-equilibrio", null, TextoNegocio.Equilibrio(negocio));
    }

    /// <summary>Heard while the improvement is applied, before its card is written.</summary>
    public void PuntoEquilibrio() => _equilibrioAlcanzado = true;
}
