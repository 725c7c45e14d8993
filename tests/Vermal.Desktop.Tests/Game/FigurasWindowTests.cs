/*
 * Renders the game scene in a real window and judges the pieces by comparing screenshots taken
 * with parts of them switched off. A shot with the shadows and one without show how much they
 * darken the ground beside the pawn and the die. Shots of the male figure, the bare square and the
 * female figure then give two silhouettes whose outlines must differ. World points become pixels
 * through the main camera, so the comparisons need a view that has stopped moving, and the shadows
 * stay off once the first part has hidden them.
 */
using System.Numerics;
using Vermal.Desktop.Tests.Rendering;
using Vermal.Desktop.Tests.Support;
using Vermal.Engine.Cameras;
using Vermal.Engine.Rendering;
using Vermal.Engine.Scenes;
using Vermal.Engine.Storage;
using Vermal.Game.Board;
using Vermal.Scenes;
using Vermal.Scenes.Juego.Turno;
using Vermal.Visual.Sombras;

namespace Vermal.Desktop.Tests.Game;

/// <summary>The pieces as the window draws them: the pawn's figure for each gender, and the shadows under pawn and die.</summary>
[Collection(WindowCollection.Name)]
public sealed class FigurasWindowTests
{
    private readonly XServer _x;

    public FigurasWindowTests(XServer x) => _x = x;

    [Fact]
    public void The_pawn_and_the_die_darken_the_ground_beside_them_and_the_pawn_figure_differs_by_gender()
    {
        using var window = new PresentationWindow(_x.Display, new GameScenes(Escenas.Juego, Escenas.Todas));
        window.World.Preferences = new MemoryPreferenceStore();
        // Waits for the camera as well as the turn: points are projected after the shots are
        // taken, and would miss their pixels if the view were still blending.
        Assert.True(window.FramesUntil(() => Buscar<FlujoTurno>(window) is { PuedeLanzar: true }
            && Buscar<CameraBrain>(window) is { IsBlending: false }, 900));
        window.Frames(60);
        var peon = Buscar<JugadorComponente>(window)!.Transform;
        var dado = Buscar<DadoFisico>(window)!.Transform;
        var conSombras = window.Shot();

        var sombras = Sombras(peon, dado);
        // The frames that follow let the window draw the scene without the shadows before the
        // second shot is taken.
        foreach (var sombra in sombras) sombra.GameObject.SetActive(false);
        window.Frames(3);
        var sinSombras = window.Shot();
        var camara = Camera.Main!;
        // Each entry is a ground point, a sideways distance in world units and a name for the
        // failure message. The die's height is replaced by its parent's, so the sample is not
        // taken at the height of the die itself.
        var suelos = new[] { (peon.Position, 0.5f, "pawn"), (dado.Position with { Y = dado.Parent!.Position.Y }, 0.78f, "die") };
        foreach (var (suelo, lado, que) in suelos)
            foreach (var signo in new[] { -1f, 1f })
            {
                // The two signs sample both sides of the piece, and each side has to pass on its
                // own.
                var junto = Pixel(camara, suelo + Lateral(camara) * (signo * lado));
                var (con, sin) = (Brillo(conSombras, junto), Brillo(sinSombras, junto));
                // The shadow must take off more than 15% of the brightness: ground at 200 without
                // it has to read below 170 with it.
                Assert.True(con < sin * 0.85f, $"beside the {que} at {junto}: {con:0} with its shadow, {sin:0} without");
            }

        // With the shadow still off, each figure against the square alone: their outlines, not only their colours, differ.
        var figura = peon.Find("Figura")!;
        var (masculino, femenino) = (figura.Find("Modelo masculino")!.GameObject, figura.Find("Modelo femenino")!.GameObject);
        Assert.True(masculino.ActiveSelf && !femenino.ActiveSelf, "an unregistered player is shown the male figure");
        var caja = Caja(camara, peon.Position);
        var conHombre = window.Shot();
        // The male figure goes off before the female one comes on, so the shot between them shows
        // the bare square, the background for both silhouettes.
        masculino.SetActive(false);
        window.Frames(3);
        var vacio = window.Shot();
        femenino.SetActive(true);
        window.Frames(3);
        var conMujer = window.Shot();
        var hombre = Silueta(conHombre, vacio, caja);
        var mujer = Silueta(conMujer, vacio, caja);
        // Guards the outline check below: if one figure were not drawn, every pixel of the other
        // would count as different and that check would pass.
        Assert.True(hombre.Count > 300 && mujer.Count > 300, $"figures of {hombre.Count} and {mujer.Count} pixels in {caja}");
        // Pixels in exactly one silhouette. With 400 and 350 pixels sharing 300, that is 750 - 600
        // = 150 out of a union of 450, above the 90 that a fifth requires.
        var distintos = hombre.Count + mujer.Count - 2 * hombre.Intersect(mujer).Count();
        var juntos = hombre.Union(mujer).Count();
        Assert.True(distintos > juntos / 5, $"the figures' outlines differ in {distintos} of {juntos} pixels");
    }

