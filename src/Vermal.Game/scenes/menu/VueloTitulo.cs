using System.Numerics;
using Vermal.Engine.Cameras;
using Vermal.Engine.Input;
using Vermal.Engine.Mathematics;
using Vermal.Engine.Scenes;
using Vermal.Scenes.Comun;

namespace Vermal.Scenes.Menu;

/// <summary>
/// The camera's flight over the board under the title: it sweeps in low over the squares and rises to where the menu
/// sees the whole board, then the menu takes the screen. A key or a click skips the rest; the menu shows a frame later, so the key
/// that skipped does not also press a button of it.
/// </summary>
public sealed class VueloTitulo : Behaviour
{
    /// <summary>Seconds of the flight at the normal animation speed.</summary>
    public const float Duracion = 5f;

    private const float GiroInicial = -150f;
    private const float DistanciaInicial = 8f;
    private const float AlturaInicial = 2.5f;

    internal GameObject[] _escenario = [];
    internal GameObject[] _menu = [];
    internal float _ritmo = 1f;

    private Camera? _camara;
    private float _transcurrido;
    private bool _terminado;
    private (bool Ortografica, float Campo, Vector3 Posicion, Quaternion Giro) _camaraMenu;

    /// <summary>How far the flight has gone, 0 to 1.</summary>
    public float Progreso => Math.Clamp(_transcurrido / Duracion, 0f, 1f);

    /// <summary>The menu's own camera flies; it is there once the scene has started.</summary>
    protected override void Start()
    {
        _camara = Camera.Main;
        if (_camara is null)
        {
            Terminar(saltado: false);
            return;
        }
        var vista = _camara.Transform;
        _camaraMenu = (_camara.Orthographic, _camara.FieldOfView, vista.Position, vista.Rotation);
        _camara.Orthographic = false;
        _camara.FieldOfView = Fondo.CampoCamara;
        Colocar(0f);
    }

    protected override void Update()
    {
        if (_terminado)
        {
            foreach (var parte in _menu) parte.SetActive(true);
            GameObject.Destroy(GameObject);
            return;
        }
        var saltado = PideSaltar(GameObject.World.Input);
        _transcurrido += GameObject.World.Time.DeltaTime * _ritmo;
        if (saltado || _transcurrido >= Duracion) Terminar(saltado);
        else Colocar(Progreso);
    }

    private static bool PideSaltar(IInputSource entrada) =>
        entrada.WasPointerPressed(PointerButton.Left) || entrada.WasKeyPressed(Key.Enter)
        || entrada.WasKeyPressed(Key.Space) || entrada.WasKeyPressed(Key.Escape) || entrada.TypedText.Length > 0;

    /// <summary>Eased in and out; the camera turns a third of the way round the board as it rises and backs away.</summary>
    private void Colocar(float progreso)
    {
        if (_camara is null) return;
        var t = progreso * progreso * (3f - 2f * progreso);
        // It ends where the menu's backdrop has the camera, so the menu shows over the same view.
        var final = Fondo.PosicionCamara;
        var giroFinal = MathF.Atan2(final.X, -final.Z);
        var giro = giroFinal + GiroInicial * (1f - t) * (MathF.PI / 180f);
        var distancia = DistanciaInicial + (new Vector2(final.X, final.Z).Length() - DistanciaInicial) * t;
        var altura = AlturaInicial + (final.Y - AlturaInicial) * t;
        var posicion = new Vector3(MathF.Sin(giro) * distancia, altura, -MathF.Cos(giro) * distancia);
        var mira = Vector3.Lerp(new Vector3(0f, 1f, 0f), Fondo.MiraCamara, t);
        _camara.Transform.Position = posicion;
        _camara.Transform.Rotation = Rotations.LookRotation(mira - posicion);
    }

    private void Terminar(bool saltado)
    {
        _terminado = true;
        foreach (var parte in _escenario) GameObject.Destroy(parte);
        if (_camara is not null)
        {
            _camara.Orthographic = _camaraMenu.Ortografica;
            _camara.FieldOfView = _camaraMenu.Campo;
            _camara.Transform.Position = _camaraMenu.Posicion;
            _camara.Transform.Rotation = _camaraMenu.Giro;
        }
        GameObject.World.Log.Info(saltado ? "Título saltado" : "Título terminado");
    }
}
