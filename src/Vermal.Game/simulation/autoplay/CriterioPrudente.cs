using Vermal.Engine;
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;
using Vermal.Game.Business;
using Vermal.Game.Careers.Jobs;
using Vermal.Game.Careers.Training;
using Vermal.Scenes.Juego;
using Vermal.Ui.Kit;
using Vermal.Ui.Texts;

namespace Vermal.Simulation.Autoplay;

/// <summary>
/// How a careful player weighs an offer of one game: money spent must leave a reserve, hours taken must leave one
/// hour free, and a business is founded only out of savings that, beyond that reserve, carry its first months of loss.
/// </summary>
public sealed class CriterioPrudente
{
    /// <summary>About four months of the smallest monthly costs.</summary>
    public const int Reserva = 600;

    /// <summary>A new business loses its base cost every month until an improvement brings it to break-even.</summary>
    public const int MesesDePerdida = 6;

    private readonly ContextoJuego _juego;
    private readonly HelperSelectorFormacionEducativa? _cursos;
    private readonly ControladorTarjetaEmprendimiento? _sectores;
    private readonly ControladorAplicacionEmpleo? _aplicacion;
    private readonly HelperInformacionFormacionLaboral? _cursoLaboral;

    public CriterioPrudente(ContextoJuego juego, World mundo)
    {
        _juego = juego;
        _cursos = Primero<HelperSelectorFormacionEducativa>(mundo);
        _sectores = Primero<ControladorTarjetaEmprendimiento>(mundo);
        _aplicacion = Primero<ControladorAplicacionEmpleo>(mundo);
        _cursoLaboral = Primero<HelperInformacionFormacionLaboral>(mundo);
    }

    public bool Conviene(Button boton)
    {
        var dinero = _juego.Dinero.Dinero;
        switch (Widgets.EtiquetaDe(boton).Text)
        {
            case "Postularme":
                return _aplicacion?.UltimoCargoDisponible is not { } cargo || HoraLibre(cargo.CargaHoraria);
            case "Inscribirme":
                return _cursoLaboral?.FormacionElegida is not { } laboral
                       || (HoraLibre(laboral.CargaHoraria) && dinero - laboral.Costo >= Reserva);
        }
        foreach (var entrada in _cursos?._botonesFormacion ?? [])
            if (entrada?._boton == boton && entrada._formacion is { } curso)
                return HoraLibre(curso.CargaHoraria) && dinero - curso.Costo >= Reserva;
        foreach (var entrada in _sectores?._botonesSector ?? [])
            if (entrada?.BotonInteraccion == boton && entrada.SectorAsociado is { } sector)
                return dinero - sector.InversionInicial >= Reserva + MesesDePerdida * sector.CostoBaseEmprendimiento;
        return true;
    }

    private bool HoraLibre(int horas) => _juego.Reloj.Tiempo.HayCargaDisponible(horas);

    private static T? Primero<T>(World mundo) where T : Behaviour
    {
        var encontrados = new List<T>(1);
        mundo.Scenes.FindAll(encontrados);
        return encontrados.Count == 0 ? null : encontrados[0];
    }
}
