using System.Globalization;
using System.Numerics;
using Vermal.Engine.Scenes;
using Vermal.Game.Business;
using Vermal.Game.Careers.Catalogue;
using Vermal.Game.Trajectory;
using Vermal.Ui.Kit;
using Vermal.Ui.Texts;
using Vermal.Ui.Trajectory;

namespace Vermal.Scenes.Juego.Fincarrera;

/// <summary>The card that closes a career of a chosen length: what the player reached, and the whole path.</summary>
public static class TarjetaFinCarrera
{
    private static readonly Vector2 Tamano = new(1120f, 716f);
    private const float ArribaContenido = -70f;
    // The summary's lines take the room of two of the path's lines a page, so large text keeps its size.
    private const int FilasTrayectoria = PanelTrayectoria.Filas - 2;
    private const float AltoContenido = 156f;

    public static (Tarjetas.Piezas Piezas, VistaTrayectoria Vista) Crear(Transform lienzo,
        ControladorTrayectoria trayectoria)
    {
        var piezas = Tarjetas.Crear(lienzo, "Tarjeta fin carrera", Tamano, Paleta.Exito, true);
        var contenido = piezas.Info._contenido!.RectTransform;
        contenido.AnchoredPosition = new Vector2(0f, ArribaContenido);
        contenido.SizeDelta = new Vector2(Tamano.X - 70f, AltoContenido);
        piezas.Info._contenido.FontSize = 19f;
        // The path sits right under the summary, so the summary's text gives way rather than the card growing.
        Tarjetas.Ajustable(piezas, crecer: false);
        var vista = PanelTrayectoria.Vista(piezas.Raiz.Transform, trayectoria, ArribaContenido - AltoContenido - 4f,
            FilasTrayectoria);
        // Enter on the summary takes the choice that loses nothing; the path's page buttons above are read first.
        piezas.Panel.Capa.FirstSelected = piezas.Acciones.Secundario;
        return (piezas, vista);
    }

    /// <summary>One fact per line, so a line more (a goal reached, say) is one more entry.</summary>
    public static List<string> Lineas(ControladorTrayectoria trayectoria, int meses, NivelFormacion nivel,
        Emprendimiento? emprendimiento, int dinero)
    {
        var negocio = emprendimiento is not null && emprendimiento.HaSidoFundado()
            ? $"fundado, con un beneficio de {Moneda.Texto(emprendimiento.Beneficio)} al mes"
            : "no fundado";
        return
        [
            $"Completaste tu carrera de {Textos.Meses(meses)}. Dinero final: {Moneda.Texto(dinero)}",
            $"Nivel de formación: {Textos.Nivel(nivel)} · Cargos desempeñados: {Cuenta(trayectoria, TipoHito.Contratado)} · " +
            $"Cursos terminados: {Cuenta(trayectoria, TipoHito.FinCurso)}",
            $"Emprendimiento: {negocio}",
        ];
    }

    public static string Resumen(ControladorTrayectoria trayectoria, int meses, NivelFormacion nivel,
        Emprendimiento? emprendimiento, int dinero) =>
        string.Join("\n", Lineas(trayectoria, meses, nivel, emprendimiento, dinero));

    private static string Cuenta(ControladorTrayectoria trayectoria, TipoHito tipo) =>
        trayectoria.Contar(tipo).ToString(CultureInfo.InvariantCulture);
}
