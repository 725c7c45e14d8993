/*
 * Loads the game scene and compares the built board with the catalogue's plan of it. One index
 * links a square, its catalogue entry and its label's fitting, so the loops read the same square
 * from all three. A square's parts are looked up as children by name, so renaming one in the scene
 * breaks these tests. Tests that resize the window or turn the camera pivot then run some frames,
 * because labels and squares respond during the steps and not at the assignment. The rule for
 * turning the squares is also checked alone, without a scene.
 */
using System.Numerics;
using Vermal.Catalogue;
using Vermal.Engine.Mathematics;
using Vermal.Engine.Rendering;
using Vermal.Game.Board;
using Vermal.Game.Board.Markers;
using Vermal.Game.Tests.Scenes.Configuracion;
using Vermal.Scenes;
using Vermal.Scenes.Juego;
using Vermal.Scenes.Juego.Tablero;
using Vermal.Scenes.Juego.Turno;
using Vermal.Visual.Painting;

using Camera = Vermal.Engine.Cameras.Camera;

namespace Vermal.Game.Tests.Scenes.Juego.Tablero;

/// <summary>The board as the game scene builds it: its tiles, their faces, labels and badges.</summary>
public class TableroEscenaTests
{
    /// <summary>
    /// Walks the ring once, checking a square's tile and label first and its badge afterwards, as
    /// the badge checks apply to company squares alone.
    /// </summary>
    [Fact]
    public void Every_square_is_a_tile_with_its_kinds_face_and_a_label_and_every_company_a_badge_with_its_initials()
    {
        using var escena = new EscenaConAjustes().Cargar(Escenas.Juego);
        var tablero = escena.Buscar<TableroComponente>();
        var planes = escena.Buscar<FlujoTurno>().Juego.Catalogo.Tablero;
        // Holds the first texture met for a kind. TryAdd succeeds on that first square, which is
        // then compared with itself; a later square of the kind must carry the very same instance,
        // not an equal copy.
        var caras = new Dictionary<TipoCasilla, Texture>();
        for (var i = 0; i < tablero.TotalCasillas(); i++)
        {
            var casilla = tablero.ObtenerCasilla(i)!;
            var tipo = planes[i].Tipo;
            var losa = casilla.Transform.Find("Losa")!.GetComponent<MeshRenderer>()!;
            Assert.Equal(PrimitiveShape.Tile, losa.Shape);
            Assert.Equal(EstiloCasilla.De(tipo).Color, losa.Color);
            // One face per kind, so the still board draws a kind's tiles from one texture.
            Assert.Same(caras.TryAdd(tipo, losa.Texture!) ? losa.Texture : caras[tipo], losa.Texture);
            var etiqueta = casilla.Transform.Find("Etiqueta")!.GetComponent<SurfaceText>()!;
            Assert.False(string.IsNullOrWhiteSpace(etiqueta.Text), casilla.Name);
            Assert.Equal(EstiloCasilla.De(tipo).Color, etiqueta.Background);
            // The null-conditional lets a square without a monogram come through as null, which is
            // what the next check expects of the kinds other than Empresa.
            var monograma = casilla.Transform.Find("Monograma")?.GetComponent<SurfaceText>();
            if (tipo != TipoCasilla.Empresa)
            {
                Assert.Null(monograma);
                continue;
            }
            var empresa = casilla.GetComponent<EmpresaComponente>()!;
            Assert.Equal(empresa.Empresa!.Nombre, etiqueta.Text);
            Assert.Equal(InsigniaEmpresa.Monograma(empresa.Empresa.Nombre), monograma!.Text);
            Assert.Equal(2, monograma.Text.Length);
            // The initials are printed on the badge's own colour, so a changed badge colour has to
            // reach both objects.
            Assert.Equal(monograma.Background, casilla.Transform.Find("Insignia")!.GetComponent<MeshRenderer>()!.Color);
        }
        // Needs a board with at least one square of each kind: a new TipoCasilla value without a
        // square makes this count fall short. The next check then fails if two kinds share one
        // texture.
        Assert.Equal(Enum.GetValues<TipoCasilla>().Length, caras.Count);
        Assert.Equal(caras.Count, caras.Values.Distinct().Count());
    }

    /// <summary>
    /// Goes from the starting window to 640 by 400 and on to 1280 by 720, reading the labels after
    /// five frames at each size.
    /// </summary>
    [Fact]
    public void A_small_window_prints_the_kinds_short_title_larger_and_a_large_one_brings_the_names_back()
    {
        using var escena = new EscenaConAjustes().Cargar(Escenas.Juego);
        var tablero = escena.Buscar<TableroComponente>();
        var planes = escena.Buscar<FlujoTurno>().Juego.Catalogo.Tablero;
        var etiquetas = escena.Buscar<EtiquetasCasillas>();
        escena.Test.Step(5);
        Assert.False(etiquetas.Cortas);
        // Taken before the window shrinks and compared at 1280 by 720 in the end, so the test
        // relies on the starting window fitting the names just as that size does.
        var largos = Textos(tablero);

        (escena.World.Screen.Width, escena.World.Screen.Height) = (640, 400);
        escena.Test.Step(5);
        Assert.True(etiquetas.Cortas);
        for (var i = 0; i < tablero.TotalCasillas(); i++)
        {
            var casilla = tablero.ObtenerCasilla(i)!;
            var etiqueta = casilla.Transform.Find("Etiqueta")!.GetComponent<SurfaceText>()!;
            Assert.Equal(EstiloCasilla.De(planes[i].Tipo).Corto, etiqueta.Text);
            Assert.DoesNotContain(' ', etiqueta.Text);
        }

        (escena.World.Screen.Width, escena.World.Screen.Height) = (1280, 720);
        escena.Test.Step(5);
        Assert.False(etiquetas.Cortas);
        Assert.Equal(largos, Textos(tablero));
    }

