/*
 * Checks the menu's record tables and achievement badges against JSON written straight into the
 * preferences. Each screen test stores its data, loads the menu, opens a panel with its button and
 * reads the view's own rows or badges. Data must be stored before the menu is loaded. Filas
 * reduces the visible rows to tuples of place, points, goal and verdict, so a whole table is
 * compared at once. The remaining tests check that large text stays inside its labels and sample
 * pixels of the badge textures.
 */
using Vermal.Engine.UI;
using Vermal.Game.Goals;
using Vermal.Game.Tests.Scenes.Configuracion;
using Vermal.Scenes;
using Vermal.Scenes.Juego;
using Vermal.Scenes.Menu;
using Vermal.Ui.Kit;
using Vermal.Visual.Painting;

namespace Vermal.Game.Tests.Scenes.Menu;

/// <summary>The main menu's "Récords" and "Logros" screens over what the store holds, opened by their buttons.</summary>
public class PantallasMetasTests
{
    /// <summary>
    /// The order is chosen to expose a missing sort: the two careers of 24 months are stored worst
    /// first, and the latest date is on the second entry, which has neither the most points nor the
    /// longest career.
    /// </summary>
    private const string Records =
        "[{\"meses\":24,\"puntos\":9100,\"fecha\":\"2026-09-30\",\"objetivo\":\"emprendedor\",\"cumplido\":false}," +
        "{\"meses\":48,\"puntos\":35800,\"fecha\":\"2026-12-01\",\"objetivo\":\"estabilidad\",\"cumplido\":true}," +
        "{\"meses\":24,\"puntos\":18250,\"fecha\":\"2026-11-02\",\"objetivo\":\"\",\"cumplido\":false}," +
        "{\"meses\":96,\"puntos\":70000,\"fecha\":\"2026-10-20\",\"objetivo\":\"ninguno\",\"cumplido\":false}]";

    [Fact]
    public void Records_opens_on_the_length_of_the_latest_career_and_each_length_has_its_table_best_first()
    {
        using var escena = new EscenaConAjustes();
        escena.World.Preferences.SetString(AlmacenRecords.Llave, Records);
        escena.Cargar(Escenas.MenuPrincipal);
        escena.Pulsar(escena.Objeto("Records"));
        var vista = escena.Buscar<VistaRecords>();

        // The 48 month career has the latest date, so its length is selected although the 96 month
        // one scored higher.
        Assert.Equal("Media · " + Textos.Meses(48), Elegida(vista));
        Assert.Equal([("1.", "35.800", "Estabilidad: ningún mes por debajo de $1.000", "Cumplido")], Filas(vista));

        escena.Pulsar(escena.Objeto("Duraciones: Corta · " + Textos.Meses(24)));
        Assert.Equal(
            [("1.", "18.250", "Sin objetivo", ""), ("2.", "9.100", "Emprender: un negocio en equilibrio", "No cumplido")],
            Filas(vista));
        // Row 1 is the career of 9.100 points, whose goal was not met, so its mark takes the
        // danger colour.
        Assert.Equal(Paleta.Peligro, vista._filas[1].Marca.Color);
        Assert.False(vista._vacio!.GameObject.ActiveSelf);

        // A stored career of an unknown goal or of no goal has no verdict to show.
        escena.Pulsar(escena.Objeto("Duraciones: Larga · " + Textos.Meses(96)));
        Assert.Equal([("1.", "70.000", "Sin objetivo", "")], Filas(vista));
        Assert.Empty(escena.Test.Errors);
    }

    [Fact]
    public void Records_with_none_stored_says_so_in_place_of_the_table()
    {
        using var escena = new EscenaConAjustes();
        escena.Cargar(Escenas.MenuPrincipal);
        escena.Pulsar(escena.Objeto("Records"));
        var vista = escena.Buscar<VistaRecords>();

        // Without records the screen falls back to the shortest length, which is the one the
        // message names.
        Assert.Empty(Filas(vista));
        Assert.True(vista._vacio!.GameObject.ActiveInHierarchy);
        Assert.Equal($"Todavía no hay récords de carreras cortas. Termina una carrera de {Textos.Meses(24)} para entrar aquí.",
            vista._vacio.Text);
    }

    [Fact]
    public void Logros_shows_every_achievement_as_a_badge_gold_with_its_day_once_won_and_grey_and_locked_otherwise()
    {
        using var escena = new EscenaConAjustes();
        // A duplicate and an id this version does not know count for nothing.
        escena.World.Preferences.SetString(AlmacenLogros.Llave,
            "[{\"id\":\"colchon\",\"fecha\":\"2026-12-01\"},{\"id\":\"colchon\",\"fecha\":\"2026-12-05\"}," +
            "{\"id\":\"de-otra-version\",\"fecha\":\"2026-12-01\"},{\"id\":\"profesional\",\"fecha\":\"roto\"}]");
        escena.Cargar(Escenas.MenuPrincipal);
        escena.Pulsar(escena.Objeto("Logros"));
        var vista = escena.Buscar<VistaLogros>();

        Assert.Equal(CatalogoLogros.Todos.Select(l => l.Id), vista._fichas.Select(f => f.Id));
        // The repeated id counts once, the unknown id not at all, and the one with an unreadable
        // date still counts: 2 in all.
        Assert.Equal("Desbloqueados: 2 de 12", vista._resumen!.Text);
        Assert.Equal(2, vista.Obtenidos);
        // Two of twelve fill a sixth of the bar's width, compared to three decimals.
        Assert.Equal(vista._anchoBarra * 2 / 12, vista._barra!.SizeDelta.X, 3);
        foreach (var ficha in vista._fichas)
        {
            // The first of the repeated entries gives the day, so the later date is ignored. A
            // date that cannot be read leaves the badge won but without a day.
            var (estado, ganado) = ficha.Id switch
            {
                "colchon" => ("Obtenido el 1/12/2026", true),
                "profesional" => ("Obtenido", true),
                _ => (VistaLogros.Bloqueado, false),
            };
            Assert.Equal(estado, ficha.Estado.Text);
            // Compares by reference, so InsigniaLogro.De must hand out the same texture each time
            // for one id and state.
            Assert.Same(InsigniaLogro.De(ficha.Id, ganado), ficha.Insignia.Sprite!.Texture);
            Assert.Equal(PantallaLogros.Fondo(ganado), ficha.Fondo.Color);
        }
        Assert.Empty(escena.Test.Errors);
    }

