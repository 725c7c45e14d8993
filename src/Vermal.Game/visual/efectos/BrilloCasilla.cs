using System.Numerics;
using Vermal.Engine.Rendering;
using Vermal.Engine.Scenes;
using Vermal.Game.Board;
using Vermal.Game.Settings;

namespace Vermal.Visual.Efectos;

/// <summary>
/// A glowing frame round the square the pawn has landed on, until it leaves it. It flares as it appears and then
/// holds still, so a board that waits for the player is not drawn again every frame.
/// </summary>
public sealed class BrilloCasilla : Behaviour
{
    private const float Duracion = 0.7f;
    private const float EscalaEntrada = 1.25f;
    private const float Pulsos = 2f;
    private static readonly Color Destello = Color.FromBytes(255, 250, 225);

    internal MeshRenderer[] _barras = [];
    internal Color _color = Color.FromBytes(255, 204, 40);
    internal Vector3 _altura = new(0f, 0.03f, 0f);

    private float _transcurrido;
    private float _ritmo = 1f;
    private bool _animando;

    public CasillaComponente? CasillaIluminada { get; private set; }

    /// <summary>Listens to every square of the board for its landing and its leaving.</summary>
    public void Observar(TableroComponente tablero)
    {
        for (var i = 0; i < tablero.TotalCasillas(); i++)
        {
            var casilla = tablero.ObtenerCasilla(i);
            if (casilla is null) continue;
            casilla.alFinalizarSobreCasilla += Iluminar;
            casilla.alSalir += Apagar;
        }
    }

    public void Iluminar(CasillaComponente casilla)
    {
        CasillaIluminada = casilla;
        Transform.Position = casilla.Posicion + _altura;
        GameObject.SetActive(true);
        var ajustes = ControladorAjustes.Actual;
        _ritmo = ajustes.VelocidadAnimacion;
        _transcurrido = 0f;
        _animando = !ajustes.ReducirEfectos;
        Aplicar(_animando ? 0f : 1f);
    }

    public void Apagar(CasillaComponente casilla)
    {
        if (casilla != CasillaIluminada) return;
        CasillaIluminada = null;
        _animando = false;
        GameObject.SetActive(false);
    }

    protected override void Update()
    {
        if (!_animando) return;
        _transcurrido += GameObject.World.Time.DeltaTime * _ritmo;
        var t = _transcurrido / Duracion;
        if (t >= 1f)
        {
            _animando = false;
            t = 1f;
        }
        Aplicar(t);
    }

    private void Aplicar(float t)
    {
        var escala = EscalaEntrada + (1f - EscalaEntrada) * t;
        Transform.LocalScale = new Vector3(escala, 1f, escala);
        // Bright at first, a pulse or two, settling on the glow's own colour.
        var pulso = 0.5f - 0.5f * MathF.Cos(t * Pulsos * 2f * MathF.PI);
        var color = Color.Lerp(_color, Destello, (1f - t) * pulso);
        for (var i = 0; i < _barras.Length; i++) _barras[i].Color = color;
    }
}
