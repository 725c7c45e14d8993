using Vermal.Game.Registration;

namespace Vermal.Scenes;

/// <summary>
/// The one place the texts learn how to address the player. A player the game knows no registration of (never
/// registered, or registered on a start the registry could not confirm) is addressed neutrally.
/// </summary>
public static class TratoJugador
{
    public static Trato De(UserInfo? jugador)
    {
        if (jugador is null || string.IsNullOrWhiteSpace(jugador.Email)) return Trato.Neutro;
        return jugador.InformacionGenero == Genero.Femenino ? Trato.Femenino : Trato.Masculino;
    }
}
