/*
 * Groups tests for three small helpers around training: one opens the card that fits the
 * institution on the current square, one turns a die result into a duration bonus, and one tells
 * whether a course is being followed. Each reads its state from an assigned value, array or
 * itinerary and answers only through events. The tests collect those events in a list, so an extra
 * or missing event fails the comparison.
 */
using Vermal.Core.Events.Values;
using Vermal.Engine.Scenes;
using Vermal.Game.Board;
using Vermal.Game.Board.Markers;
using Vermal.Game.Careers.Catalogue;
using Vermal.Game.Careers.Itinerary;
using Vermal.Game.Careers.Training;
using Vermal.Testing;

namespace Vermal.Game.Tests.Game.Careers.Training;

public class HelpersFormacionTests
{
    // null: a plain square; -1: no current square at all.
    [Theory]
    [InlineData(null, "error")]
    [InlineData(-1, "error")]
    [InlineData(Formacion.TipoInstitucion.Laboral, "laboral")]
    [InlineData(Formacion.TipoInstitucion.Educativa, "educativa")]
    [InlineData(5, "")]
    public void Card_follows_the_kind_of_institution(object? tipo, string tarjeta)
    {
        using var test = new TestWorld();
        var casillaActual = new ScriptableValueCasilla();
        // Matches only the int -1, which leaves the current square null. The parameter is an
        // object so that null, a plain int and an enum member can share one theory.
        if (tipo is not -1)
        {
            // The tile gets an institution only when a kind is given. Casting through int first
            // lets the same line unbox both the enum members and the bare 5.
            var casilla = new GameObject("casilla");
            casillaActual.Value = casilla.AddComponent<CasillaComponente>();
            if (tipo is not null)
                casilla.AddComponent<InstitucionComponente>().TipoInstitucion = (Formacion.TipoInstitucion)(int)tipo;
        }
        var helper = Build.Behaviour<HelperActivacionTarjetaFormacion>(h => h._casillaActual = casillaActual);
        var abiertas = new List<string>();
        helper._errorHandler.AddListener(() => abiertas.Add("error"));
        helper._activarFormacionLaboralUI.AddListener(() => abiertas.Add("laboral"));
        helper._activarFormacionEducativaUI.AddListener(() => abiertas.Add("educativa"));

        helper.EvaluarTipoInstitucion();

        // Kind 5 opens nothing, not even the error card, which is kept for a missing square or
        // institution.
        Assert.Equal(tarjeta == "" ? [] : [tarjeta], abiertas);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(4, 3)]
    [InlineData(6, 5)]
    [InlineData(9, 5)]
    [InlineData(0, -1)]
    [InlineData(-3, -1)]
    public void Die_result_picks_the_bonus(int lanzamiento, int indice)
    {
        using var test = new TestWorld();
        // A roll of n picks index n - 1: 1 gives 0 and 6 gives 5. A roll of 9 is held at index 5,
        // and 0 or less picks nothing.
        var bonificaciones = Enumerable.Range(0, 6).Select(i => new BonificacionFormacion { Valor = i }).ToArray();
        var helper = Build.Behaviour<HelperBonificacionFormacion>(h =>
        {
            h._bonificaciones = bonificaciones;
            h._lanzamiento = new ScriptableValueInt { Value = lanzamiento };
        });
        var elegidas = new List<BonificacionFormacion?>();
        helper._alAplicarBonificacionFormacion.AddListener(elegidas.Add);

        helper.EvaluarSegunLanzamiento();

        Assert.Equal(indice < 0 ? [] : [bonificaciones[indice]], elegidas);
    }

    [Fact]
    public void Missing_bonuses_give_nothing_rather_than_fail()
    {
        using var test = new TestWorld();
        // With one bonus in the array a 3 points past its end and gives nothing, so the upper
        // limit is not the array length; otherwise the only bonus would be chosen. The second call
        // has no die value assigned and must be silent too.
        var helper =
            Build.Behaviour<HelperBonificacionFormacion>(h => h._bonificaciones = [new BonificacionFormacion()]);
        var elegidas = 0;
        helper._alAplicarBonificacionFormacion.AddListener(_ => elegidas++);
        helper.Evaluar(3);
        helper.EvaluarSegunLanzamiento();
        Assert.Equal(0, elegidas);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Validation_branches_on_following_a_course(bool sigue)
    {
        using var test = new TestWorld();
        var itinerario = new Itinerario();
        // A job is present in both cases, so only a course may count as training; an itinerary
        // that is merely not empty must still give the negative answer.
        itinerario.RegistrarOcupacion(new Cargo());
        if (sigue) itinerario.RegistrarOcupacion(new Formacion());
        var helper = Build.Behaviour<HelperValidacionFormacion>(h => h._itinerario = itinerario);
        var resultado = new List<bool>();
        helper._formacionActiva.AddListener(() => resultado.Add(true));
        helper._noFormacionActiva.AddListener(() => resultado.Add(false));

        helper.ValidarFormacion();

        Assert.Equal([sigue], resultado);
    }
}
