using System.Globalization;
using System.Numerics;
using Vermal.Engine;
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;
using Vermal.Game.Goals;
using Vermal.Game.Storage;
using Vermal.Game.Trajectory;
using Vermal.Ui.Kit;

namespace Vermal.Scenes.Juego.Metas;

/// <summary>
/// Follows the career towards its goal and its achievements: each change of the path refreshes the goal's progress
/// and unlocks what the career now meets; the end of the career gives the verdict and the score and enters the
/// record, once.
/// </summary>
public sealed class SeguimientoMetas : Behaviour
{
    internal ContextoJuego? _juego;
    internal Objetivo _objetivo;
    internal Label? _tira;

    /// <summary>The strip's bar: its fill as wide as the way come, green once the goal is met.</summary>
    internal Image? _avance;
    internal Label? _enTrayectoria;
    internal AvisoLogro? _aviso;

    private readonly HashSet<string> _obtenidos = new(StringComparer.Ordinal);
    private readonly List<LogroObtenido> _guardados = new();
    private readonly List<Logro> _deEstaCarrera = new();
    private readonly List<Logro> _nuevos = new();

    public Objetivo Objetivo => _objetivo;

    /// <summary>The achievements this career unlocked, in the order it did.</summary>
    public IReadOnlyList<Logro> LogrosDeEstaCarrera => _deEstaCarrera;

    internal void Cargar(AlmacenPartida almacen)
    {
        _guardados.AddRange(AlmacenLogros.Leer(almacen));
        foreach (var logro in _guardados) _obtenidos.Add(logro.Id);
    }

    public EstadoCarrera Estado()
    {
        var juego = _juego!;
        var trayectoria = juego.Trayectoria;
        var enCero = 0;
        var minimo = int.MaxValue;
        var meses = trayectoria.DineroMensual;
        for (var i = 0; i < meses.Count; i++)
        {
            if (meses[i].dinero == 0) enCero++;
            minimo = Math.Min(minimo, meses[i].dinero);
        }
        int? equilibrio = null;
        foreach (var hito in trayectoria.Hitos)
            if (hito.tipo == TipoHito.PuntoEquilibrio)
            {
                equilibrio = hito.mes;
                break;
            }
        var negocio = juego.Catalogo.Emprendimiento;
        var carrera = juego.Reloj.DuracionCarrera;
        return new EstadoCarrera(
            _objetivo, carrera.MesesTranscurridos, carrera.MesesCarrera, juego.Dinero.Dinero,
            juego.Activos.NivelFormacion.Value,
            trayectoria.Contar(TipoHito.Contratado), trayectoria.Contar(TipoHito.FinCurso),
            negocio.HaSidoFundado() || trayectoria.Contar(TipoHito.EmprendimientoFundado) > 0,
            negocio.PuntoEquilibrioAplicado || trayectoria.Contar(TipoHito.PuntoEquilibrio) > 0,
            enCero, trayectoria.Contar(TipoHito.Eventualidad))
        {
            MesPuntoEquilibrio = equilibrio ?? (negocio.PuntoEquilibrioAplicado ? trayectoria.MesActual : null),
            DineroMinimo = minimo == int.MaxValue ? juego.Dinero.Dinero : minimo,
            NegocioEnMarcha = negocio.HaSidoFundado(),
        };
    }

    /// <summary>
    /// Runs on every change of the path: a month closed, a job, a course, the business, an eventuality.
    /// </summary>
    public void Actualizar()
    {
        var estado = Estado();
        MostrarProgreso(estado);
        Desbloquear(estado);
    }

