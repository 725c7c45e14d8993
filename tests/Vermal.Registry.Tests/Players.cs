namespace Vermal.Registry.Tests;

/// <summary>Request bodies as the game writes them.</summary>
internal static class Players
{
    public static string Data(string email, string nombre = "Ana") =>
        $"{{\"email\":\"{email}\",\"nombre\":\"{nombre}\",\"genero\":\"Femenino\",\"municipio\":\"Envigado\",\"departamento\":\"Antioquia\"}}";

    public static string Insert(string email, string nombre = "Ana") =>
        $"{{\"type\":\"INSERT\",\"data\":{Data(email, nombre)}}}";

    public static string Read(string email) => $"{{\"type\":\"READ\",\"keys\":{{\"email\":\"{email}\"}}}}";
}
