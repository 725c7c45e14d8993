using Game.Data;
using Vermal.Engine;

namespace Game.Components;

/// <summary>Marks a square as a company.</summary>
public class EmpresaComponente : Behaviour
{
    // Dependencias
    internal Empresa? _empresa;

    public Empresa? Empresa
    {
        get => _empresa;
        set => _empresa = value;
    }
}
