using System.Collections;
using Vermal.Engine;
using Vermal.Engine.Events;
using Vermal.Engine.Objects;
using Vermal.Engine.Scenes;
using Vermal.Engine.Storage;

namespace Vermal.Game.Storage;

/// <summary>
/// Reads and writes the one saved game, a JSON text under "savedata" in the preference store (through
/// <see cref="AlmacenPartida"/>, which keeps an unreadable text aside and restores the backup's game). Only a new game
/// the player goes on with replaces an unreadable text, at its first save. Saves are written off the frame loop.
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

    /// <summary>False from a save that failed until one succeeds: the disk does not hold the game as played.</summary>
    public bool PartidaGuardada { get; private set; } = true;

    public void CargarDesdeRuta()
    {
        var nuevo = PerfilNuevo();
        var lectura = AlmacenPartida.De(World.Current).LeerPartida(nuevo);
        if (lectura.Estado == EstadoLecturaPartida.Recuperada) _alRecuperarCopia.Invoke(lectura.Copia);
        else if (lectura.Estado == EstadoLecturaPartida.Ilegible) _alCargarError.Invoke(lectura.Copia);
        Empezar(lectura.Perfil ?? nuevo, lectura.Perfil is not null);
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
        var escritura = AlmacenPartida.De(World.Current).EscribirSinEsperar(LlaveGuardado, texto);
        if (escritura.IsCompleted) InformarGuardado(perfilDatos, escritura.Result);
        else StartTask(EsperarGuardado(perfilDatos, escritura));
    }

    /// <summary>The profile in the text, or null when the text is not a readable profile.</summary>
    public static PerfilDatos? ConvertirAPerfilDatos(string? datos) =>
        LecturaPerfil.Leer(datos, null, out var perfil, out _) ? perfil : null;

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
        PartidaGuardada = resultado.Written;
        if (!resultado.Written)
        {
            World.Current.Log.Error(
                $"No se pudo guardar la partida ({resultado.Error}); en el disco sigue la anterior.", this);
            _alGuardarError.Invoke();
            return;
        }
        _perfilDatosGuardado.Invoke(perfilDatos);
    }

    private PerfilDatos PerfilNuevo() =>
        EngineObject.Exists(_modeloPerfilDatosNuevo)
            && _modeloPerfilDatosNuevo!.ObtenerPerfilDatos() is { } modelo ? modelo : new PerfilDatos();
}
