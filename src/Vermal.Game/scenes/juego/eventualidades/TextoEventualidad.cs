using Vermal.Catalogue;
using Vermal.Engine.Rendering;
using Vermal.Game.Events;
using Vermal.Ui.Kit;
using Vermal.Ui.Texts;

namespace Vermal.Scenes.Juego.Eventualidades;

/// <summary>
/// What an eventuality does, in figures, and the colour its card takes: a gain is never shown as a loss.
/// </summary>
public static class TextoEventualidad
{
    public static string Efecto(Eventualidad eventualidad, CasillaPlan[] tablero)
    {
        var lineas = new List<string>(3);
        if (eventualidad.ModificaDinero()) lineas.Add(Dinero(eventualidad));
        if (eventualidad.IncrementaHoras())
            lineas.Add($"Uno de tus empleos te pide {Textos.Horas(eventualidad.AumentoHoras)} más al día.");
        if (eventualidad.AfectaPosicion)
        {
            var indice = eventualidad.IndicePosicion;
            var destino = indice >= 0 && indice < tablero.Length ? tablero[indice].Nombre : "otra casilla";
            lineas.Add($"Tu ficha va a la casilla «{destino}».");
        }
        return string.Join("\n", lineas);
    }

    public static Color Color(Eventualidad eventualidad) =>
        !eventualidad.ModificaDinero() ? Paleta.Primario : eventualidad.AumentoDinero > 0 ? Paleta.Exito
            : Paleta.Peligro;

    private static string Dinero(Eventualidad eventualidad)
    {
        var cantidad = eventualidad.AumentoDinero;
        var monto = Moneda.Texto(Math.Abs((long)cantidad));
        if (eventualidad.TipoAumentoDinero == Eventualidad.TipoAumento.Salario)
            return cantidad > 0
                ? $"El salario de uno de tus empleos sube {monto} al mes."
                : $"El salario de uno de tus empleos baja {monto} al mes.";
        return cantidad > 0 ? $"Recibes {monto}." : $"Pagas {monto}.";
    }
}
