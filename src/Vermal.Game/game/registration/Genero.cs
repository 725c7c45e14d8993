/*
 * Names the player's gender; the registry receives and returns the member's name, not its number.
 */
namespace Vermal.Game.Registration;

public enum Genero
{
    Masculino = 0,
    Femenino = 1,
}
