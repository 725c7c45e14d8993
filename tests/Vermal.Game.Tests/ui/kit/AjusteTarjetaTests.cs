using Vermal.Engine;
using Vermal.Engine.UI;
using Vermal.Game.Careers.Catalogue;
using Vermal.Game.Tests.Simulation.Autoplay;
using Vermal.Scenes.Juego.Fincarrera;

namespace Vermal.Game.Tests.Ui.Kit;

/// <summary>
/// With large text a card grows with its text, and past the screen's height its text shrinks: no line is cut.
/// </summary>
public class AjusteTarjetaTests
{
    /// <summary>
    /// One text of moderate length and one far longer: the same limits must hold for both.
    /// </summary>
    [Theory]
    [InlineData(6)]
    [InlineData(40)]
    public void A_long_text_in_large_letters_is_shown_whole_within_the_screen(int frases)
    {
        using var partida = new PartidaAutomatica(10);
        partida.Cargar();
        partida.Test.World.EventSystem.TextScale = 1.2f;
        var texto =
            string.Join(" ", Enumerable.Repeat("Tu contrato terminó y recibiste tu último pago de este mes.", frases));
        var tarjeta = partida.Flujo.Tarjetas.Resultado;
        tarjeta.Info.MostrarMensaje("Un aviso largo", texto, null);
        Assert.True(partida.Test.StepUntil(() => tarjeta.Panel.PanelOpened, 600));
        // Rectangles are measured right after this, so the layout must already reflect the new
        // text and scale.
        partida.Test.World.EventSystem.RebuildLayout();

        var contenido = tarjeta.Info._contenido!;
        TodoVisible(contenido);
        // Screen coordinates grow downwards, so Y is the top edge and YMax the bottom one.
        var pantalla = RectTransform.Of(tarjeta.Raiz.Transform.Parent!.GameObject).ScreenRect;
        var rect = tarjeta.Raiz.ScreenRect;
        Assert.True(rect.Y >= pantalla.Y && rect.YMax <= pantalla.YMax,
            $"la tarjeta {rect} sale de la pantalla {pantalla}");
        // The button's top may not lie above the text's bottom edge; half a unit is allowed for
        // rounding.
        Assert.True(
            RectTransform.Of(tarjeta.Acciones.Primario!.GameObject)
                .ScreenRect.Y >= contenido.RectTransform.ScreenRect.YMax - 0.5f);
    }

    [Fact]
    public void The_career_summary_keeps_its_last_line_when_its_first_wraps_in_large_letters()
    {
        using var partida = new PartidaAutomatica(12);
        var logica = partida.Cargar();
        partida.Test.World.EventSystem.TextScale = 1.2f;
        var lineas = TarjetaFinCarrera.Lineas(logica.Trayectoria, 96, NivelFormacion.TecnicoTecnologo,
            logica.Catalogo.Emprendimiento, 1_234_567);
        // Four more sentences make the first line wrap, so the summary takes more rows than it has
        // entries.
        lineas[0] += " " + string.Join(" ", Enumerable.Repeat("Una carrera larga y llena de cambios.", 4));
        // A known last line, which would be the first to vanish if the label were too short.
        lineas.Add("Una línea más al final del resumen");
        var tarjeta = partida.Flujo._finCarrera!.Tarjeta;
        tarjeta.Info.MostrarMensaje("Fin de tu carrera", string.Join("\n", lineas), null);
        Assert.True(partida.Test.StepUntil(() => tarjeta.Panel.PanelOpened, 600));
        partida.Test.World.EventSystem.RebuildLayout();
        var contenido = tarjeta.Info._contenido!;
        TodoVisible(contenido);
        Assert.Equal("Una línea más al final del resumen", contenido.Lines[^1].Text);
    }

    /// <summary>Every wrapped line is laid out, and all of them fit the label's height.</summary>
    private static void TodoVisible(Label contenido)
    {
        // Wrapped again at the font size actually shown, which may be smaller than the one set,
        // and at the label's current width. Fewer lines in the label than here would mean that
        // some were dropped.
        var envueltas = new List<string>();
        TextWrapper.Wrap(contenido.Text, contenido.ShownFontSize, contenido.RectTransform.Rect.Width,
            World.Current.EventSystem.TextMeasurer, envueltas);
        Assert.Equal(envueltas.Count, contenido.Lines.Count);
        // For instance, ten lines of 20 units need a label at least 199.5 high.
        Assert.True(contenido.Lines.Count * contenido.LineHeight <= contenido.RectTransform.Rect.Height + 0.5f,
            $"{contenido.Lines.Count} líneas de {contenido.LineHeight} en {contenido.RectTransform.Rect.Height}");
    }
}
