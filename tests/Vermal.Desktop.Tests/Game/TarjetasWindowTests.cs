/*
 * Opens the game scene in a real window and puts a list of questions, one after another, to the
 * port that shows them as cards. The test builds the questions from the catalogue, then for each
 * one sets the current square, asks, waits for the card, takes a picture and hands it to Revisar
 * with the card's pieces. Layout failures gather in one list that is asserted after the last card,
 * while a card that does not open or close stops the test at once. Each card must be answered and
 * gone before the next is asked, since they share one port and one window.
 */
using Vermal.Catalogue;
using Vermal.Desktop.Tests.Rendering;
using Vermal.Desktop.Tests.Support;
using Vermal.Engine.UI;
using Vermal.Game.Business;
using Vermal.Game.Careers.Catalogue;
using Vermal.Game.Careers.Jobs;
using Vermal.Game.Settings;
using Vermal.Scenes;
using Vermal.Scenes.Juego;
using Vermal.Scenes.Juego.Decisiones;
using Vermal.Scenes.Juego.Empleo;
using Vermal.Scenes.Juego.Estudios;
using Vermal.Scenes.Juego.Eventualidades;
using Vermal.Scenes.Juego.Negocio;
using Vermal.Scenes.Juego.Tablero;
using Vermal.Scenes.Juego.Turno;
using Vermal.Ui.Kit;

using static Vermal.Desktop.Tests.Game.TableroEnVentana;

namespace Vermal.Desktop.Tests.Game;

