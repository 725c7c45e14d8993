/*
 * Checks Itinerario as the register of jobs and courses, with a business beside them.
 * RegistrarOcupacion resets an occupation's live state and adds it; the Obtener methods return
 * arrays that later changes to the register leave alone. Removal takes out one entry at a time, so
 * an occupation registered twice must be removed twice. The business sits in DatoEmprendimiento,
 * outside both the total and the clearing.
 */
using Vermal.Game.Business;
using Vermal.Game.Careers.Catalogue;
using Vermal.Game.Careers.Itinerary;

namespace Vermal.Game.Tests.Game.Careers.Itinerary;

public class ItinerarioTests
{
    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 2)]
    public void Occupations_are_jobs_then_courses_then_a_founded_business(bool fundado, int cuantas)
    {
        var emprendimiento = new Emprendimiento();
        emprendimiento.DefinirEstadoFundacion(fundado);
        var itinerario = new Itinerario { DatoEmprendimiento = emprendimiento };
        var formacion = new Formacion();
        var cargo = new Cargo();
        // The course goes in before the job, so finding the job at index 0 shows that kind, not
        // registration order, sets the positions.
        itinerario.RegistrarOcupacion(formacion);
        itinerario.RegistrarOcupacion(cargo);

        var ocupaciones = itinerario.ObtenerOcupaciones();

        Assert.Equal(cuantas, ocupaciones.Length);
        Assert.Same(cargo, ocupaciones[0]);
        Assert.Same(formacion, ocupaciones[1]);
        if (fundado) Assert.Same(emprendimiento, ocupaciones[2]);
        // The total leaves the business out: it is 2 even when the array above holds 3.
        Assert.Equal(2, itinerario.TotalOcupaciones);
    }

    [Fact]
    public void Registering_resets_the_live_state()
    {
        var itinerario = new Itinerario();
        var cargo = new Cargo { SalarioExtra = 300, HorasExtra = 2 };
        var formacion = new Formacion { BonificacionDuracionDias = 5 };
        var avisos = 0;
        // Subscribed before registering, so the reset drops it along with the bonus. Code that
        // wants to hear a course finish has to subscribe after registering it.
        formacion.AlFinalizarFormacion += _ => avisos++;

        itinerario.RegistrarOcupacion(cargo);
        itinerario.RegistrarOcupacion(formacion);
        formacion.EjecutarEventoFinalizacion();

        Assert.Equal((0, 0), (cargo.SalarioExtra, cargo.HorasExtra));
        Assert.Equal(0, formacion.BonificacionDuracionDias);
        Assert.Equal(0, avisos);
    }

    [Fact]
    public void Duplicates_are_kept_and_removed_one_at_a_time()
    {
        var itinerario = new Itinerario();
        var cargo = new Cargo();
        itinerario.RegistrarOcupacion(cargo);
        itinerario.RegistrarOcupacion(cargo);
        Assert.Equal(2, itinerario.ObtenerCargos().Length);

        // The result tells whether an entry was taken out: true here with two held, false at the
        // end with none left.
        Assert.True(itinerario.EliminarOcupacion(cargo));
        Assert.True(itinerario.EnRegistro(cargo));
        itinerario.RemoverCargo(cargo);
        Assert.False(itinerario.HayCargos());
        Assert.False(itinerario.EliminarOcupacion(cargo));
    }

    [Fact]
    public void Copies_do_not_change_the_itinerary_and_clearing_keeps_the_business()
    {
        var emprendimiento = new Emprendimiento();
        var itinerario = new Itinerario { DatoEmprendimiento = emprendimiento };
        itinerario.RegistrarOcupacion(new Cargo());
        itinerario.RegistrarOcupacion(new Formacion());

        itinerario.ObtenerCargos()[0] = new Cargo();
        Assert.Single(itinerario.ObtenerCargos());

        itinerario.LimpiarOcupaciones();
        Assert.False(itinerario.HayCargos());
        Assert.False(itinerario.HayFormaciones());
        // Clearing empties the two lists but leaves the business reference in place.
        Assert.Same(emprendimiento, itinerario.DatoEmprendimiento);
    }

    [Fact]
    public void Registering_nothing_does_nothing()
    {
        var itinerario = new Itinerario();
        // The cast chooses the overload; a bare null would fit both Cargo and Formacion and would
        // not compile.
        itinerario.RegistrarOcupacion((Cargo?)null);
        itinerario.RegistrarOcupacion((Formacion?)null);
        Assert.Equal(0, itinerario.TotalOcupaciones);
    }

    /// <summary>A walk's day loops over a copy while an end removes its occupation: the copy stays as it was taken.</summary>
    [Fact]
    public void A_copy_of_the_occupations_keeps_what_it_held_and_the_next_one_sees_every_change()
    {
        var itinerario = new Itinerario();
        var a = new Cargo();
        var b = new Cargo();
        var curso = new Formacion();
        itinerario.RegistrarOcupacion(a);
        itinerario.RegistrarOcupacion(curso);
        // Taken before the changes below, so these two arrays must still hold a and curso after
        // both have left the register.
        var cargos = itinerario.ObtenerCargos();
        var cursos = itinerario.ObtenerFormaciones();

        itinerario.EliminarOcupacion(a);
        itinerario.RegistrarOcupacion(b);
        itinerario.RegistrarOcupacion(b);
        Assert.Equal([a], cargos);
        // This read follows one removal and two additions. An array reused between calls would
        // have to be renewed at every change for this to hold.
        Assert.Equal([b, b], itinerario.ObtenerCargos());

        itinerario.RemoverFormacion(curso);
        Assert.Equal([curso], cursos);
        Assert.Empty(itinerario.ObtenerFormaciones());
        // The courses were just read as empty, so this addition and the clearing after it check
        // that an earlier read does not linger.
        itinerario.RegistrarOcupacion(curso);
        itinerario.LimpiarOcupaciones();
        Assert.Empty(itinerario.ObtenerCargos());
        Assert.Empty(itinerario.ObtenerFormaciones());
    }
}
