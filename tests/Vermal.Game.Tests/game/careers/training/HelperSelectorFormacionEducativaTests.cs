/*
 * Examines the card that lists educational courses and decides which buttons can be pressed.
 * EvaluarOpcionesFormacion walks the entries in order, fills their labels and enables a button
 * when the course is above the player's level, affordable and leaves an hour free. An unusable
 * course does not stop the walk, but a missing slot, widget or course does, leaving later entries
 * as they were. Entrada and Tarjeta build entries and a card around the shared level and money
 * values.
 */
using Vermal.Core.Events.Values;
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;
using Vermal.Game.Careers.Catalogue;
using Vermal.Game.Careers.Catalogue.Events;
using Vermal.Game.Careers.Training;
using Vermal.Testing;

using BotonFormacion = Vermal.Game.Careers.Training.HelperSelectorFormacionEducativa.BotonFormacion;

namespace Vermal.Game.Tests.Game.Careers.Training;

public sealed class HelperSelectorFormacionEducativaTests : IDisposable
{
    private readonly TestWorld _test = new();
    private readonly ScriptableValueNivelFormacion _nivel = new();
    /// <summary>
    /// High enough that cost does not decide the result unless a test lowers it.
    /// </summary>
    private readonly ScriptableValueInt _dinero = new() { Value = 10000 };

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// The button starts disabled, so an enabled one proves that the walk reached the entry and
    /// accepted it, while an untouched entry keeps empty labels and a disabled button. Leaving out
    /// the cost label produces an incomplete entry.
    /// </summary>
    private static BotonFormacion Entrada(Formacion? formacion, bool conEtiquetaCosto = true)
    {
        var objeto = new GameObject("entrada");
        var boton = objeto.AddComponent<Button>();
        boton.Interactable = false;
        return new BotonFormacion
        {
            Boton = boton,
            EtiquetaNombreFormacion = new GameObject("nombre").AddComponent<Label>(),
            EtiquetaCosto = conEtiquetaCosto ? new GameObject("costo").AddComponent<Label>() : null,
            Formacion = formacion,
        };
    }

    private HelperSelectorFormacionEducativa Tarjeta(int cargaActual, params BotonFormacion[] entradas)
    {
        var tarjeta = Build.Behaviour<HelperSelectorFormacionEducativa>(h =>
        {
            h._nivelFormacion = _nivel;
            h._dinero = _dinero;
            h._botonesFormacion = entradas;
        });
        // The hours in use are set after the build and before any evaluation, since they are part
        // of the free-hour check.
        tarjeta.CargaHorariaActual = cargaActual;
        return tarjeta;
    }

    [Fact]
    public void Only_courses_above_the_current_level_can_be_chosen()
    {
        // The comparison is strict: a course that leads to the level already held is refused just
        // like a lower one. The third entry also shows that two refusals do not end the walk.
        _nivel.Value = NivelFormacion.TecnicoTecnologo;
        var entradas = new[]
        {
            Entrada(new Formacion { MejoraFormacion = NivelFormacion.Operario }),
            Entrada(new Formacion { MejoraFormacion = NivelFormacion.TecnicoTecnologo }),
            Entrada(new Formacion { MejoraFormacion = NivelFormacion.Profesional }),
        };

        Tarjeta(0, entradas).EvaluarOpcionesFormacion();

        Assert.Equal([false, false, true], entradas.Select(e => e.Boton!.Interactable));
    }

    // Cost, money, course hours, hours in use → usable (budget 16).
    [Theory]
    [InlineData(1500, 1500, 4, 0, true)]
    [InlineData(1500, 1499, 4, 0, false)]
    [InlineData(0, 0, 7, 8, true)]
    [InlineData(0, 0, 8, 8, false)]
    [InlineData(0, 0, 16, 0, false)]
    public void A_course_must_be_affordable_and_leave_an_hour_free(int costo, int dinero, int horas, int enUso,
        bool usable)
    {
        // Money may equal the cost, as 1500 against 1500 passes and 1499 fails. Hours may not fill
        // the budget: 7 + 8 = 15 is accepted, while 8 + 8 and 16 + 0 both reach 16 and are
        // refused.
        _dinero.Value = dinero;
        var entrada = Entrada(new Formacion
        {
            MejoraFormacion = NivelFormacion.Profesional, Costo = costo, CargaHoraria = horas
        });

        Tarjeta(enUso, entrada).EvaluarOpcionesFormacion();

        Assert.Equal(usable, entrada.Boton!.Interactable);
    }

    [Fact]
    public void The_walk_fills_the_labels_and_stops_at_the_first_incomplete_entry()
    {
        var primera = Entrada(new Formacion { Nombre = "Técnico en sistemas", Costo = 1500 });
        // Sits between two complete entries, so the test can compare what was done before it with
        // what was not done after it.
        var incompleta = Entrada(new Formacion { Nombre = "B" }, conEtiquetaCosto: false);
        var despues = Entrada(new Formacion { Nombre = "C" });

        Tarjeta(0, primera, incompleta, despues).EvaluarOpcionesFormacion();

        Assert.Equal("Técnico en sistemas", primera.EtiquetaNombreFormacion!.Text);
        // Thousands are separated with a dot, so 1500 is shown as 1.500.
        Assert.Equal("Costo $1.500", primera.EtiquetaCosto!.Text);
        Assert.True(primera.Boton!.Interactable);
        // The entry does have a name label, yet it stays empty: completeness is checked before
        // anything is written.
        Assert.Equal("", incompleta.EtiquetaNombreFormacion!.Text);
        Assert.False(incompleta.Boton!.Interactable);
        Assert.Equal(("", "", false),
            (despues.EtiquetaNombreFormacion!.Text, despues.EtiquetaCosto!.Text, despues.Boton!.Interactable));
    }

    [Fact]
    public void An_entry_without_course_or_a_missing_slot_ends_the_walk_too()
    {
        var vacia = Entrada(null);
        var despues = Entrada(new Formacion());
        Tarjeta(0, vacia, despues).EvaluarOpcionesFormacion();
        // EsValido looks at the widgets and not at the course, so an entry with no course is valid
        // and the walk needs a separate check to stop there.
        Assert.True(vacia.EsValido());
        Assert.False(despues.Boton!.Interactable);

        var trasHueco = Entrada(new Formacion());
        var tarjeta = Tarjeta(0);
        // The null goes in directly, ahead of a complete entry; skipping it, instead of stopping,
        // would enable that entry's button.
        tarjeta._botonesFormacion = [null, trasHueco];
        tarjeta.EvaluarOpcionesFormacion();
        Assert.False(trasHueco.Boton!.Interactable);
    }

    [Fact]
    public void Without_level_or_money_values_the_card_is_left_alone()
    {
        var entrada = Entrada(new Formacion { Nombre = "A" });
        var tarjeta = Tarjeta(0, entrada);
        // The two values are removed one at a time, with money restored before the level is
        // cleared, so each absence has to stop the evaluation by itself. Empty labels show that it
        // stops before writing any text.
        tarjeta._dinero = null;
        tarjeta.EvaluarOpcionesFormacion();
        tarjeta._dinero = _dinero;
        tarjeta._nivelFormacion = null;
        tarjeta.EvaluarOpcionesFormacion();

        Assert.Equal("", entrada.EtiquetaNombreFormacion!.Text);
        Assert.False(entrada.Boton!.Interactable);
    }
}
