using System.Numerics;
using Game.Catalogue;
using Game.Components;
using Game.Data;
using Vermal.Engine.Rendering;
using Vermal.Engine;

namespace Game.Scenes;

/// <summary>
/// The ring of squares laid out as the border of a rectangle around the table, each with its colour, a symbol shape
/// and a label, and with the marker that gives it its kind.
/// </summary>
public static class TableroEscena
{
    public const float Paso = 2.5f;
    private const float Lado = 2.3f;

    public static TableroComponente Crear(Catalogo catalogo)
    {
        var objeto = new GameObject("Tablero");
        var tablero = objeto.AddComponent<TableroComponente>();
        var planes = catalogo.Tablero;
        var casillas = new CasillaComponente?[planes.Length];
        for (var i = 0; i < planes.Length; i++)
        {
            var posicion = Posicion(i, catalogo.ColumnasTablero, catalogo.FilasTablero);
            casillas[i] = Casilla(objeto.Transform, i, planes[i], posicion);
        }
        tablero._casillas = casillas;
        Mesa(catalogo.ColumnasTablero, catalogo.FilasTablero);
        return tablero;
    }

    /// <summary>Square i of the border, walking the bottom edge left to right first, then round.</summary>
    public static Vector3 Posicion(int indice, int columnas, int filas)
    {
        var ancho = (columnas - 1) * Paso;
        var alto = (filas - 1) * Paso;
        var x0 = -ancho / 2f;
        var z0 = -alto / 2f;
        var abajo = columnas - 1;
        var derecha = abajo + filas - 1;
        var arriba = derecha + columnas - 1;
        if (indice <= abajo) return new Vector3(x0 + indice * Paso, 0f, z0);
        if (indice <= derecha) return new Vector3(x0 + ancho, 0f, z0 + (indice - abajo) * Paso);
        if (indice <= arriba) return new Vector3(x0 + ancho - (indice - derecha) * Paso, 0f, z0 + alto);
        return new Vector3(x0, 0f, z0 + alto - (indice - arriba) * Paso);
    }

    private static CasillaComponente Casilla(Transform padre, int indice, CasillaPlan plan, Vector3 posicion)
    {
        var objeto = new GameObject($"Casilla {indice} {plan.Tipo}");
        objeto.Transform.SetParent(padre, false);
        objeto.Transform.Position = posicion;
        var casilla = objeto.AddComponent<CasillaComponente>();
        switch (plan.Tipo)
        {
            case TipoCasilla.Empresa:
                var empresa = objeto.AddComponent<EmpresaComponente>();
                empresa._empresa = plan.Empresa;
                empresa._sectorEmprendimiento = plan.Sector;
                break;
            case TipoCasilla.InstitucionEducativa or TipoCasilla.InstitucionLaboral:
                var institucion = objeto.AddComponent<InstitucionComponente>();
                institucion._tipoInstitucion = plan.Tipo == TipoCasilla.InstitucionEducativa
                    ? Formacion.TipoInstitucion.Educativa
                    : Formacion.TipoInstitucion.Laboral;
                institucion._formaciones = plan.Formaciones;
                break;
        }
        var estilo = EstiloCasilla.De(plan.Tipo);
        var losa = Pieza(objeto.Transform, "Losa", PrimitiveShape.Cube, estilo.Color, new Vector3(0f, -0.1f, 0f),
            new Vector3(Lado, 0.2f, Lado));
        losa.Lit = true;
        Pieza(objeto.Transform, "Simbolo", estilo.Forma, Color.Lerp(estilo.Color, Color.White, 0.45f),
            new Vector3(0.75f, 0.25f, 0.75f), estilo.Escala);
        Etiqueta(objeto.Transform, estilo, plan.Nombre);
        return casilla;
    }

    private static MeshRenderer Pieza(Transform padre, string nombre, PrimitiveShape forma, Color color, Vector3 posicion, Vector3 escala)
    {
        var pieza = MeshRenderer.CreatePrimitive(forma, nombre);
        pieza.Transform.SetParent(padre, false);
        pieza.Transform.LocalPosition = posicion;
        pieza.Transform.LocalScale = escala;
        pieza.Color = color;
        return pieza;
    }

    /// <summary>The square's kind and name printed on its near half, clear of the symbol in its far corner.</summary>
    private static void Etiqueta(Transform casilla, EstiloCasilla estilo, string nombre)
    {
        var titulo = estilo.Titulo;
        var objeto = new GameObject("Etiqueta");
        objeto.Transform.SetParent(casilla, false);
        objeto.Transform.LocalPosition = new Vector3(0f, 0f, -0.35f);
        var texto = objeto.AddComponent<SurfaceText>();
        texto.Text = nombre.Length == 0 || string.Equals(nombre, titulo, StringComparison.OrdinalIgnoreCase) ? titulo : titulo + "\n" + nombre;
        texto.Color = estilo.ColorTexto;
        texto.Background = estilo.Color;
        texto.Size = new Vector2(Lado - 0.1f, 1.35f);
        texto.FontSize = 0.27f;
    }

    private static void Mesa(int columnas, int filas)
    {
        var mesa = MeshRenderer.CreatePrimitive(PrimitiveShape.Cube, "Mesa");
        mesa.Transform.Position = new Vector3(0f, -0.45f, 0f);
        mesa.Transform.LocalScale = new Vector3(columnas * Paso + 1.5f, 0.5f, filas * Paso + 1.5f);
        mesa.Color = Paleta.Borde;
        var tapete = MeshRenderer.CreatePrimitive(PrimitiveShape.Cube, "Tapete");
        tapete.Transform.Position = new Vector3(0f, -0.19f, 0f);
        tapete.Transform.LocalScale = new Vector3((columnas - 2) * Paso - 0.4f, 0.02f, (filas - 2) * Paso - 0.4f);
        tapete.Color = Paleta.Mesa;
    }
}
