using System.Numerics;
using Vermal.Catalogue;
using Vermal.Engine.Rendering;
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;
using Vermal.Scenes.Juego.Tablero;
using Vermal.Ui.Kit;
using Vermal.Visual.Painting;

namespace Vermal.Scenes.Menu;

/// <summary>
/// The picture beside a tutorial card's text, on the board's felt: the squares it speaks of with their faces and
/// names as the board shows them, the die, the pawn, and the status bar's icons for time and money.
/// </summary>
public static class IlustracionTutorial
{
    public static readonly Vector2 Tamano = new(400f, 400f);

    public static void Crear(Transform padre, ImagenTutorial imagen, Vector2 posicion)
    {
        var marco = Widgets.Caja(padre, "Ilustracion", new Vector2(0f, 0.5f), posicion, Tamano);
        Widgets.Panel(marco, Paleta.Mesa, 16f);
        var t = marco.Transform;
        switch (imagen)
        {
            case ImagenTutorial.Tablero: Tablero(t); break;
            case ImagenTutorial.Dado:
                Pieza(t, DibujoPieza.Dado, new Vector2(-80f, 40f), 190f);
                Pieza(t, DibujoPieza.Ficha, new Vector2(100f, 40f), 170f);
                var boton = Widgets.Caja(t, "Lanzar", Widgets.Centro, new Vector2(0f, -130f), new Vector2(220f, 54f));
                Widgets.Panel(boton, Paleta.Exito, 10f);
                Pie(boton.Transform, "Lanzar dado", Vector2.Zero, 220f, 22f);
                break;
            case ImagenTutorial.Empleos: Par(t, TipoCasilla.Empresa, TipoCasilla.AgenciaEmpleo); break;
            case ImagenTutorial.Formacion: Par(t, TipoCasilla.InstitucionEducativa, TipoCasilla.InstitucionLaboral); break;
            case ImagenTutorial.Emprendimiento:
                Casilla(t, TipoCasilla.Emprendimiento, new Vector2(0f, 40f), 200f);
                Icono(t, FiguraEstado.Dinero, "Ganancias", new Vector2(0f, -130f));
                break;
            case ImagenTutorial.TiempoDinero:
                Icono(t, FiguraEstado.Horas, "Horas al día", new Vector2(-95f, 80f));
                Icono(t, FiguraEstado.Dinero, "Dinero", new Vector2(95f, 80f));
                Icono(t, FiguraEstado.Fecha, "Cada mes", new Vector2(0f, -90f));
                break;
            case ImagenTutorial.Eventualidades: Par(t, TipoCasilla.Eventualidad, TipoCasilla.Inicio); break;
            default: Pieza(t, DibujoPieza.Ficha, Vector2.Zero, 220f); break;
        }
    }

    /// <summary>A small ring of squares with the pawn on the first and the die in the middle.</summary>
    private static void Tablero(Transform t)
    {
        TipoCasilla[] anillo =
        [
            TipoCasilla.Inicio, TipoCasilla.Empresa, TipoCasilla.InstitucionEducativa, TipoCasilla.Eventualidad,
            TipoCasilla.Emprendimiento, TipoCasilla.Empresa, TipoCasilla.InstitucionLaboral, TipoCasilla.AgenciaEmpleo,
            TipoCasilla.Empresa, TipoCasilla.Eventualidad, TipoCasilla.Emprendimiento, TipoCasilla.InstitucionEducativa,
        ];
        const float paso = 88f;
        for (var i = 0; i < anillo.Length; i++)
        {
            // Round the border of a four by four square, from the bottom left corner.
            var (x, y) = i switch
            {
                < 3 => (i, 0),
                < 6 => (3, i - 3),
                < 9 => (3 - (i - 6), 3),
                _ => (0, 3 - (i - 9)),
            };
            var centro = new Vector2((x - 1.5f) * paso, (y - 1.5f) * paso);
            Cara(t, anillo[i], centro, paso - 8f);
        }
        Pieza(t, DibujoPieza.Ficha, new Vector2(-1.5f * paso, -1.5f * paso + 16f), 84f);
        Pieza(t, DibujoPieza.Dado, Vector2.Zero, 130f);
    }

    /// <summary>Two kinds of square side by side, each with its name under it.</summary>
    private static void Par(Transform t, TipoCasilla izquierda, TipoCasilla derecha)
    {
        Casilla(t, izquierda, new Vector2(-95f, 10f), 165f);
        Casilla(t, derecha, new Vector2(95f, 10f), 165f);
    }

    private static void Casilla(Transform t, TipoCasilla tipo, Vector2 centro, float lado)
    {
        Cara(t, tipo, centro, lado);
        Pie(t, EstiloCasilla.De(tipo).Titulo, centro - new Vector2(0f, lado / 2f + 22f), 190f, 18f);
    }

    /// <summary>A square's face in its kind's colour, as it lies on the board.</summary>
    private static void Cara(Transform t, TipoCasilla tipo, Vector2 centro, float lado)
    {
        var cara = Pieza(t, CaraCasilla.De(tipo), centro, lado);
        cara.Color = EstiloCasilla.De(tipo).Color;
        cara.CornerRadius = lado * 0.08f;
    }

    /// <summary>A status bar's icon on its dark ground, with what it counts under it.</summary>
    private static void Icono(Transform t, FiguraEstado figura, string texto, Vector2 centro)
    {
        var fondo = Widgets.Caja(t, "Icono " + figura, Widgets.Centro, centro, new Vector2(120f, 120f));
        Widgets.Panel(fondo, Paleta.Barra, 60f);
        Pieza(fondo.Transform, IconoEstado.De(figura), Vector2.Zero, 80f);
        Pie(t, texto, centro - new Vector2(0f, 84f), 190f, 18f);
    }

    private static Image Pieza(Transform t, Texture textura, Vector2 centro, float lado)
    {
        var caja = Widgets.Caja(t, textura.Name, Widgets.Centro, centro, new Vector2(lado, lado));
        var imagen = caja.GameObject.AddComponent<Image>();
        imagen.Sprite = new Sprite(textura);
        imagen.PreserveAspect = true;
        imagen.RaycastTarget = false;
        return imagen;
    }

    private static void Pie(Transform t, string texto, Vector2 centro, float ancho, float letra)
    {
        var pie = Widgets.Texto(t, "Pie " + texto, texto, letra, Paleta.TextoClaro, TextAnchor.MiddleCenter, Widgets.Centro,
            centro, new Vector2(ancho, 30f));
        pie.WordWrap = false;
        pie.MinFontScale = 0.7f;
    }
}
