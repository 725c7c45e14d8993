using Vermal.Core.Services.Audio;

namespace Vermal.Visual.Sonido;

/// <summary>The game's sound groups by name, and what plays each: one of its takes, slightly varied.</summary>
public static class Sonidos
{
    public const string AbrirTarjeta = "Abrir tarjeta";
    public const string CerrarTarjeta = "Cerrar tarjeta";
    public const string Paso = "Paso";
    public const string MonedaEntra = "Moneda entra";
    public const string MonedaSale = "Moneda sale";
    public const string Exito = "Éxito";
    public const string Fracaso = "Fracaso";
    public const string Celebracion = "Celebración";
    public const string GolpeDado = "Golpe dado";

    /// <summary>Nothing plays where no sounds were installed (the balance simulator).</summary>
    public static void Tocar(string grupo) => AudioMaster.SingletonInstance?.Select(grupo);

    public static void TocarPaso() => Tocar(Paso);

    public static void TocarExito() => Tocar(Exito);

    public static void TocarFracaso() => Tocar(Fracaso);

    public static void TocarCelebracion() => Tocar(Celebracion);

    public static void TocarGolpeDado() => Tocar(GolpeDado);
}
