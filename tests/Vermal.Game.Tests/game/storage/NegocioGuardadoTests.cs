/*
 * Checks that a founded or sold business survives a save and load, driving a whole automatic game
 * through its screens. One test founds a business, sells it by clicking through the panel and
 * cards, and loads the result; the other loads an older text and saves it again. Both compare the
 * stored text before and after, then look at the live business, its sale value and the errors
 * logged. The preferences are shared by successive calls to Cargar, so a second call continues
 * from the first one's save.
 */
using Vermal.Game.Business;
using Vermal.Game.Storage;
using Vermal.Game.Tests.Scenes.Juego.Negocio;
using Vermal.Game.Tests.Simulation.Autoplay;
using Vermal.Game.Trajectory;
using Vermal.Scenes.Juego.Decisiones;
using Vermal.Scenes.Juego.Negocio;

namespace Vermal.Game.Tests.Game.Storage;

/// <summary>
/// A sold business travels in the saved game as the members it always had; a game saved before sales and sectors were
/// kept loads as it did.
/// </summary>
public class NegocioGuardadoTests
{
    // Saved by a version that knew neither sales nor a business's sector: a founded business at a loss.
    private const string Anterior =
        "{\"posicionTablero\":4,\"dineroActual\":2500,\"cargosRegistrados\":[],\"formacionesRegistradas\":[]," +
        "\"emprendimientoFundado\":true,\"beneficioEmprendimiento\":-90,\"cargaHorariaEmprendimiento\":3," +
        "\"probabilidadEmpleo\":0.95,\"diasTranscurridos\":120,\"puntoEquilibrioAplicado\":false,\"nivelFormacion\":1," +
        "\"duracionCarreraMeses\":48,\"trayectoria\":{\"hitos\":[{\"mes\":2,\"tipo\":4,\"detalle\":\"Comercio\"}]," +
        "\"dineroMensual\":[{\"mes\":1,\"dinero\":3000},{\"mes\":5,\"dinero\":2500}]},\"turnosJugados\":9}";

    [Fact]
    public void A_game_whose_business_was_sold_loads_back_the_same_and_stays_sold()
    {
        using var partida = new PartidaAutomatica(41);
        var juego = partida.Cargar();
        var puerto = (PuertoTarjetas)juego.Puerto;
        NegocioFundado.Fundar(partida, juego, 2);
        juego.Catalogo.Emprendimiento.Beneficio = 180;
        partida.Flujo._trayectoria!.Panel.OpenPanel();
        // Panels and cards appear over several frames, so each click waits for its screen;
        // clicking sooner would find no button to press.
        Assert.True(partida.Test.StepUntil(() => partida.Flujo._trayectoria.Panel.PanelOpened, 600));
        partida.Flujo._trayectoria.Vender!.Click();
        Assert.True(partida.Test.StepUntil(() => puerto.Mostrada is ConfirmacionVenta, 600));
        puerto.Boton(RolOpcion.Aceptar)!.Click();
        Assert.True(partida.Test.StepUntil(() => puerto.Mostrada is ResultadoVenta, 600));
        puerto.Boton(RolOpcion.Continuar)!.Click();
        Assert.True(partida.Test.StepUntil(() => partida.Flujo.PuedeLanzar, 600));
        var preferencias = partida.Test.World.Preferences;
        // No capture is requested before this read: the text is what the game itself stored by the
        // time the next throw is allowed.
        var guardado = preferencias.GetString(DataManager.LlaveGuardado);

        var restaurada = partida.Cargar();
        // The turn must be open and the pawn at rest before capturing, or the position saved could
        // differ from the one loaded.
        Assert.True(partida.Test.StepUntil(
            () => partida.Flujo.PuedeLanzar && !restaurada.Movimiento.JugadorEnMovimiento(), 600));
        partida.Flujo.Guardado.Guardado.CrearPerfilDatos();

        // The capture has just rewritten this key, so equal text means the restored game holds the
        // same state as the sold one.
        Assert.Equal(guardado, preferencias.GetString(DataManager.LlaveGuardado));
        var negocio = restaurada.Catalogo.Emprendimiento;
        Assert.False(negocio.HaSidoFundado());
        // The profit was 180 before the sale; sold, the business keeps neither profit nor hours,
        // and its sale value is 0.
        Assert.Equal((0, 0), (negocio.Beneficio, negocio.CargaHoraria));
        Assert.Equal(0, partida.Buscar<ControladorEmprendimiento>().ValorVenta());
        // Selling adds a milestone after the founding one and does not remove it. The filter
        // ignores other milestones the game may record.
        Assert.Equal([TipoHito.EmprendimientoFundado, TipoHito.EmprendimientoVendido],
            restaurada.Trayectoria.Hitos.Select(h => h.tipo)
                .Where(t => t is TipoHito.EmprendimientoFundado or TipoHito.EmprendimientoVendido));
        Assert.Empty(partida.Test.Errors);
    }

    [Fact]
    public void A_game_saved_before_sales_loads_as_before_and_its_business_sells_by_the_first_sector()
    {
        using var partida = new PartidaAutomatica(42);
        var preferencias = partida.Test.World.Preferences;
        preferencias.SetString(DataManager.LlaveGuardado, Anterior);

        var juego = partida.Cargar();
        Assert.True(partida.Test.StepUntil(
            () => partida.Flujo.PuedeLanzar && !juego.Movimiento.JugadorEnMovimiento(), 600));
        partida.Flujo.Guardado.Guardado.CrearPerfilDatos();

        // Strict equality also shows that saving an old game again adds no member for sales or
        // sector.
        Assert.Equal(Anterior, preferencias.GetString(DataManager.LlaveGuardado));
        var negocio = juego.Catalogo.Emprendimiento;
        Assert.Equal((true, -90, 3), (negocio.HaSidoFundado(), negocio.Beneficio, negocio.CargaHoraria));
        // With no sector stored, the price is the first sector's initial investment times the
        // catalogue's sale share, cut to a whole number. The loss of 90 plays no part in it.
        var primero = juego.Catalogo.Sectores[0];
        Assert.Equal((int)(primero.InversionInicial * juego.Catalogo.Negocio.ParteInversionVenta),
            partida.Buscar<ControladorEmprendimiento>().ValorVenta());
        Assert.Empty(partida.Test.Errors);
        Assert.Empty(partida.Test.Warnings);
    }
}