    /// <summary>The window box round the figure standing at a point: its base to over its head, and a little wider.</summary>
    private static (int X, int Y, int Width, int Height) Caja(Camera camara, Vector3 pie)
    {
        // Start at the opposite extremes, so the first projected corner replaces both.
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        // All eight corners of a block 1.6 wide and deep and 2 high are projected, since which of
        // them end up outermost on screen depends on the camera's angle.
        foreach (var alto in new[] { 0f, 2f })
            foreach (var lado in new[] { -0.8f, 0.8f })
                foreach (var fondo in new[] { -0.8f, 0.8f })
                {
                    var (x, y) = Pixel(camara, pie + new Vector3(lado, alto, fondo));
                    (min, max) = (Vector2.Min(min, new Vector2(x, y)), Vector2.Max(max, new Vector2(x, y)));
                }
        return ((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    /// <summary>The pixels of the box where the figure shows over what lies behind it.</summary>
    private static HashSet<(int, int)> Silueta(Screenshot con, Screenshot sin, (int X, int Y, int Width, int Height) caja)
    {
        var silueta = new HashSet<(int, int)>();
        for (var y = caja.Y; y < caja.Y + caja.Height; y++)
            for (var x = caja.X; x < caja.X + caja.Width; x++)
            {
                // The three channel differences are added up and must exceed 60: 20 in each
                // channel is not enough, 25, 20 and 20 is.
                var (a, b) = (con[x, y], sin[x, y]);
                if (Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) > 60) silueta.Add((x, y));
            }
        return silueta;
    }

    /// <summary>
    /// Each piece must carry a SombraSeguidora whose shadow already exists; the renderers come back
    /// in the order of the pieces.
    /// </summary>
    private static MeshRenderer[] Sombras(params Transform[] piezas)
    {
        var sombras = new List<MeshRenderer>();
        foreach (var pieza in piezas)
            sombras.Add(pieza.GameObject.GetComponent<SombraSeguidora>()!._sombra!);
        return sombras.ToArray();
    }

    /// <summary>The camera's right along the ground: points this way from a piece lie beside it on screen.</summary>
    private static Vector3 Lateral(Camera camara) => Vector3.Normalize(camara.Transform.Right with { Y = 0f });

    /// <summary>
    /// Screen points count y from the bottom and screenshots from the top, so y is flipped: at a
    /// height of 720, y = 500 becomes row 220.
    /// </summary>
    private static (int X, int Y) Pixel(Camera camara, Vector3 punto)
    {
        var pantalla = camara.WorldToScreenPoint(punto);
        return ((int)pantalla.X, (int)(camara.PixelHeight - pantalla.Y));
    }

    /// <summary>The mean brightness of a 3×3 patch, so one pixel of a label's edge does not decide.</summary>
    private static float Brillo(Screenshot shot, (int X, int Y) en)
    {
        // The patch reaches one pixel out in each direction, so the point has to lie at least that
        // far inside the shot.
        var suma = 0f;
        for (var dy = -1; dy <= 1; dy++)
            for (var dx = -1; dx <= 1; dx++) suma += Screenshot.Brightness(shot[en.X + dx, en.Y + dy]);
        return suma / 9f;
    }

    /// <summary>
    /// Takes the first match, or null when there is none, which lets the waits poll before the
    /// scene holds the object.
    /// </summary>
    private static T? Buscar<T>(PresentationWindow window) where T : class
    {
        var lista = new List<T>();
        window.World.Scenes.FindAll(lista);
        return lista.Count == 0 ? null : lista[0];
    }
}
