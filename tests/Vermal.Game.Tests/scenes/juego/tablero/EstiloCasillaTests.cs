using Vermal.Catalogue;
using Vermal.Scenes.Juego.Tablero;
using Vermal.Visual.Painting;

namespace Vermal.Game.Tests.Scenes.Juego.Tablero;

/// <summary>
/// Every square kind has a look of its own: its style and its icon are written for it, never borrowed from another
/// kind, so a new kind is not drawn as an eventuality.
/// </summary>
public class EstiloCasillaTests
{
    public static TheoryData<TipoCasilla> Tipos => new(Enum.GetValues<TipoCasilla>());

    [Theory]
    [MemberData(nameof(Tipos))]
    public void Every_kind_has_its_own_style_and_icon(TipoCasilla tipo)
    {
        Assert.True(EstiloCasilla.PorTipo.ContainsKey(tipo), $"{tipo} has no entry in EstiloCasilla.PorTipo");
        Assert.True(IconoCasilla.TieneIcono(tipo), $"{tipo} has no icon in IconoCasilla");
        var estilo = EstiloCasilla.De(tipo);
        foreach (var (otro, suyo) in EstiloCasilla.PorTipo)
        {
            if (otro == tipo) continue;
            Assert.NotEqual(suyo.Titulo, estilo.Titulo);
            Assert.NotEqual(suyo.Corto, estilo.Corto);
            Assert.NotEqual(suyo.Color, estilo.Color);
        }
    }
}
