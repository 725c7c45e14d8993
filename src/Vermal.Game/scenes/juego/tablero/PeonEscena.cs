using System.Numerics;
using Game.Components;
using Game.Controllers;
using Game.UserData;
using Vermal.Engine;
using Vermal.Engine.Rendering;

namespace Game.Scenes;

/// <summary>
/// The player's pawn: one figure per gender, turning toward its walk, hopping as it goes, idling now and then.
/// </summary>
public static class PeonEscena
{
    public const string ParametroPaso = "Paso";
    public const string ParametroReposo = "Reposo";

    public sealed record Piezas(JugadorComponente Jugador, ControladorRotacionPersonaje Rotacion, Animator Animador);

    public static Piezas Crear(UserInfo jugador)
    {
        var raiz = new GameObject("Peon");
        var peon = raiz.AddComponent<JugadorComponente>();
        peon._duracion = 0.45f;
        VelocidadPeon.Adjuntar(peon);

        var figura = new GameObject("Figura");
        figura.Transform.SetParent(raiz.Transform, false);
        // Colours no square uses, so the pawn never blends into the square it stands on.
        var masculino = Figura(figura.Transform, "Modelo masculino", Color.FromBytes(44, 48, 66), ancho: 0.55f);
        var femenino = Figura(figura.Transform, "Modelo femenino", Color.FromBytes(211, 84, 120), ancho: 0.75f);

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
        animador.Motions.Add(new BobMotion
        {
            Target = figura.Transform, Parameter = ParametroPaso, Amplitude = 0.35f,
            Frequency = 2.2f
        });
        animador.Motions.Add(new BobMotion
        {
            Target = figura.Transform, Parameter = ParametroReposo, Amplitude = 0.12f,
            Frequency = 3f
        });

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

    private static GameObject Figura(Transform padre, string nombre, Color color, float ancho)
    {
        var modelo = new GameObject(nombre);
        modelo.Transform.SetParent(padre, false);
        var baseFigura = MeshRenderer.CreatePrimitive(PrimitiveShape.Cylinder, "Base");
        baseFigura.Transform.SetParent(modelo.Transform, false);
        baseFigura.Transform.LocalPosition = new Vector3(0f, 0.08f, 0f);
        baseFigura.Transform.LocalScale = new Vector3(0.8f, 0.08f, 0.8f);
        baseFigura.Color = Color.Lerp(color, Color.Black, 0.3f);
        var cuerpo = MeshRenderer.CreatePrimitive(PrimitiveShape.Capsule, "Cuerpo");
        cuerpo.Transform.SetParent(modelo.Transform, false);
        cuerpo.Transform.LocalPosition = new Vector3(0f, 0.7f, 0f);
        cuerpo.Transform.LocalScale = new Vector3(ancho, 0.45f, 0.5f);
        cuerpo.Color = color;
        var cabeza = MeshRenderer.CreatePrimitive(PrimitiveShape.Sphere, "Cabeza");
        cabeza.Transform.SetParent(modelo.Transform, false);
        cabeza.Transform.LocalPosition = new Vector3(0f, 1.4f, 0f);
        cabeza.Transform.LocalScale = new Vector3(0.5f, 0.5f, 0.5f);
        cabeza.Color = Color.FromBytes(244, 208, 170);
        var nariz = MeshRenderer.CreatePrimitive(PrimitiveShape.Sphere, "Nariz");
        nariz.Transform.SetParent(modelo.Transform, false);
        nariz.Transform.LocalPosition = new Vector3(0f, 1.4f, 0.25f);
        nariz.Transform.LocalScale = new Vector3(0.12f, 0.12f, 0.12f);
        nariz.Color = Color.FromBytes(230, 180, 140);
        return modelo;
    }
}
