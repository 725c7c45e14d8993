/*
 * Turns the effects of an eventuality, or of one of its options, into Spanish sentences, and picks
 * the card's colour. Efecto and Opcion both take their phrases from Frases, which writes them in
 * lower case without a full stop; each then joins and punctuates them its own way. The methods
 * hold no state and change none of their arguments.
 */
using Vermal.Catalogue;
using Vermal.Engine.Rendering;
using Vermal.Game.Events;
using Vermal.Game.Money;
using Vermal.Ui.Kit;
using Vermal.Ui.Texts;

namespace Vermal.Scenes.Juego.Eventualidades;

/// <summary>
/// What an eventuality or one of its options does, in figures, and the colour its card takes: a gain is never shown as
/// a loss.
/// </summary>
public static class TextoEventualidad
{
    /// <summary>One sentence a line: "Recibes $500.", "Tu ficha va a la casilla «Inicio»."</summary>
    public static string Efecto(IEfectoEventualidad efecto, CasillaPlan[] tablero)
    {
        // An eventuality's own effect is written without debt terms. No phrases gives an empty
        // string, which PresentacionEventualidad tests before adding it to the card.
        var frases = Frases(efecto, null, tablero);
        for (var i = 0; i < frases.Count; i++) frases[i] = Mayuscula(frases[i]) + ".";
        return string.Join("\n", frases);
    }

    /// <summary>An option's line: its button's text and all it does, or why it cannot be taken now.</summary>
    public static string Opcion(OpcionEventualidad opcion, CasillaPlan[] tablero, Decisiones.Impedimento impedimento)
    {
        var frases = Frases(opcion, opcion.Deuda, tablero);
        // Phrases stay in lower case because they follow the option's text and a colon, as in "•
        // Aceptar: recibes $500; tu ficha va a la casilla «Inicio»."
        var efecto = frases.Count == 0 ? "nada cambia" : string.Join("; ", frases);
        var motivo = impedimento switch
        {
            Decisiones.Impedimento.FaltaDinero => " (no te alcanza el dinero)",
            Decisiones.Impedimento.SinHoraLibre => " (no te quedaría una hora libre al día)",
            _ => string.Empty,
        };
        return $"• {opcion.Texto}: {efecto}{motivo}.";
    }

    /// <summary>A debt's terms: "pagas $110 al mes durante 10 meses ($1.100 en total)".</summary>
    public static string Deuda(CondicionesDeuda deuda)
    {
        var cuota = Moneda.Texto(deuda.Cuota);
        var meses = Textos.Meses(deuda.Meses);
        var total = Moneda.Texto(deuda.Total);
        // A pact's sentence gives the total and the monthly amount but not the number of months.
        return deuda.Permanencia
            ? $"firmas un pacto de permanencia por {total}: mientras tengas empleo, la empresa lo descuenta a " +
              $"{cuota} al mes; sin empleo, lo pagas tú a {cuota} al mes"
            : $"pagas {cuota} al mes durante {meses} ({total} en total)";
    }

    /// <summary>
    /// The test for a money change comes first, so an eventuality that only moves the token or adds
    /// hours takes the neutral colour instead of falling through to the loss colour.
    /// </summary>
    public static Color Color(Eventualidad eventualidad) =>
        !eventualidad.ModificaDinero() ? Paleta.Primario : eventualidad.AumentoDinero > 0 ? Paleta.Exito
            : Paleta.Peligro;

    /// <summary>
    /// Phrases come in a fixed order: money and hours, debt, then the move. Four is the most there
    /// can be, when money and hours are told apart.
    /// </summary>
    private static List<string> Frases(IEfectoEventualidad efecto, CondicionesDeuda? deuda, CasillaPlan[] tablero)
    {
        var frases = new List<string>(4);
        var horas = $"te pide {Textos.Horas(efecto.AumentoHoras)} más al día";
        // A salary change of zero does not count as one, so added hours are then told on their
        // own.
        var salario = efecto.TipoAumentoDinero == Eventualidad.TipoAumento.Salario && efecto.AumentoDinero != 0;
        // One position takes both: said of it once.
        if (salario && efecto.AumentoHoras > 0) frases.Add($"uno de tus empleos {Paga(efecto.AumentoDinero)} y {horas}");
        else
        {
            if (efecto.AumentoDinero != 0) frases.Add(Dinero(efecto));
            if (efecto.AumentoHoras > 0) frases.Add("uno de tus empleos " + horas);
        }
        if (deuda is not null) frases.Add(Deuda(deuda));
        if (efecto.AfectaPosicion)
        {
            var indice = efecto.IndicePosicion;
            // An index outside the board still gives a readable sentence, with a general name for
            // the square.
            var destino = indice >= 0 && indice < tablero.Length ? tablero[indice].Nombre : "otra casilla";
            frases.Add($"tu ficha va a la casilla «{destino}»");
        }
        return frases;
    }

    private static string Dinero(IEfectoEventualidad efecto)
    {
        var cantidad = efecto.AumentoDinero;
        // Widened to long first, since Math.Abs throws on int.MinValue. The sign is carried by the
        // verb; Frases calls this only for a non-zero amount.
        var monto = Moneda.Texto(Math.Abs((long)cantidad));
        if (efecto.TipoAumentoDinero == Eventualidad.TipoAumento.Salario)
            return cantidad > 0
                ? $"el salario de uno de tus empleos sube {monto} al mes"
                : $"el salario de uno de tus empleos baja {monto} al mes";
        return cantidad > 0 ? $"recibes {monto}" : $"pagas {monto}";
    }

    private static string Paga(int cambio) =>
        cambio > 0 ? $"te paga {Moneda.Texto(cambio)} más al mes" : $"te paga {Moneda.Texto(-(long)cambio)} menos al mes";

    /// <summary>
    /// The empty case is returned early because frase[0] would throw on it.
    /// </summary>
    private static string Mayuscula(string frase) =>
        frase.Length == 0 ? frase : char.ToUpperInvariant(frase[0]) + frase[1..];
}
