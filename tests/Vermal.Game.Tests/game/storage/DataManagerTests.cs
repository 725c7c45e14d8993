using Vermal.Engine.Scenes;
using Vermal.Engine.Storage;
using Vermal.Game.Storage;
using Vermal.Testing;

namespace Vermal.Game.Tests.Game.Storage;

public class DataManagerTests
{
    private sealed class Wired
    {
        public readonly List<string> Raised = new();
        public readonly List<PerfilDatos> Profiles = new();
        public DataManager Manager = null!;
    }

    private static Wired Build()
    {
        var wired = new Wired();
        wired.Manager = new GameObject("datos").AddComponent<DataManager>();
        wired.Manager._perfilDatosCargado.AddListener(p => { wired.Raised.Add("cargado"); wired.Profiles.Add(p); });
        wired.Manager._perfilDatosNuevo.AddListener(p => { wired.Raised.Add("nuevo"); wired.Profiles.Add(p); });
        wired.Manager._perfilDatosGuardado.AddListener(p => { wired.Raised.Add("guardado"); wired.Profiles.Add(p); });
        wired.Manager._alCargarError.AddListener(copia => wired.Raised.Add("error carga"));
        wired.Manager._alRecuperarCopia.AddListener(copia => wired.Raised.Add("copia recuperada"));
        wired.Manager._alGuardarError.AddListener(() => wired.Raised.Add("error guardado"));
        return wired;
    }

    /// <summary>A file store writes on its own thread: frames are stepped until what it raises is heard.</summary>
    private static void WaitFor(TestWorld test, Func<bool> condition)
    {
        var limit = DateTime.UtcNow.AddSeconds(10);
        while (!condition() && DateTime.UtcNow < limit)
        {
            Thread.Sleep(1);
            test.Step();
        }
        Assert.True(condition(), "the store never answered");
    }

    private const string OneJob =
        "{\"posicionTablero\":7,\"dineroActual\":1500,\"cargosRegistrados\":[{\"nombre\":\"Auxiliar de cocina\",\"duracionTranscurrida\":12,\"cargaHorariaExtra\":2,\"bonificacionSalario\":300,\"bonificacionDuracion\":0}]," +
        "\"formacionesRegistradas\":[],\"emprendimientoFundado\":true,\"beneficioEmprendimiento\":-40,\"cargaHorariaEmprendimiento\":4,\"probabilidadEmpleo\":0.35,\"diasTranscurridos\":90,\"puntoEquilibrioAplicado\":false,\"nivelFormacion\":0,\"turnosJugados\":0}";

    private static PerfilDatos OneJobProfile() => new()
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

    [Fact]
    public void With_nothing_stored_and_no_model_a_new_game_starts_from_the_record_defaults()
    {
        using var test = new TestWorld();
        var wired = Build();

        wired.Manager.CargarDesdeRuta();

        Assert.Equal(["nuevo"], wired.Raised);
        var perfil = Assert.Single(wired.Profiles);
        Assert.Equal((int.MinValue, int.MinValue, int.MinValue, 0.3f),
            (perfil.dineroActual, perfil.beneficioEmprendimiento, perfil.cargaHorariaEmprendimiento,
                perfil.probabilidadEmpleo));
        Assert.Empty(perfil.cargosRegistrados);
        Assert.Same(perfil, wired.Manager.PerfilDatosRegistrado);
        Assert.False(wired.Manager.UltimoPerfilCargadoDesdeArchivo);
    }

    [Fact]
    public void With_nothing_stored_the_models_own_record_starts_the_game()
    {
        using var test = new TestWorld();
        var wired = Build();
        var model = new GameObject("modelo").AddComponent<InspectorPerfilDatos>();
        wired.Manager._modeloPerfilDatosNuevo = model;

        wired.Manager.CargarDesdeRuta();

        Assert.Same(model.ObtenerPerfilDatos(), Assert.Single(wired.Profiles));
    }

    [Fact]
    public void A_saved_profile_is_stored_as_compact_json_in_member_order_and_read_back()
    {
        using var test = new TestWorld();
        var wired = Build();
        var perfil = OneJobProfile();

        wired.Manager.GuardarARuta(perfil);

        Assert.Equal(OneJob, test.World.Preferences.GetString("savedata"));
        Assert.Equal(["guardado"], wired.Raised);
        Assert.Null(wired.Manager.PerfilDatosRegistrado);

        wired.Manager.CargarDesdeRuta();

        Assert.Equal(["guardado", "cargado"], wired.Raised);
        Assert.True(wired.Manager.UltimoPerfilCargadoDesdeArchivo);
        var leido = wired.Manager.PerfilDatosRegistrado!;
        Assert.NotSame(perfil, leido);
        Assert.Equal(OneJob,
            System.Text.Json.JsonSerializer.Serialize(leido, PerfilDatosJsonContext.Texto.PerfilDatos));
    }

