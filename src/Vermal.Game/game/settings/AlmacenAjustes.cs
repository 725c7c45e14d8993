using System.Text.Json;
using Vermal.Engine.Logging;
using Vermal.Game.Storage;

namespace Vermal.Game.Settings;

/// <summary>
/// Reads and writes the settings under one key of the preference store. A text that cannot be read gives the defaults
/// and is kept aside first (and the player told), so the next save loses nothing; a value out of its range gives that
/// value's default.
/// </summary>
public static class AlmacenAjustes
{
    public const string Llave = "ajustes";

    public static Ajustes Leer(AlmacenPartida almacen)
    {
        if (!almacen.Hay(Llave)) return new Ajustes();
        var texto = almacen.Leer(Llave);
        Ajustes? ajustes;
        try
        {
            ajustes = JsonSerializer.Deserialize(texto, AjustesJsonContext.Texto.Ajustes);
        }
        catch (JsonException)
        {
            ajustes = null;
        }
        if (ajustes is null)
        {
            var copia = almacen.Apartar(Llave, texto, "los ajustes");
            almacen.Log.Warning(
                $"Los ajustes guardados no se pudieron leer; se usan los de por defecto. Copia: {copia ?? "no se pudo guardar"}.");
            return new Ajustes();
        }
        Corregir(ajustes, almacen.Log);
        return ajustes;
    }

    public static void Guardar(AlmacenPartida almacen, Ajustes ajustes)
    {
        var texto = JsonSerializer.Serialize(ajustes, AjustesJsonContext.Texto.Ajustes);
        if (!almacen.Escribir(Llave, texto))
            almacen.Log.Warning("Los ajustes no se pudieron guardar; siguen aplicados hasta cerrar el juego.");
    }

    private static void Corregir(Ajustes ajustes, ILog log)
    {
        // Settings stored with one volume: the player chose it for everything heard, music too.
        if (ajustes.VolumenUnico is { } unico)
        {
            var volumen = VolumenValido(unico, "Volumen", log);
            ajustes.VolumenMusica = volumen;
            ajustes.VolumenEfectos = volumen;
            ajustes.VolumenUnico = null;
        }
        ajustes.VolumenMusica = VolumenValido(ajustes.VolumenMusica, "Volumen de la música", log);
        ajustes.VolumenEfectos = VolumenValido(ajustes.VolumenEfectos, "Volumen de los efectos", log);
        if (Ajustes.Velocidades.IndexOf(ajustes.VelocidadAnimacion) < 0)
        {
            log.Warning(
                $"Velocidad de animación guardada no válida ({ajustes.VelocidadAnimacion}); se usa {Ajustes.VelocidadPorDefecto}×.");
            ajustes.VelocidadAnimacion = Ajustes.VelocidadPorDefecto;
        }
        if (!Enum.IsDefined(ajustes.TamanoTexto))
        {
            log.Warning($"Tamaño de texto guardado no válido ({(int)ajustes.TamanoTexto}); se usa el normal.");
            ajustes.TamanoTexto = TamanoTexto.Normal;
        }
    }

    private static float VolumenValido(float volumen, string nombre, ILog log)
    {
        if (float.IsFinite(volumen) && volumen is >= 0f and <= 1f) return volumen;
        log.Warning($"{nombre} guardado fuera de rango ({volumen}); se usa {Ajustes.VolumenPorDefecto}.");
        return Ajustes.VolumenPorDefecto;
    }
}
