/*
 * Covers the helpers that write course, bonus and improvement texts on a card. Each one replaces
 * the name and description placeholders of its template, using fallbacks for whatever is missing.
 * The course helper also remembers the offered course and passes it to listeners when it is
 * applied. The bonus and improvement helpers can open a GenericPanel with the card, which then
 * goes through the shared panel slot. These texts are readable straight after the call, with no
 * time step.
 */
using Vermal.Engine.Scenes;
using Vermal.Game.Business;
using Vermal.Game.Careers.Catalogue;
using Vermal.Testing;
using Vermal.Ui.Panels;
using Vermal.Ui.Texts;
using static Vermal.Game.Tests.Ui.CardFixture;
using static Vermal.Game.Tests.Ui.PanelFixture;

namespace Vermal.Game.Tests.Ui.Texts;

public class HelperInformacionTests
{
    [Fact]
    public void The_course_offer_is_written_remembered_and_applied_once()
    {
        using var test = new TestWorld();
        var owner = new GameObject("InfoFormacion");
        // Starts inactive to show that presenting an offer activates the helper's own game object.
        owner.SetActive(false);
        var helper = owner.AddComponent<HelperInformacionFormacionLaboral>();
        helper._tarjeta = Card();
        // The course helper writes only the content, so this earlier title must survive.
        helper._tarjeta.Titulo = "Titulo previo";
        var applied = new List<Formacion?>();
        helper._alAplicarFormacionElegida.AddListener(applied.Add);
        var curso = new Formacion { Nombre = "Excel", Descripcion = "Hojas de calculo." };

        helper.MostrarInformacionFormacionLaboral(curso);
        // Showing the offer twice must not raise the event. Only the explicit apply below does,
        // which is why the list ends with a single course.
        helper.MostrarInformacionFormacionLaboral(curso);
        helper.AplicarFormacionElegida();

        Assert.Equal("Esta institución te ofrece la siguiente oferta de formación:\n\nExcel\n\nHojas de calculo.",
            helper._tarjeta.Contenido);
        Assert.Equal("Titulo previo", helper._tarjeta.Titulo);
        Assert.True(owner.ActiveSelf);
        Assert.Equal([curso], applied);
    }

    /// <summary>
    /// With nothing remembered the event is still raised, carrying null, so listeners must be ready
    /// for that.
    /// </summary>
    [Fact]
    public void Applying_before_any_offer_raises_with_none()
    {
        using var test = new TestWorld();
        var helper = new GameObject("InfoFormacion").AddComponent<HelperInformacionFormacionLaboral>();
        var applied = new List<Formacion?>();
        helper._alAplicarFormacionElegida.AddListener(applied.Add);

        helper.AplicarFormacionElegida();

        Assert.Equal([null], applied);
    }

    /// <summary>
    /// Each row gives the case, the template and the expected text. A missing name becomes a fixed
    /// word and a missing description becomes empty, so a null improvement yields "Mejora|". The
    /// bonus shares the course word "Formación". The two fallbacks are independent: an improvement
    /// lacking only its name keeps its description.
    /// </summary>
    public static TheoryData<string, string, string> Fallbacks => new()
    {
        { "curso", "{FORMACION_NOMBRE}|{FORMACION_DESCRIPCION}", "Formación|" },
        { "bonificacion", "{BONIFICACION_NOMBRE}|{BONIFICACION_DESCRIPCION}", "Formación|" },
        { "mejora", "{MEJORA_NOMBRE}|{MEJORA_DESCRIPCION}", "Mejora|" },
        { "mejora sin nombre", "{MEJORA_NOMBRE}|{MEJORA_DESCRIPCION}", "Mejora|Sube ventas" },
        { "mejora sin marcas", "Sin marcas", "Sin marcas" },
    };

    [Theory]
    [MemberData(nameof(Fallbacks))]
    public void Missing_items_fill_their_placeholders_with_the_fallbacks(string caso, string template, string expected)
    {
        using var test = new TestWorld();
        var owner = new GameObject(caso);
        // The case name picks the helper and the item. The last arm serves both "mejora" and
        // "mejora sin marcas", which differ only in their template.
        var result = caso switch
        {
            "curso" => owner.AddComponent<HelperInformacionFormacionLaboral>().ReemplazarTemplate(template, null),
            "bonificacion" =>
                owner.AddComponent<HelperInformacionBonificacionFormacion>().ReemplazarTemplate(template, null),
            "mejora sin nombre" => owner.AddComponent<HelperInformacionMejora>()
                .ReemplazarTemplate(template, new MejoraEmprendimiento { Description = "Sube ventas" }),
            _ => owner.AddComponent<HelperInformacionMejora>().ReemplazarTemplate(template, null),
        };

        Assert.Equal(expected, result);
    }

    [Fact]
    public void The_bonus_text_is_written_and_its_panel_opened()
    {
        using var test = new TestWorld();
        var panel = Generic(Canvas(), "panelBonificacion");
        var helper = new GameObject("InfoBonificacion").AddComponent<HelperInformacionBonificacionFormacion>();
        helper._tarjeta = Card(panel);
        helper._panel = panel;
        test.Step();

        helper.MostrarInformacionFormacionLaboral(new BonificacionFormacion
        {
            Nombre = "Beca", Descripcion = "Dos dias menos."
        });

        Assert.Equal("Se ha aplicado la siguiente bonificación:\n\nBeca\n\nDos dias menos.", helper._tarjeta.Contenido);
        Assert.True(panel.GameObject.ActiveSelf);
    }

    [Fact]
    public void Improvement_texts_take_their_titles_and_respect_the_show_flag()
    {
        using var test = new TestWorld();
        var panel = Generic(Canvas(), "panelMejora");
        var helper = new GameObject("InfoMejora").AddComponent<HelperInformacionMejora>();
        helper._tarjeta = Card(panel);
        helper._panel = panel;
        var mejora = new MejoraEmprendimiento { Name = "Publicidad", Description = "Mas clientes." };
        test.Step();

        // With the flag off the card text is still updated, but the panel stays closed.
        helper._mostrarTarjetaAlActualizarInfo = false;
        helper.MostrarInformacionAplicarMejora(mejora);
        Assert.Equal("Mejora aplicada", helper._tarjeta.Titulo);
        Assert.Equal("Has conseguido una bonificación para tu emprendimiento:\nPublicidad\n\nMas clientes.",
            helper._tarjeta.Contenido);
        Assert.False(panel.GameObject.ActiveSelf);

        helper._mostrarTarjetaAlActualizarInfo = true;
        // Cancelling overwrites the title and content left by the previous call. With the flag on
        // it also opens the panel, which takes the free slot.
        helper.CancelarInformacionAplicarMejora(mejora);
        Assert.Equal("Mejora cancelada", helper._tarjeta.Titulo);
        Assert.Equal(
            "Se ha cancelado una bonificación para tu emprendimiento:\nPublicidad\n\nMas clientes.\n\nEs una pena",
            helper._tarjeta.Contenido);
        Assert.True(panel.GameObject.ActiveSelf);
        Assert.Same(panel, GenericPanel.CurrentOpened);
    }
}
