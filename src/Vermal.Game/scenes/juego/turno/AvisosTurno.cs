using Vermal.Scenes.Juego.Decisiones;
using Vermal.Ui.Texts;

namespace Vermal.Scenes.Juego.Turno;

/// <summary>
/// The notices of what a walk brought, before its landing: each month that could not be paid, each debt's installment
/// left unpaid, each ended job and each ended course, one after another, each answered before the next is asked.
/// </summary>
public sealed class AvisosTurno(ContextoJuego juego, CierreMensual cierre, PaqueteNotificacionFinalizacion paquete)
{
    private readonly Queue<Pregunta> _pendientes = new();
    private Action? _alTerminar;
    private Action<Opcion>? _siguiente;

    /// <summary>The jobs and courses ended since the last notices; the modules register them as they end.</summary>
    public PaqueteNotificacionFinalizacion Paquete => paquete;

    /// <summary>Asks every notice due, then runs <paramref name="alTerminar"/>; at once when none is due.</summary>
    public void Mostrar(Action alTerminar)
    {
        // Taken before they are shown, so a notice is never shown twice.
        foreach (var (mes, faltante) in cierre.Faltantes) _pendientes.Enqueue(new AvisoMesImpago(mes, faltante));
        cierre.Faltantes.Clear();
        if (juego.Finanzas._deudas is { } deudas)
        {
            foreach (var impaga in deudas.Impagas) _pendientes.Enqueue(new AvisoCuotaImpaga(impaga));
            deudas.Impagas.Clear();
        }
        var probabilidad = juego.Activos.ProbabilidadEmpleo.Value;
        foreach (var cargo in paquete._cargosFinalizados) _pendientes.Enqueue(new AvisoFinCargo(cargo, probabilidad));
        var nivel = juego.Activos.NivelFormacion.Value;
        foreach (var curso in paquete._formacionesFinalizadas)
            _pendientes.Enqueue(new AvisoFinCurso(curso, nivel, paquete.ResultadoDe(curso), probabilidad));
        paquete.LimpiarCargos();
        paquete.LimpiarFormaciones();
        _alTerminar = alTerminar;
        Siguiente();
    }

    private void Siguiente()
    {
        if (_pendientes.TryDequeue(out var aviso))
        {
            _siguiente ??= _ => Siguiente();
            juego.Puerto.Preguntar(aviso, _siguiente);
            return;
        }
        var alTerminar = _alTerminar;
        _alTerminar = null;
        alTerminar?.Invoke();
    }
}
