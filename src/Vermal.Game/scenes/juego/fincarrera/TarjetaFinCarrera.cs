using System.Globalization;
using System.Numerics;
using Game.Controllers;
using Game.Data;
using Game.UI;
using Vermal.Engine;

namespace Game.Scenes;

/// <summary>The card that closes a career of a chosen length: what the player reached, and the whole path.</summary>
public static class TarjetaFinCarrera
{
    private static readonly Vector2 Tamano = new(1120f, 700f);

    public static (Tarjetas.Piezas Piezas, VistaTrayectoria Vista) Crear(Transform lienzo, ControladorTrayectoria trayectoria)
    {
        var piezas = Tarjetas.Crear(lienzo, "Tarjeta fin carrera", Tamano, Paleta.Exito, true);
        var contenido = piezas.Info._contenido!.RectTransform;
        contenido.AnchoredPosition = new Vector2(0f, -78f);
        // Three lines: what was reached, the business and money, and the goal with the score.
        contenido.SizeDelta = new Vector2(Tamano.X - 70f, 86f);
        piezas.Info._contenido.FontSize = 19f;
        var vista = PanelTrayectoria.Vista(piezas.Raiz.Transform, trayectoria, -166f);
        // Enter on the summary takes the choice that loses nothing; the path's page buttons above are read first.
        piezas.Panel.Capa.FirstSelected = piezas.Acciones.Secundario;
        return (piezas, vista);
    }

    public static string Resumen(ControladorTrayectoria trayectoria, int meses, NivelFormacion nivel, Emprendimiento? emprendimiento, int dinero)
    {
        var negocio = emprendimiento is not null && emprendimiento.HaSidoFundado()
            ? $"fundado, con un beneficio de {Textos.Dinero(emprendimiento.Beneficio)} al mes"
            : "no fundado";
        return $"Completaste tu carrera de {meses.ToString(CultureInfo.InvariantCulture)} meses. " +
               $"Nivel de formación: {Textos.Nivel(nivel)} · Cargos desempeñados: {Cuenta(trayectoria, TipoHito.Contratado)} · " +
               $"Cursos terminados: {Cuenta(trayectoria, TipoHito.FinCurso)}\n" +
               $"Emprendimiento: {negocio} · Dinero: {Textos.Dinero(dinero)}";
    }

    private static string Cuenta(ControladorTrayectoria trayectoria, TipoHito tipo) =>
        trayectoria.Contar(tipo).ToString(CultureInfo.InvariantCulture);
}
