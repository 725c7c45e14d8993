using System.Numerics;
using Vermal.Engine.Rendering;
using Vermal.Engine.Scenes;
using Vermal.Game.Board;
using Vermal.Game.Registration;
using Vermal.Game.Settings;
using Vermal.Visual.Character;
using Vermal.Visual.Sombras;

namespace Vermal.Scenes.Juego.Tablero;

/// <summary>
/// The player's pawn: a turned board-game figure, one per gender, turning toward its walk, hopping square to square
/// with a squash and a stretch, idling now and then, with a soft shadow under it.
/// </summary>
public static class PeonEscena
{
    public const string ParametroPaso = "Paso";
    public const string ParametroReposo = "Reposo";

    /// <summary>Height of the head's centre over the square; the money floats and the tests look from there.</summary>
    public const float AlturaCabeza = 1.4f;

    private const float AltoCuerpo = 1.12f;
    private const float DiametroCabeza = 0.54f;
    private static readonly Color Piel = Color.FromBytes(244, 208, 170);

    public sealed record Piezas(JugadorComponente Jugador, ControladorRotacionPersonaje Rotacion, Animator Animador);

    public static Piezas Crear(UserInfo jugador)
    {
        var raiz = new GameObject("Peon");
        var peon = raiz.AddComponent<JugadorComponente>();
        peon._duracion = 0.45f;
        VelocidadAnimada.DelPeon(peon);
        MoverTag.Mark(raiz, MoverKind.Pawn);

        var figura = new GameObject("Figura");
        figura.Transform.SetParent(raiz.Transform, false);
        // Colours no square uses, so the pawn never blends into the square it stands on.
        var masculino = Masculino(figura.Transform);
        var femenino = Femenino(figura.Transform);

        var selector = raiz.AddComponent<ControladorSelectorModelo>();
        selector._userInfo = jugador;
        selector._masculino.AddListener(() => { masculino.SetActive(true); femenino.SetActive(false); });
        selector._femenino.AddListener(() => { masculino.SetActive(false); femenino.SetActive(true); });
        masculino.SetActive(jugador.InformacionGenero == Genero.Masculino);
        femenino.SetActive(jugador.InformacionGenero != Genero.Masculino);

        var rotacion = raiz.AddComponent<ControladorRotacionPersonaje>();
        rotacion._target = figura.Transform;
        rotacion._smoothTime = 0.15f;
        rotacion._maxSpeed = 1440f;

        var animador = figura.AddComponent<Animator>();
        animador.AddParameter(ParametroPaso);
        animador.AddParameter(ParametroReposo);
        animador.Motions.Add(new SaltoFigura
        {
            Figura = figura.Transform, ParametroPaso = ParametroPaso, ParametroReposo = ParametroReposo,
            Caminando = peon.EstaEnMovimiento,
        });
        Sombra(raiz.Transform, figura.Transform);

        var paso = raiz.AddComponent<AnimatorControladorTransicion>();
        paso._animators = [animador];
        paso._nombreParametro = ParametroPaso;
        peon._progresoTransicion.AddListener(paso.ControlarTransicion);

        var reposo = raiz.AddComponent<ControladorVariacionIdle>();
        var saltito = raiz.AddComponent<SaltitoReposo>();
        saltito._animador = animador;
        saltito._jugador = peon;
        reposo._alAplicarVariacion.AddListener(saltito.Saltar);
        return new Piezas(peon, rotacion, animador);
    }

    /// <summary>The shadow keeps to the square while the figure hops over it, wider and fainter at the hop's top.</summary>
    private static void Sombra(Transform raiz, Transform figura)
    {
        var seguidora = raiz.GameObject.AddComponent<SombraSeguidora>();
        seguidora._pieza = figura;
        seguidora._sombra = SombraSuave.Crear(raiz, 1.5f, 0.6f);
        seguidora._diametro = 1.5f;
        seguidora._opacidad = 0.6f;
        seguidora._apoyo = raiz;
    }

    /// <summary>A slim figure in a hat with a brim.</summary>
    private static GameObject Masculino(Transform padre)
    {
        var color = Color.FromBytes(44, 48, 66);
        var modelo = Figura(padre, "Modelo masculino", color, ancho: 0.78f);
        var sombrero = Color.Lerp(color, Color.Black, 0.35f);
        Pieza(modelo.Transform, "Ala", PrimitiveShape.Cylinder, sombrero, new Vector3(0f, 1.6f, 0f),
            new Vector3(0.62f, 0.015f, 0.62f));
        Pieza(modelo.Transform, "Copa", PrimitiveShape.Cylinder, sombrero, new Vector3(0f, 1.7f, 0f),
            new Vector3(0.38f, 0.09f, 0.38f));
        return modelo;
    }

    /// <summary>A figure with a wider, flaring body and her hair gathered in a bun at the back.</summary>
    private static GameObject Femenino(Transform padre)
    {
        var modelo = Figura(padre, "Modelo femenino", Color.FromBytes(211, 84, 120), ancho: 1f);
        var pelo = Color.FromBytes(92, 52, 30);
        Pieza(modelo.Transform, "Pelo", PrimitiveShape.Sphere, pelo, new Vector3(0f, AlturaCabeza + 0.04f, -0.06f),
            new Vector3(0.58f, 0.56f, 0.56f));
        Pieza(modelo.Transform, "Moño", PrimitiveShape.Sphere, pelo, new Vector3(0f, AlturaCabeza + 0.16f, -0.3f),
            new Vector3(0.28f, 0.28f, 0.28f));
        return modelo;
    }

    /// <summary>The turned body, the head on its collar and a nose that shows which way the figure faces.</summary>
    private static GameObject Figura(Transform padre, string nombre, Color color, float ancho)
    {
        var modelo = new GameObject(nombre);
        modelo.Transform.SetParent(padre, false);
        Pieza(modelo.Transform, "Cuerpo", PrimitiveShape.PawnBody, color, new Vector3(0f, AltoCuerpo / 2f, 0f),
            new Vector3(ancho, AltoCuerpo, ancho));
        Pieza(modelo.Transform, "Cabeza", PrimitiveShape.Sphere, Piel, new Vector3(0f, AlturaCabeza, 0f),
            new Vector3(DiametroCabeza));
        Pieza(modelo.Transform, "Nariz", PrimitiveShape.Sphere, Color.FromBytes(230, 180, 140),
            new Vector3(0f, AlturaCabeza, DiametroCabeza / 2f), new Vector3(0.11f));
        return modelo;
    }

    private static void Pieza(Transform padre, string nombre, PrimitiveShape forma, Color color, Vector3 posicion,
        Vector3 escala)
    {
        var pieza = MeshRenderer.CreatePrimitive(forma, nombre);
        pieza.Transform.SetParent(padre, false);
        pieza.Transform.LocalPosition = posicion;
        pieza.Transform.LocalScale = escala;
        pieza.Color = color;
    }
}
