using System.Collections;
using System.Numerics;
using Vermal.Engine;
using Vermal.Engine.Events;
using Vermal.Engine.Mathematics;
using Vermal.Engine.Scenes;

namespace Vermal.Game.Board;

/// <summary>The player's pawn: glides from where it stands to a target along a curve, over a fixed duration.</summary>
public class JugadorComponente : Behaviour
{
    /// <summary>Curva para el control de la interpolación entre casilla y casilla</summary>
    internal AnimationCurve _curvaPerfilMovimiento = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);

    /// <summary>Duración de la interpolación a la casilla definida</summary>
    internal float _duracion = 1f;

    /// <summary>Events</summary>
    internal FloatEvent _progresoTransicion = new();

    private bool _enMovimiento;
    private bool _interrumpirMovimiento;
    private bool _apresurado;

    public delegate void TransicionHandler(float transicion, JugadorComponente jugador);

    public event TransicionHandler? EnTransicion;

    public virtual Vector3 Posicion
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    public void MoverA(Vector3 posicion, Action? alFinalizar, float? duracion = null)
    {
        var tiempo = duracion ?? _duracion;
        // A move of no length lands at once, as its task would in its first step.
        if (tiempo <= 0f && !_enMovimiento)
        {
            Posicion = posicion;
            alFinalizar?.Invoke();
            return;
        }
        StartTask(Mover(posicion, alFinalizar, tiempo));
    }

    public Vector3 TransladarPosicionSegunCurva(Vector3 posicionInicial, Vector3 posicionObjetivo, float porcentaje) =>
        posicionInicial + (posicionObjetivo - posicionInicial)
            * _curvaPerfilMovimiento.Evaluate(Mathx.Clamp01(porcentaje));

    public void InterrumpirMovimiento() => _interrumpirMovimiento = true;

    /// <summary>
    /// While set, every move lands at once; setting it also lands the move under way. The walk sets it when the
    /// player hurries and clears it when the walk ends.
    /// </summary>
    public bool Apresurado
    {
        get => _apresurado;
        set
        {
            _apresurado = value;
            if (value && _enMovimiento) _interrumpirMovimiento = true;
        }
    }

    public bool EstaEnMovimiento() => _enMovimiento;

    /// <summary>Called every frame of a move; specialised pawns hook their animation here.</summary>
    public virtual void ComunicarProgresoTransicion(float transicion)
    {
    }

    private IEnumerator Mover(Vector3 objetivo, Action? alFinalizar, float duracion)
    {
        if (_enMovimiento) yield break;
        _enMovimiento = true;
        _interrumpirMovimiento = _apresurado;
        var transcurrido = 0f;
        var inicio = Posicion;
        while (transcurrido < duracion && !_interrumpirMovimiento)
        {
            transcurrido += World.Current.Time.DeltaTime;
            var transicion = transcurrido / duracion;
            Posicion = TransladarPosicionSegunCurva(inicio, objetivo, transicion);
            EnTransicion?.Invoke(transicion, this);
            ComunicarProgresoTransicion(transicion);
            _progresoTransicion.Invoke(transicion);
            yield return null;
        }
        Posicion = objetivo;
        _enMovimiento = false;
        _interrumpirMovimiento = false;
        alFinalizar?.Invoke();
    }

    public class FloatEvent : BoundEvent<float>
    {
    }
}
