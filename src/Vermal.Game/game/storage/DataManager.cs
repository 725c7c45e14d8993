using System.Collections;
using System.Text.Json;
using System.Text.Json.Nodes;
using Vermal.Engine;
using Vermal.Engine.Events;
using Vermal.Engine.Objects;
using Vermal.Engine.Scenes;
using Vermal.Engine.Storage;

namespace Vermal.Game.Storage;

/// <summary>
/// Reads and writes the one saved game, a JSON text under "savedata" in the preference store. Loading never deletes
/// nor overwrites anything: a stored text that cannot be read is copied aside and looked for in the store's backup,
/// and only a new game the player goes on with replaces it, at its first save. Saves are written off the frame loop.
/// </summary>
public class DataManager : Behaviour
{
    public const string LlaveGuardado = "savedata";

    internal InspectorPerfilDatos? _modeloPerfilDatosNuevo;
    internal PerfilEvent _perfilDatosCargado = new();
    internal PerfilEvent _perfilDatosNuevo = new();

    /// <summary>
    /// The save could not be read nor found in the backup; carries where the text was kept (empty when it could not
    /// be).
    /// </summary>
    internal BoundEvent<string> _alCargarError = new();

    /// <summary>
    /// The save could not be read and the backup's was restored; carries where the unreadable text was kept.
    /// </summary>
    internal BoundEvent<string> _alRecuperarCopia = new();

    internal PerfilEvent _perfilDatosGuardado = new();
    internal BoundEvent _alGuardarError = new();

    private readonly TextoPerfilDatos _texto = new();

    public PerfilDatos? PerfilDatosRegistrado { get; private set; }

    public bool UltimoPerfilCargadoDesdeArchivo { get; private set; }

    public void CargarDesdeRuta()
    {
        var preferencias = World.Current.Preferences;
        var texto = preferencias.GetString(LlaveGuardado);
        var nuevo = PerfilNuevo();
        if (string.IsNullOrWhiteSpace(texto))
        {
            Empezar(nuevo, desdeArchivo: false);
            return;
        }
        var desdeArchivo = LeerPerfil(texto, nuevo, out var perfil, out var motivo);
        if (!desdeArchivo)
        {
            var copia = preferencias.KeepAside(LlaveGuardado, texto) ?? string.Empty;
            desdeArchivo = LeerPerfil(preferencias.GetPreviousString(LlaveGuardado), nuevo, out perfil, out _);
            if (desdeArchivo)
            {
                World.Current.Log.Warning(
                    $"La partida guardada no se puede leer ({motivo}); se recuperó la de la copia de seguridad. El texto dañado quedó en '{copia}'.",
                    this);
                _alRecuperarCopia.Invoke(copia);
            }
            else
            {
                World.Current.Log.Warning(
                    $"La partida guardada no se puede leer ({motivo}) y la copia de seguridad no la tiene; el texto quedó en '{copia}'.",
                    this);
                _alCargarError.Invoke(copia);
            }
        }
        Empezar(perfil ?? nuevo, desdeArchivo);
    }

    private void Empezar(PerfilDatos perfil, bool desdeArchivo)
    {
        PerfilDatosRegistrado = perfil;
        UltimoPerfilCargadoDesdeArchivo = desdeArchivo;
        if (desdeArchivo) _perfilDatosCargado.Invoke(perfil);
        else _perfilDatosNuevo.Invoke(perfil);
    }

    /// <summary>
    /// Replaces the saved game. The frame goes on while the disk is written; the outcome is raised once it is known
    /// (at once when the store answers at once). When it fails the previous save stays on disk.
    /// </summary>
    public void GuardarARuta(PerfilDatos? perfilDatos)
    {
        if (perfilDatos is null) return;
        var texto = _texto.Escribir(perfilDatos);
        var escritura = World.Current.Preferences.SetStringInBackground(LlaveGuardado, texto);
        if (escritura.IsCompleted) InformarGuardado(perfilDatos, escritura.Result);
        else StartTask(EsperarGuardado(perfilDatos, escritura));
    }

    /// <summary>The profile in the text, or null when the text is not a readable profile.</summary>
    public static PerfilDatos? ConvertirAPerfilDatos(string? datos) =>
        LeerPerfil(datos, null, out var perfil, out _) ? perfil : null;

    private IEnumerator EsperarGuardado(PerfilDatos perfilDatos, Task<PreferenceWriteOutcome> escritura)
    {
        yield return escritura;
        InformarGuardado(perfilDatos, escritura.Result);
    }

    private void InformarGuardado(PerfilDatos perfilDatos, PreferenceWriteOutcome resultado)
    {
        if (resultado.IsLarge)
            World.Current.Log.Warning(
                $"El archivo de preferencias ocupa {resultado.Bytes} bytes; cada guardado lo escribe entero.", this);
        if (!resultado.Written)
        {
            World.Current.Log.Error(
                $"No se pudo guardar la partida ({resultado.Error}); en el disco sigue la anterior.", this);
            _alGuardarError.Invoke();
            return;
        }
        _perfilDatosGuardado.Invoke(perfilDatos);
    }

    /// <summary>
    /// Reads a profile; a member the text lacks takes its value from <paramref name="base"/> (the new game's), so an
    /// older or shorter save starts those parts as a new game would.
    /// </summary>
    private static bool LeerPerfil(string? datos, PerfilDatos? @base, out PerfilDatos? perfil, out string motivo)
    {
        perfil = null;
        motivo = string.Empty;
        if (string.IsNullOrWhiteSpace(datos))
        {
            motivo = "el texto está vacío";
            return false;
        }
        try
        {
            if (JsonNode.Parse(datos) is not JsonObject leido)
            {
                motivo = "el texto no contiene un perfil";
                return false;
            }
            if (@base is not null) Completar(leido, @base);
            perfil = leido.Deserialize(PerfilDatosJsonContext.Texto.PerfilDatos);
            if (perfil is null) motivo = "el texto no contiene un perfil";
            return perfil is not null;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException)
        {
            motivo = exception.Message;
            return false;
        }
    }

    private static void Completar(JsonObject leido, PerfilDatos @base)
    {
        var completo = JsonSerializer.SerializeToNode(@base, PerfilDatosJsonContext.Texto.PerfilDatos)!.AsObject();
        foreach (var (nombre, valor) in completo)
            if (!leido.ContainsKey(nombre)) leido[nombre] = valor?.DeepClone();
    }

    private PerfilDatos PerfilNuevo() =>
        EngineObject.Exists(_modeloPerfilDatosNuevo)
            && _modeloPerfilDatosNuevo!.ObtenerPerfilDatos() is { } modelo ? modelo : new PerfilDatos();
}
