/*
 * Lines up existing labels with a chart's month ticks and money scale. It reads the scales that
 * Dibujar sets on GraficoDinero, so it has to run after each drawing.
 */
using System.Globalization;
using System.Numerics;
using Vermal.Engine.UI;
using Vermal.Ui.Texts;

namespace Vermal.Ui.Trajectory;

/// <summary>The labels of a money chart set where its last drawing puts its months and amounts.</summary>
public static class EtiquetasGrafico
{
    public static void Colocar(GraficoDinero grafico, Label?[] marcasMes, Label?[] montos, bool conDatos)
    {
        var marca = 0;
        for (var mes = grafico.MesInicial; mes <= grafico.MesFinal
            && marca < marcasMes.Length; mes += grafico.PasoMeses)
        {
            // The index advances even past a null slot, so each label keeps its own tick.
            if (marcasMes[marca++] is not { } etiqueta) continue;
            etiqueta.GameObject.SetActive(conDatos);
            etiqueta.Text = mes.ToString(CultureInfo.InvariantCulture);
            var rect = etiqueta.RectTransform;
            rect.AnchoredPosition = new Vector2(grafico.XDeMes(mes) - rect.SizeDelta.X / 2f, rect.AnchoredPosition.Y);
        }
        for (; marca < marcasMes.Length; marca++) marcasMes[marca]?.GameObject.SetActive(false);
        for (var i = 0; i < montos.Length; i++)
        {
            if (montos[i] is not { } etiqueta) continue;
            // Five labels get 0, 0.25, 0.5, 0.75 and 1 of the range; a lone label shows the
            // maximum.
            var fraccion = montos.Length == 1 ? 1f : (float)i / (montos.Length - 1);
            // Widened to long because a range from negative to positive amounts can exceed an int.
            var dinero = (int)(grafico.DineroMinimo + ((long)grafico.DineroMaximo - grafico.DineroMinimo) * fraccion);
            etiqueta.Text = Moneda.Texto(dinero);
            var rect = etiqueta.RectTransform;
            // YDeDinero counts rows from the top, so subtracting from Alto gives a height from the
            // bottom.
            rect.AnchoredPosition =
                new Vector2(rect.AnchoredPosition.X, grafico.Alto - grafico.YDeDinero(dinero) - rect.SizeDelta.Y / 2f);
        }
    }
}
