namespace Vermal.Game.Careers.Catalogue;

/// <summary>The player's education level; it decides the one level of positions open to the player.</summary>
public enum NivelFormacion
{
    SinFormacion = 0,
    Operario = 1,
    TecnicoTecnologo = 2,
    Profesional = 3,
}
