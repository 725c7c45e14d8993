using Vermal.Engine.Scenes;

namespace Vermal.Scenes.Menu;

/// <summary>
/// The tutorial's own screen behind its pages: shown while a page is open, and through the moment between one page
/// closing and the next opening, so the menu does not flash between them.
/// </summary>
public sealed class FondoTutorial : Behaviour
{
    private const float Gracia = 0.4f;

    internal GameObject? _fondo;
    internal GameObject[] _paginas = [];

    private float _sinPagina = Gracia;

    protected override void LateUpdate()
    {
        if (_fondo is null) return;
        var abierta = false;
        foreach (var pagina in _paginas) abierta |= pagina.ActiveSelf;
        _sinPagina = abierta ? 0f : _sinPagina + GameObject.World.Time.UnscaledDeltaTime;
        var mostrar = _sinPagina < Gracia;
        if (_fondo.ActiveSelf != mostrar) _fondo.SetActive(mostrar);
    }
}
