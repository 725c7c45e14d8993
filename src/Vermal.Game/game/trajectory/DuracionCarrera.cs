namespace Vermal.Game.Trajectory;

/// <summary>The career lengths a new game offers, in months; a free career has no end.</summary>
public static class DuracionCarrera
{
    public const int Libre = 0;
    public const int Corta = 24;
    public const int Media = 48;
    public const int Larga = 96;

    public static readonly int[] Opciones = [Corta, Media, Larga, Libre];

    public static string Nombre(int meses) => meses switch
    {
        Libre => "Libre",
        Corta => "Corta",
        Media => "Media",
        Larga => "Larga",
        _ => "Personalizada",
    };
}
