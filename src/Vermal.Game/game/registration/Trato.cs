namespace Vermal.Game.Registration;

/// <summary>How the texts address the player: by the gender given at registration, or neutrally.</summary>
public enum Trato
{
    Masculino = 0,
    Femenino = 1,
    Neutro = 2,
}
