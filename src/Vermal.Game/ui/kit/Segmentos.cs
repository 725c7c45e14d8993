using Vermal.Engine.Rendering;
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;

namespace Vermal.Ui.Kit;

/// <summary>
/// A row of buttons of which one is chosen, drawn filled while the others stay light: the arrows move between them and
/// Enter or a click chooses.
/// </summary>
public sealed class Segmentos : Behaviour
{
    internal Button[] _botones = [];
    internal Action<int>? _alElegir;

    public int Elegido { get; private set; } = -1;

    public IReadOnlyList<Button> Botones => _botones;

    public void Elegir(int indice)
    {
        Mostrar(indice);
        _alElegir?.Invoke(Elegido);
    }

    /// <summary>Marks one as chosen without telling anyone, as when the panel shows the settings it opened on.</summary>
    public void Mostrar(int indice)
    {
        Elegido = Math.Clamp(indice, 0, _botones.Length - 1);
        for (var i = 0; i < _botones.Length; i++)
        {
            var elegido = i == Elegido;
            _botones[i].GameObject.GetComponent<Image>()!.Color = elegido ? Paleta.Primario : Claro;
            Widgets.EtiquetaDe(_botones[i]).Color = elegido ? Paleta.TextoClaro : Paleta.TextoOscuro;
        }
    }

    internal static readonly Color Claro = Color.FromBytes(225, 230, 236);
}
