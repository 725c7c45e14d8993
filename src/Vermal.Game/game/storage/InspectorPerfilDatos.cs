using Vermal.Engine.Scenes;

namespace Vermal.Game.Storage;

/// <summary>A profile authored in content: the starting point of a new game.</summary>
public class InspectorPerfilDatos : Behaviour
{
    internal PerfilDatos? _perfilDatos = new();
    internal PerfilEvent _respuesta = new();

    public PerfilDatos? ObtenerPerfilDatos() => _perfilDatos;

    public void ComunicarPerfil()
    {
        if (_perfilDatos is not null) _respuesta.Invoke(_perfilDatos);
    }
}