    [Theory]
    [InlineData("Records", "Panel records")]
    [InlineData("Logros", "Panel logros")]
    public void With_large_text_each_text_of_a_badge_or_a_row_stays_in_its_own_place(string boton, string panel)
    {
        using var escena = new EscenaConAjustes("{\"tamanoTexto\":\"grande\"}");
        // The wide measurer is in place before the menu loads, so the texts are laid out with it
        // from the start.
        escena.World.EventSystem.TextMeasurer = new SolapeTexto.MedidaAncha();
        escena.World.Preferences.SetString(AlmacenRecords.Llave, Records);
        escena.Cargar(Escenas.MenuPrincipal);
        escena.Pulsar(escena.Objeto(boton));
        // Lays out the opened panel again, so the lines read below match its current texts and
        // sizes.
        escena.World.EventSystem.RebuildLayout();

        var etiquetas = new List<Label>();
        escena.Objeto(panel).GetComponentsInChildren(etiquetas);
        // Gathers all the offending labels first, so one failure names each of them with its text.
        var fuera = etiquetas.Where(e => e.Text.Length > 0 && !Dentro(e)).Select(e => $"{e.Name}: '{e.Text}'").ToList();
        Assert.True(fuera.Count == 0, string.Join("\n", fuera));
        Assert.Empty(escena.Test.Errors);
    }

    /// <summary>Every line the label laid out lies inside its own rectangle, so it meets no other text.</summary>
    private static bool Dentro(Label etiqueta)
    {
        // Lines are measured from the label's own corner, with half a unit allowed for rounding:
        // in a label 100 wide a line may run from -0.5 to 100.5. A label with no lines passes.
        var rect = etiqueta.RectTransform.Rect;
        return etiqueta.Lines.All(l => l.X >= -0.5f && l.X + l.Width <= rect.Width + 0.5f && l.Y >= -0.5f
                                       && l.Y + etiqueta.LineHeight <= rect.Height + 0.5f);
    }

    [Fact]
    public void A_won_badge_is_gold_and_a_locked_one_grey_with_its_padlock()
    {
        var oro = Pintar(InsigniaLogro.De("colchon", true));
        var gris = Pintar(InsigniaLogro.De("colchon", false));
        // Middle of the medal's rim, left of its icon: gold, then grey.
        var (x, y) = (InsigniaLogro.Lado * 28 / 100, InsigniaLogro.Lado * 42 / 100);
        Assert.True(Color(oro, x, y) is { R: > 200, B: < 100 }, $"{Color(oro, x, y)}");
        Assert.True(Gris(Color(gris, x, y)) && Color(gris, x, y).R > 150, $"{Color(gris, x, y)}");
        // The padlock's body, lower right: dark only on the locked badge.
        var (cx, cy) = (InsigniaLogro.Lado * 66 / 100, InsigniaLogro.Lado * 75 / 100);
        Assert.True(Gris(Color(gris, cx, cy)) && Color(gris, cx, cy).R < 90, $"{Color(gris, cx, cy)}");
        // The same spot on the won badge has colour, so the dark grey above comes from the padlock
        // and not from the medal.
        Assert.False(Gris(Color(oro, cx, cy)), $"{Color(oro, cx, cy)}");
    }

    private static byte[] Pintar(Vermal.Engine.Rendering.Texture textura) => textura.Pixels!;

    private static (byte R, byte G, byte B, byte A) Color(byte[] pixeles, int x, int y)
    {
        // Pixels are stored row by row with four bytes each, so (1, 0) starts at byte 4 and (0, 1)
        // at Lado * 4.
        var i = (y * InsigniaLogro.Lado + x) * 4;
        return (pixeles[i], pixeles[i + 1], pixeles[i + 2], pixeles[i + 3]);
    }

    /// <summary>
    /// Grey means that red is within 20 of both other channels: (60, 60, 70) is grey, (220, 180,
    /// 60) is not, as red and blue differ by 160.
    /// </summary>
    private static bool Gris((byte R, byte G, byte B, byte A) c) => Math.Abs(c.R - c.B) < 20 && Math.Abs(c.R - c.G) < 20;

    private static string Elegida(VistaRecords vista) =>
        Widgets.EtiquetaDe(vista._duraciones!.Botones[vista._duraciones.Elegido]).Text;

    /// <summary>
    /// Inactive rows are left out. A hidden mark gives an empty verdict, because its label may
    /// still hold text that the player does not see.
    /// </summary>
    private static List<(string, string, string, string)> Filas(VistaRecords vista) =>
        vista._filas.Where(f => f.Objeto.ActiveSelf)
            .Select(f => (f.Puesto.Text, f.Puntos.Text, f.Objetivo.Text, f.Marca.GameObject.ActiveSelf ? f.TextoMarca.Text : ""))
            .ToList();
}
