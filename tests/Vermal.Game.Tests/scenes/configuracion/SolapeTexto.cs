using Vermal.Engine.Scenes;
using Vermal.Engine.UI;

namespace Vermal.Game.Tests.Scenes.Configuracion;

/// <summary>
/// Finds text that covers a control it does not belong to, or that runs out of the control it is on, as the last layout
/// placed them on the screen.
/// </summary>
internal static class SolapeTexto
{
    public static void Revisar(GameObject raiz, List<string> choques)
    {
        var controles = new List<Selectable>();
        var etiquetas = new List<Label>();
        raiz.GetComponentsInChildren(controles);
        raiz.GetComponentsInChildren(etiquetas);
        foreach (var control in controles)
        {
            var zona = RectTransform.Of(control.GameObject).ScreenRect;
            foreach (var etiqueta in etiquetas)
            {
                if (etiqueta.Transform.IsChildOf(control.Transform))
                {
                    if (Sobresale(etiqueta, zona))
                        choques.Add($"{raiz.Name}: '{etiqueta.Text}' se sale de {control.Name}");
                }
                else if (Choca(etiqueta, zona))
                    choques.Add($"{raiz.Name}: '{etiqueta.Text}' ({etiqueta.Name}) sobre {control.Name}");
            }
        }
    }

    /// <summary>
    /// Finds text the player cannot read whole, as the last layout laid it out: lines dropped at the foot of a label
    /// that clips, a last line cut short with "...", or a line wider than the label that clips it.
    /// </summary>
    public static void Cortes(GameObject raiz, ITextMeasurer medida, List<string> cortes)
    {
        var etiquetas = new List<Label>();
        var lineas = new List<string>();
        raiz.GetComponentsInChildren(etiquetas);
        foreach (var etiqueta in etiquetas)
        {
            // A field scrolls its text to the caret instead.
            if (!etiqueta.IsActiveAndEnabled || !etiqueta.ClipsToRect || etiqueta.EditingField is not null
                || etiqueta.Text.Length == 0) continue;
            var rect = etiqueta.RectTransform.Rect;
            lineas.Clear();
            TextWrapper.Wrap(etiqueta.Text, etiqueta.ShownFontSize, etiqueta.WordWrap ? rect.Width : float.PositiveInfinity,
                medida, lineas);
            var mostradas = etiqueta.Lines;
            var cortada = lineas.Count > mostradas.Count || mostradas.Count * etiqueta.LineHeight > rect.Height + 0.5f;
            for (var i = 0; i < mostradas.Count && !cortada; i++)
                cortada = mostradas[i].Text != lineas[i] || mostradas[i].Width > rect.Width + 0.5f;
            if (cortada) cortes.Add($"{raiz.Name}: '{etiqueta.Text}' ({etiqueta.Name}) no se lee entero");
        }
    }

    /// <summary>
    /// Whether any drawn line of the label, as far as the label lets it be seen, reaches into the rectangle.
    /// </summary>
    private static bool Choca(Label etiqueta, Rect zona)
    {
        var rect = etiqueta.RectTransform.ScreenRect;
        var escala = etiqueta.RectTransform.ScreenScale;
        foreach (var linea in etiqueta.Lines)
        {
            if (linea.Text.Trim().Length == 0) continue;
            var izquierda = rect.X + linea.X * escala.X;
            var arriba = rect.Y + linea.Y * escala.Y;
            var derecha = izquierda + linea.Width * escala.X;
            var abajo = arriba + etiqueta.LineHeight * escala.Y;
            if (etiqueta.ClipsToRect)
            {
                izquierda = MathF.Max(izquierda, rect.X);
                arriba = MathF.Max(arriba, rect.Y);
                derecha = MathF.Min(derecha, rect.XMax);
                abajo = MathF.Min(abajo, rect.YMax);
            }
            if (izquierda < zona.XMax && derecha > zona.X && arriba < zona.YMax && abajo > zona.Y) return true;
        }
        return false;
    }

    private static bool Sobresale(Label etiqueta, Rect zona)
    {
        var rect = etiqueta.RectTransform.ScreenRect;
        var escala = etiqueta.RectTransform.ScreenScale;
        foreach (var linea in etiqueta.Lines)
        {
            var izquierda = rect.X + linea.X * escala.X;
            if (linea.Text.Length > 0
                && (izquierda < zona.X - 0.5f || izquierda + linea.Width * escala.X > zona.XMax + 0.5f)) return true;
        }
        return false;
    }

    /// <summary>Every character as wide as the wide letters of the window's font (about 0.62 of the size).</summary>
    public sealed class MedidaAncha : ITextMeasurer
    {
        public float MeasureWidth(ReadOnlySpan<char> text, float fontSize) => text.Length * fontSize * 0.62f;

        public float LineHeight(float fontSize) => fontSize * 1.2f;
    }
}
