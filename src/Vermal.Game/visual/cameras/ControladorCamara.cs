using System.Numerics;
using Vermal.Engine.Cameras;
using Vermal.Engine.Events;
using Vermal.Engine.Input.Gestures;
using Vermal.Engine.Mathematics;
using Vermal.Engine.Scenes;

namespace Vermal.Visual.Cameras;

/// <summary>
/// Looks round the board with the fingers: a drag pans the pivot inside a circle round its first place, a pinch zooms
/// the orthographic view within limits and a twist turns the pivot about the vertical. While enabled its virtual camera
/// outranks the switcher's.
/// </summary>
public class ControladorCamara : Behaviour
{
    public const int PrioridadActiva = 25;
    public const int PrioridadInactiva = -1;

    internal Transform? _ubicacionPredefinida;
    internal Camera? _gameCamera;
    internal VirtualCamera? _camera;
    internal Transform? _pivote;
    internal bool _ubicarSobrePredefinidoAlActivar;
    internal Vector2 _limitesZoom = new(1f, 5f);
    internal float _margenPellizco;
    internal float _margenGiro;
    internal float _margenMovimiento;
    internal float _sensibilidadPellizco = 1f;
    internal float _sensibilidadGiro = 1f;
    internal float _sensibilidadMovimiento = 1f;
    internal float _limiteDistanciaMovimiento = 5f;
    internal bool _invertXMovement;
    internal bool _invertYMovement;
    internal bool _relativeZoomIn;

    private readonly List<Finger> _dedos = new(10);
    private Transform _transform = null!;
    private float _escalaPellizco = 1f;
    private float _gradosGiro;
    private Vector2 _deltaPantalla;
    /// <summary>Raised once the view is back at its start, for whoever fits that start to the window.</summary>
    internal BoundEvent _alRestablecer = new();

    private float _alturaCamara;
    private Vector3 _posicionInicialPivote;
    private Quaternion _giroInicialPivote;
    private Vector3 _posicionInicialVista;
    private float _tamanoInicial;

    public Vector3 PosicionInicialPivote => _posicionInicialPivote;

    protected override void Awake()
    {
        _camera ??= GetComponent<VirtualCamera>();
        _pivote ??= Transform;
        _transform = Transform;
        _posicionInicialPivote = _pivote.Position;
        _giroInicialPivote = _pivote.Rotation;
        _posicionInicialVista = _transform.LocalPosition;
        _tamanoInicial = _camera?.OrthographicSize ?? 0f;
    }

    /// <summary>Brings the view back to where it started: no pan, no turn, no zoom.</summary>
    public void Restablecer()
    {
        if (_pivote is null) return;
        _pivote.Position = _posicionInicialPivote;
        _pivote.Rotation = _giroInicialPivote;
        _transform.LocalPosition = _posicionInicialVista;
        if (_camera is not null) _camera.OrthographicSize = _tamanoInicial;
        _alRestablecer.Invoke();
    }

    protected override void OnEnable()
    {
        if (PuedeUbicarSobrePredefinido()) UbicarPivote(_ubicacionPredefinida!.Position);
        _alturaCamara = _transform.Position.Y;
        if (_camera is not null) _camera.Priority = PrioridadActiva;
    }

    protected override void OnDisable()
    {
        if (_camera is not null) _camera.Priority = PrioridadInactiva;
    }

    public bool PuedeUbicarSobrePredefinido() => _ubicarSobrePredefinidoAlActivar && _ubicacionPredefinida is not null;

    public void UbicarPivote(Vector3 posicion)
    {
        if (_pivote is not null) _pivote.Position = posicion;
    }

    public bool PermitirMovimiento(Vector3 position, float margenMovimiento)
    {
        var horizontal = new Vector2(position.X - _posicionInicialPivote.X, position.Z - _posicionInicialPivote.Z);
        return horizontal.Length() < margenMovimiento;
    }

    protected override void Update()
    {
        var gestos = GestureSource.Of(GameObject.World);
        gestos.GetFingers(_dedos);
        if (_dedos.Count == 0) return;

        _deltaPantalla = gestos.GetScaledDelta(_dedos);
        _escalaPellizco = gestos.GetPinchRatio(_dedos);
        _gradosGiro = gestos.GetTwistDegrees(_dedos);
        var centro = gestos.GetScreenCenter(_dedos);

        if (_deltaPantalla.Length() > _margenMovimiento) Desplazar(GameObject.World.Time.DeltaTime);
        if (_escalaPellizco != 1f && MathF.Abs(_escalaPellizco) > _margenPellizco) Acercar(centro);
        if (_gradosGiro != 0f && MathF.Abs(_gradosGiro) > _margenGiro) Girar();

        var posicion = _transform.Position;
        _transform.Position = posicion with { Y = _alturaCamara };
    }

    private void Desplazar(float deltaTime)
    {
        if (_invertXMovement) _deltaPantalla.X = -_deltaPantalla.X;
        if (_invertYMovement) _deltaPantalla.Y = -_deltaPantalla.Y;
        // The camera's pitch is left out, so a drag moves the pivot over the board's plane.
        var angulos = _transform.EulerAngles;
        var orientacion = Rotations.Euler(0f, angulos.Y, angulos.Z);
        var movimiento = Vector3.Transform(new Vector3(_deltaPantalla.X, 0f, _deltaPantalla.Y), orientacion);
        movimiento *= _sensibilidadMovimiento * deltaTime;
        var candidato = _pivote!.Position - movimiento;
        // At the edge the pan is dropped for the frame rather than slid along the circle.
        if (PermitirMovimiento(candidato, _limiteDistanciaMovimiento)) _pivote.Position = candidato;
    }

    private void Acercar(Vector2 centro)
    {
        _escalaPellizco = MathF.Pow(_escalaPellizco, _sensibilidadPellizco);
        if (_camera is not null)
            _camera.OrthographicSize =
                Math.Clamp(_camera.OrthographicSize * _escalaPellizco, _limitesZoom.X, _limitesZoom.Y);
        if (_relativeZoomIn) Translate(_escalaPellizco, centro);
    }

    private void Girar()
    {
        var giro = Rotations.Euler(0f, _gradosGiro * _sensibilidadGiro, 0f);
        _pivote!.Rotation = giro * _pivote.Rotation;
    }

    /// <summary>Moves the camera so that the zoom centres on the given screen point.</summary>
    public virtual void Translate(float pinchScale, Vector2 screenCenter)
    {
        var camara = _gameCamera ?? Camera.Main;
        if (camara is null)
        {
            GameObject.World.Log.Error("Failed to find camera. Either tag your cameras MainCamera, or set one in this component.", this);
            return;
        }
        var pantalla = camara.WorldToScreenPoint(_transform.Position);
        var x = screenCenter.X + (pantalla.X - screenCenter.X) * pinchScale;
        var y = screenCenter.Y + (pantalla.Y - screenCenter.Y) * pinchScale;
        _transform.Position = camara.ScreenToWorldPoint(new Vector3(x, y, pantalla.Z));
    }
}
