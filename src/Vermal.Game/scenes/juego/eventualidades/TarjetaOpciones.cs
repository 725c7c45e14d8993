using System.Numerics;
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;
using Vermal.Game.Events;
using Vermal.Scenes.Juego.Decisiones;
using Vermal.Ui.Kit;

namespace Vermal.Scenes.Juego.Eventualidades;

/// <summary>
/// The card of an eventuality the player answers: its text, and a row of up to three buttons, one per option, in the
/// eventuality's order from left to right; the one that turns it down in the quiet colour.
/// </summary>
public static class TarjetaOpciones
{
    public const int Maximo = 3;

    private const float Ancho = 250f;
    private const float Separacion = 24f;
    private const float Alto = 54f;
    private const float Margen = 26f;
    private static readonly Vector2 Tamano = new(860f, 360f);

    public static (Tarjetas.Piezas Tarjeta, Button[] Botones) Crear(Transform lienzo)
    {
        var tarjeta = Tarjetas.Crear(lienzo, "Tarjeta eventualidad opciones", Tamano, Paleta.Primario, false);
        Tarjetas.Ajustable(tarjeta);
        // Every way on is an option's own button.
        tarjeta.Acciones.Primario!.GameObject.SetActive(false);
        var botones = new Button[Maximo];
        for (var i = 0; i < botones.Length; i++)
        {
            botones[i] = Widgets.Boton(tarjeta.Raiz.Transform, $"Opcion {i + 1}", string.Empty, Widgets.Abajo,
                new Vector2(0f, Margen), new Vector2(Ancho, Alto), Paleta.Primario);
            var etiqueta = Widgets.EtiquetaDe(botones[i]);
            etiqueta.FontSize = 19f;
            etiqueta.WordWrap = true;
        }
        return (tarjeta, botones);
    }

    /// <summary>
    /// Lays out one button per option, centred as a row, and gives them back in the question's order; an option that
    /// cannot be taken is shown greyed out.
    /// </summary>
    public static Button?[] Mostrar(Button[] botones, OpcionEventualidad[] opciones, Opcion[] preguntas)
    {
        var cuantas = Math.Min(opciones.Length, botones.Length);
        var fila = cuantas * Ancho + (cuantas - 1) * Separacion;
        var mostrados = new Button?[preguntas.Length];
        for (var i = 0; i < botones.Length; i++)
        {
            var boton = botones[i];
            boton.GameObject.SetActive(i < cuantas);
            if (i >= cuantas) continue;
            var rect = RectTransform.Of(boton.GameObject);
            rect.AnchoredPosition = new Vector2(-fila / 2f + Ancho / 2f + i * (Ancho + Separacion), Margen);
            Widgets.EtiquetaDe(boton).Text = opciones[i].Texto;
            boton.GetComponent<Image>()!.Color = preguntas[i].EsRechazo ? Paleta.Secundario : Paleta.Primario;
            boton.Interactable = preguntas[i].Disponible;
            mostrados[i] = boton;
        }
        return mostrados;
    }
}
