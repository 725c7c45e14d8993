using System.Globalization;
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;
using Vermal.Game.Settings;
using Vermal.Ui.Kit;
using Vermal.Ui.Panels;

namespace Vermal.Scenes.Configuracion;

/// <summary>
/// The settings panel's controls: they show the current settings when it opens and change them at once.
/// </summary>
public sealed class VistaAjustes : Behaviour
{
    /// <summary>Steps of the volume sliders from silence to full: 5 % each.</summary>
    public const int PasosVolumen = 20;

    public static IReadOnlyList<string> OpcionesVelocidad { get; } = ["1×", "2×", "4×"];

    public static IReadOnlyList<string> OpcionesTamanoTexto { get; } = ["Normal", "Grande"];

    internal GenericPanel? _panel;
    internal Slider? _volumenMusica;
    internal Label? _textoVolumenMusica;
    internal Slider? _volumenEfectos;
    internal Label? _textoVolumenEfectos;
    internal Toggle? _pantallaCompleta;
    internal Segmentos? _velocidad;
    internal Segmentos? _tamanoTexto;
    internal Toggle? _reducirEfectos;

    /// <summary>
    /// Opens over everything on its canvas, also the buttons built after it and the menu it was opened from.
    /// </summary>
    public void Abrir()
    {
        if (_panel is null) return;
        _panel.Transform.SetAsLastSibling();
        _panel.OpenPanel();
    }

    public void Cerrar() => _panel?.ClosePanel();

    public void ElegirVolumenMusica(float volumen) => ControladorAjustes.Actual.CambiarVolumenMusica(volumen);

    public void ElegirVolumenEfectos(float volumen) => ControladorAjustes.Actual.CambiarVolumenEfectos(volumen);

    public void ElegirPantallaCompleta(bool pantallaCompleta) =>
        ControladorAjustes.Actual.CambiarPantallaCompleta(pantallaCompleta);

    public void ElegirVelocidad(int indice) =>
        ControladorAjustes.Actual.CambiarVelocidadAnimacion(Ajustes.Velocidades[Math.Clamp(indice, 0,
            Ajustes.Velocidades.Length - 1)]);

    public void ElegirTamanoTexto(int indice) =>
        ControladorAjustes.Actual.CambiarTamanoTexto(indice == 1 ? TamanoTexto.Grande : TamanoTexto.Normal);

    public void ElegirReducirEfectos(bool reducir) => ControladorAjustes.Actual.CambiarReducirEfectos(reducir);

    protected override void OnEnable()
    {
        ControladorAjustes.Actual.Cambiaron += Mostrar;
        Mostrar();
    }

    protected override void OnDisable() => ControladorAjustes.Actual.Cambiaron -= Mostrar;

    /// <summary>Puts the controls on the current settings without changing them again.</summary>
    private void Mostrar()
    {
        var ajustes = ControladorAjustes.Actual;
        MostrarVolumen(_volumenMusica, _textoVolumenMusica, ajustes.VolumenMusica);
        MostrarVolumen(_volumenEfectos, _textoVolumenEfectos, ajustes.VolumenEfectos);
        _pantallaCompleta?.SetIsOnWithoutNotify(ajustes.PantallaCompleta);
        _velocidad?.Mostrar(Ajustes.Velocidades.IndexOf(ajustes.VelocidadAnimacion));
        _tamanoTexto?.Mostrar(ajustes.TamanoTexto == TamanoTexto.Grande ? 1 : 0);
        _reducirEfectos?.SetIsOnWithoutNotify(ajustes.ReducirEfectos);
    }

    private static void MostrarVolumen(Slider? deslizador, Label? texto, float volumen)
    {
        deslizador?.SetValueWithoutNotify(volumen);
        if (texto is not null) texto.Text = Porcentaje(volumen);
    }

    /// <summary>A volume as the panel writes it beside its slider: "0 %" to "100 %".</summary>
    public static string Porcentaje(float volumen) =>
        string.Create(CultureInfo.InvariantCulture, $"{MathF.Round(volumen * 100f):0} %");
}
