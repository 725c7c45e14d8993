using Vermal.Engine.Scenes;
using Vermal.Engine.UI;
using Vermal.Game.Settings;
using Vermal.Ui.Panels;

namespace Vermal.Scenes.Configuracion;

/// <summary>
/// The settings panel's controls: they show the current settings when it opens and change them at once.
/// </summary>
public sealed class VistaAjustes : Behaviour
{
    /// <summary>The volume steps the list offers, from silence to full.</summary>
    public static IReadOnlyList<string> OpcionesVolumen { get; } = ["Sin sonido", "25 %", "50 %", "75 %", "100 %"];

    public static IReadOnlyList<string> OpcionesVelocidad { get; } = ["1×", "2×", "4×"];

    public static IReadOnlyList<string> OpcionesTamanoTexto { get; } = ["Normal", "Grande"];

    internal GenericPanel? _panel;
    internal Dropdown? _volumenMusica;
    internal Dropdown? _volumenEfectos;
    internal Toggle? _pantallaCompleta;
    internal Dropdown? _velocidad;
    internal Dropdown? _tamanoTexto;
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

    public void ElegirVolumenMusica(int indice) => ControladorAjustes.Actual.CambiarVolumenMusica(Volumen(indice));

    public void ElegirVolumenEfectos(int indice) => ControladorAjustes.Actual.CambiarVolumenEfectos(Volumen(indice));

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
        _volumenMusica?.SetValueWithoutNotify(Indice(ajustes.VolumenMusica));
        _volumenEfectos?.SetValueWithoutNotify(Indice(ajustes.VolumenEfectos));
        _pantallaCompleta?.SetIsOnWithoutNotify(ajustes.PantallaCompleta);
        _velocidad?.SetValueWithoutNotify(Ajustes.Velocidades.IndexOf(ajustes.VelocidadAnimacion));
        _tamanoTexto?.SetValueWithoutNotify(ajustes.TamanoTexto == TamanoTexto.Grande ? 1 : 0);
        _reducirEfectos?.SetIsOnWithoutNotify(ajustes.ReducirEfectos);
    }

    private static float Volumen(int indice) => indice / (float)(OpcionesVolumen.Count - 1);

    private static int Indice(float volumen) => (int)MathF.Round(volumen * (OpcionesVolumen.Count - 1));
}
