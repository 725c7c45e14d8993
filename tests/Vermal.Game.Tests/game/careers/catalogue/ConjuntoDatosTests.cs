/*
 * Covers the random pick and the filter of the catalogue sets, using companies and courses as
 * samples. The random tests need a TestWorld for their scripted or seeded draws; the filter runs
 * without one.
 */
using Vermal.Game.Careers.Catalogue;
using Vermal.Testing;

namespace Vermal.Game.Tests.Game.Careers.Catalogue;

public class ConjuntoDatosTests
{
    [Fact]
    public void Random_pick_draws_an_index_over_the_whole_set()
    {
        using var test = new TestWorld();
        var random = test.UseScriptedRandom().Integers(2, 0);
        var a = new Empresa { Nombre = "A" };
        var c = new Empresa { Nombre = "C" };
        var conjunto = new ConjuntoEmpresas { Datos = [a, null, c] };

        Assert.Same(c, conjunto.ElegirAleatorio());
        Assert.Same(a, conjunto.ElegirAleatorio());
        // The upper bound is exclusive and equals the array's length. The null entry at index 1
        // counts towards it, so three slots give (0, 3).
        Assert.All(random.IntegerRequests, r => Assert.Equal((0, 3), r));
    }

    [Fact]
    public void Random_pick_of_one_element_is_that_element_and_of_none_is_nothing()
    {
        using var test = new TestWorld(seed: 5);
        var solo = new Formacion();
        var uno = new ConjuntoFormaciones { Datos = [solo] };
        for (var i = 0; i < 20; i++) Assert.Same(solo, uno.ElegirAleatorio());
        Assert.Null(new ConjuntoFormaciones { Datos = [] }.ElegirAleatorio());
        // A set whose Datos was never assigned acts like an empty one and gives null, without
        // throwing.
        Assert.Null(new ConjuntoFormaciones().ElegirAleatorio());
    }

    [Fact]
    public void Filter_keeps_array_order()
    {
        var cursos = new[]
        {
            new Formacion { CargaHoraria = 4 }, new Formacion { CargaHoraria = 8 }, new Formacion { CargaHoraria = 2 }
        };
        var conjunto = new ConjuntoFormaciones { Datos = cursos };
        Assert.Equal([cursos[0], cursos[2]], conjunto.ObtenerPor(f => f!.CargaHoraria < 5));
        Assert.Empty(new ConjuntoFormaciones().ObtenerPor(_ => true));
    }
}