    [Fact]
    public void Saving_twice_keeps_only_the_second_and_saving_nothing_does_nothing()
    {
        using var test = new TestWorld();
        var wired = Build();

        wired.Manager.GuardarARuta(new PerfilDatos { posicionTablero = 1 });
        wired.Manager.GuardarARuta(new PerfilDatos { posicionTablero = 2 });
        wired.Manager.GuardarARuta(null);

        Assert.Equal(2,
            DataManager.ConvertirAPerfilDatos(test.World.Preferences.GetString("savedata"))!.posicionTablero);
        Assert.Equal(["guardado", "guardado"], wired.Raised);
    }

    [Theory]
    [InlineData("{\"diasTranscurridos\":30,\"posicionTablero\":3}", 3, 1500, 30)]
    [InlineData("{}", 0, 1500, 0)]
    [InlineData("{\"dineroActual\":5,\"desconocido\":[1,2],\"cargosRegistrados\":null}", 0, 5, 0)]
    public void A_member_the_save_lacks_takes_the_new_games_value_in_any_member_order(string text, int posicion,
        int dinero, int dias)
    {
        using var test = new TestWorld();
        test.World.Preferences.SetString("savedata", text);
        var wired = Build();
        var model = new GameObject("modelo").AddComponent<InspectorPerfilDatos>();
        model._perfilDatos = new PerfilDatos
        {
            dineroActual = 1500, probabilidadEmpleo = 0.4f, cargosRegistrados = [new OcupacionInfo { nombre = "x" }]
        };
        wired.Manager._modeloPerfilDatosNuevo = model;

        wired.Manager.CargarDesdeRuta();

        Assert.Equal(["cargado"], wired.Raised);
        var perfil = wired.Manager.PerfilDatosRegistrado!;
        Assert.Equal((posicion, dinero, dias, 0.4f),
            (perfil.posicionTablero, perfil.dineroActual, perfil.diasTranscurridos, perfil.probabilidadEmpleo));
        Assert.Equal(text.Contains("cargosRegistrados", StringComparison.Ordinal) ? 0 : 1,
            perfil.cargosRegistrados.Length);
        Assert.Empty(perfil.formacionesRegistradas);
    }

    [Theory]
    [InlineData(0.3f)]
    [InlineData(0.1f)]
    [InlineData(1f / 3f)]
    [InlineData(0.70000005f)]
    [InlineData(float.Epsilon)]
    [InlineData(1f)]
    [InlineData(float.NaN)]
    public void The_hiring_probability_reads_back_to_the_same_float(float probabilidad)
    {
        using var test = new TestWorld();
        var wired = Build();

        wired.Manager.GuardarARuta(new PerfilDatos { probabilidadEmpleo = probabilidad });
        wired.Manager.CargarDesdeRuta();

        Assert.Equal(BitConverter.SingleToInt32Bits(probabilidad),
            BitConverter.SingleToInt32Bits(wired.Manager.PerfilDatosRegistrado!.probabilidadEmpleo));
    }

    [Theory]
    [InlineData("{\"posicionTablero\":3,\"dineroActual\":")]
    [InlineData(OneJob + "x")]
    [InlineData("basura ñ")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("{\"posicionTablero\":\"tres\"}")]
    [InlineData("{\"dineroActual\":99999999999}")]
    [InlineData("{\"cargosRegistrados\":{\"nombre\":\"x\"}}")]
    [InlineData("{\"posicionTablero\":\"x\"}")]
    [InlineData("{\"dineroActual\":1e20}")]
    public void An_unreadable_save_without_a_good_backup_is_kept_aside_reported_and_left_in_place(string stored)
    {
        using var test = new TestWorld();
        var store = (MemoryPreferenceStore)test.World.Preferences;
        store.SetString("savedata", stored);
        var wired = Build();

        wired.Manager.CargarDesdeRuta();
        wired.Manager.CargarDesdeRuta();

        Assert.Equal(["error carga", "nuevo", "error carga", "nuevo"], wired.Raised);
        Assert.False(wired.Manager.UltimoPerfilCargadoDesdeArchivo);
        Assert.All(store.KeptAside.Values, kept => Assert.Equal(stored, kept));
        Assert.Contains(test.Warnings, w => w.Contains(store.KeptAside.Keys.First(), StringComparison.Ordinal));
        // Loading replaced nothing: only the new game's first save will.
        Assert.Equal(stored, store.GetString("savedata"));
    }

