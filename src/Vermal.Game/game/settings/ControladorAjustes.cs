using Vermal.Engine;
using Vermal.Engine.Audio;
using Vermal.Engine.Mathematics;
using Vermal.Game.Storage;

namespace Vermal.Game.Settings;

/// <summary>
/// The settings of one running game: read from the preference store when first asked for, applied to the world at
/// once, and stored again on every change. The window's own fullscreen key changes them too.
/// </summary>
public sealed class ControladorAjustes
{
    private readonly World _world;
    private readonly List<IAjusteVelocidad> _animados = new();
    private readonly Ajustes _ajustes;

    private ControladorAjustes(World world)
    {
        _world = world;
        _ajustes = AlmacenAjustes.Leer(AlmacenPartida.De(world));
        _world.Audio.SetVolume(AudioChannel.Music, _ajustes.VolumenMusica);
        _world.Audio.SetVolume(AudioChannel.Effects, _ajustes.VolumenEfectos);
        _world.Screen.Fullscreen = _ajustes.PantallaCompleta;
        _world.EventSystem.TextScale = _ajustes.EscalaTexto;
        _world.Screen.FullscreenChanged += AlCambiarPantalla;
    }

    /// <summary>The settings of the current world, loaded and applied on first use.</summary>
    public static ControladorAjustes Actual => De(World.Current);

    private static ControladorAjustes De(World world) =>
        world.Statics.GetOrCreate(typeof(ControladorAjustes), nameof(Actual), world,
            static w => new ControladorAjustes(w));

    /// <summary>Raised after any setting changed, so an open settings panel can show it.</summary>
    public event Action? Cambiaron;

    public float VolumenMusica => _ajustes.VolumenMusica;

    public float VolumenEfectos => _ajustes.VolumenEfectos;

    public bool PantallaCompleta => _ajustes.PantallaCompleta;

    public int VelocidadAnimacion => _ajustes.VelocidadAnimacion;

    public TamanoTexto TamanoTexto => _ajustes.TamanoTexto;

    /// <summary>Camera flights, confetti and flashes are left out while this is on.</summary>
    public bool ReducirEfectos => _ajustes.ReducirEfectos;

    public void CambiarVolumenMusica(float volumen)
    {
        _ajustes.VolumenMusica = VolumenValido(volumen);
        _world.Audio.SetVolume(AudioChannel.Music, _ajustes.VolumenMusica);
        Guardar();
    }

    public void CambiarVolumenEfectos(float volumen)
    {
        _ajustes.VolumenEfectos = VolumenValido(volumen);
        _world.Audio.SetVolume(AudioChannel.Effects, _ajustes.VolumenEfectos);
        Guardar();
    }

    public void CambiarReducirEfectos(bool reducir)
    {
        _ajustes.ReducirEfectos = reducir;
        Guardar();
    }

    public void CambiarPantallaCompleta(bool pantallaCompleta)
    {
        _ajustes.PantallaCompleta = pantallaCompleta;
        _world.Screen.Fullscreen = pantallaCompleta;
        Guardar();
    }

    /// <summary>Only 1, 2 and 4 are offered; anything else is refused with a warning.</summary>
    public void CambiarVelocidadAnimacion(int velocidad)
    {
        if (Ajustes.Velocidades.IndexOf(velocidad) < 0)
        {
            _world.Log.Warning($"Velocidad de animación no válida: {velocidad}.");
            return;
        }
        _ajustes.VelocidadAnimacion = velocidad;
        _animados.Clear();
        _world.Scenes.FindAll(_animados);
        foreach (var animado in _animados) animado.AplicarVelocidad(velocidad);
        _animados.Clear();
        Guardar();
    }

    public void CambiarTamanoTexto(TamanoTexto tamano)
    {
        _ajustes.TamanoTexto = Enum.IsDefined(tamano) ? tamano : TamanoTexto.Normal;
        _world.EventSystem.TextScale = _ajustes.EscalaTexto;
        Guardar();
    }

    private static float VolumenValido(float volumen) =>
        float.IsFinite(volumen) ? Mathx.Clamp01(volumen) : Ajustes.VolumenPorDefecto;

    private void AlCambiarPantalla(bool pantallaCompleta)
    {
        if (pantallaCompleta == _ajustes.PantallaCompleta) return;
        _ajustes.PantallaCompleta = pantallaCompleta;
        Guardar();
    }

    private void Guardar()
    {
        AlmacenAjustes.Guardar(AlmacenPartida.De(_world), _ajustes);
        Cambiaron?.Invoke();
    }
}
