using System.Numerics;
using Vermal.Engine.Rendering;
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;
using Vermal.Game.Settings;

namespace Vermal.Scenes.Juego.Turno;

/// <summary>
/// "Lanzar dado" called out while the throw is the player's move: a soft green glow spreads round it and its own fill
/// brightens with each beat, nothing like the focus ring's hard amber line. It beats a few times when the move comes
/// round and then holds still, glowing, so a board that waits for the player is not drawn again every frame.
/// </summary>
public sealed class ResaltadoLanzar : Behaviour
{
    private const float Duracion = 1.6f;
    private const float Latidos = 3f;
    private const float Crecimiento = 8f;

    /// <summary>How far the button's fill goes toward white at the top of a beat.</summary>
    private const float Aclarado = 0.2f;

    internal FlujoTurno? _flujo;
    internal GameObject? _resplandor;
    internal Image[] _capas = [];
    internal Image? _relleno;

    private Vector2[] _tamanos = [];
    private float[] _opacidades = [];
    private Color _colorRelleno;
    private bool _mostrado;
    private bool _latiendo;
    private float _transcurrido;
    private float _ritmo = 1f;

    public bool Resaltado => _mostrado;

    protected override void Update()
    {
        if (_flujo is null || _resplandor is null || _relleno is null) return;
        var puede = _flujo.PuedeLanzar;
        if (puede != _mostrado) Cambiar(puede);
        if (_latiendo) Latir();
    }

    private void Cambiar(bool mostrar)
    {
        // The glow and the fill as they were built are what every beat starts from.
        if (_tamanos.Length != _capas.Length)
        {
            _tamanos = Array.ConvertAll(_capas, c => c.RectTransform.SizeDelta);
            _opacidades = Array.ConvertAll(_capas, c => c.Color.A);
            _colorRelleno = _relleno!.Color;
        }
        _mostrado = mostrar;
        _resplandor!.SetActive(mostrar);
        var ajustes = ControladorAjustes.Actual;
        _latiendo = mostrar && !ajustes.ReducirEfectos;
        _ritmo = ajustes.VelocidadAnimacion;
        _transcurrido = 0f;
        Aplicar(0f);
    }

    private void Latir()
    {
        _transcurrido += GameObject.World.Time.DeltaTime * _ritmo;
        var t = _transcurrido / Duracion;
        if (t >= 1f)
        {
            _latiendo = false;
            Aplicar(0f);
            return;
        }
        Aplicar((0.5f - 0.5f * MathF.Cos(t * Latidos * 2f * MathF.PI)) * (1f - t));
    }

    private void Aplicar(float latido)
    {
        for (var i = 0; i < _capas.Length; i++)
        {
            _capas[i].RectTransform.SizeDelta = _tamanos[i] + new Vector2(2f * Crecimiento * latido);
            _capas[i].Color = _capas[i].Color.WithAlpha(_opacidades[i] * (1f + latido));
        }
        _relleno!.Color = Color.Lerp(_colorRelleno, Color.White, Aclarado * latido);
    }
}
