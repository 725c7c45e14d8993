namespace Vermal.Catalogue;

/// <summary>What landing on a square does.</summary>
public enum TipoCasilla
{
    Inicio,
    Empresa,
    InstitucionEducativa,
    InstitucionLaboral,
    AgenciaEmpleo,
    Emprendimiento,
    Eventualidad,
}
