namespace Vermal.Game.Careers.Catalogue;

/// <summary>Level of a job position; there is no level 0.</summary>
public enum NivelTrabajo
{
    Operativo = 1,
    Tactico = 2,
    Estrategico = 3,
}
