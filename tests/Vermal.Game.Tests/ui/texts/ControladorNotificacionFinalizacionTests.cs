/*
 * Follows finished courses and jobs from the package that collects them to the card that announces
 * them. Registrar adds an item to the list for its type, and the controller's Notificar methods
 * turn one list into card text, show the card and empty that list. The two lists and their cards
 * are independent of each other. A list is kept when there is no card to show it on.
 */
using Vermal.Engine.Scenes;
using Vermal.Game.Careers.Catalogue;
using Vermal.Testing;
using Vermal.Ui.Texts;
using static Vermal.Game.Tests.Ui.CardFixture;

namespace Vermal.Game.Tests.Ui.Texts;

public class ControladorNotificacionFinalizacionTests
{
    /// <summary>
    /// Courses and jobs get separate cards, so a test can verify that notifying one kind leaves the
    /// other card hidden.
    /// </summary>
    private static ControladorNotificacionFinalizacion Controller(PaqueteNotificacionFinalizacion paquete)
    {
        var controller = new GameObject("Notificaciones").AddComponent<ControladorNotificacionFinalizacion>();
        controller._paqueteNotificacion = paquete;
        controller._componenteInfoTarjetaFormacion = Card();
        controller._componenteInfoTarjetaCargo = Card();
        return controller;
    }

    [Fact]
    public void Finished_courses_are_listed_in_order_shown_and_cleared()
    {
        using var test = new TestWorld();
        var paquete = new PaqueteNotificacionFinalizacion();
        paquete.Registrar(new Formacion { Nombre = "A", Descripcion = "Curso a" });
        paquete.Registrar(new Formacion { Nombre = "B", Descripcion = "Curso b" });
        var controller = Controller(paquete);
        var card = controller._componenteInfoTarjetaFormacion!;

        controller.NotificarFormacionesFinalizadas();

        Assert.Equal("Notificación", card.Titulo);
        Assert.Equal(
            "Se han finalizado las siguientes ocupaciones:\n\n- Formación: A\nCurso a\n\n- Formación: B\nCurso b\n\n",
            card.Contenido);
        Assert.True(card.GameObject.ActiveSelf);
        Assert.False(paquete.HayFormacionesFinalizadas());

        // The card is hidden first so that a second notification would be noticed. The list is
        // already empty, so the card must stay hidden.
        card.Ocultar();
        controller.NotificarFormacionesFinalizadas();
        Assert.False(card.GameObject.ActiveSelf);
    }

    [Fact]
    public void Finished_jobs_are_listed_once_each_and_leave_the_courses_alone()
    {
        using var test = new TestWorld();
        var paquete = new PaqueteNotificacionFinalizacion();
        var cargo = new Cargo { Name = "Cajero", Description = "Atiende la caja" };
        paquete.Registrar(cargo);
        // Registering the same job again and registering null both leave the list unchanged, so it
        // holds one entry.
        paquete.Registrar(cargo);
        // The cast selects the job overload, as a bare null would fit the course overload too.
        paquete.Registrar((Cargo?)null);
        var curso = new Formacion { Nombre = "C" };
        paquete.Registrar(curso);
        var controller = Controller(paquete);

        Assert.Equal([cargo], paquete.CargosFinalizados);
        controller.NotificarCargosFinalizados();

        Assert.Equal("Se han finalizado las siguientes ocupaciones:\n\n- Cargo: Cajero\nAtiende la caja\n\n",
            controller._componenteInfoTarjetaCargo!.Contenido);
        Assert.False(paquete.HayCargosFinalizados());
        Assert.Equal([curso], paquete.FormacionesFinalizadas);
        Assert.False(controller._componenteInfoTarjetaFormacion!.GameObject.ActiveSelf);
    }

    [Fact]
    public void Without_a_card_the_finished_items_wait_instead_of_being_lost()
    {
        using var test = new TestWorld();
        var paquete = new PaqueteNotificacionFinalizacion();
        paquete.Registrar(new Cargo { Name = "Cajero" });
        var controller = Controller(paquete);
        // With no card the text cannot be shown, so the job must remain registered for a later
        // attempt.
        controller._componenteInfoTarjetaCargo = null;

        controller.NotificarCargosFinalizados();

        Assert.True(paquete.HayCargosFinalizados());
    }
}
