using System.Numerics;
using Vermal.Engine.Randomness;
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;

namespace Vermal.Visual.Efectos;

/// <summary>
/// A burst of paper pieces shot up from both lower corners of the screen, falling and fluttering for a moment. The
/// pieces are made once and only moved, so a burst allocates nothing; when it is over they are hidden until the next.
/// </summary>
public sealed class Confeti : Behaviour
{
    private const float Gravedad = -1100f;
    private const float Frenado = 0.985f;
    private const float VelocidadMinima = 1000f;
    private const float VelocidadMaxima = 1700f;

    internal Image[] _piezas = [];
    internal Vector2 _tamanoPieza = new(12f, 18f);
    internal float _duracion = 2.4f;

    // Its own draws, so a celebration never changes what the game's random source gives the rules.
    private readonly SeededRandom _azar = new(1234);
    private Vector2[] _velocidades = [];
    private float[] _fases = [];
    private float[] _giros = [];
    private float _transcurrido;
    private float _ritmo = 1f;
    private Vector2 _mitadLienzo;
    private bool _activo;

    public bool Activo => _activo;

    public IReadOnlyList<Image> Piezas => _piezas;

    /// <summary>Starts a burst, played the given number of times faster; a burst under way starts over.</summary>
    public void Lanzar(float ritmo)
    {
        if (_velocidades.Length != _piezas.Length)
        {
            _velocidades = new Vector2[_piezas.Length];
            _fases = new float[_piezas.Length];
            _giros = new float[_piezas.Length];
        }
        _ritmo = ritmo > 0f ? ritmo : 1f;
        // From the corners of the canvas as the window shapes it now.
        var lienzo = RectTransform.Of(GameObject).Rect;
        _mitadLienzo = new Vector2(lienzo.Width / 2f, lienzo.Height / 2f);
        _transcurrido = 0f;
        _activo = true;
        for (var i = 0; i < _piezas.Length; i++) Preparar(i);
    }

    private void Preparar(int i)
    {
        var izquierda = i % 2 == 0;
        var angulo = _azar.Range(50f, 85f) * MathF.PI / 180f;
        var rapidez = _azar.Range(VelocidadMinima, VelocidadMaxima);
        var direccion = new Vector2(MathF.Cos(angulo) * (izquierda ? 1f : -1f), MathF.Sin(angulo));
        _velocidades[i] = direccion * rapidez;
        _fases[i] = _azar.Range(0f, MathF.PI * 2f);
        _giros[i] = _azar.Range(6f, 14f);
        var pieza = _piezas[i];
        var rect = pieza.RectTransform;
        rect.SizeDelta = _tamanoPieza;
        var x = _mitadLienzo.X - _azar.Range(0f, 40f);
        rect.AnchoredPosition = new Vector2(izquierda ? -x : x, -_mitadLienzo.Y - _azar.Range(0f, 40f));
        pieza.Color = pieza.Color.WithAlpha(1f);
        pieza.GameObject.SetActive(true);
    }

    protected override void Update()
    {
        if (!_activo) return;
        var dt = GameObject.World.Time.DeltaTime * _ritmo;
        _transcurrido += dt;
        if (_transcurrido >= _duracion)
        {
            Terminar();
            return;
        }
        var opacidad = Math.Clamp((_duracion - _transcurrido) / (_duracion * 0.3f), 0f, 1f);
        var frenado = MathF.Pow(Frenado, dt * 60f);
        for (var i = 0; i < _piezas.Length; i++) Mover(i, dt, frenado, opacidad);
    }

    private void Mover(int i, float dt, float frenado, float opacidad)
    {
        var velocidad = _velocidades[i];
        velocidad.Y += Gravedad * dt;
        velocidad *= frenado;
        // Falling paper soon reaches its slow speed, and sways as it goes.
        if (velocidad.Y < -160f) velocidad.Y = -160f;
        _velocidades[i] = velocidad;
        _fases[i] += _giros[i] * dt;
        var rect = _piezas[i].RectTransform;
        var vaiven = MathF.Sin(_fases[i]) * 40f * dt;
        rect.AnchoredPosition += new Vector2(velocidad.X * dt + vaiven, velocidad.Y * dt);
        // A piece turning over shows its edge now and then.
        rect.SizeDelta = new Vector2(_tamanoPieza.X * (0.2f + 0.8f * MathF.Abs(MathF.Cos(_fases[i]))), _tamanoPieza.Y);
        var pieza = _piezas[i];
        pieza.Color = pieza.Color.WithAlpha(opacidad);
    }

    private void Terminar()
    {
        _activo = false;
        for (var i = 0; i < _piezas.Length; i++) _piezas[i].GameObject.SetActive(false);
    }
}
