using Vermal.Engine.Rendering;
using Vermal.Engine.Scenes;
using Vermal.Game.Goals;
using Vermal.Visual.Painting;

namespace Vermal.Scenes.Menu;

/// <summary>
/// Paints the menu's pictures one a frame while the title flies and the menu waits, so neither the frame the menu
/// first shows nor the one that opens Logros or the tutorial paints a dozen pictures at once.
/// </summary>
public sealed class PreparacionPinturas : Behaviour
{
    private readonly Queue<Texture> _pendientes = new();

    /// <summary>The menu's icons first (it shows them at once), then the tutorial's pieces and the badges.</summary>
    public static PreparacionPinturas Crear()
    {
        var preparacion = new GameObject("Preparacion pinturas").AddComponent<PreparacionPinturas>();
        foreach (var boton in Enum.GetValues<BotonMenu>()) preparacion._pendientes.Enqueue(IconoMenu.De(boton));
        preparacion._pendientes.Enqueue(DibujoPieza.Dado);
        preparacion._pendientes.Enqueue(DibujoPieza.Ficha);
        foreach (var figura in Enum.GetValues<FiguraEstado>()) preparacion._pendientes.Enqueue(IconoEstado.De(figura));
        foreach (var logro in CatalogoLogros.Todos)
        {
            preparacion._pendientes.Enqueue(InsigniaLogro.De(logro.Id, true));
            preparacion._pendientes.Enqueue(InsigniaLogro.De(logro.Id, false));
        }
        return preparacion;
    }

    public int Pendientes => _pendientes.Count;

    protected override void Update()
    {
        if (_pendientes.TryDequeue(out var textura)) _ = textura.Pixels;
    }
}
