using Vermal.Engine.Objects;

namespace Vermal.Game.Business;

/// <summary>
/// An improvement, or a setback when its money is negative, that a die throw can bring to the business.
/// </summary>
public class MejoraEmprendimiento : DataAsset
{
    internal string _name = string.Empty;
    internal string _description = string.Empty;
    internal int _dinero;

    // Permanent: the money joins the monthly profit; otherwise it is paid once.
    internal bool _esMejoraPermanente;
    internal float _probabilidadAumentoTiempo;
    internal int _cargaHoraria = 1;

    public override string Name
    {
        get => _name;
        set => _name = value;
    }

    public string Description
    {
        get => _description;
        set => _description = value;
    }

    public int Dinero
    {
        get => _dinero;
        set => _dinero = value;
    }

    public bool EsMejoraPermanente
    {
        get => _esMejoraPermanente;
        set => _esMejoraPermanente = value;
    }

    public float ProbabilidadAumentoTiempo
    {
        get => _probabilidadAumentoTiempo;
        set => _probabilidadAumentoTiempo = value;
    }

    public int CargaHoraria
    {
        get => _cargaHoraria;
        set => _cargaHoraria = value;
    }
}
