using System.Numerics;
using Vermal.Engine;
using Vermal.Engine.Mathematics;
using Vermal.Engine.Physics;
using Vermal.Engine.Scenes;

namespace Vermal.Game.Board;

/// <summary>
/// The table where the die is thrown: a floor and four walls high enough that no throw leaves them, a launch point on
/// one side facing across, and the die resting under it. The tuning makes a throw settle quickly.
/// </summary>
public static class BandejaDado
{
    /// <summary>Half the inner width of the tray; the die is a cube of side 1.</summary>
    public const float MedioInterior = 4f;

    public const float GrosorPared = 0.5f;

    public const float AlturaPared = 3f;

    /// <summary>Stronger than Earth's: a die of side 1 would otherwise fall like a one-metre crate.</summary>
    public static readonly Vector3 Gravedad = new(0f, -25f, 0f);

    public static GameObject Crear(Vector3 centro)
    {
        World.Current.Physics.Gravity = Gravedad;
        var bandeja = new GameObject("Bandeja dado");
        bandeja.Transform.Position = centro;

        const float ancho = 2f * (MedioInterior + GrosorPared);
        Caja(bandeja, "Fondo", new Vector3(0f, -0.5f, 0f), new Vector3(ancho, 1f, ancho));
        const float distancia = MedioInterior + GrosorPared / 2f;
        const float alto = AlturaPared / 2f;
        Caja(bandeja, "Pared este", new Vector3(distancia, alto, 0f), new Vector3(GrosorPared, AlturaPared, ancho));
        Caja(bandeja, "Pared oeste", new Vector3(-distancia, alto, 0f), new Vector3(GrosorPared, AlturaPared, ancho));
        Caja(bandeja, "Pared norte", new Vector3(0f, alto, distancia), new Vector3(ancho, AlturaPared, GrosorPared));
        Caja(bandeja, "Pared sur", new Vector3(0f, alto, -distancia), new Vector3(ancho, AlturaPared, GrosorPared));

        var lanzamiento = new GameObject("Posicion lanzamiento");
        lanzamiento.Transform.SetParent(bandeja.Transform, false);
        lanzamiento.Transform.LocalPosition = new Vector3(-MedioInterior + 1.2f, 2f, 0f);
        // Facing across the tray and a little downward.
        lanzamiento.Transform.LocalRotation = Rotations.Euler(new Vector3(15f, 90f, 0f));

        var dado = new GameObject("Dado");
        dado.Transform.SetParent(bandeja.Transform, false);
        dado.Transform.LocalPosition = new Vector3(0f, 0.5f, 0f);
        dado.AddComponent<BoxCollider>();
        var cuerpo = dado.AddComponent<RigidBody>();
        cuerpo.Mass = 1.2f;
        cuerpo.Friction = 0.5f;
        cuerpo.LinearDamping = 0.01f;
        cuerpo.AngularDamping = 0.02f;
        cuerpo.SleepLinearSpeed = 0.05f;
        cuerpo.SleepAngularSpeed = 0.05f;
        cuerpo.SleepTime = 0.3f;
        dado.AddComponent<DadoFisico>()._posicionLanzamiento = lanzamiento.Transform;
        return bandeja;
    }

    private static void Caja(GameObject bandeja, string nombre, Vector3 posicion, Vector3 tamano)
    {
        var caja = new GameObject(nombre);
        caja.Transform.SetParent(bandeja.Transform, false);
        caja.Transform.LocalPosition = posicion;
        caja.AddComponent<BoxCollider>().Size = tamano;
    }
}