    [Theory]
    [InlineData("{\"posicionTablero\":\"x\"}")]
    [InlineData("{\"posicionTablero\":3,\"dineroActual\":")]
    [InlineData("null")]
    [InlineData("{\"dineroActual\":1e20}")]
    public void An_unreadable_save_is_restored_from_a_good_backup_which_survives_in_the_file_store(string stored)
    {
        using var test = new TestWorld();
        using var folder = new TempFolder();
        var store = new FilePreferenceStore(folder.Path, test.World.Log);
        test.World.Preferences = store;
        store.SetString("savedata", OneJob);
        store.SetString("savedata", stored);
        var wired = Build();

        wired.Manager.CargarDesdeRuta();

        Assert.Equal(["copia recuperada", "cargado"], wired.Raised);
        Assert.Equal(7, wired.Manager.PerfilDatosRegistrado!.posicionTablero);
        Assert.Equal(1500, wired.Manager.PerfilDatosRegistrado.dineroActual);
        Assert.Contains(Directory.GetFiles(folder.Path, "savedata.unreadable-*.txt"),
            f => File.ReadAllText(f) == stored);
        // The backup's game was written back as the current one, and the backup kept as it was.
        store.WaitForWrites();
        var written = new FilePreferenceStore(folder.Path, test.World.Log);
        Assert.Equal((OneJob, OneJob), (written.GetString("savedata"), written.GetPreviousString("savedata")));

        // The restored game's next save keeps a whole save in both the file and the backup.
        wired.Manager.GuardarARuta(wired.Manager.PerfilDatosRegistrado);
        store.WaitForWrites();
        var reopened = new FilePreferenceStore(folder.Path, test.World.Log);
        Assert.Equal((OneJob, OneJob), (reopened.GetString("savedata"), reopened.GetPreviousString("savedata")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("  \n")]
    public void An_empty_save_is_no_failure(string stored)
    {
        using var test = new TestWorld();
        test.World.Preferences.SetString("savedata", stored);
        var wired = Build();

        wired.Manager.CargarDesdeRuta();

        Assert.Equal(["nuevo"], wired.Raised);
        Assert.Empty(test.Warnings);
    }

    [Fact]
    public void A_store_that_cannot_be_written_reports_the_failure_and_keeps_the_previous_save()
    {
        using var test = new TestWorld();
        using var folder = new TempFolder();
        test.World.Preferences = new FilePreferenceStore(folder.Path, test.World.Log);
        var wired = Build();
        wired.Manager.GuardarARuta(new PerfilDatos { posicionTablero = 1 });
        WaitFor(test, () => wired.Raised.Count == 1);
        // Where the new file would be written first is taken, so the write cannot complete.
        Directory.CreateDirectory(folder.File("preferences.json.tmp"));

        wired.Manager.GuardarARuta(new PerfilDatos { posicionTablero = 2 });

        WaitFor(test, () => wired.Raised.Count == 2);
        Assert.Equal(["guardado", "error guardado"], wired.Raised);
        Assert.Equal(1,
            DataManager.ConvertirAPerfilDatos(
                new FilePreferenceStore(folder.Path, test.World.Log).GetString("savedata"))!.posicionTablero);
    }

    [Fact]
    public void A_store_file_that_cannot_be_read_is_kept_aside_and_a_new_game_starts()
    {
        using var test = new TestWorld();
        using var folder = new TempFolder();
        File.WriteAllText(folder.File("preferences.json"), "{\"savedata\":\"{\\\"posicionTablero\\\":4");
        test.World.Preferences = new FilePreferenceStore(folder.Path, test.World.Log);
        var wired = Build();

        wired.Manager.CargarDesdeRuta();

        Assert.Equal(["nuevo"], wired.Raised);
        Assert.Single(test.Warnings);
        var aside = Assert.Single(Directory.GetFiles(folder.Path, "preferences.json.unreadable-*"));
        Assert.Equal("{\"savedata\":\"{\\\"posicionTablero\\\":4", File.ReadAllText(aside));
    }
}
