using System.Numerics;
using Game.Catalogue;
using Vermal.Engine.Rendering;

namespace Game.Scenes;

/// <summary>
/// How each kind of square looks: colour, a symbol shape and its label, so kind is never told by colour alone.
/// </summary>
public sealed record EstiloCasilla(string Titulo, Color Color, PrimitiveShape Forma, Vector3 Escala)
{
    /// <summary>Dark text on the light squares, light text on the others, so every label stays readable.</summary>
    public Color ColorTexto =>
        Color.R * 0.299f + Color.G * 0.587f + Color.B * 0.114f > 0.6f ? Paleta.TextoOscuro : Paleta.TextoClaro;

    public static EstiloCasilla De(TipoCasilla tipo) => tipo switch
    {
        TipoCasilla.Inicio =>
            new("INICIO", Color.FromBytes(236, 240, 241), PrimitiveShape.Cylinder, new Vector3(0.5f, 0.15f, 0.5f)),
        TipoCasilla.Empresa =>
            new("EMPRESA", Color.FromBytes(52, 120, 190), PrimitiveShape.Cube, new Vector3(0.4f, 0.6f, 0.4f)),
        TipoCasilla.InstitucionEducativa =>
            new("ESTUDIOS", Color.FromBytes(142, 68, 173), PrimitiveShape.Cylinder, new Vector3(0.45f, 0.2f, 0.45f)),
        TipoCasilla.InstitucionLaboral =>
            new("CURSO", Color.FromBytes(22, 160, 133), PrimitiveShape.Capsule, new Vector3(0.3f, 0.25f, 0.3f)),
        TipoCasilla.AgenciaEmpleo =>
            new("AGENCIA DE EMPLEO", Color.FromBytes(230, 126, 34), PrimitiveShape.Sphere,
            new Vector3(0.45f, 0.45f, 0.45f)),
        TipoCasilla.Emprendimiento =>
            new("EMPRENDIMIENTO", Color.FromBytes(241, 196, 15), PrimitiveShape.Cylinder,
            new Vector3(0.5f, 0.08f, 0.5f)),
        _ => new("EVENTUALIDAD", Color.FromBytes(192, 57, 43), PrimitiveShape.Sphere, new Vector3(0.35f, 0.35f, 0.35f)),
    };
}
