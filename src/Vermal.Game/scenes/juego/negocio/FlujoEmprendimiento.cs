using Vermal.Engine;
using Vermal.Game.Business;
using Vermal.Game.Storage;
using Vermal.Scenes.Juego.Decisiones;
using Vermal.Scenes.Juego.Turno;
using Vermal.Ui.Texts;

namespace Vermal.Scenes.Juego.Negocio;

/// <summary>
/// Business squares: the choice of sector and founding; with the business founded, a throw that improves it, letting
/// the square pass, or selling it. A sale can also be asked for between turns.
/// </summary>
public sealed class FlujoEmprendimiento(ContextoJuego juego, ReglasEmprendimiento reglas)
{
    private SectorEmprendimiento? _sectorElegido;
    private EleccionSector? _eleccion;
    private Action<Opcion>? _alElegir;
    private Action<Opcion>? _alResponderMejora;
    private Action<Opcion>? _alConfirmarEnCasilla;
    private Action<Opcion>? _alLeerVentaEnCasilla;
    private bool _alLimite;
    private Action<Opcion>? _alLeerMejora;
    private Action<Opcion>? _alLeerAviso;
    private bool _mejoraSinHoras;
    private bool _mejoraAnunciada;
    private bool _equilibrioAlcanzado;
    private int _horasAntesMejora;

    /// <summary>Raised with the sector chosen, before the business is founded in it.</summary>
    internal ControladorTarjetaEmprendimiento.SectorEvent _alElegirSector = new();

    private FlujoTurno Turno => juego.Turno;

    public void EnEmprendimiento() => reglas.Decision.EvaluarEstadoFundacionEmprendimiento();

    public void ElegirSector()
    {
        var negocio = juego.Catalogo.Emprendimiento;
        _eleccion = EleccionSector.De(juego.Catalogo.Sectores, juego.Activos.Dinero.Value,
            Math.Min(negocio._cargaHorariaInicial, Emprendimiento.CARGA_HORARIA_MAXIMA),
            juego.Reloj.MesesRestantesCarrera) with
        {
            ParteInversionVenta = juego.Catalogo.Negocio.ParteInversionVenta,
            MesesBeneficioVenta = juego.Catalogo.Negocio.MesesBeneficioVenta,
        };
        reglas.Cancelar.EnEleccionSector = true;
        _alElegir ??= Elegido;
        juego.Puerto.Preguntar(_eleccion, _alElegir);
    }

    private void Elegido(Opcion opcion)
    {
        var eleccion = _eleccion!;
        _eleccion = null;
        if (opcion.Rol == RolOpcion.Elegir) _alElegirSector.Invoke(eleccion.Sectores[opcion.Elemento]);
        else reglas.Cancelar.EvaluarCancelacionDecision();
    }

    public void SectorElegido(SectorEmprendimiento sector)
    {
        reglas.Cancelar.EnEleccionSector = false;
        _sectorElegido = sector;
        // The improvement throws of this business draw from its own sector's package.
        if (sector.MejorasDisponiblesSector is { } paquete) reglas.Mejora._paqueteMejora = paquete;
        reglas.Emprendimiento.FundarEmprendimiento(sector);
        var mundo = World.Current;
        if (reglas.Emprendimiento.DatosEmprendimiento?.HaSidoFundado() == true)
            SectorPartida.Recordar(AlmacenPartida.De(mundo), sector);
    }

    public void Fundado()
    {
        var sector = _sectorElegido;
        var beneficio = juego.Catalogo.Emprendimiento.Beneficio;
        Turno.Resultado("emprendimiento-fundado", sector is null
            ? null
            : () => $"Sector: {sector.Nombre} · {TextoNegocio.Sector(sector)}. " +
                    $"Beneficio: {Moneda.Texto(beneficio)} al mes.");
    }

    public void NoPuedeFundar() => Turno.Resultado("no-fundar");

    public void PedirMejora() => PreguntarMejora(alLimite: false);

    /// <summary>A business at its most hours cannot grow; it can still be kept or sold.</summary>
    public void NoSePuedeMejorar() => PreguntarMejora(alLimite: true);

