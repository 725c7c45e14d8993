namespace Vermal.Game.Goals;

/// <summary>What a career of fixed length aims at, chosen when it starts; stored by its id.</summary>
public enum Objetivo
{
    Ninguno,
    ProfesionalConDinero,
    Emprendedor,
    Estabilidad,
    TodoTerreno,
}
