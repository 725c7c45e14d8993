using System.Globalization;

namespace Vermal.Scenes.Menu;

/// <summary>A day stored as yyyy-MM-dd, shown as the player reads a date; none when the stored text is not one.</summary>
public static class FechaGuardada
{
    private static readonly CultureInfo Cultura = CultureInfo.GetCultureInfo("es-ES");

    public static string? Mostrar(string fecha, string formato) =>
        DateTime.TryParseExact(fecha, "yyyy-MM-dd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var dia)
            ? dia.ToString(formato, Cultura)
            : null;
}
