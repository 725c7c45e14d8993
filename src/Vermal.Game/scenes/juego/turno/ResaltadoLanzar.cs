using System.Numerics;
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;
using Vermal.Game.Settings;

namespace Vermal.Scenes.Juego.Turno;

/// <summary>
/// A halo round "Lanzar dado" while the throw is the player's move. It beats a few times when the move comes round and
/// then holds still, so a board that waits for the player is not drawn again every frame.
/// </summary>
public sealed class ResaltadoLanzar : Behaviour
{
    private const float Duracion = 1.6f;
    private const float Latidos = 3f;
    private const float Crecimiento = 10f;

    internal FlujoTurno? _flujo;
    internal Image? _halo;
    internal Vector2 _tamano;

    private bool _mostrado;
    private bool _latiendo;
    private float _transcurrido;
    private float _ritmo = 1f;

    public bool Resaltado => _mostrado;

    protected override void Update()
    {
        if (_flujo is null || _halo is null) return;
        var puede = _flujo.PuedeLanzar;
        if (puede != _mostrado) Cambiar(puede);
        if (_latiendo) Latir();
    }

    private void Cambiar(bool mostrar)
    {
        _mostrado = mostrar;
        _halo!.GameObject.SetActive(mostrar);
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
        _halo!.RectTransform.SizeDelta = _tamano + new Vector2(2f * Crecimiento * latido, 2f * Crecimiento * latido);
        _halo.Color = _halo.Color.WithAlpha(1f - 0.5f * latido);
    }
}
