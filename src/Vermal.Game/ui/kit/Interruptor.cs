using System.Numerics;
using Vermal.Engine.Rendering;
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;

namespace Vermal.Ui.Kit;

/// <summary>
/// The look of an on/off switch: its knob slides to the right and the track turns green while on, and the word beside
/// it says which, so the state never rests on colour alone.
/// </summary>
public sealed class Interruptor : Behaviour
{
    public const string TextoSi = "Sí";
    public const string TextoNo = "No";

    /// <summary>Between the knob and the track's edge.</summary>
    public const float Margen = 4f;

    internal Toggle? _toggle;
    internal Image? _via;
    internal RectTransform? _perilla;
    internal Label? _estado;
    internal float _recorrido;
    internal float _lado;

    private bool? _mostrado;

    protected override void LateUpdate()
    {
        if (_toggle is null || _toggle.IsOn == _mostrado) return;
        var encendido = _toggle.IsOn;
        _mostrado = encendido;
        if (_via is not null) _via.Color = encendido ? Paleta.Exito : Apagado;
        if (_perilla is not null) _perilla.AnchoredPosition = new Vector2(Margen + (encendido ? _recorrido : 0f), 0f);
        if (_estado is null) return;
        _estado.Text = encendido ? TextoSi : TextoNo;
        _estado.Color = encendido ? Paleta.TextoClaro : Paleta.TextoOscuro;
        _estado.RectTransform.AnchoredPosition = new Vector2(encendido ? Margen : Margen + _lado, 0f);
    }

    internal static readonly Color Apagado = Color.FromBytes(150, 158, 166);
}