    private void PreguntarMejora(bool alLimite)
    {
        _alLimite = alLimite;
        var negocio = juego.Catalogo.Emprendimiento;
        _alResponderMejora ??= ResponderMejora;
        juego.Puerto.Preguntar(PedidoMejora.De(negocio.Beneficio, negocio.CargaHoraria, alLimite,
            PronosticoMejora.De(reglas.Mejora._paqueteMejora), reglas.Emprendimiento.ValorVenta(),
            juego.Reloj.MesesRestantesCarrera) with
        {
            MesesBeneficioVenta = juego.Catalogo.Negocio.MesesBeneficioVenta,
        }, _alResponderMejora);
    }

    private void ResponderMejora(Opcion opcion)
    {
        switch (opcion.Rol)
        {
            case RolOpcion.Lanzar:
                Turno.LanzarPara(EstadoJuego.LanzandoMejora);
                break;
            case RolOpcion.Vender:
                _alConfirmarEnCasilla ??= ConfirmadaEnCasilla;
                juego.Puerto.Preguntar(Confirmacion(), _alConfirmarEnCasilla);
                break;
            default:
                Turno.Terminar();
                break;
        }
    }

    /// <summary>Kept, the square's own choice comes back; sold, the turn ends once the sale is read.</summary>
    private void ConfirmadaEnCasilla(Opcion opcion)
    {
        if (opcion.Rol != RolOpcion.Aceptar)
        {
            PreguntarMejora(_alLimite);
            return;
        }
        _alLeerVentaEnCasilla ??= _ => Turno.Terminar();
        Vender(_alLeerVentaEnCasilla);
    }

    /// <summary>
    /// A sale asked for between turns: the confirmation, and the sale once read; <paramref name="alTerminar"/> runs
    /// once it is over, sold or kept.
    /// </summary>
    public bool OfrecerVenta(Action alTerminar)
    {
        if (!juego.Catalogo.Emprendimiento.HaSidoFundado()) return false;
        juego.Puerto.Preguntar(Confirmacion(), opcion =>
        {
            if (opcion.Rol == RolOpcion.Aceptar) Vender(_ => alTerminar());
            else alTerminar();
        });
        return true;
    }

    private ConfirmacionVenta Confirmacion()
    {
        var negocio = juego.Catalogo.Emprendimiento;
        return new ConfirmacionVenta(reglas.Emprendimiento._sector?.Nombre ?? string.Empty,
            reglas.Emprendimiento.ValorVenta(), negocio.Beneficio, negocio.CargaHoraria,
            juego.Reloj.MesesRestantesCarrera);
    }

    private void Vender(Action<Opcion> alLeer)
    {
        var sector = reglas.Emprendimiento._sector?.Nombre ?? string.Empty;
        var valor = reglas.Emprendimiento.ValorVenta();
        reglas.Emprendimiento.VenderEmprendimiento();
        juego.Puerto.Preguntar(new ResultadoVenta(sector, valor), alLeer);
    }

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
            Turno.Resultado("mejora-sin-tiempo", () => mejora.Name);
            return;
        }
        _alLeerMejora ??= AlLeerMejora;
        juego.Puerto.Preguntar(new ResultadoMejora(mejora, juego.Activos.ResultadoDado.Value,
            juego.Catalogo.Emprendimiento.CargaHoraria - _horasAntesMejora), _alLeerMejora);
    }

    /// <summary>The break-even follows the improvement that reached it, on its own card; then the turn ends.</summary>
    private void AlLeerMejora(Opcion opcion)
    {
        if (!_equilibrioAlcanzado)
        {
            Turno.Terminar();
            return;
        }
        _equilibrioAlcanzado = false;
        _alLeerAviso ??= _ => Turno.Terminar();
        juego.Puerto.Preguntar(new Aviso("punto-equilibrio", TextoNegocio.Equilibrio(juego.Catalogo.Emprendimiento)),
            _alLeerAviso);
    }

    /// <summary>Heard while the improvement is applied, before its card is written.</summary>
    public void PuntoEquilibrio() => _equilibrioAlcanzado = true;
}
