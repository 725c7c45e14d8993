using Vermal.Engine.Rendering;
using Vermal.Engine.Scenes;

namespace Vermal.Visual.Character;

/// <summary>Sets one float parameter on several animators at once.</summary>
public class AnimatorControladorTransicion : Behaviour
{
    internal Animator?[] _animators = [];
    internal string _nombreParametro = string.Empty;

    public void ControlarTransicion(float transicion)
    {
        foreach (var animator in _animators) animator?.SetFloat(_nombreParametro, transicion);
    }
}
