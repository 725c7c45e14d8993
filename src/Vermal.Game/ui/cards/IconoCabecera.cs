using System.Numerics;
using Vermal.Catalogue;
using Vermal.Engine.Rendering;
using Vermal.Engine.UI;
using Vermal.Ui.Kit;
using Vermal.Visual.Painting;

namespace Vermal.Ui.Cards;

/// <summary>
/// The icon of a square's kind for a card's header, in the header's text colour with its inner lines cut in the
/// header's own, painted the first time a card shows it and kept for every later card of that kind and colour.
/// </summary>
public static class IconoCabecera
{
    private const int Lado = 64;
    private static readonly Dictionary<(TipoCasilla, Color), Sprite> Hechos = new();

    public static Sprite De(TipoCasilla tipo, Color fondo)
    {
        if (Hechos.TryGetValue((tipo, fondo), out var hecho)) return hecho;
        var textura = Pintura.Textura($"Cabecera {tipo}", Lado, () =>
        {
            var lienzo = new Pintura(Lado, Lado);
            IconoCasilla.Dibujar(lienzo, tipo, Vector2.Zero, Lado, Paleta.TextoSobre(fondo), fondo);
            return lienzo;
        });
        return Hechos[(tipo, fondo)] = new Sprite(textura);
    }
}
