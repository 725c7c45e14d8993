/*
 * Exercises DataManager, which writes a profile as JSON text under one preference key and reads it
 * back. Build creates a manager and records each event it raises, so a test can check both the
 * order of the events and the profile they carry. CargarDesdeRuta ends in either a loaded or a new
 * profile, and an unreadable save raises the load error before the new one. Most cases use the
 * in-memory store of the TestWorld; the last two swap in a file store to make writing or reading
 * fail. The TestWorld has to exist before Build, because the manager is a component of a game
 * object.
 */
using Game.Storage;
using Vermal.Engine;
using Vermal.Testing;

namespace Vermal.Game.Tests.game.storage;

public class DataManagerTests
{
    /// <summary>
    /// Raised keeps event names in the order they fire; Profiles gets an entry only from the three
    /// events that carry a profile, so the two lists can differ in length.
    /// </summary>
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
        wired.Manager._alCargarError.AddListener(() => wired.Raised.Add("error carga"));
        wired.Manager._alGuardarError.AddListener(() => wired.Raised.Add("error guardado"));
        return wired;
    }

    /// <summary>
    /// The exact text expected for OneJobProfile, with members in stored order and no spaces. A
    /// change to the names, order or number format of the record makes the comparison with it fail.
    /// </summary>
    private const string OneJob =
        "{\"posicionTablero\":7,\"dineroActual\":1500,\"cargosRegistrados\":[{\"nombre\":\"Auxiliar de cocina\",\"duracionTranscurrida\":12,\"cargaHorariaExtra\":2,\"bonificacionSalario\":300,\"bonificacionDuracion\":0}]," +
        "\"formacionesRegistradas\":[],\"emprendimientoFundado\":true,\"beneficioEmprendimiento\":-40,\"cargaHorariaEmprendimiento\":4,\"probabilidadEmpleo\":0.35,\"diasTranscurridos\":90,\"puntoEquilibrioAplicado\":false,\"nivelFormacion\":0}";

    /// <summary>
    /// Members not set here rely on the record's defaults, which appear in OneJob as an empty
    /// course list, bonificacionDuracion 0, puntoEquilibrioAplicado false and nivelFormacion 0.
    /// </summary>
    private static PerfilDatos OneJobProfile() => new()
    {
        posicionTablero = 7,
        dineroActual = 1500,
        cargosRegistrados = [new OcupacionInfo { nombre = "Auxiliar de cocina", duracionTranscurrida = 12, cargaHorariaExtra = 2, bonificacionSalario = 300 }],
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
        // The record's own defaults are int.MinValue for money, profit and hours, and 0.3 for the
        // probability; a new game without a model passes them on unchanged.
        Assert.Equal((int.MinValue, int.MinValue, int.MinValue, 0.3f), (perfil.dineroActual, perfil.beneficioEmprendimiento, perfil.cargaHorariaEmprendimiento, perfil.probabilidadEmpleo));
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

        // The event hands over the model's own object, not a copy, so a listener that changes the
        // profile changes the model as well.
        Assert.Same(model.ObtenerPerfilDatos(), Assert.Single(wired.Profiles));
    }

    [Fact]
    public void A_saved_profile_is_stored_as_compact_json_in_member_order_and_read_back()
    {
        using var test = new TestWorld();
        var wired = Build();
        var perfil = OneJobProfile();

        wired.Manager.GuardarARuta(perfil);

        // The key is spelled out rather than taken from the constant, so renaming it, which would
        // orphan existing saves, fails here.
        Assert.Equal(OneJob, test.World.Preferences.GetString("savedata"));
        Assert.Equal(["guardado"], wired.Raised);
        // Saving does not register the profile; PerfilDatosRegistrado is set by loading.
        Assert.Null(wired.Manager.PerfilDatosRegistrado);

        wired.Manager.CargarDesdeRuta();

        Assert.Equal(["guardado", "cargado"], wired.Raised);
        Assert.True(wired.Manager.UltimoPerfilCargadoDesdeArchivo);
        var leido = wired.Manager.PerfilDatosRegistrado!;
        Assert.NotSame(perfil, leido);
        // Serializing the loaded profile again compares all stored members at once, where
        // comparing the objects would need a check for each.
        Assert.Equal(OneJob, System.Text.Json.JsonSerializer.Serialize(leido, PerfilDatosJsonContext.Texto.PerfilDatos));
    }

    [Fact]
    public void Saving_twice_keeps_only_the_second_and_saving_nothing_does_nothing()
    {
        using var test = new TestWorld();
        var wired = Build();

        wired.Manager.GuardarARuta(new PerfilDatos { posicionTablero = 1 });
        wired.Manager.GuardarARuta(new PerfilDatos { posicionTablero = 2 });
        // A null profile neither overwrites the save, which still holds square 2, nor raises an
        // event.
        wired.Manager.GuardarARuta(null);

        Assert.Equal(2, DataManager.ConvertirAPerfilDatos(test.World.Preferences.GetString("savedata"))!.posicionTablero);
        Assert.Equal(["guardado", "guardado"], wired.Raised);
    }

    /// <summary>
    /// Missing numbers keep the record's defaults, so money is int.MinValue where it is absent.
    /// Unknown members are skipped, and a null list is read as an empty one.
    /// </summary>
    [Theory]
    [InlineData("{\"diasTranscurridos\":30,\"posicionTablero\":3}", 3, int.MinValue, 30)]
    [InlineData("{}", 0, int.MinValue, 0)]
    [InlineData("{\"dineroActual\":5,\"desconocido\":[1,2],\"cargosRegistrados\":null}", 0, 5, 0)]
    public void Reading_accepts_any_member_order_and_keeps_defaults_for_missing_members(string text, int posicion, int dinero, int dias)
    {
        var perfil = DataManager.ConvertirAPerfilDatos(text)!;

        Assert.Equal((posicion, dinero, dias, 0.3f), (perfil.posicionTablero, perfil.dineroActual, perfil.diasTranscurridos, perfil.probabilidadEmpleo));
        Assert.Empty(perfil.cargosRegistrados);
        Assert.Empty(perfil.formacionesRegistradas);
    }

    /// <summary>
    /// These values strain the text form: 0.70000005 is the float next to 0.7 and needs all its
    /// digits, float.Epsilon is the smallest positive float, and NaN has no plain JSON number.
    /// </summary>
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

        // Comparing bits demands the identical float and also works for NaN, which == would call
        // unequal to itself.
        Assert.Equal(BitConverter.SingleToInt32Bits(probabilidad), BitConverter.SingleToInt32Bits(wired.Manager.PerfilDatosRegistrado!.probabilidadEmpleo));
    }

    /// <summary>
    /// Covers cut-off text, trailing text, non-JSON, valid JSON that is not a profile object, and
    /// members of the wrong type. 99999999999 is a well-formed number but exceeds the int limit of
    /// 2147483647.
    /// </summary>
    [Theory]
    [InlineData("{\"posicionTablero\":3,\"dineroActual\":")]
    [InlineData(OneJob + "x")]
    [InlineData("basura ñ")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("{\"posicionTablero\":\"tres\"}")]
    [InlineData("{\"dineroActual\":99999999999}")]
    [InlineData("{\"cargosRegistrados\":{\"nombre\":\"x\"}}")]
    public void An_unreadable_save_is_kept_aside_reported_and_a_new_game_starts(string stored)
    {
        using var test = new TestWorld();
        var store = (MemoryPreferenceStore)test.World.Preferences;
        store.SetString("savedata", stored);
        var wired = Build();

        wired.Manager.CargarDesdeRuta();

        // The error comes first and the new game still follows, so a listener to both sees the
        // failure before the fresh profile.
        Assert.Equal(["error carga", "nuevo"], wired.Raised);
        Assert.False(wired.Manager.UltimoPerfilCargadoDesdeArchivo);
        var (name, kept) = Assert.Single(store.KeptAside);
        Assert.Equal(stored, kept);
        Assert.Contains(test.Warnings, w => w.Contains(name, StringComparison.Ordinal));
        // The bad text has been moved out of the key, so the next load finds nothing stored and
        // does not report the same failure again.
        Assert.False(store.HasKey("savedata"));
    }

    /// <summary>
    /// Blank text counts as nothing stored: no error event, no warning, just a new game.
    /// </summary>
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
        // Where the new file would be written first is taken, so the write cannot complete.
        Directory.CreateDirectory(folder.File("preferences.json.tmp"));

        wired.Manager.GuardarARuta(new PerfilDatos { posicionTablero = 2 });

        Assert.Equal(["guardado", "error guardado"], wired.Raised);
        // The store in use must still answer with the old value, so a failed write may not leave
        // square 2 in memory.
        Assert.Equal(1, DataManager.ConvertirAPerfilDatos(test.World.Preferences.GetString("savedata"))!.posicionTablero);
        // A second store opened on the same folder reads from disk, which shows that the file
        // itself still holds square 1.
        Assert.Equal(1, DataManager.ConvertirAPerfilDatos(new FilePreferenceStore(folder.Path, test.World.Log).GetString("savedata"))!.posicionTablero);
    }

    [Fact]
    public void A_store_file_that_cannot_be_read_is_kept_aside_and_a_new_game_starts()
    {
        using var test = new TestWorld();
        using var folder = new TempFolder();
        // The file breaks off inside the quoted save, so the store's own JSON is unreadable, not
        // just the one value within it.
        File.WriteAllText(folder.File("preferences.json"), "{\"savedata\":\"{\\\"posicionTablero\\\":4");
        test.World.Preferences = new FilePreferenceStore(folder.Path, test.World.Log);
        var wired = Build();

        wired.Manager.CargarDesdeRuta();

        // The store deals with the bad file by itself, so the manager just finds no save and
        // raises no load error.
        Assert.Equal(["nuevo"], wired.Raised);
        Assert.Single(test.Warnings);
        var aside = Assert.Single(Directory.GetFiles(folder.Path, "preferences.json.unreadable-*"));
        Assert.Equal("{\"savedata\":\"{\\\"posicionTablero\\\":4", File.ReadAllText(aside));
    }
}
