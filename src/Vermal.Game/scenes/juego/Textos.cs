using Vermal.Game.Careers.Catalogue;
using Vermal.Ui.Texts;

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
        var (meses, resto) = MesesYDias(dias, diasPorMes);
        if (meses == 0) return Cifras.Contar(resto, "día", "días");
        var texto = Meses(meses);
        return resto == 0 ? texto : texto + " y " + Cifras.Contar(resto, "día", "días");
    }

    /// <summary>What is left of a length, its verb agreeing with it: "queda 1 mes", "quedan 20 días".</summary>
    public static string Quedan(int dias, int diasPorMes) =>
        (MesesYDias(dias, diasPorMes) is (1, _) or (0, 1) ? "queda " : "quedan ") + Duracion(dias, diasPorMes);

    /// <summary>Whole months left, as "queda 1 mes" or "quedan 5 meses".</summary>
    public static string QuedanMeses(int meses) => (meses == 1 ? "queda " : "quedan ") + Meses(meses);

    public static string Meses(int meses) => Cifras.Contar(meses, "mes", "meses");

    public static string Horas(int horas) => Cifras.Contar(horas, "hora", "horas");

    public static string Porcentaje(float probabilidad) => Cifras.Porcentaje((int)MathF.Round(probabilidad * 100f));

    /// <summary>A rise in hiring chance, in percentage points: "+10 %".</summary>
    public static string SubidaPorcentaje(float subida) => "+" + Porcentaje(subida);

    public static string Numero(int valor) => Cifras.Numero(valor);

    /// <summary>The greeting by the name as registered, without the spaces typed around or inside it.</summary>
    public static string Saludo(string? nombre)
    {
        var palabras = (nombre ?? string.Empty).Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        var limpio = string.Join(' ', palabras);
        return limpio.Length == 0 ? string.Empty : $"¡Hola, {limpio}!";
    }

    private static (int Meses, int Dias) MesesYDias(int dias, int diasPorMes)
    {
        var porMes = Math.Max(1, diasPorMes);
        var total = Math.Max(0, dias);
        return (total / porMes, total % porMes);
    }
}
