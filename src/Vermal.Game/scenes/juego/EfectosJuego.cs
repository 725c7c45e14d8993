using System.Numerics;
using Vermal.Engine.Rendering;
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;
using Vermal.Game.Board;
using Vermal.Scenes.Juego.Turno;
using Vermal.Ui.Kit;
using Vermal.Visual.Efectos;

namespace Vermal.Scenes.Juego;

/// <summary>
/// The game's feedback over the board: confetti over everything for the good moments, the die's result shown large
/// under the cards, a glow round the square landed on and another round "Lanzar dado" while it is the player's move.
/// </summary>
public static class EfectosJuego
{
    private const int OrdenLienzo = 40;
    private const int PiezasConfeti = 90;
    // From the outermost layer of the glow round "Lanzar dado" in: wider and fainter outward, a soft green edge.
    private static readonly float[] MargenesResplandor = [20f, 16f, 12f, 8f, 4f];
    private static readonly float[] OpacidadesResplandor = [0.07f, 0.09f, 0.11f, 0.13f, 0.15f];
    private const float LadoBrillo = 2.5f;
    private const float GrosorBrillo = 0.16f;
    // Beside the die in its tray, whether the camera is close on the die or back over the board, so no square is
    // hidden.
    private static readonly Vector2 PosicionResultado = new(170f, 10f);
    private static readonly Vector2 TamanoResultado = new(140f, 140f);
    private static readonly Color Resplandor = Color.FromBytes(150, 240, 180);

    private static readonly Color[] ColoresConfeti =
    [
        Color.FromBytes(231, 76, 60), Color.FromBytes(241, 196, 15), Color.FromBytes(46, 204, 113),
        Color.FromBytes(52, 152, 219), Color.FromBytes(155, 89, 182), Color.FromBytes(255, 255, 255),
    ];

    /// <summary>What the flows and the die hand their moments to.</summary>
    public sealed record Piezas(Celebracion Celebracion, ResultadoGrande Resultado, BrilloCasilla Brillo,
        ResaltadoLanzar Resaltado);

    public static Piezas Crear(PantallaJuego pantalla, TableroComponente tablero, Button lanzar, bool sinVista)
    {
        var juego = pantalla.Juego;
        var lienzo = Widgets.Lienzo("Lienzo efectos", OrdenLienzo);
        var celebracion = juego.Objeto.AddComponent<Celebracion>();
        // Nobody watches a simulated game: it celebrates with no confetti.
        if (!sinVista) celebracion._confeti = Confeti(lienzo);
        var brillo = Brillo();
        brillo.Observar(tablero);
        return new Piezas(celebracion, Resultado(pantalla.Lienzo), brillo, Resaltado(juego.Turno, lanzar));
    }

    private static Confeti Confeti(Canvas lienzo)
    {
        var confeti = lienzo.GameObject.AddComponent<Confeti>();
        var piezas = new Image[PiezasConfeti];
        for (var i = 0; i < piezas.Length; i++)
        {
            var rect = Widgets.Caja(lienzo.Transform, "Confeti", Widgets.Centro, Vector2.Zero, confeti._tamanoPieza);
            rect.Pivot = Widgets.Centro;
            var pieza = Widgets.Panel(rect, ColoresConfeti[i / 2 % ColoresConfeti.Length], 0f);
            pieza.RaycastTarget = false;
            rect.GameObject.SetActive(false);
            piezas[i] = pieza;
        }
        confeti._piezas = piezas;
        return confeti;
    }

    private static ResultadoGrande Resultado(Canvas lienzo)
    {
        var caja = Widgets.Caja(lienzo.Transform, "Resultado dado", Widgets.Centro, PosicionResultado, TamanoResultado);
        // Under the bar and the cards: a card that opens takes over from it.
        caja.Transform.SetAsFirstSibling();
        var fondo = Widgets.Panel(caja, Paleta.Tarjeta, TamanoResultado.X / 2f);
        fondo.RaycastTarget = false;
        var cifra = Widgets.Texto(caja.Transform, "Cifra", string.Empty, 92f, Paleta.TextoOscuro, TextAnchor.MiddleCenter,
            Widgets.Centro, Vector2.Zero, TamanoResultado);
        cifra.WordWrap = false;
        cifra.FollowsTextScale = false;
        cifra.RaycastTarget = false;
        var resultado = caja.GameObject.AddComponent<ResultadoGrande>();
        resultado._etiqueta = cifra;
        resultado._grupo = caja.GameObject.AddComponent<AlphaGroup>();
        resultado._grupo.BlocksRaycasts = false;
        caja.GameObject.SetActive(false);
        return resultado;
    }

    /// <summary>
    /// Four unlit bars framing a square, a little outside its edge so the square itself stays as it is.
    /// </summary>
    private static BrilloCasilla Brillo()
    {
        var objeto = new GameObject("Brillo casilla");
        var brillo = objeto.AddComponent<BrilloCasilla>();
        var mitad = LadoBrillo / 2f - GrosorBrillo / 2f;
        brillo._barras =
        [
            Barra(objeto.Transform, new Vector3(0f, 0f, mitad), new Vector3(LadoBrillo, 0.06f, GrosorBrillo)),
            Barra(objeto.Transform, new Vector3(0f, 0f, -mitad), new Vector3(LadoBrillo, 0.06f, GrosorBrillo)),
            Barra(objeto.Transform, new Vector3(mitad, 0f, 0f), new Vector3(GrosorBrillo, 0.06f, LadoBrillo)),
            Barra(objeto.Transform, new Vector3(-mitad, 0f, 0f), new Vector3(GrosorBrillo, 0.06f, LadoBrillo)),
        ];
        objeto.SetActive(false);
        return brillo;
    }

    private static MeshRenderer Barra(Transform padre, Vector3 posicion, Vector3 escala)
    {
        var barra = MeshRenderer.CreatePrimitive(PrimitiveShape.Cube, "Barra brillo");
        barra.Transform.SetParent(padre, false);
        barra.Transform.LocalPosition = posicion;
        barra.Transform.LocalScale = escala;
        barra.Lit = false;
        return barra;
    }

    /// <summary>The glow sits under the button, its layers centred on it.</summary>
    private static ResaltadoLanzar Resaltado(FlujoTurno flujo, Button lanzar)
    {
        var boton = lanzar.RectTransform;
        var resplandor = Widgets.Caja(boton.Transform.Parent!, "Resplandor lanzar", boton.AnchorMin, boton.AnchoredPosition,
            boton.SizeDelta);
        resplandor.Transform.SiblingIndex = boton.Transform.SiblingIndex;
        var capas = new Image[MargenesResplandor.Length];
        for (var i = 0; i < capas.Length; i++)
        {
            var margen = MargenesResplandor[i];
            var capa = Widgets.Caja(resplandor.Transform, $"Capa {i + 1}", Widgets.Centro, Vector2.Zero,
                boton.SizeDelta + new Vector2(2f * margen));
            capas[i] = Widgets.Panel(capa, Resplandor.WithAlpha(OpacidadesResplandor[i]), 10f + margen);
            capas[i].RaycastTarget = false;
        }
        resplandor.GameObject.SetActive(false);
        var resaltado = lanzar.GameObject.AddComponent<ResaltadoLanzar>();
        resaltado._flujo = flujo;
        resaltado._resplandor = resplandor.GameObject;
        resaltado._capas = capas;
        resaltado._relleno = lanzar.GetComponent<Image>();
        return resaltado;
    }
}
