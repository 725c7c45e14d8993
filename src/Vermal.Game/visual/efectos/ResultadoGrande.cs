/*
 * Plays one timed animation on a label and its alpha group. Mostrar sets the text, reads the
 * settings, rewinds the clock and activates the object; Update advances the clock and deactivates
 * it at the end. Calling Mostrar during a showing starts it over with the new result.
 */
using System.Numerics;
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;
using Vermal.Game.Settings;
using Vermal.Scenes.Juego;

namespace Vermal.Visual.Efectos;

/// <summary>
/// The die's result shown large for a moment once it rests: it pops in, stays, and fades. With "Reducir efectos" it
/// appears without the pop.
/// </summary>
public sealed class ResultadoGrande : Behaviour
{
    private const float FraccionEntrada = 0.2f;
    private const float FraccionSalida = 0.3f;
    private const float EscalaEntrada = 1.8f;
    private static readonly string[] Caras = ["0", "1", "2", "3", "4", "5", "6"];

    internal Label? _etiqueta;
    internal AlphaGroup? _grupo;
    internal float _duracion = 1.2f;

    private float _transcurrido;
    private float _ritmo = 1f;
    private bool _zoom;

    public int Mostrado { get; private set; }

    public void Mostrar(int resultado)
    {
        if (_etiqueta is null || _grupo is null) return;
        Mostrado = resultado;
        _etiqueta.Text = resultado >= 0 && resultado < Caras.Length ? Caras[resultado] : Textos.Numero(resultado);
        var ajustes = ControladorAjustes.Actual;
        _ritmo = ajustes.VelocidadAnimacion;
        _zoom = !ajustes.ReducirEfectos;
        _transcurrido = 0f;
        // The opening pose is set before the object is activated, so the end of the last showing
        // is not seen.
        Aplicar(0f);
        GameObject.SetActive(true);
    }

    protected override void Update()
    {
        // The speed scales the clock: at 2, the default 1.2 seconds pass in 0.6.
        _transcurrido += GameObject.World.Time.DeltaTime * _ritmo;
        var t = _transcurrido / _duracion;
        if (t >= 1f)
        {
            GameObject.SetActive(false);
            return;
        }
        Aplicar(t);
    }

    private void Aplicar(float t)
    {
        var entrada = Math.Clamp(t / FraccionEntrada, 0f, 1f);
        // The pop slows as it settles: halfway in, the eased share is 1 - 0.5 * 0.5 = 0.75, so the
        // scale is already 1.8 - 0.8 * 0.75 = 1.2.
        var escala = _zoom ? EscalaEntrada + (1f - EscalaEntrada) * (1f - (1f - entrada) * (1f - entrada)) : 1f;
        Transform.LocalScale = new Vector3(escala, escala, 1f);
        var salida = Math.Clamp((1f - t) / FraccionSalida, 0f, 1f);
        // The lower of the two fades wins. With the pop, the label is opaque from t = 0.1; the
        // fade-out starts at t = 0.7 and is at one half by 0.85.
        _grupo!.Alpha = MathF.Min(_zoom ? entrada * 2f : 1f, salida);
    }
}
