using System.Numerics;
using Vermal.Catalogue;
using Vermal.Engine.Rendering;
using Vermal.Engine.Scenes;
using Vermal.Game.Board;
using Vermal.Game.Board.Markers;
using Vermal.Game.Careers.Catalogue;
using Vermal.Visual.Painting;

namespace Vermal.Scenes.Juego.Tablero;

/// <summary>
/// The ring of squares laid out as the border of a rectangle around the table: each a bevelled tile in its kind's
/// colour with the kind's icon, a company's badge and its name, and with the marker that gives it its kind.
/// </summary>
public static class TableroEscena
{
    public const float Paso = 2.5f;
    public const float Lado = 2.3f;

    public static TableroComponente Crear(Catalogo catalogo) => Vestir(Casillas(catalogo), catalogo);

    /// <summary>
    /// The ring as the rules see it: each square where it lies, with the marker that gives it its kind, and nothing
    /// to see.
    /// </summary>
    public static TableroComponente Casillas(Catalogo catalogo)
    {
        var objeto = new GameObject("Tablero");
        var tablero = objeto.AddComponent<TableroComponente>();
        var planes = catalogo.Tablero;
        var casillas = new CasillaComponente?[planes.Length];
        for (var i = 0; i < planes.Length; i++)
            casillas[i] = Casilla(objeto.Transform, i, planes[i],
                Posicion(i, catalogo.ColumnasTablero, catalogo.FilasTablero));
        tablero._casillas = casillas;
        return tablero;
    }

    /// <summary>The tiles, icons, badges and names of the squares, and the table under the ring.</summary>
    private static TableroComponente Vestir(TableroComponente tablero, Catalogo catalogo)
    {
        var etiquetas = tablero.GameObject.AddComponent<EtiquetasCasillas>();
        var orientacion = tablero.GameObject.AddComponent<OrientacionCasillas>();
        var planes = catalogo.Tablero;
        for (var i = 0; i < planes.Length; i++)
        {
            var casilla = tablero.ObtenerCasilla(i)!.Transform;
            Vestir(casilla, planes[i], etiquetas);
            orientacion._casillas.Add(casilla);
        }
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
        return casilla;
    }

    private static void Vestir(Transform casilla, CasillaPlan plan, EtiquetasCasillas etiquetas)
    {
        var estilo = EstiloCasilla.De(plan.Tipo);
        var losa = Pieza(casilla, "Losa", PrimitiveShape.Tile, estilo.Color, new Vector3(0f, -0.1f, 0f),
            new Vector3(Lado, 0.2f, Lado));
        // One face per kind, shared by its squares, so the still board draws each kind's tiles from one texture.
        losa.Texture = CaraCasilla.De(plan.Tipo);
        if (plan.Tipo == TipoCasilla.Empresa) Insignia(casilla, plan);
        Etiqueta(casilla, estilo, plan.Nombre, etiquetas);
    }

    private static MeshRenderer Pieza(Transform padre, string nombre, PrimitiveShape forma, Color color,
        Vector3 posicion, Vector3 escala)
    {
        var pieza = MeshRenderer.CreatePrimitive(forma, nombre);
        pieza.Transform.SetParent(padre, false);
        pieza.Transform.LocalPosition = posicion;
        pieza.Transform.LocalScale = escala;
        pieza.Color = color;
        return pieza;
    }

    /// <summary>
    /// The square's name printed on its near half, clear of the icon, or its kind's title when it has no name of its
    /// own; the text shrinks until every line fits its box. Seen small, it gives way to the kind's short title.
    /// </summary>
    private static void Etiqueta(Transform casilla, EstiloCasilla estilo, string nombre, EtiquetasCasillas etiquetas)
    {
        var objeto = new GameObject("Etiqueta");
        objeto.Transform.SetParent(casilla, false);
        // Between the icon and the frame painted just inside the tile's edge.
        objeto.Transform.LocalPosition = new Vector3(0f, 0f, -0.45f);
        var texto = objeto.AddComponent<SurfaceText>();
        texto.Color = estilo.ColorTexto;
        texto.Background = estilo.Color;
        texto.Size = new Vector2(Lado - 0.35f, 1.08f);
        var propio = nombre.Length > 0 && !string.Equals(nombre, estilo.Titulo, StringComparison.OrdinalIgnoreCase);
        etiquetas.Agregar(texto, propio ? nombre : estilo.Titulo, estilo.Corto);
    }

    /// <summary>
    /// The company's badge in the face's far right corner: a white rim, a disc of its sector's colour and its
    /// initials.
    /// </summary>
    private static void Insignia(Transform casilla, CasillaPlan plan)
    {
        var centro = new Vector3(0.55f, 0f, 0.575f);
        var color = InsigniaEmpresa.ColorDe(plan.Sector);
        Pieza(casilla, "Insignia borde", PrimitiveShape.Cylinder, Color.White, centro + new Vector3(0f, 0.015f, 0f),
            new Vector3(0.8f, 0.015f, 0.8f));
        Pieza(casilla, "Insignia", PrimitiveShape.Cylinder, color, centro + new Vector3(0f, 0.025f, 0f),
            new Vector3(0.7f, 0.025f, 0.7f));
        var objeto = new GameObject("Monograma");
        objeto.Transform.SetParent(casilla, false);
        objeto.Transform.LocalPosition = centro + new Vector3(0f, 0.05f, 0f);
        var texto = objeto.AddComponent<SurfaceText>();
        texto.Text = InsigniaEmpresa.Monograma(plan.Nombre);
        texto.Color = EstiloCasilla.TextoSobre(color);
        texto.Background = color;
        texto.Size = new Vector2(0.48f, 0.34f);
        texto.FontSize = 0.3f;
    }

    /// <summary>
    /// A wooden table under the ring, felt inside it, and below them a dim floor wide enough to fill any view of the
    /// board.
    /// </summary>
    private static void Mesa(int columnas, int filas)
    {
        var mesa = MeshRenderer.CreatePrimitive(PrimitiveShape.Cube, "Mesa");
        mesa.Transform.Position = new Vector3(0f, -0.45f, 0f);
        mesa.Transform.LocalScale = new Vector3(columnas * Paso + 1.5f, 0.5f, filas * Paso + 1.5f);
        mesa.Color = Color.White;
        mesa.Texture = TexturasMesa.Madera;
        var tapete = MeshRenderer.CreatePrimitive(PrimitiveShape.Cube, "Tapete");
        tapete.Transform.Position = new Vector3(0f, -0.19f, 0f);
        tapete.Transform.LocalScale = new Vector3((columnas - 2) * Paso - 0.4f, 0.02f, (filas - 2) * Paso - 0.4f);
        tapete.Color = Color.White;
        tapete.Texture = TexturasMesa.Tapete;
        var suelo = MeshRenderer.CreatePrimitive(PrimitiveShape.Plane, "Suelo");
        suelo.Transform.Position = new Vector3(0f, -2.5f, 0f);
        suelo.Transform.LocalScale = new Vector3(16f, 1f, 16f);
        suelo.Color = Color.White;
        suelo.Texture = TexturasMesa.Fondo;
        // The floor shows its own light, the lamp's pool painted into it.
        suelo.Lit = false;
    }
}
