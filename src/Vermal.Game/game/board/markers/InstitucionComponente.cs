using Vermal.Engine.Scenes;
using Vermal.Game.Careers.Catalogue;

namespace Vermal.Game.Board.Markers;

/// <summary>Marks a square as a training institution and names the courses it offers.</summary>
public class InstitucionComponente : Behaviour
{
    // Settings
    internal Formacion.TipoInstitucion _tipoInstitucion;

    // Opciones Institucion Laboral
    internal ConjuntoFormaciones? _formaciones;

    public Formacion.TipoInstitucion TipoInstitucion
    {
        get => _tipoInstitucion;
        set => _tipoInstitucion = value;
    }

    public ConjuntoFormaciones? Formaciones
    {
        get => _formaciones;
        set => _formaciones = value;
    }
}
