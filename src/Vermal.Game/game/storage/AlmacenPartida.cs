using Vermal.Engine;
using Vermal.Engine.Logging;
using Vermal.Engine.Storage;

namespace Vermal.Game.Storage;

/// <summary>
/// The one door of the game to the preference file: every key (the saved game and its backup, settings, goal, sector,
/// board, records, achievements, registration key, the player's profile) is read and written here. Before anything
/// else reads or writes a store, it is checked once: a saved game that cannot be read is kept aside and, when the
/// backup holds a readable one, that game is made the current one again before any write, and the store keeps the
/// backup untouched until it is written. What was found is kept as notices for the player, told before a new game or
/// a new registration can replace anything.
/// </summary>
public sealed class AlmacenPartida
{
    private readonly World _mundo;
    private readonly List<string> _avisos = new();
    private IPreferenceStore? _revisado;
    private string? _recuperada;

    // The notice of the saved game's check, until the game scene's own notices take it over.
    private string? _avisoPartida;

    private AlmacenPartida(World mundo) => _mundo = mundo;

    /// <summary>The owner of the world's store, made on first use.</summary>
    public static AlmacenPartida De(World mundo) =>
        mundo.Statics.GetOrCreate(typeof(AlmacenPartida), nameof(De), mundo, static m => new AlmacenPartida(m));

    public ILog Log => _mundo.Log;

    /// <summary>What the player has not been told yet of the store, one text per finding.</summary>
    public IReadOnlyList<string> AvisosPendientes
    {
        get
        {
            _ = Preferencias;
            return _avisos;
        }
    }

    public bool Hay(string llave) => Preferencias.HasKey(llave);

    /// <summary>The stored text, empty when nothing is stored under the key.</summary>
    public string Leer(string llave) => Preferencias.GetString(llave);

    /// <summary>False when the text could not be made durable; the previous one stays.</summary>
    public bool Escribir(string llave, string texto) => Preferencias.SetString(llave, texto);

    /// <summary>Written off the frame loop; the outcome is known when the task ends.</summary>
    public Task<PreferenceWriteOutcome> EscribirSinEsperar(string llave, string texto) =>
        Preferencias.SetStringInBackground(llave, texto);

    public bool Borrar(string llave) => Preferencias.DeleteKey(llave);

    /// <summary>
    /// Keeps a copy of a stored text that could not be used, before anything replaces it, and tells the player.
    /// Returns where the copy went, or null when it could not be kept.
    /// </summary>
    public string? Apartar(string llave, string texto, string que)
    {
        var copia = Preferencias.KeepAside(llave, texto);
        _avisos.Add(TextosAvisoAlmacen.Valor(que, copia));
        return copia;
    }

    /// <summary>Something the player must hear of the stored data, told on the next screen that shows notices.</summary>
    public void Avisar(string texto)
    {
        _ = Preferencias;
        _avisos.Add(texto);
    }

    /// <summary>The notices not told yet, now counted as told: the screen that asked shows them.</summary>
    public IReadOnlyList<string> TomarAvisos()
    {
        var avisos = AvisosPendientes.ToArray();
        _avisos.Clear();
        _recuperada = null;
        _avisoPartida = null;
        return avisos;
    }

    /// <summary>
    /// The saved game; a member the text lacks takes its value from <paramref name="nuevo"/>. A text that cannot be
    /// read is kept aside and left in place: only the new game's first save replaces it.
    /// </summary>
    public LecturaPartida LeerPartida(PerfilDatos nuevo)
    {
        var preferencias = Preferencias;
        // What loading finds, the game scene tells itself.
        if (_avisoPartida is not null) _avisos.Remove(_avisoPartida);
        _avisoPartida = null;
        var texto = preferencias.GetString(DataManager.LlaveGuardado);
        if (string.IsNullOrWhiteSpace(texto)) return new LecturaPartida(EstadoLecturaPartida.Vacia, null, string.Empty);
        if (LecturaPerfil.Leer(texto, nuevo, out var perfil, out var motivo))
        {
            var recuperada = _recuperada;
            _recuperada = null;
            return recuperada is null ? new LecturaPartida(EstadoLecturaPartida.Leida, perfil, string.Empty)
                : new LecturaPartida(EstadoLecturaPartida.Recuperada, perfil, recuperada);
        }
        var copia = preferencias.KeepAside(DataManager.LlaveGuardado, texto) ?? string.Empty;
        Log.Warning(
            $"La partida guardada no se puede leer ({motivo}) y la copia de seguridad no la tiene; el texto quedó en '{copia}'.");
        return new LecturaPartida(EstadoLecturaPartida.Ilegible, null, copia);
    }

    /// <summary>The world's store, checked once before its first use (and again when the world is given another).</summary>
    private IPreferenceStore Preferencias
    {
        get
        {
            var preferencias = _mundo.Preferences;
            if (ReferenceEquals(preferencias, _revisado)) return preferencias;
            _revisado = preferencias;
            _avisos.Clear();
            _recuperada = null;
            _avisoPartida = null;
            if (preferencias.Opening.Current is { } danado)
                _avisos.Add(TextosAvisoAlmacen.Archivo(preferencias.Opening, danado));
            RevisarPartida(preferencias);
            return preferencias;
        }
    }

    /// <summary>
    /// A saved game that cannot be read is replaced by the backup's before anything may write, so no write can leave
    /// the store without the readable game it had.
    /// </summary>
    private void RevisarPartida(IPreferenceStore preferencias)
    {
        var texto = preferencias.GetString(DataManager.LlaveGuardado);
        if (string.IsNullOrWhiteSpace(texto) || LecturaPerfil.Leer(texto, null, out _, out var motivo)) return;
        var copia = preferencias.KeepAside(DataManager.LlaveGuardado, texto) ?? string.Empty;
        var anterior = preferencias.GetPreviousString(DataManager.LlaveGuardado);
        if (LecturaPerfil.EsLegible(anterior) && preferencias.RestorePrevious(DataManager.LlaveGuardado))
        {
            // Written back at once; should the disk refuse, the store still keeps the backup until a write succeeds.
            _ = preferencias.SetStringInBackground(DataManager.LlaveGuardado, anterior);
            _recuperada = copia;
            Log.Warning(
                $"La partida guardada no se puede leer ({motivo}); se recuperó la de la copia de seguridad. El texto dañado quedó en '{copia}'.");
            _avisoPartida = TextosAvisoAlmacen.PartidaRecuperada(copia);
            _avisos.Add(_avisoPartida);
            return;
        }
        Log.Warning(
            $"La partida guardada no se puede leer ({motivo}) y la copia de seguridad no la tiene; el texto quedó en '{copia}'.");
        _avisoPartida = TextosAvisoAlmacen.PartidaIlegible(copia);
        _avisos.Add(_avisoPartida);
    }
}
