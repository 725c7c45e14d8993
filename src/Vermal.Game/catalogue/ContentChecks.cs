using System.Globalization;

namespace Vermal.Catalogue;

/// <summary>Field checks shared by the content readers.</summary>
internal static class ContentChecks
{
    public static string Text(string? value, string file, string asset, string field, ContentProblems problems)
    {
        if (!string.IsNullOrWhiteSpace(value)) return value;
        problems.Add(file, asset, field, "falta el texto");
        return string.Empty;
    }

    public static TEnum Enum<TEnum>(string? value, TEnum fallback, string file, string asset, string field,
        ContentProblems problems)
        where TEnum : struct, System.Enum
    {
        if (value is null) return fallback;
        if (System.Enum.TryParse<TEnum>(value, ignoreCase: false, out var parsed) && System.Enum.IsDefined(parsed))
            return parsed;
        problems.Add(file, asset, field,
            $"valor desconocido '{value}' (se esperaba uno de estos: " +
            $"{string.Join(", ", System.Enum.GetNames<TEnum>())})");
        return fallback;
    }

    /// <summary>
    /// The money counter holds at most this much, so no start, salary, cost or change of money may go past it: a
    /// figure beyond is a slip of the keyboard, and sums of such figures would leave the integer range.
    /// </summary>
    public const int DineroMaximo = 100_000;

    /// <summary>A figure of money, gained or paid, within what the counter holds.</summary>
    public static int Dinero(int value, bool negativo, string file, string asset, string field,
        ContentProblems problems) =>
        Range(value, negativo ? -DineroMaximo : 0, DineroMaximo, file, asset, field, problems);

    public static int Range(int value, int min, int max, string file, string asset, string field,
        ContentProblems problems)
    {
        if (value >= min && value <= max) return value;
        problems.Add(file, asset, field, max == int.MaxValue
            ? $"es {Number(value)} y debe ser al menos {Number(min)}"
            : $"es {Number(value)} y debe estar entre {Number(min)} y {Number(max)}");
        return Math.Clamp(value, min, max);
    }

    public static float Probability(float value, string file, string asset, string field, ContentProblems problems)
    {
        if (value is >= 0f and <= 1f) return value;
        problems.Add(file, asset, field,
            $"es {value.ToString(CultureInfo.InvariantCulture)} y una probabilidad va de 0 a 1");
        return Math.Clamp(value, 0f, 1f);
    }

    public static bool NotEmpty<T>(List<T>? list, string file, string asset, string field, ContentProblems problems)
    {
        if (list is { Count: > 0 }) return true;
        problems.Add(file, asset, field, list is null ? "falta la lista" : "la lista está vacía");
        return false;
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
