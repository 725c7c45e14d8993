/*
 * Lists the genders a player can register; ModuloRegistro sends the member's name, not its number,
 * so renaming one changes the data sent.
 */
namespace Game.UserData;

public enum Genero
{
    Masculino = 0,
    Femenino = 1,
}
