using System.Globalization;
using Vermal.Game.Tests.Scenes.Configuracion;
using Vermal.Scenes;
using Vermal.Scenes.Juego;
using Vermal.Scenes.Juego.Turno;
using Vermal.Visual.Efectos;

namespace Vermal.Game.Tests.Visual.Efectos;

/// <summary>The die's result shown large once the die rests, for a moment that follows the animation speed.</summary>
public class ResultadoGrandeTests
{
    private const float Duracion = 1.2f;

    [Theory]
    [InlineData(1, false)]
    [InlineData(4, true)]
    public void When_the_die_rests_its_result_shows_large_for_a_moment_popping_in_unless_effects_are_reduced(int velocidad, bool reducir)
    {
        using var escena = new EscenaConAjustes(
            $"{{\"velocidadAnimacion\":{velocidad},\"reducirEfectos\":{(reducir ? "true" : "false")}}}");
        escena.Cargar(Escenas.Juego);
        var flujo = escena.Buscar<FlujoTurno>();
        Assert.True(escena.Test.StepUntil(() => flujo.PuedeLanzar, 600));
        var grande = escena.Buscar<ResultadoGrande>();
        Assert.False(grande.GameObject.ActiveSelf);

        flujo.LanzarDado();
        Assert.True(escena.Test.StepUntil(() => grande.GameObject.ActiveSelf, 1_200), "the result never showed");
        var desde = escena.World.Time.Time;
        var cara = flujo.Juego.Activos.ResultadoDado.Value;
        Assert.InRange(cara, 1, 6);
        Assert.Equal((cara, cara.ToString(CultureInfo.InvariantCulture)), (grande.Mostrado, grande._etiqueta!.Text));
        Assert.Equal(EstadoJuego.Moviendo, flujo.EstadoActual);
        var escala = grande.Transform.LocalScale.X;
        Assert.True(reducir ? escala == 1f : escala > 1.5f, $"scale {escala} as it appears");

        Assert.True(escena.Test.StepUntil(() => !grande.GameObject.ActiveSelf, 600));
        Assert.InRange(escena.World.Time.Time - desde, Duracion / velocidad - 1f / 60f, Duracion / velocidad + 2f / 60f);
        Assert.Empty(escena.Test.Errors);
    }
}
