using System.Globalization;
using Vermal.Game.Careers.Catalogue;

namespace Vermal.Scenes.Juego;

/// <summary>How the game writes dates, levels, lengths, hours and chances for the player.</summary>
public static class Textos
{
    public static string Fecha(int dias, int diasPorMes)
    {
        var porMes = Math.Max(1, diasPorMes);
        var mes = dias / porMes + 1;
        var dia = dias % porMes + 1;
        return $"Mes {Numero(mes)}, día {Numero(dia)}";
    }

    public static string Nivel(NivelFormacion nivel) => nivel switch
    {
        NivelFormacion.SinFormacion => "Sin formación",
        NivelFormacion.Operario => "Operario",
        NivelFormacion.TecnicoTecnologo => "Técnico / Tecnólogo",
        NivelFormacion.Profesional => "Profesional",
        _ => nivel.ToString(),
    };

    /// <summary>A length in days as the player counts it: "4 meses", "1 mes y 15 días", "20 días".</summary>
    public static string Duracion(int dias, int diasPorMes)
    {
        var porMes = Math.Max(1, diasPorMes);
        var total = Math.Max(0, dias);
        var meses = total / porMes;
        var resto = total % porMes;
        if (meses == 0) return Contar(resto, "día", "días");
        var texto = Contar(meses, "mes", "meses");
        return resto == 0 ? texto : texto + " y " + Contar(resto, "día", "días");
    }

    public static string Meses(int meses) => Contar(meses, "mes", "meses");

    public static string Horas(int horas) => Contar(horas, "hora", "horas");

    public static string Porcentaje(float probabilidad) =>
        Numero((int)MathF.Round(probabilidad * 100f)) + " %";

    /// <summary>A rise in hiring chance, in percentage points: "+10 %".</summary>
    public static string SubidaPorcentaje(float subida) => "+" + Porcentaje(subida);

    public static string Numero(int valor) => valor.ToString(CultureInfo.InvariantCulture);

    private static string Contar(int cuantos, string uno, string varios) =>
        Numero(cuantos) + " " + (cuantos == 1 ? uno : varios);
}
