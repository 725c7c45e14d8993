using System.Collections.Concurrent;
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
    // Worlds on other threads (the game prepared unseen while the menu shows, tests side by side) ask too.
    private static readonly ConcurrentDictionary<(TipoCasilla, Color), Sprite> Hechos = new();

    public static Sprite De(TipoCasilla tipo, Color fondo) =>
        Hechos.GetOrAdd((tipo, fondo), clave => new Sprite(Pintura.Textura($"Cabecera {clave.Item1}", Lado, () =>
        {
            var lienzo = new Pintura(Lado, Lado);
            IconoCasilla.Dibujar(lienzo, clave.Item1, Vector2.Zero, Lado, Paleta.TextoSobre(clave.Item2), clave.Item2);
            return lienzo;
        })));
}