    /// <summary>
    /// Between the two extremes the choice is made square by square: Cortas speaks for the whole
    /// board, Corta(i) for one square.
    /// </summary>
    [Fact]
    public void A_name_its_box_shrinks_below_reading_shows_its_kind_alone_and_a_larger_window_brings_it_back()
    {
        using var escena = new EscenaConAjustes().Cargar(Escenas.Juego);
        var tablero = escena.Buscar<TableroComponente>();
        var planes = escena.Buscar<FlujoTurno>().Juego.Catalogo.Tablero;
        var etiquetas = escena.Buscar<EtiquetasCasillas>();

        // Sets the window, checks each label against the choice made for it and returns how many
        // squares still show their long name.
        int Largas(int ancho, int alto)
        {
            (escena.World.Screen.Width, escena.World.Screen.Height) = (ancho, alto);
            escena.Test.Step(5);
            // The board as a whole must not be in its short mode here, or the short titles found
            // below would say nothing about single names that did not fit.
            Assert.False(etiquetas.Cortas);
            var camara = Camera.Main!;
            // Projects the board's centre and a point Lado units along X, then divides their
            // distance on screen by Lado to get pixels per world unit. If the two points lay 600
            // pixels apart and Lado were 12, a unit would be 50 pixels.
            var centro = camara.WorldToScreenPoint(tablero.Transform.Position);
            var lado = camara.WorldToScreenPoint(tablero.Transform.Position + new Vector3(TableroEscena.Lado, 0f, 0f));
            var porUnidad = Vector2.Distance(new Vector2(centro.X, centro.Y), new Vector2(lado.X, lado.Y)) /
                            TableroEscena.Lado;
            var largas = 0;
            for (var i = 0; i < tablero.TotalCasillas(); i++)
            {
                var texto = tablero.ObtenerCasilla(i)!.Transform.Find("Etiqueta")!.GetComponent<SurfaceText>()!.Text;
                if (etiquetas.Corta(i))
                {
                    Assert.Equal(EstiloCasilla.De(planes[i].Tipo).Corto, texto);
                    continue;
                }
                largas++;
                // The fitted letter size is in world units, so it is scaled to pixels before it
                // meets the legible minimum. At 50 pixels per unit, a letter of 0.2 counts as 10
                // pixels.
                Assert.True(etiquetas.LetraAjustada(i) * porUnidad >= EtiquetasCasillas.LetraLegible,
                    $"'{texto}' a {etiquetas.LetraAjustada(i) * porUnidad} px en {ancho}x{alto}");
            }
            return largas;
        }

        var en1280 = Largas(1280, 720);
        // At least one long name and one short title must be present, so both branches above have
        // run. The upper bound also leaves room for the larger window to show more names.
        Assert.InRange(en1280, 1, tablero.TotalCasillas() - 1);
        Assert.True(Largas(1920, 1080) > en1280, "a larger window shows no more names");
    }

    /// <summary>
    /// Two half turns of the pivot bring the view across the board and back, with 60 frames after
    /// each for camera and squares to settle.
    /// </summary>
    [Fact]
    public void Seen_from_across_the_board_every_square_turns_round_to_read_upright_and_turns_back()
    {
        using var escena = new EscenaConAjustes().Cargar(Escenas.Juego);
        var tablero = escena.Buscar<TableroComponente>();
        var pivote = escena.Objeto("Pivote camara").Transform;
        escena.Test.Step(60);
        Assert.All(Etiquetas(tablero), etiqueta => Assert.True(SeLeeDerecha(etiqueta)));
        // ToList reads the positions now. A lazy query would be evaluated after the turn and
        // compare the new positions with themselves.
        var lugares = Enumerable.Range(0, tablero.TotalCasillas())
            .Select(i => tablero.ObtenerCasilla(i)!.Transform.Position).ToList();

        // Multiplying on the left applies the half turn after the pivot's own rotation, so it goes
        // about the world's vertical and the view keeps its tilt.
        pivote.Rotation = Rotations.Euler(0f, 180f, 0f) * pivote.Rotation;
        escena.Test.Step(60);
        Assert.True(escena.Buscar<OrientacionCasillas>().Volteadas);
        Assert.All(Etiquetas(tablero), etiqueta => Assert.True(SeLeeDerecha(etiqueta)));
        // The square turns about its own centre: the pawn's places on the ring stay where they were.
        Assert.Equal(lugares, Enumerable.Range(0, tablero.TotalCasillas())
            .Select(i => tablero.ObtenerCasilla(i)!.Transform.Position));

        pivote.Rotation = Rotations.Euler(0f, 180f, 0f) * pivote.Rotation;
        escena.Test.Step(60);
        Assert.False(escena.Buscar<OrientacionCasillas>().Volteadas);
        Assert.All(Etiquetas(tablero), etiqueta => Assert.True(SeLeeDerecha(etiqueta)));
    }

