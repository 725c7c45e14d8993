using System.Numerics;
using NSUtilities;
using Vermal.Engine.Cameras;
using Vermal.Engine.UI;
using Vermal.Engine;

namespace Game.Scenes;

/// <summary>Keeps a canvas widget over a point of the world as the camera moves, hiding its graphic behind the camera.</summary>
public sealed class EtiquetaMundo : Behaviour
{
    internal Transform? _objetivo;
    internal Vector3 _desplazamiento;
    internal Canvas? _lienzo;
    internal RectTransform? _rect;
    internal Graphic? _grafico;

    protected override void LateUpdate()
    {
        var camara = Camera.Main;
        if (camara is null || _objetivo is null || _lienzo is null || _rect is null) return;
        var vista = camara.WorldToViewportPoint(_objetivo.Position + _desplazamiento);
        var tamano = _lienzo.RectTransform.Rect;
        _rect.AnchoredPosition = new Vector2(vista.X * tamano.Width, vista.Y * tamano.Height);
        // The graphic is hidden, not its object, so this behaviour keeps running and shows it again.
        var visible = vista.Z > 0f;
        if (_grafico is not null && _grafico.Enabled != visible) _grafico.Enabled = visible;
    }
}
