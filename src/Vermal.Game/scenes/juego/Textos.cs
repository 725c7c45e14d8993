/*
 * Turns game values into the Spanish text shown to the player, with numbers in the invariant
 * culture so they do not vary with the machine's settings.
 */
using System.Globalization;
using Game.Data;

namespace Game.Scenes;

/// <summary>How the game writes dates, levels and amounts for the player.</summary>
public static class Textos
{
    public static string Fecha(int dias, int diasPorMes)
    {
        // At least 1, so a zero month length cannot divide by zero. Days count from 0 and the text
        // from 1: day 65 with 30-day months gives "Mes 3, día 6".
        var porMes = Math.Max(1, diasPorMes);
        var mes = dias / porMes + 1;
        var dia = dias % porMes + 1;
        return $"Mes {mes.ToString(CultureInfo.InvariantCulture)}, día {dia.ToString(CultureInfo.InvariantCulture)}";
    }

    public static string Nivel(NivelFormacion nivel) => nivel switch
    {
        NivelFormacion.SinFormacion => "Sin formación",
        NivelFormacion.Operario => "Operario",
        NivelFormacion.TecnicoTecnologo => "Técnico / Tecnólogo",
        NivelFormacion.Profesional => "Profesional",
        _ => nivel.ToString(),
    };

    public static string Dinero(int cantidad) => "$" + cantidad.ToString(CultureInfo.InvariantCulture);
}
