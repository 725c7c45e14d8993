using Vermal.Game.Board;
using Vermal.Game.Settings;
using Vermal.Game.Tests.Simulation.Autoplay;
using Vermal.Scenes.Juego.Turno;
using Vermal.Visual.Efectos;

namespace Vermal.Game.Tests.Visual.Efectos;

/// <summary>The glow round the square landed on and the halo round the throw, through turns of a played game.</summary>
public class BrilloCasillaTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_square_landed_on_glows_until_the_pawn_leaves_and_the_throw_is_haloed_while_it_is_the_players_move(bool reducir)
    {
        using var partida = new PartidaAutomatica(3);
        partida.Test.World.Preferences.SetString(AlmacenAjustes.Llave, $"{{\"reducirEfectos\":{(reducir ? "true" : "false")}}}");
        var logica = partida.Cargar();
        Assert.Equal(reducir, ControladorAjustes.Actual.ReducirEfectos);
        var brillo = partida.Buscar<BrilloCasilla>();
        var resaltado = partida.Buscar<ResaltadoLanzar>();
        var movimiento = logica.Movimiento;
        var flujo = partida.Flujo;
        Assert.Null(brillo.CasillaIluminada);

        var aterrizajes = new List<float>();
        var (puedeAntes, halos, sinHalo) = (false, 0, 0);
        var encendidaAntes = false;
        CasillaComponente? iluminadaAntes = null;
        partida.Test.World.Input = partida.Jugador;
        Assert.True(partida.Test.StepUntil(() =>
        {
            var iluminada = brillo.CasillaIluminada;
            if (movimiento.JugadorEnMovimiento()) Assert.False(brillo.GameObject.ActiveSelf, "a glow while the pawn walks");
            else if (iluminada is not null)
            {
                Assert.Same(movimiento.Tablero!.ObtenerCasilla(movimiento.IndiceCasillaActual), iluminada);
                Assert.Equal(iluminada.Posicion + brillo._altura, brillo.Transform.Position);
            }
            // The frame a glow appears, or moves on to the square a jump landed on.
            var encendida = brillo.GameObject.ActiveSelf;
            if (encendida && (!encendidaAntes || iluminada != iluminadaAntes)) aterrizajes.Add(brillo.Transform.LocalScale.X);
            (encendidaAntes, iluminadaAntes) = (encendida, iluminada);
            // Two frames alike, so the halo has had its frame to follow.
            var puede = flujo.PuedeLanzar;
            if (puede == puedeAntes)
            {
                Assert.Equal(puede, resaltado.Resaltado);
                Assert.Equal(puede, resaltado._resplandor!.ActiveSelf);
                if (puede) halos++;
                else sinHalo++;
            }
            puedeAntes = puede;
            return logica.Reloj.Turnos.TurnoActual >= 12;
        }, 12 * 400));

        Assert.True(aterrizajes.Count >= 10, $"{aterrizajes.Count} landings seen");
        // The glow flares as it appears, unless effects are reduced; either way it then holds still in its own colour.
        Assert.All(aterrizajes, escala => Assert.True(reducir ? escala == 1f : escala > 1.1f, $"scale {escala} on landing"));
        Assert.True(halos > 0 && sinHalo > 0);
        partida.Test.World.Input = Vermal.Engine.Input.NoInput.Instance;
        partida.Test.StepSeconds(1f);
        Assert.Equal(1f, brillo.Transform.LocalScale.X);
        Assert.All(brillo._barras, barra => Assert.Equal(brillo._color, barra.Color));
        Assert.Empty(partida.Test.Errors);
    }
}
