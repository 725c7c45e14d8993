using Vermal.Catalogue;
using Vermal.Game.Tests.Scenes.Configuracion;
using Vermal.Scenes;
using Vermal.Scenes.Juego.Turno;

namespace Vermal.Game.Tests.Scenes.Juego.Turno;

/// <summary>
/// The landing table: every square kind but the start has a flow, and a flow registered after the squares were hooked
/// is refused while the scene is built instead of never running.
/// </summary>
public class FlujosAlCaerTests
{
    [Fact]
    public void A_registered_flow_is_given_and_the_start_square_only_ends_the_turn()
    {
        var tabla = new FlujosAlCaer();
        Action enEmpresa = () => { };
        Action terminar = () => { };
        tabla[TipoCasilla.Empresa] = enEmpresa;

        Assert.Same(enEmpresa, tabla.Para(TipoCasilla.Empresa, terminar));
        Assert.Same(terminar, tabla.Para(TipoCasilla.Inicio, terminar));
    }

    [Fact]
    public void A_kind_without_a_flow_is_refused_by_name()
    {
        var tabla = new FlujosAlCaer();

        var error = Assert.Throws<InvalidOperationException>(() => tabla.Para(TipoCasilla.Emprendimiento, () => { }));
        Assert.Contains("Emprendimiento", error.Message);
    }

    [Fact]
    public void A_module_created_after_the_game_scene_hooked_its_squares_is_refused()
    {
        using var escena = new EscenaConAjustes().Cargar(Escenas.Juego);
        var turno = escena.Buscar<FlujoTurno>();

        var error = Assert.Throws<InvalidOperationException>(() => turno._alCaer[TipoCasilla.Eventualidad] = () => { });
        Assert.Contains("Eventualidad", error.Message);
    }
}
