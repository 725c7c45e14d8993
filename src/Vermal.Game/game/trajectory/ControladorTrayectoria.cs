using Vermal.Engine.Events;
using Vermal.Engine.Objects;
using Vermal.Engine.Scenes;
using Vermal.Game.Board;
using Vermal.Game.Business;
using Vermal.Game.Careers.Catalogue;
using Vermal.Game.Careers.Jobs;
using Vermal.Game.Events;
using Vermal.Game.Money;
using Vermal.Game.Storage;
using Vermal.Ui.Texts;

namespace Vermal.Game.Trajectory;

/// <summary>
/// Keeps the player's path as the game runs: hirings and ended contracts, courses begun and finished, the business,
/// eventualities, and the money each month closes with. Every operation is wired by content to the moment it records.
/// </summary>
public class ControladorTrayectoria : Behaviour
{
    internal ContadorDiasComponente? _contadorDias;
    internal ContadorDinero? _contadorDinero;
    internal ControladorAplicacionEmpleo? _aplicacionEmpleo;
    internal ConjuntoEmpresas? _empresas;

    /// <summary>The debts the path shows beside the money; none when the game keeps none.</summary>
    internal ControladorDeudas? _deudas;
    internal BoundEvent _alCambiar = new();

    private readonly List<HitoTrayectoria> _hitos = new();
    private readonly List<PuntoDinero> _dineroMensual = new();
    private SectorEmprendimiento? _sectorElegido;
    private bool _mejoraSinHoras;

    public IReadOnlyList<HitoTrayectoria> Hitos => _hitos;

    public IReadOnlyList<PuntoDinero> DineroMensual => _dineroMensual;

    /// <summary>The net of the last monthly settlement, kept with the path; none before the first one.</summary>
    public int? UltimoNeto => _dineroMensual.Count > 0 ? _dineroMensual[^1].neto : null;

    public ControladorDeudas? Deudas => EngineObject.Exists(_deudas) ? _deudas : null;

    /// <summary>Grows on every change, so a view redraws only when there is something new.</summary>
    public int Version { get; private set; }

    public int MesActual =>
        EngineObject.Exists(_contadorDias)
            ? _contadorDias!.ObtenerMesesTranscurridos(_contadorDias.DiasTranscurridos) + 1 : 1;

    public int Contar(TipoHito tipo)
    {
        var cuenta = 0;
        foreach (var hito in _hitos)
            if (hito.tipo == tipo) cuenta++;
        return cuenta;
    }

    /// <summary>The job just won is the one last applied for.</summary>
    public void RegistrarContratacion()
    {
        var cargo = EngineObject.Exists(_aplicacionEmpleo) ? _aplicacionEmpleo!.UltimoCargoDisponible : null;
        if (cargo is not null) Registrar(TipoHito.Contratado, DescribirCargo(cargo));
    }

    public void RegistrarFinContrato(Cargo? cargo)
    {
        if (cargo is not null) Registrar(TipoHito.FinContrato, DescribirCargo(cargo));
    }

    public void RegistrarRenuncia(Cargo? cargo)
    {
        if (cargo is not null) Registrar(TipoHito.Renuncia, DescribirCargo(cargo));
    }

    public void RegistrarInicioCurso(Formacion? curso)
    {
        if (curso is not null) Registrar(TipoHito.InicioCurso, curso.Nombre);
    }

    public void RegistrarFinCurso(Formacion? curso)
    {
        if (curso is not null) Registrar(TipoHito.FinCurso, curso.Nombre);
    }

    /// <summary>The founding itself carries no sector, so the choice that leads to it is remembered.</summary>
    public void RecordarSector(SectorEmprendimiento? sector) => _sectorElegido = sector;

    public void RegistrarFundacion()
    {
        Registrar(TipoHito.EmprendimientoFundado, _sectorElegido?.Nombre ?? string.Empty);
        _sectorElegido = null;
    }

    /// <summary>Heard before the improvement itself: an improvement refused for lack of hours never happened.</summary>
    public void AnotarMejoraSinHoras() => _mejoraSinHoras = true;

    public void RegistrarMejora(MejoraEmprendimiento? mejora)
    {
        var rechazada = _mejoraSinHoras;
        _mejoraSinHoras = false;
        if (mejora is null || rechazada) return;
        Registrar(mejora.Dinero < 0 ? TipoHito.RetrocesoEmprendimiento : TipoHito.MejoraEmprendimiento, mejora.Name);
    }

    public void RegistrarMejoraCancelada(MejoraEmprendimiento? mejora)
    {
        if (mejora is not null) Registrar(TipoHito.MejoraCancelada, mejora.Name);
    }

