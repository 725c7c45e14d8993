using Vermal.Engine.Objects;
using Vermal.Engine.Scenes;
using Vermal.Game.Careers.Catalogue;
using Vermal.Game.Careers.Catalogue.Events;

namespace Vermal.Game.Careers.Training;

/// <summary>Keeps the player's title: the last educational course finished.</summary>
public class HelperTituloFormacion : Behaviour
{
    internal ScriptableValueFormacion? _titulo;

    /// <summary>Only an educational course gives a title; a labour one leaves it as it was.</summary>
    public void RegistrarTitulo(Formacion? formacion)
    {
        if (formacion is { Tipo: Formacion.TipoInstitucion.Educativa } && EngineObject.Exists(_titulo))
            _titulo!.Value = formacion;
    }
}
