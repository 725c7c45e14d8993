using System.Collections;
using System.Numerics;
using Vermal.Engine;
using Vermal.Engine.Events;
using Vermal.Engine.Objects;
using Vermal.Engine.Physics;
using Vermal.Engine.Scenes;
using Vermal.Engine.Tasks;
using Vermal.Game.Azar;

namespace Vermal.Game.Board;

/// <summary>
/// The die simulated by the physics: a throw pushes and spins it, waits until it rests, then reads the face that points
/// up. A die that comes to rest tilted (on an edge, leaning on a wall) is nudged; one that does not come to rest in
/// time (fallen off the table, jittering) is thrown again, so a throw always ends.
/// </summary>
public class DadoFisico : DadoAbstracto, IContactListener
{
    private const float DegreesToRadians = 0.017453292f;

    // The upper face of a die resting flat points this nearly straight up (about 8 degrees).
    private const float PlanoMinimo = 0.99f;
    private const float TiempoMaximoSinReposo = 6f;
    private const int EmpujonesMaximos = 5;
    private const int RelanzamientosMaximos = 2;

    // Local axes in the order the faces are read, and the number each one shows when it points up.
    private static readonly int[] Caras = [1, 6, 3, 4, 5, 2];

    /// <summary>Settings</summary>
    internal Transform? _posicionLanzamiento;

    internal float _fuerzaGiro = 50f;

    internal float _lanzamientoHaciaAdelante = 500f;

    /// <summary>Seconds the die lies still before its face is read, so the player sees it settle.</summary>
    internal float _esperaTrasReposo = 0.25f;

    /// <summary>Events</summary>
    internal IntEvent _resultadoLanzamiento = new();

    internal BoundEvent _alColisionar = new();

    private RigidBody? _rigidbody;
    // Fast enough to skip the wait, slow enough that the tumble can still be followed.
    private const float RitmoApresurado = 4f;

    private int _lanzamiento;
    private bool _lanzamientoListo;
    private bool _enVuelo;

    public float Lanzamiento => _lanzamiento;

    public bool LanzamientoListo
    {
        get => _lanzamientoListo;
        set => _lanzamientoListo = value;
    }

    protected override void Awake()
    {
        _rigidbody = GetComponent<RigidBody>();
        if (_rigidbody is null)
            World.Current.Log.Error("Para poder lanzar el dado físico es necesario tener un componente de rigidbody",
                this);
    }

    /// <summary>Hacer lanzamiento</summary>
    public void HacerLanzamiento() => StartTask(Lanzar());

    public override int ObtenerLanzamiento() => _lanzamiento;

    public void EjecutarLanzamientoRotacion()
    {
        if (_rigidbody is null) return;
        var conPunto = EngineObject.Exists(_posicionLanzamiento);
        var direccion = conPunto ? _posicionLanzamiento!.Forward : Vector3.UnitY;
        _rigidbody.AddForce(direccion * _lanzamientoHaciaAdelante, ForceMode.Force);
        var world = World.Current;
        _rigidbody.AngularVelocity =
            AzarPartida.De(world).Flujo(TipoAzar.Dado).InsideUnitSphere * (DegreesToRadians * _fuerzaGiro * 1000f * world.Time.DeltaTime);
        _rigidbody.Position = conPunto ? _posicionLanzamiento!.Position : Transform.Position;
    }

    public int DefinirCaraLanzamiento(Transform target)
    {
        var up = target.Up.Y;
        var right = target.Right.Y;
        var forward = target.Forward.Y;
        ReadOnlySpan<float> alturas = [up, -up, right, -right, forward, -forward];
        var mejor = 0;
        for (var i = 1; i < alturas.Length; i++)
            if (MathF.Abs(1f - alturas[i]) < MathF.Abs(1f - alturas[mejor])) mejor = i;
        return Caras[mejor];
    }

    public void OnContactBegin(GameObject other) => _alColisionar.Invoke();

    /// <summary>While the die flies, its physics runs at a faster pace to its rest: the same roll, sooner.</summary>
    public override void Apresurar()
    {
        if (_enVuelo) GameObject.World.Physics.Pace = RitmoApresurado;
    }

    // A throw cut short (the die put away, the scene left) must not leave the world's physics hurried.
    protected override void OnDisable() => Aterrizar();

    private void Aterrizar()
    {
        if (!_enVuelo) return;
        _enVuelo = false;
        GameObject.World.Physics.Pace = 1f;
    }

    private IEnumerator Lanzar()
    {
        _lanzamientoListo = false;
        if (_rigidbody is null) yield break;
        var rigidbody = _rigidbody;
        _enVuelo = true;
        EjecutarLanzamientoRotacion();
        var centro = rigidbody.Position;
        var time = World.Current.Time;
        var limite = time.TimeAsDouble + TiempoMaximoSinReposo;
        var espera = new WaitUntil(() => rigidbody.IsSleeping() || time.TimeAsDouble >= limite);
        var empujones = 0;
        var relanzamientos = 0;
        while (true)
        {
            yield return espera;
            if (!rigidbody.IsSleeping())
            {
                if (relanzamientos++ >= RelanzamientosMaximos) break;
                rigidbody.Velocity = Vector3.Zero;
                EjecutarLanzamientoRotacion();
            }
            else if (EstaPlano(Transform) || empujones++ >= EmpujonesMaximos) break;
            else Empujar(rigidbody, centro);
            limite = time.TimeAsDouble + TiempoMaximoSinReposo;
        }
        Aterrizar();
        yield return new WaitForSeconds(_esperaTrasReposo);
        var resultado = DefinirCaraLanzamiento(Transform);
        _lanzamiento = resultado;
        _resultadoLanzamiento.Invoke(resultado);
        _lanzamientoListo = true;
    }

    private static bool EstaPlano(Transform dado) =>
        MathF.Max(MathF.Abs(dado.Up.Y), MathF.Max(MathF.Abs(dado.Right.Y), MathF.Abs(dado.Forward.Y))) >= PlanoMinimo;

    // Towards where it was launched from (inside the tray, away from the walls), upward, and above its centre so it
    // tips.
    private static void Empujar(RigidBody dado, Vector3 centro)
    {
        var posicion = dado.Position;
        var llano = new Vector3(centro.X - posicion.X, 0f, centro.Z - posicion.Z);
        if (llano.LengthSquared() < 0.01f)
        {
            var azar = AzarPartida.De(World.Current).Flujo(TipoAzar.Dado).InsideUnitSphere;
            llano = new Vector3(azar.X, 0f, azar.Z);
            if (llano.LengthSquared() < 1e-6f) llano = Vector3.UnitX;
        }
        var impulso = (Vector3.Normalize(llano) * 0.8f + Vector3.UnitY) * dado.Mass;
        dado.AddImpulseAtPosition(impulso, posicion + new Vector3(0f, 0.3f, 0f));
    }

    public class IntEvent : BoundEvent<int>
    {
    }
}