/// <summary>
/// Every kind of card in the real window, at every size and with large text: its header in the colour of the square
/// it is about, the whole card inside the window, and its text, its figures and odds, and its buttons one under the
/// other. With VERMAL_CAPTURAS_TARJETAS set, each card's picture is kept there under the card's name.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class TarjetasWindowTests
{
    private readonly XServer _x;

    public TarjetasWindowTests(XServer x) => _x = x;

    /// <summary>
    /// The three cases pair a size with a text setting; the 640x400 one is too narrow for the
    /// 12-pixel caption rule in Revisar, which starts at a width of 1280.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, TamanoTexto.Normal)]
    [InlineData(640, 400, TamanoTexto.Grande)]
    [InlineData(1920, 1080, TamanoTexto.Grande)]
    public void Every_card_wears_its_squares_header_and_lays_out_its_text_figures_and_buttons_inside_the_window(
        int ancho, int alto, TamanoTexto texto)
    {
        using var window = new PresentationWindow(_x.Display, new GameScenes(Escenas.Juego, Escenas.Todas));
        var flujo = Abrir(window, ancho, alto, texto: texto);
        var juego = flujo.Juego;
        var catalogo = juego.Catalogo;
        var puerto = (PuertoTarjetas)juego.Puerto;
        // The offer names the company of the square it is made on.
        var empresa = Array.Find(catalogo.Tablero, p => p.Tipo == TipoCasilla.Empresa)!.Empresa!;
        juego.Activos.EmpresaSeleccionada.Value = empresa;
        var cargo = empresa.Cargos![0]!;
        var laboral = Array.Find(catalogo.Formaciones.Datos!, f => f!.Tipo == Formacion.TipoInstitucion.Laboral)!;
        var educativos = Array.Find(catalogo.Tablero, p => p.Tipo == TipoCasilla.InstitucionEducativa)!.Formaciones!.Datos!;
        var paquete = catalogo.Sectores[0].MejorasDisponiblesSector!;
        // The questions are put straight to the port without playing a turn, so the state a turn
        // would leave behind, such as this package and the selected company above, is set by hand.
        Buscar<HelperMejoraEmprendimiento>(window)!._paqueteMejora = paquete;
        // Takes the first improvement of the package's last range.
        var mejora = paquete.RangoMejoras![^1]!.Mejoras!.Datos![0]!;
        // One eventuality without options and one with at least two, because they are asked
        // through different question types and so get different cards.
        var eventualidad = catalogo.Eventualidades.Datos!.First(e => e is { Opciones.Length: 0 })!;
        var conOpciones = catalogo.Eventualidades.Datos!.First(e => e is { Opciones.Length: > 1 })!;
        // Nombre prefixes the failure messages and names the picture, Casilla picks the square and
        // the expected header colour, and ConCifras says whether the card must show a block of
        // figures. A new kind of card needs all of them to match what it draws.
        var tarjetas = new (string Nombre, TipoCasilla Casilla, Pregunta Pregunta, bool ConCifras)[]
        {
            ("tarjeta-oferta-empleo", TipoCasilla.Empresa, new OfertaCargo(cargo, false, 0.95f,
                Buscar<ControladorVinculacionLaboral>(window)!._lanzamientoMinimo, 0, 16, Impedimento.Ninguno, 0),
                true),
            ("tarjeta-curso-laboral", TipoCasilla.InstitucionLaboral,
                new OfertaCursoLaboral(laboral, "Cámara de Comercio", 3000, 0, 16, null, Impedimento.Ninguno, true), true),
            ("tarjeta-lanzamiento-contratacion", TipoCasilla.Empresa,
                new PedidoLanzamiento("postulacion-aceptada", EstadoJuego.LanzandoVinculacion, cargo.Titulo), true),
            ("tarjeta-lanzamiento-bonificacion", TipoCasilla.InstitucionEducativa,
                new PedidoLanzamiento("inscripcion-exitosa", EstadoJuego.LanzandoBonificacion, educativos[0]!.Nombre), true),
            ("tarjeta-bonificacion", TipoCasilla.InstitucionEducativa,
                new ResultadoBonificacion(catalogo.Bonificaciones[3], educativos[0], 0), false),
            ("tarjeta-mejora", TipoCasilla.Emprendimiento, new ResultadoMejora(mejora, 6, 0), true),
            ("tarjeta-eventualidad", TipoCasilla.Eventualidad, new EventualidadOcurrida(eventualidad), false),
            ("tarjeta-eleccion-sector", TipoCasilla.Emprendimiento, EleccionSector.De(catalogo.Sectores, 3000, 2), false),
            ("tarjeta-eleccion-curso", TipoCasilla.InstitucionEducativa,
                EleccionCurso.De(educativos, NivelFormacion.SinFormacion, NivelFormacion.SinFormacion, 3000, 0, 16, null), false),
            ("tarjeta-negocio", TipoCasilla.Emprendimiento,
                PedidoMejora.De(120, 3, false, PronosticoMejora.De(paquete), 2000, 20), true),
            ("tarjeta-eventualidad-opciones", TipoCasilla.Eventualidad,
                EventualidadConOpciones.De(conOpciones, 3000, 0, 16, true, NivelFormacion.SinFormacion, false, 20,
                    catalogo.Tablero), false),
        };
        // Collected rather than asserted one by one, so a single run reports the layout failures
        // of all the cards.
        var fallos = new List<string>();
        foreach (var (nombre, casilla, pregunta, conCifras) in tarjetas)
        {
            var indice = Array.FindIndex(catalogo.Tablero, p => p.Tipo == casilla);
            // Set before asking, so that the card opens with the player's current square being the
            // first one of its kind on the board.
            juego.Activos.CasillaActual.Value = juego.Movimiento._tablero!.ObtenerCasilla(indice);
            // Declared inside the loop so each callback sets its own flag; an answer to an earlier
            // card cannot count for this one.
            var respondida = false;
            puerto.Preguntar(pregunta, _ => respondida = true);
            Assert.True(window.FramesUntil(() => puerto.Mostrada == pregunta, 600), $"{nombre} did not open");
            window.Frames(4);
            var shot = window.Shot();
            Guardar(shot, nombre, ancho, alto, texto);
            // Brings the layout up to date before the rectangles below are read and compared with
            // the picture.
            window.World.EventSystem.RebuildLayout();
            var piezas = puerto.TarjetaDe(pregunta.GetType())!;
            var botones = new List<Rect>();
            // An option may have no button or a hidden one, and those are left out. At least one
            // must be showing, as Min below throws on an empty list.
            for (var i = 0; i < pregunta.Opciones.Length; i++)
                if (puerto.Boton(i) is { } mostrado && mostrado.GameObject.ActiveInHierarchy)
                    botones.Add(RectTransform.Of(mostrado.GameObject).ScreenRect);
            // Screen Y grows downwards, so the smallest Y is the top edge of the highest button.
            Revisar(nombre, piezas, shot, casilla, conCifras, botones.Min(r => r.Y), fallos);

            // The choice that decides nothing where there is one, so every card closes whatever it offers.
            var boton = puerto.Boton(RolOpcion.Declinar) ?? puerto.Boton(0)!;
            boton.Click();
            // Waits for both the answer's callback and the absence of cards, so the next question
            // starts on a clear screen.
            Assert.True(window.FramesUntil(() => respondida && PuertoTarjetas.SinTarjetas, 600), $"{nombre} stays open");
        }
        Assert.True(fallos.Count == 0, string.Join('\n', fallos));
    }

    /// <summary><paramref name="arribaBotones"/>: where the highest of the question's buttons starts.</summary>
    private static void Revisar(string nombre, Tarjetas.Piezas piezas, Screenshot shot, TipoCasilla casilla,
        bool conCifras, float arribaBotones, List<string> fallos)
    {
        var tarjeta = piezas.Raiz.ScreenRect;
        if (tarjeta.X < 0 || tarjeta.Y < 0 || tarjeta.XMax > shot.Width || tarjeta.YMax > shot.Height)
            fallos.Add($"{nombre}: the card {tarjeta} leaves the window");
        // The eventuality's header takes the colour of what it does; every other card its square's.
        if (casilla != TipoCasilla.Eventualidad)
        {
            var color = EstiloCasilla.De(casilla).Color;
            var franja = RectTransform.Of(piezas.Raiz.Transform.Find("Franja")!.GameObject).ScreenRect;
            // Samples a patch at the left end of the header, a few pixels in from its edges: a
            // sixth of its width and four rows tall. A header 600 pixels wide gives w = 100, so
            // 400 pixels are looked at and at least 300 must be near the square's colour.
            var (x, y, w) = ((int)franja.X + 4, (int)franja.Y + 2, (int)franja.Width / 6);
            var banda = shot.Count(x, y, w, 4, p => Screenshot.Near(p, color, 16));
            if (banda < w * 4 * 3 / 4) fallos.Add($"{nombre}: {banda} of {w * 4} header pixels in the square's colour");
        }
        var contenido = piezas.Info._contenido!;
        // Measures where the written lines end, not where the label's box ends. LineHeight is in
        // layout units, hence the scale: a top at 200 with 5 lines of 24 at scale 1.5 ends at 200
        // + 180 = 380.
        var abajoTexto = contenido.RectTransform.ScreenRect.Y +
                         contenido.Lines.Count * contenido.LineHeight * contenido.RectTransform.ScreenScale.Y;
        var cifras = RectTransform.Of(piezas.Cifras.GameObject).ScreenRect;
        // The comparison binds before the inequality, so this reads as conCifras against (Alto >
        // 0): a missing block and an unexpected one both fail.
        if (conCifras != piezas.Cifras.Alto > 0f) fallos.Add($"{nombre}: figures' block of {piezas.Cifras.Alto}");
        // Half a pixel of slack here and in the next two checks absorbs rounding where blocks
        // touch exactly.
        if (conCifras && cifras.Y < abajoTexto - 0.5f) fallos.Add($"{nombre}: the text runs into the figures");
        if (conCifras && cifras.YMax > arribaBotones + 0.5f) fallos.Add($"{nombre}: the figures run into the buttons");
        if (abajoTexto > arribaBotones + 0.5f) fallos.Add($"{nombre}: the text runs into the buttons");
        // The figures' smallest captions stay readable wherever the window gives them room.
        var etiquetas = new List<Label>();
        piezas.Cifras.GameObject.GetComponentsInChildren(etiquetas);
        foreach (var etiqueta in etiquetas)
        {
            // The size in window pixels, after the layout's scale: a caption of 9 units at scale
            // 1.5 is 13.5 pixels and passes, one of 8 at 1.25 is 10 and fails.
            var pixeles = etiqueta.ShownFontSize * etiqueta.RectTransform.ScreenScale.Y;
            if (etiqueta.IsActiveAndEnabled && shot.Width >= 1280 && pixeles < 12f)
                fallos.Add($"{nombre}: '{etiqueta.Text}' drawn at {pixeles} px");
        }
    }

    private static void Guardar(Screenshot shot, string nombre, int ancho, int alto, TamanoTexto texto)
    {
        // An unset or empty variable means no pictures are kept.
        if (Environment.GetEnvironmentVariable("VERMAL_CAPTURAS_TARJETAS") is not { Length: > 0 } carpeta) return;
        Directory.CreateDirectory(carpeta);
        // The 1280-wide case with normal text keeps the bare name; the others add size and text
        // setting, as in tarjeta-mejora-640x400-Grande.png, so the cases do not overwrite one
        // another.
        var sufijo = ancho == 1280 && texto == TamanoTexto.Normal ? string.Empty : $"-{ancho}x{alto}-{texto}";
        // Overwrites the picture of an earlier run, which would otherwise make the copy throw.
        File.Copy(shot.Path, Path.Combine(carpeta, nombre + sufijo + ".png"), true);
    }
}