    public void RegistrarPuntoEquilibrio() => Registrar(TipoHito.PuntoEquilibrio, string.Empty);

    public void RegistrarVenta(VentaEmprendimiento? venta)
    {
        if (venta is null) return;
        var valor = Moneda.Texto(venta.Valor);
        Registrar(TipoHito.EmprendimientoVendido,
            string.IsNullOrEmpty(venta.Sector?.Nombre) ? valor : venta.Sector.Nombre + " por " + valor);
    }

    public void RegistrarCancelacionEmprendimiento() => Registrar(TipoHito.EmprendimientoCancelado, string.Empty);

    public void RegistrarEventualidad(Eventualidad? eventualidad) => RegistrarEventualidad(eventualidad, null);

    /// <summary>An eventuality the player answered, with the option taken.</summary>
    public void RegistrarEventualidad(Eventualidad? eventualidad, OpcionEventualidad? opcion)
    {
        if (eventualidad is null) return;
        var nombre = eventualidad.Nombre ?? string.Empty;
        Registrar(TipoHito.Eventualidad, opcion is null ? nombre : nombre + " (" + opcion.Texto + ")");
    }

    public void RegistrarDeuda(Deuda deuda) =>
        Registrar(TipoHito.DeudaContraida,
            $"{deuda.Nombre}, {Moneda.Texto(deuda.Saldo)} a {Moneda.Texto(deuda.Cuota)} al mes" +
            (deuda.Permanencia ? " (permanencia)" : string.Empty));

    public void RegistrarDeudaSaldada(Deuda deuda) => Registrar(TipoHito.DeudaSaldada, deuda.Nombre);

    public void RegistrarCuotaImpaga(CuotaImpaga impaga) =>
        Registrar(TipoHito.CuotaSinPagar,
            $"{impaga.Deuda.Nombre}, faltaron {Moneda.Texto(impaga.Faltante)} " +
            $"(recargo de {Moneda.Texto(impaga.Recargo)})");

    /// <summary>
    /// The money a month opens with, after its settlement; a second settlement in one month replaces the first.
    /// </summary>
    public void RegistrarCierreMes()
    {
        if (AnotarDinero()) Cambio();
    }

    /// <summary>The net of the settlement just recorded, on the month it opened.</summary>
    public void AnotarNetoMes(int neto)
    {
        if (_dineroMensual.Count == 0) return;
        _dineroMensual[^1].neto = neto;
        Cambio();
    }

    /// <summary>
    /// A saved path is taken as it is; a game without one (new, or saved before paths were kept) starts here.
    /// </summary>
    public void Restaurar(TrayectoriaInfo? trayectoria)
    {
        _hitos.Clear();
        _dineroMensual.Clear();
        _sectorElegido = null;
        _mejoraSinHoras = false;
        if (trayectoria is null)
        {
            AnotarDinero();
        }
        else
        {
            _hitos.AddRange(trayectoria.hitos);
            _dineroMensual.AddRange(trayectoria.dineroMensual);
        }
        Cambio();
    }

    public TrayectoriaInfo Capturar() => new() { hitos = _hitos.ToArray(), dineroMensual = _dineroMensual.ToArray() };

    private bool AnotarDinero()
    {
        if (!EngineObject.Exists(_contadorDinero)) return false;
        var mes = MesActual;
        var dinero = _contadorDinero!.Dinero;
        if (_dineroMensual.Count > 0 && _dineroMensual[^1].mes == mes) _dineroMensual[^1].dinero = dinero;
        else _dineroMensual.Add(new PuntoDinero { mes = mes, dinero = dinero });
        return true;
    }

    private void Registrar(TipoHito tipo, string detalle)
    {
        _hitos.Add(new HitoTrayectoria { mes = MesActual, tipo = tipo, detalle = detalle });
        Cambio();
    }

    private void Cambio()
    {
        Version++;
        _alCambiar.Invoke();
    }

    private string DescribirCargo(Cargo cargo)
    {
        var empresa = EmpresaDe(cargo);
        return empresa is null
            || string.IsNullOrEmpty(empresa.Nombre) ? cargo.Titulo : cargo.Titulo + " en " + empresa.Nombre;
    }

    private Empresa? EmpresaDe(Cargo cargo)
    {
        if (!EngineObject.Exists(_empresas) || _empresas!.Datos is not { } empresas) return null;
        foreach (var empresa in empresas)
            if (empresa?.Cargos is { } cargos && Array.IndexOf(cargos, cargo) >= 0) return empresa;
        return null;
    }
}
