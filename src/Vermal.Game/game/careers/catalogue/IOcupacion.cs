namespace Vermal.Game.Careers.Catalogue;

/// <summary>Anything that takes hours of the player's day.</summary>
public interface IOcupacion
{
    int CargaHoraria { get; }
}
