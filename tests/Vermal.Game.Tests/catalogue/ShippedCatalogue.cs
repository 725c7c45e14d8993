// Catalogue arrays are nullable for content authoring; a loaded catalogue fills them all.
#nullable disable warnings
using Vermal.Catalogue;
using Vermal.Game.Careers.Catalogue;

namespace Vermal.Game.Tests.Catalogue;

/// <summary>The catalogue the game ships, loaded once for every test of it.</summary>
internal static class ShippedCatalogue
{
    public static readonly Catalogo Catalogo = CatalogueLoader.Load(CatalogueLoader.DefaultFolder).Catalogo!;

    public static Cargo[] Cargos(Catalogo catalogo) => catalogo.Empresas.Datos.SelectMany(e => e.Cargos).ToArray();
}