    /// <summary>
    /// The lines the end-of-career card adds: the goal's verdict, the score and whether it is a record, and the
    /// achievements unlocked too late for their notice to show.
    /// </summary>
    public string CerrarCarrera()
    {
        var estado = Estado();
        Desbloquear(estado);
        // Their notices wait for the board, which the summary does not give back: the summary names them instead.
        var sinAnunciar = new List<Logro>();
        _aviso?.RetirarPendientes(sinAnunciar);
        var progreso = estado.Progreso;
        var puntos = estado.Puntos;
        var mundo = World.Current;
        var almacen = AlmacenPartida.De(mundo);
        var guardado = ObjetivoPartida.Leer(almacen);
        if (!guardado.Registrado)
        {
            guardado.Record = AlmacenRecords.Anotar(almacen, new RecordCarrera
            {
                Meses = estado.MesesCarrera,
                Puntos = puntos,
                Fecha = DateTime.Now.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture),
                Objetivo = ReglasObjetivo.Id(_objetivo),
                Cumplido = progreso.Cumplido,
            });
            guardado.Objetivo = ReglasObjetivo.Id(_objetivo);
            guardado.Logros = sinAnunciar.Select(l => l.Id).ToArray();
            guardado.Registrado = true;
            ObjetivoPartida.Escribir(almacen, guardado);
        }
        var record = guardado.Record;
        mundo.Log.Info($"Puntuación de la carrera: {puntos}{(record ? " (récord)" : string.Empty)}");
        var objetivo = _objetivo == Objetivo.Ninguno
            ? "Sin objetivo"
            : $"Objetivo «{ReglasObjetivo.Nombre(_objetivo, estado.MesesCarrera)}»: " +
              (progreso.Cumplido ? "cumplido" : "no cumplido");
        var linea = $"{objetivo} · Puntuación: {puntos.ToString("N0", CultureInfo.GetCultureInfo("es-ES"))}" +
                    (record ? $" · ¡Nuevo récord en carreras de {estado.MesesCarrera} meses!" : string.Empty);
        var logros = CatalogoLogros.Todos.Where(l => guardado.Logros.Contains(l.Id)).Select(l => l.Nombre).ToArray();
        return logros.Length == 0 ? linea : linea + "\nLogros desbloqueados: " + string.Join(" · ", logros);
    }

    private void MostrarProgreso(EstadoCarrera estado)
    {
        if (_objetivo == Objetivo.Ninguno || (_tira is null && _enTrayectoria is null)) return;
        var progreso = estado.Progreso;
        var cumplido = progreso.Cumplido ? " (cumplido)" : string.Empty;
        var texto = $"Objetivo: {ReglasObjetivo.Nombre(_objetivo, estado.MesesCarrera)} · {progreso.Texto}{cumplido}";
        if (_tira is not null) _tira.Text = texto;
        if (_enTrayectoria is not null) _enTrayectoria.Text = texto;
        if (_avance?.Transform.Parent?.GetComponent<RectTransform>() is not { } pista) return;
        _avance.RectTransform.SizeDelta = new Vector2(pista.SizeDelta.X * progreso.Avance, pista.SizeDelta.Y);
        _avance.Color = progreso.Cumplido ? Paleta.Exito : Paleta.Primario;
    }

    private void Desbloquear(EstadoCarrera estado)
    {
        _nuevos.Clear();
        string? hoy = null;
        var todos = CatalogoLogros.Todos;
        for (var i = 0; i < todos.Count; i++)
        {
            var logro = todos[i];
            if (_obtenidos.Contains(logro.Id) || !logro.Condicion(estado)) continue;
            hoy ??= DateTime.Now.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
            _obtenidos.Add(logro.Id);
            _guardados.Add(new LogroObtenido { Id = logro.Id, Fecha = hoy });
            _deEstaCarrera.Add(logro);
            _nuevos.Add(logro);
        }
        if (_nuevos.Count == 0) return;
        var mundo = World.Current;
        AlmacenLogros.Guardar(AlmacenPartida.De(mundo), _guardados);
        foreach (var logro in _nuevos) mundo.Log.Info(LineasLog.LogroDesbloqueado + logro.Nombre);
        _aviso?.Mostrar(_nuevos);
    }
}
