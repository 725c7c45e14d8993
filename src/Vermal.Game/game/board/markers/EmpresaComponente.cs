/*
 * Ties a company and a business sector to a square's game object, where HelperEmpresaCasillaActual
 * finds this component and reads Empresa. Both references may be null.
 */
using Vermal.Engine.Scenes;
using Vermal.Game.Business;
using Vermal.Game.Careers.Catalogue;

namespace Vermal.Game.Board.Markers;

/// <summary>Marks a square as a company.</summary>
public class EmpresaComponente : Behaviour
{
    // Dependencias
    internal Empresa? _empresa;
    internal SectorEmprendimiento? _sectorEmprendimiento;

    public Empresa? Empresa
    {
        get => _empresa;
        set => _empresa = value;
    }

    public SectorEmprendimiento? SectorAsociado
    {
        get => _sectorEmprendimiento;
        set => _sectorEmprendimiento = value;
    }
}
