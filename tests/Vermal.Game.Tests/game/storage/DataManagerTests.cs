/*
 * Exercises the data manager alone, with the in-memory preferences of a test world as its store. A
 * test either saves a profile or writes JSON text under the savedata key, then loads and looks at
 * the events raised, the profiles handed out and the registered profile. A load with something
 * stored raises "cargado"; with nothing stored it raises "nuevo" and starts from the model's
 * record or, lacking a model, from the record's defaults. The world is created before the manager,
 * since both sides of a test meet in its preferences.
 */
using Vermal.Engine.Scenes;
using Vermal.Game.Storage;
using Vermal.Testing;

namespace Vermal.Game.Tests.Game.Storage;

/// <summary>The saved game as the data manager writes it and reads it back, and what a new game starts from.</summary>
public class DataManagerTests
{
    /// <summary>
    /// The three int.MinValue figures are the record's own unset marks, not playable amounts, and
    /// they come through a new game unchanged when no model is there to replace them. The lists, by
    /// contrast, start empty rather than null.
    /// </summary>
    [Fact]
    public void With_nothing_stored_and_no_model_a_new_game_starts_from_the_record_defaults()
    {
        using var test = new TestWorld();
        var wired = WiredDataManager.Create();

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
        var wired = WiredDataManager.Create();
        var model = new GameObject("modelo").AddComponent<InspectorPerfilDatos>();
        wired.Manager._modeloPerfilDatosNuevo = model;

        wired.Manager.CargarDesdeRuta();

        // The very instance held by the model is handed out, not a copy, so a listener that
        // changes it changes the model too.
        Assert.Same(model.ObtenerPerfilDatos(), Assert.Single(wired.Profiles));
    }

    [Fact]
    public void A_saved_profile_is_stored_as_compact_json_in_member_order_and_read_back()
    {
        using var test = new TestWorld();
        var wired = WiredDataManager.Create();
        var perfil = WiredDataManager.OneJobProfile();

        wired.Manager.GuardarARuta(perfil);

        Assert.Equal(WiredDataManager.OneJob, test.World.Preferences.GetString("savedata"));
        Assert.Equal(["guardado"], wired.Raised);
        // Saving does not register the profile: PerfilDatosRegistrado stays null until a load
        // fills it.
        Assert.Null(wired.Manager.PerfilDatosRegistrado);

        wired.Manager.CargarDesdeRuta();

        Assert.Equal(["guardado", "cargado"], wired.Raised);
        Assert.True(wired.Manager.UltimoPerfilCargadoDesdeArchivo);
        var leido = wired.Manager.PerfilDatosRegistrado!;
        Assert.NotSame(perfil, leido);
        // The two profiles are different objects, so equality is shown by writing the loaded one
        // again and comparing the text.
        Assert.Equal(WiredDataManager.OneJob,
            System.Text.Json.JsonSerializer.Serialize(leido, PerfilDatosJsonContext.Texto.PerfilDatos));
    }

    [Fact]
    public void Saving_twice_keeps_only_the_second_and_saving_nothing_does_nothing()
    {
        using var test = new TestWorld();
        var wired = WiredDataManager.Create();

        wired.Manager.GuardarARuta(new PerfilDatos { posicionTablero = 1 });
        wired.Manager.GuardarARuta(new PerfilDatos { posicionTablero = 2 });
        // A null profile leaves the stored text in place and raises no event, which is why two
        // "guardado" are expected after three calls.
        wired.Manager.GuardarARuta(null);

        Assert.Equal(2,
            DataManager.ConvertirAPerfilDatos(test.World.Preferences.GetString("savedata"))!.posicionTablero);
        Assert.Equal(["guardado", "guardado"], wired.Raised);
    }

    /// <summary>
    /// The model supplies what the text omits: "{}" gives 1500 for money and 0.4 for probability.
    /// An unknown member is skipped without failing the load.
    /// </summary>
    [Theory]
    [InlineData("{\"diasTranscurridos\":30,\"posicionTablero\":3}", 3, 1500, 30)]
    [InlineData("{}", 0, 1500, 0)]
    [InlineData("{\"dineroActual\":5,\"desconocido\":[1,2],\"cargosRegistrados\":null}", 0, 5, 0)]
    public void A_member_the_save_lacks_takes_the_new_games_value_in_any_member_order(string text, int posicion,
        int dinero, int dias)
    {
        using var test = new TestWorld();
        test.World.Preferences.SetString("savedata", text);
        var wired = WiredDataManager.Create();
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
        // An explicit null list reads as an empty one (length 0), while an absent list takes the
        // model's single entry (length 1).
        Assert.Equal(text.Contains("cargosRegistrados", StringComparison.Ordinal) ? 0 : 1,
            perfil.cargosRegistrados.Length);
        Assert.Empty(perfil.formacionesRegistradas);
    }

    /// <summary>
    /// JSON has no number for NaN, so that row needs writer and reader to agree on a form for it.
    /// 0.70000005f is the float next above 0.7f and would be lost by rounding to few digits.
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
        var wired = WiredDataManager.Create();

        wired.Manager.GuardarARuta(new PerfilDatos { probabilidadEmpleo = probabilidad });
        wired.Manager.CargarDesdeRuta();

        // Bits are compared, so neither a tolerance nor the NaN comparison rules can hide a
        // difference.
        Assert.Equal(BitConverter.SingleToInt32Bits(probabilidad),
            BitConverter.SingleToInt32Bits(wired.Manager.PerfilDatosRegistrado!.probabilidadEmpleo));
    }
}
