/*
 * Checks the sentence NombreDecision.De builds for a flipped answer. Each row names a question by
 * a short key, Pregunta builds the real question object for it, and the sentence must match word
 * for word, including names read from the shipped catalogue.
 */
using Vermal.Catalogue;
using Vermal.Scenes.Juego.Decisiones;
using Vermal.Scenes.Juego.Eventualidades;
using Vermal.Scenes.Juego.Negocio;
using Vermal.Simulation.Alternativas;

namespace Vermal.Game.Tests.Simulation.Alternativas;

/// <summary>
/// The answers the comparison can flip that are neither an offer nor a list are named in words too, with the shipped
/// content's own names, never as "otra cosa".
/// </summary>
public class NombreDecisionTests
{
    private static readonly Catalogo Catalogo = CatalogueLoader.Load(CatalogueLoader.DefaultFolder).Catalogo!;

    /// <summary>
    /// Question key, option the player chose, option given instead, sentence. The test passes month
    /// 7 and the text says 8, so the month is counted from zero. For "mejora", 0 throws, 1 declines
    /// and 2 sells; a sale on either side decides the wording, so going from 2 to 0 speaks of not
    /// selling rather than of trying to improve.
    /// </summary>
    public static TheoryData<string, int, int, string> Casos => new()
    {
        { "celular", 0, 1, "Si ante «Te robaron el celular» hubieras elegido «Pagarlo de contado» en el mes 8…" },
        { "celular", 1, 0, "Si ante «Te robaron el celular» hubieras elegido «Comprarlo a cuotas» en el mes 8…" },
        { "venta", 0, 1, "Si no hubieras vendido tu empresa de Comercio en el mes 8…" },
        { "venta", 1, 0, "Si hubieras vendido tu empresa de Comercio en el mes 8…" },
        { "mejora", 1, 2, "Si hubieras vendido tu empresa en el mes 8…" },
        { "mejora", 2, 0, "Si no hubieras vendido tu empresa en el mes 8…" },
        { "mejora", 1, 0, "Si hubieras intentado mejorar tu empresa en el mes 8…" },
        { "mejora", 0, 1, "Si no hubieras intentado mejorar tu empresa en el mes 8…" },
    };

    [Theory]
    [MemberData(nameof(Casos))]
    public void An_eventuality_s_option_a_sale_and_an_improvement_given_the_other_way_are_named_in_words(
        string pregunta, int elegida, int otra, string nombre) =>
        Assert.Equal(nombre, NombreDecision.De(Pregunta(pregunta), elegida, otra, 7));

    /// <summary>
    /// Any key other than the first two builds the improvement question, so a mistyped key in a row
    /// shows up as a wrong sentence, not as an unknown key.
    /// </summary>
    private static Pregunta Pregunta(string cual) => cual switch
    {
        "celular" => EventualidadConOpciones.De(
            Catalogo.Eventualidades.Datos!.Single(e => e!.Nombre == "Te robaron el celular")!, 1_000, 8, 16, false,
            default, false, 20, Catalogo.Tablero),
        "venta" => new ConfirmacionVenta("Comercio", 9_000, 600, 4, 20),
        _ => PedidoMejora.De(600, 4, false, default, 9_000, 20),
    };
}
