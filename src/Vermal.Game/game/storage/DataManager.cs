using System.Text.Json;
using Vermal.Engine;

namespace Game.Storage;

/// <summary>
/// Reads and writes the one saved game, a JSON text under "savedata" in the preference store. A stored text that
/// cannot be read is copied aside before a new game starts, so the player's data is never silently dropped.
/// </summary>
public class DataManager : Behaviour
{
    public const string LlaveGuardado = "savedata";

    internal InspectorPerfilDatos? _modeloPerfilDatosNuevo;
    internal PerfilEvent _perfilDatosCargado = new();
    internal PerfilEvent _perfilDatosNuevo = new();
    internal BoundEvent _alCargarError = new();
    internal PerfilEvent _perfilDatosGuardado = new();
    internal BoundEvent _alGuardarError = new();

    private readonly TextoPerfilDatos _texto = new();

    public PerfilDatos? PerfilDatosRegistrado { get; private set; }

    public bool UltimoPerfilCargadoDesdeArchivo { get; private set; }

    public void CargarDesdeRuta()
    {
        var texto = World.Current.Preferences.GetString(LlaveGuardado);
        var hayTexto = !string.IsNullOrWhiteSpace(texto);
        var motivo = string.Empty;
        PerfilDatos? perfil = null;
        var desdeArchivo = hayTexto && LeerPerfil(texto, out perfil, out motivo);
        if (desdeArchivo)
        {
            _perfilDatosCargado.Invoke(perfil!);
        }
        else
        {
            if (hayTexto)
            {
                ApartarTextoIlegible(texto, motivo);
                _alCargarError.Invoke();
            }
            perfil = PerfilNuevo();
            _perfilDatosNuevo.Invoke(perfil);
        }
        PerfilDatosRegistrado = perfil;
        UltimoPerfilCargadoDesdeArchivo = desdeArchivo;
    }

    /// <summary>Replaces the saved game; when the store cannot be written the previous save stays and the failure is raised.</summary>
    public void GuardarARuta(PerfilDatos? perfilDatos)
    {
        if (perfilDatos is null) return;
        var texto = _texto.Escribir(perfilDatos);
        if (!World.Current.Preferences.SetString(LlaveGuardado, texto))
        {
            World.Current.Log.Error("No se pudo guardar la partida; se conserva la anterior.", this);
            _alGuardarError.Invoke();
            return;
        }
        _perfilDatosGuardado.Invoke(perfilDatos);
    }

    /// <summary>The profile in the text, or null when the text is not a readable profile.</summary>
    public static PerfilDatos? ConvertirAPerfilDatos(string? datos) => LeerPerfil(datos, out var perfil, out _) ? perfil : null;

    private static bool LeerPerfil(string? datos, out PerfilDatos? perfil, out string motivo)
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
            perfil = JsonSerializer.Deserialize(datos, PerfilDatosJsonContext.Texto.PerfilDatos);
            if (perfil is null) motivo = "el texto no contiene un perfil";
            return perfil is not null;
        }
        catch (JsonException exception)
        {
            motivo = exception.Message;
            return false;
        }
    }

    private PerfilDatos PerfilNuevo() =>
        EngineObject.Exists(_modeloPerfilDatosNuevo) && _modeloPerfilDatosNuevo!.ObtenerPerfilDatos() is { } modelo ? modelo : new PerfilDatos();

    private void ApartarTextoIlegible(string texto, string motivo)
    {
        var preferencias = World.Current.Preferences;
        var copia = preferencias.KeepAside(LlaveGuardado, texto);
        if (copia is null)
        {
            World.Current.Log.Error($"La partida guardada no se puede leer ({motivo}) y no se pudo copiar aparte; se empieza una partida nueva.", this);
            return;
        }
        // The copy holds it now; dropping the key keeps the next start from copying it again.
        preferencias.DeleteKey(LlaveGuardado);
        World.Current.Log.Warning($"La partida guardada no se puede leer ({motivo}); se guardó una copia en '{copia}' y se empieza una partida nueva.", this);
    }
}
