using System.Numerics;
using Vermal.Engine.Events;
using Vermal.Engine.Physics;
using Vermal.Engine.Rendering;
using Vermal.Engine.Scenes;
using Vermal.Game.Board;
using Vermal.Game.Settings;
using Vermal.Ui.Kit;
using Vermal.Visual.Sombras;

namespace Vermal.Scenes.Juego.Tablero;

/// <summary>
/// The tray and the die as the player sees them: a white die with rounded edges, its pips inlaid in its faces to match
/// the face it is read from, and a soft shadow on the tray's floor under it.
/// </summary>
public static class DadoEscena
{
    private const float Pip = 0.16f;
    private const float Separacion = 0.25f;

    /// <summary>A pip stands this little out of its face: flush to the eye, yet always in front of it.</summary>
    private const float Relieve = 0.004f;
    private const float Grosor = 0.02f;

    /// <summary>
    /// What a turn needs of its die: the object, how to throw it, where its result and its knocks come.
    /// </summary>
    public sealed record Piezas(DadoAbstracto Dado, Action Lanzar, BoundEvent<int> Resultado, BoundEvent? AlColisionar);

    /// <summary>The simulator's die has no tray and no body, so a throw costs no physics.</summary>
    public static Piezas Crear(Vector3 centro, bool aleatorio)
    {
        if (aleatorio)
        {
            var azar = new GameObject("Dado").AddComponent<DadoAleatorio>();
            azar.Transform.Position = centro;
            return new Piezas(azar, azar.HacerLanzamiento, azar._resultadoLanzamiento, null);
        }
        var fisico = Crear(centro);
        return new Piezas(fisico, fisico.HacerLanzamiento, fisico._resultadoLanzamiento, fisico._alColisionar);
    }

    public static DadoFisico Crear(Vector3 centro)
    {
        var bandeja = BandejaDado.Crear(centro);
        foreach (var pared in bandeja.Transform.Children)
        {
            if (pared.Name == "Fondo" || pared.Name.StartsWith("Pared", StringComparison.Ordinal)) Vestir(pared);
        }
        var dado = bandeja.GetComponentInChildren<DadoFisico>()!;
        VelocidadAnimada.DelDado(dado);
        MoverTag.Mark(dado.GameObject, MoverKind.Die);
        var cubo = dado.GameObject.AddComponent<MeshRenderer>();
        cubo.Shape = PrimitiveShape.RoundedCube;
        cubo.Color = Color.FromBytes(250, 250, 245);
        Cara(dado.Transform, Vector3.UnitY, 1);
        Cara(dado.Transform, -Vector3.UnitY, 6);
        Cara(dado.Transform, Vector3.UnitX, 3);
        Cara(dado.Transform, -Vector3.UnitX, 4);
        Cara(dado.Transform, Vector3.UnitZ, 5);
        Cara(dado.Transform, -Vector3.UnitZ, 2);
        Sombra(bandeja.Transform, dado.Transform);
        return dado;
    }

    /// <summary>
    /// Walls are drawn lower than they stop the die, so the camera sees into the tray; the floor is drawn where the die
    /// rests on it, so no face sinks into it.
    /// </summary>
    private static void Vestir(Transform pared)
    {
        var collider = pared.GetComponent<BoxCollider>()!;
        var vista = MeshRenderer.CreatePrimitive(PrimitiveShape.Cube, "Vista");
        vista.Transform.SetParent(pared, false);
        var tamano = collider.Size;
        var esFondo = pared.Name == "Fondo";
        var alto = esFondo ? tamano.Y : 0.9f;
        vista.Transform.LocalScale = new Vector3(tamano.X, alto, tamano.Z);
        vista.Transform.LocalPosition = new Vector3(0f, esFondo ? 0f : alto / 2f - tamano.Y / 2f, 0f);
        vista.Color = esFondo ? Color.FromBytes(30, 90, 58) : Paleta.Borde;
    }

    /// <summary>A child of the die, so the frame counts it with the die, laid flat on the floor every frame.</summary>
    private static void Sombra(Transform bandeja, Transform dado)
    {
        var seguidora = dado.GameObject.AddComponent<SombraSeguidora>();
        seguidora._pieza = dado;
        seguidora._sombra = SombraSuave.Crear(dado, 2f, 0.65f);
        seguidora._apoyo = bandeja;
        seguidora._alturaReposo = 0.5f;
        seguidora._diametro = 2f;
        seguidora._opacidad = 0.65f;
    }

    private static void Cara(Transform dado, Vector3 normal, int valor)
    {
        var (u, v) = Ejes(normal);
        foreach (var (a, b) in Patron(valor))
        {
            var pip = MeshRenderer.CreatePrimitive(PrimitiveShape.Sphere, $"Punto {valor}");
            pip.Transform.SetParent(dado, false);
            // A flat ball centred just inside the face shows only its rim's thin cap: a dot set into the face.
            pip.Transform.LocalPosition = normal * (0.5f + Relieve - Grosor / 2f) + u * (a * Separacion)
                + v * (b * Separacion);
            pip.Transform.LocalScale = new Vector3(
                normal.X != 0f ? Grosor : Pip, normal.Y != 0f ? Grosor : Pip, normal.Z != 0f ? Grosor : Pip);
            pip.Color = Color.FromBytes(25, 25, 30);
            pip.Lit = false;
        }
    }

    private static (Vector3 U, Vector3 V) Ejes(Vector3 normal) =>
        normal.Y != 0f ? (Vector3.UnitX, Vector3.UnitZ) : normal.X != 0f ? (Vector3.UnitZ, Vector3.UnitY)
            : (Vector3.UnitX, Vector3.UnitY);

    private static (int, int)[] Patron(int valor) => valor switch
    {
        1 => [(0, 0)],
        2 => [(-1, -1), (1, 1)],
        3 => [(-1, -1), (0, 0), (1, 1)],
        4 => [(-1, -1), (1, 1), (-1, 1), (1, -1)],
        5 => [(-1, -1), (1, 1), (-1, 1), (1, -1), (0, 0)],
        _ => [(-1, -1), (-1, 0), (-1, 1), (1, -1), (1, 0), (1, 1)],
    };
}