    /// <summary>
    /// Turns the board first and throws afterwards, then watches the view frame by frame until the
    /// pawn starts to move.
    /// </summary>
    [Fact]
    public void A_throw_on_a_board_turned_round_only_slides_and_zooms_the_view_and_the_squares_stay_turned()
    {
        using var escena = new EscenaConAjustes().Cargar(Escenas.Juego);
        var flujo = escena.Buscar<FlujoTurno>();
        var pivote = escena.Objeto("Pivote camara").Transform;
        var vista = escena.Objeto("Camara principal").Transform;
        var orientacion = escena.Buscar<OrientacionCasillas>();
        // Waits for the throw to be allowed before turning the pivot, so the view recorded below
        // is that of a board at rest.
        Assert.True(escena.Test.StepUntil(() => flujo.PuedeLanzar, 600));
        pivote.Rotation = Rotations.Euler(0f, 180f, 0f) * pivote.Rotation;
        escena.Test.Step(60);
        Assert.True(orientacion.Volteadas);
        // The view keeps its direction, tilt and all: a blend that only slides and zooms is served by the board's
        // picture.
        var mirada = vista.Forward;

        flujo.LanzarDado();
        var cuadros = 0;
        // The condition doubles as the check: its assertions run each time StepUntil evaluates it,
        // so a view that swings away and returns before the pawn moves still fails, with the frame
        // in the message.
        Assert.True(escena.Test.StepUntil(() =>
        {
            cuadros++;
            Assert.True(Vector3.Distance(vista.Forward, mirada) < 1e-4f,
                $"frame {cuadros}: the view looks along {vista.Forward}, not as the board's camera, {mirada}");
            Assert.True(orientacion.Volteadas, $"frame {cuadros}: the squares turned back");
            return flujo.EstadoActual == EstadoJuego.Moviendo;
        }, 1_200));
        Assert.Empty(escena.Test.Errors);
    }

    /// <summary>
    /// Rows give the view's direction, whether the squares were turned before, and whether they
    /// must be turned now. With 0.8 along Z the answer is the same from either earlier state; with
    /// 0.1 beside a sideways 1, or with no Z at all, the earlier state is kept.
    /// </summary>
    public static TheoryData<Vector3, bool, bool> Vistas => new()
    {
        { new Vector3(0f, -1f, 0.8f), false, false },
        { new Vector3(0f, -1f, -0.8f), false, true },
        { new Vector3(0f, -1f, -0.8f), true, true },
        { new Vector3(0f, -1f, 0.8f), true, false },
        // Straight down or nearly side-on, the squares keep the way they were.
        { -Vector3.UnitY, true, true },
        { new Vector3(1f, -1f, -0.1f), false, false },
        { new Vector3(1f, -1f, 0.1f), true, true },
        { Vector3.Zero, true, true },
    };

    /// <summary>
    /// The reference direction is fixed at UnitZ, so the sign of the view's Z part tells the side.
    /// Keeping the earlier state near side-on stops the squares from flipping back and forth on
    /// small camera movements.
    /// </summary>
    [Theory]
    [MemberData(nameof(Vistas))]
    public void Squares_turn_only_once_the_view_is_well_past_side_on(Vector3 adelante, bool antes, bool volteado) =>
        Assert.Equal(volteado, OrientacionCasillas.Volteado(adelante, Vector3.UnitZ, antes));

    /// <summary>A flat text reads upright when the camera looks along its page's up direction, not against it.</summary>
    private static bool SeLeeDerecha(SurfaceText etiqueta) =>
        Vector3.Dot(Camera.Main!.Transform.Forward, etiqueta.Transform.Forward) > 0f;

    /// <summary>
    /// Gathers the label components in ring order; they are live objects, so a later check on them
    /// sees their current direction.
    /// </summary>
    private static List<SurfaceText> Etiquetas(TableroComponente tablero) =>
        Enumerable.Range(0, tablero.TotalCasillas())
            .Select(i => tablero.ObtenerCasilla(i)!.Transform.Find("Etiqueta")!.GetComponent<SurfaceText>()!)
            .ToList();

    /// <summary>
    /// Gives the strings themselves in ring order, so a list taken earlier keeps the old texts and
    /// two lists compare square by square.
    /// </summary>
    private static List<string> Textos(TableroComponente tablero) =>
        Enumerable.Range(0, tablero.TotalCasillas())
            .Select(i => tablero.ObtenerCasilla(i)!.Transform.Find("Etiqueta")!.GetComponent<SurfaceText>()!.Text)
            .ToList();
}
