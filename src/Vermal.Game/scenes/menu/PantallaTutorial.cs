using System.Numerics;
using Vermal.Catalogue;
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;
using Vermal.Ui.Cards;
using Vermal.Ui.Kit;

namespace Vermal.Scenes.Menu;

/// <summary>
/// The tutorial on a screen of its own: one page per card, each with the picture of the pieces it speaks of beside
/// its text, and on, back, or skip the rest.
/// </summary>
public static class PantallaTutorial
{
    public static readonly Vector2 TamanoPagina = new(1060f, 580f);

    private const float MargenIlustracion = 30f;

    // The text's column, right of the picture: its middle from the page's middle, and its width.
    private const float CentroTexto = 215f;
    private const float AnchoTexto = 570f;
    private const float SeparacionBoton = 8f;

    public static ControladorTarjetaTutorial Crear(Transform lienzo, IReadOnlyList<TarjetaTutorial> tarjetas)
    {
        var raiz = new GameObject("Tarjetas tutorial");
        raiz.Transform.SetParent(lienzo, false);
        RectTransform.Of(raiz).Stretch();
        var fondo = Widgets.Relleno(raiz.Transform, "Pantalla tutorial");
        Widgets.Panel(fondo, Paleta.Fondo, 0f);
        Widgets.Texto(fondo.Transform, "Titulo", "Cómo se juega", 30f, Paleta.TextoClaro, TextAnchor.MiddleCenter,
            Widgets.Arriba, new Vector2(0f, -14f), new Vector2(900f, 40f));
        fondo.GameObject.SetActive(false);

        var saltar = new List<Button>();
        var paginas = new GameObject[tarjetas.Count];
        for (var i = 0; i < tarjetas.Count; i++)
        {
            var piezas = Pagina(raiz.Transform, i, tarjetas.Count, tarjetas[i]);
            var boton = Tarjetas.BotonEsquina(piezas, "Saltar", "Saltar");
            saltar.Add(boton);
            Columna(piezas.Info._titulo!.RectTransform);
            AntesDe(piezas.Info._titulo!.RectTransform, boton.RectTransform);
            Columna(piezas.Info._contenido!.RectTransform);
            paginas[i] = piezas.Raiz.GameObject;
        }
        var tutorial = raiz.AddComponent<ControladorTarjetaTutorial>();
        foreach (var boton in saltar) boton.OnClick.AddListener(tutorial.Saltar);
        var pantalla = raiz.AddComponent<FondoTutorial>();
        pantalla._fondo = fondo.GameObject;
        pantalla._paginas = paginas;
        return tutorial;
    }

    private static Tarjetas.Piezas Pagina(Transform raiz, int indice, int cuantas, TarjetaTutorial tarjeta)
    {
        var piezas = Tarjetas.Crear(raiz, $"Tarjeta {indice + 1}", TamanoPagina, Paleta.Primario, true);
        // The tutorial's own screen stands behind its pages; no dimming over it.
        piezas.Panel.soImageBackgroundPanelConfiguration = null;
        piezas.Info.Titulo = tarjeta.Titulo;
        piezas.Info.Contenido = tarjeta.Contenido;
        // The page is wide: its text reads larger than a card's.
        piezas.Info._contenido!.FontSize = 24f;
        var t = piezas.Raiz.Transform;
        IlustracionTutorial.Crear(t, tarjeta.Imagen, new Vector2(MargenIlustracion, -6f));
        // The page's buttons under its text, clear of the picture.
        foreach (var boton in new[] { piezas.Acciones.Primario, piezas.Acciones.Secundario })
            if (boton is not null) boton.RectTransform.AnchoredPosition += new Vector2(CentroTexto, 0f);
        // Enter goes on through the tutorial; "Saltar" above is read first but is not the card's choice.
        piezas.Panel.Capa.FirstSelected = piezas.Acciones.Primario;
        Widgets.Texto(t, "Paso", $"{indice + 1} / {cuantas}", 18f, Paleta.Secundario, TextAnchor.MiddleLeft,
            Widgets.ArribaIzquierda, new Vector2(MargenIlustracion, -14f), new Vector2(110f, 38f));
        return piezas;
    }

    /// <summary>The title keeps its column's left edge and ends short of "Saltar", in the same row.</summary>
    private static void AntesDe(RectTransform titulo, RectTransform boton)
    {
        var izquierda = titulo.AnchoredPosition.X - titulo.SizeDelta.X / 2f;
        var derecha = TamanoPagina.X / 2f + boton.AnchoredPosition.X - boton.SizeDelta.X - SeparacionBoton;
        titulo.SizeDelta = new Vector2(derecha - izquierda, titulo.SizeDelta.Y);
        titulo.AnchoredPosition = new Vector2((izquierda + derecha) / 2f, titulo.AnchoredPosition.Y);
    }

    private static void Columna(RectTransform texto)
    {
        texto.AnchoredPosition = new Vector2(CentroTexto, texto.AnchoredPosition.Y);
        texto.SizeDelta = new Vector2(AnchoTexto, texto.SizeDelta.Y);
    }
}
