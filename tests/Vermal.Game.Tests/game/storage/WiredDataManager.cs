using Vermal.Engine.Scenes;
using Vermal.Game.Storage;
using Vermal.Testing;

namespace Vermal.Game.Tests.Game.Storage;

/// <summary>A data manager whose every outcome is heard, in order, with the profiles it hands on.</summary>
internal sealed class WiredDataManager
{
    /// <summary>A saved game with one job, as the manager writes it: compact, in member order.</summary>
    public const string OneJob =
        "{\"posicionTablero\":7,\"dineroActual\":1500,\"cargosRegistrados\":[{\"nombre\":\"Auxiliar de cocina\",\"duracionTranscurrida\":12,\"cargaHorariaExtra\":2,\"bonificacionSalario\":300,\"bonificacionDuracion\":0}]," +
        "\"formacionesRegistradas\":[],\"emprendimientoFundado\":true,\"beneficioEmprendimiento\":-40,\"cargaHorariaEmprendimiento\":4,\"probabilidadEmpleo\":0.35,\"diasTranscurridos\":90,\"puntoEquilibrioAplicado\":false,\"nivelFormacion\":0,\"turnosJugados\":0}";

    public readonly List<string> Raised = new();
    public readonly List<PerfilDatos> Profiles = new();

    private WiredDataManager(DataManager manager) => Manager = manager;

    public DataManager Manager { get; }

    /// <summary>The profile <see cref="OneJob"/> holds.</summary>
    public static PerfilDatos OneJobProfile() => new()
    {
        posicionTablero = 7,
        dineroActual = 1500,
        cargosRegistrados = [new OcupacionInfo { nombre = "Auxiliar de cocina", duracionTranscurrida = 12,
            cargaHorariaExtra = 2, bonificacionSalario = 300 }],
        emprendimientoFundado = true,
        beneficioEmprendimiento = -40,
        cargaHorariaEmprendimiento = 4,
        probabilidadEmpleo = 0.35f,
        diasTranscurridos = 90,
    };

    public static WiredDataManager Create()
    {
        var wired = new WiredDataManager(new GameObject("datos").AddComponent<DataManager>());
        var manager = wired.Manager;
        manager._perfilDatosCargado.AddListener(p => { wired.Raised.Add("cargado"); wired.Profiles.Add(p); });
        manager._perfilDatosNuevo.AddListener(p => { wired.Raised.Add("nuevo"); wired.Profiles.Add(p); });
        manager._perfilDatosGuardado.AddListener(p => { wired.Raised.Add("guardado"); wired.Profiles.Add(p); });
        manager._alCargarError.AddListener(copia => wired.Raised.Add("error carga"));
        manager._alRecuperarCopia.AddListener(copia => wired.Raised.Add("copia recuperada"));
        manager._alGuardarError.AddListener(() => wired.Raised.Add("error guardado"));
        return wired;
    }

    /// <summary>A file store writes on its own thread: frames are stepped until what it raises is heard.</summary>
    public static void WaitFor(TestWorld test, Func<bool> condition)
    {
        var limit = DateTime.UtcNow.AddSeconds(10);
        while (!condition() && DateTime.UtcNow < limit)
        {
            Thread.Sleep(1);
            test.Step();
        }
        Assert.True(condition(), "the store never answered");
    }
}
