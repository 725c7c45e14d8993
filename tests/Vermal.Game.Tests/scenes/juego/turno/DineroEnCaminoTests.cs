using System.Numerics;
using Vermal.Engine.UI;
using Vermal.Game.Money.Floating;
using Vermal.Game.Tests.Scenes.Configuracion;
using Vermal.Scenes;
using Vermal.Scenes.Juego.Turno;

namespace Vermal.Game.Tests.Scenes.Juego.Turno;

/// <summary>Money won or lost flies from the pawn into the status bar, which counts it in when it gets there.</summary>
public class DineroEnCaminoTests
{
    private const float SegundosVisible = 1f;

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void A_gain_and_a_loss_fly_from_the_pawn_into_the_bars_money_which_counts_each_in_as_it_arrives(
        int velocidad)
    {
        using var escena = new EscenaConAjustes($"{{\"velocidadAnimacion\":{velocidad}}}");
        escena.Cargar(Escenas.Juego);
        var flujo = escena.Buscar<FlujoTurno>();
        Assert.True(escena.Test.StepUntil(() => flujo.PuedeLanzar, 600));
        var dinero = flujo.Juego.Dinero;
        var barra = escena.Objeto("Valor Dinero").GetComponent<ContadorAnimado>()!;
        var destino = RectTransform.Of(barra.GameObject);
        var inicial = dinero.Dinero;
        // The money a game starts with is in the bar at once.
        Assert.Equal(inicial, barra.Objetivo);

        var flotante = escena.Buscar<ControladorDineroFlotante>();
        Volar(escena, () => dinero.SumarDinero(850), flotante._gananciaUI!, barra, destino, inicial, inicial + 850,
            velocidad);
        Volar(escena, () => dinero.RestarDinero(150), flotante._perdidaUI!, barra, destino, inicial + 850,
            inicial + 700, velocidad);
        Assert.Equal(0, escena.Buscar<DineroEnCamino>().EnCamino);
        Assert.Empty(escena.Test.Errors);
    }

    private static void Volar(EscenaConAjustes escena, Action cambio, ComponenteDineroFlotante indicador,
        ContadorAnimado barra, RectTransform destino, int antes, int despues, int velocidad)
    {
        var test = escena.Test;
        var visible = SegundosVisible / velocidad;
        var vuelo = RectTransform.Of(indicador.GameObject);
        cambio();
        test.Step();
        escena.World.EventSystem.RebuildLayout();
        var salida = Centro(vuelo.ScreenRect);
        var grupo = indicador.GetComponent<AlphaGroup>()!;
        Assert.Equal((antes, 1f), (barra.Objetivo, grupo.Alpha));

        // Still on its way a little before it is due, and the bar has not moved.
        test.StepSeconds(visible * VueloDinero.FraccionLlegada - 3f / 60f);
        Assert.Equal(antes, barra.Objetivo);
        test.StepSeconds(4f / 60f);
        escena.World.EventSystem.RebuildLayout();
        var llegada = Centro(vuelo.ScreenRect);
        var bar = destino.ScreenRect;
        Assert.True(llegada.Y < salida.Y - 100f, $"from {salida} to {llegada}");
        Assert.InRange(llegada.X, bar.X, bar.X + bar.Width);
        Assert.InRange(llegada.Y, bar.Y - 8f, bar.Y + bar.Height + 8f);
        // Faded out as it reaches the bar, whose own figure now counts.
        Assert.Equal((despues, 0f), (barra.Objetivo, grupo.Alpha));
        test.StepSeconds(visible * (1f - VueloDinero.FraccionLlegada) + 1f);
        Assert.False(vuelo.GameObject.ActiveSelf);
        Assert.Equal(despues, barra.Mostrado);
    }

    private static Vector2 Centro(Rect rect) => new(rect.X + rect.Width / 2f, rect.Y + rect.Height / 2f);
}
