using Vermal.Core.Services;
using Vermal.Engine;
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;
using Vermal.Game.Storage;
using Vermal.Ui.Boxes;
using Vermal.Ui.Panels;

namespace Vermal.Scenes.Juego.Turno;

/// <summary>
/// The pause menu on the back key: continue, back to the menu (only while waiting for a throw), or leave.
/// </summary>
public sealed class PausaJuego : Behaviour
{
    internal GenericPanel? _panel;
    internal HelperCargaMenuPrincipal? _guarda;
    internal ApplicationUtils? _salida;
    internal GenericPanel? _trayectoria;
    internal SalidaPartida? _salidaPartida;
    internal Label? _estadoGuardado;

    /// <summary>The back key first closes the Trayectoria panel when it is open.</summary>
    public void Alternar()
    {
        if (_trayectoria is not null && _trayectoria.GameObject.ActiveSelf)
        {
            _trayectoria.ClosePanel();
            return;
        }
        if (_panel is null) return;
        if (_panel.GameObject.ActiveSelf)
        {
            _panel.ClosePanel();
            return;
        }
        if (_estadoGuardado is not null && _salidaPartida is not null) _estadoGuardado.Text = _salidaPartida.Estado;
        _panel.OpenPanel();
    }

    public void Continuar() => _panel?.ClosePanel();

    public void VerTrayectoria()
    {
        _panel?.ClosePanel();
        _trayectoria?.OpenPanel();
    }

    public void MenuPrincipal() => _guarda?.EvaluarCargaMenuPrincipal();

    /// <summary>A game never saved is lost by going to the menu, so the player is asked first.</summary>
    public void IrAlMenu()
    {
        if (_salidaPartida is not { SinGuardar: true } salida)
        {
            World.Current.Scenes.Load(Escenas.MenuPrincipal);
            return;
        }
        BoxMessageManager.Instance.CreateBoxMessageDecision(salida.PreguntaMenu, "Cancelar", "Volver al menú",
            () => World.Current.Scenes.Load(Escenas.MenuPrincipal));
    }

    public void MenuDenegado() =>
        BoxMessageManager.Instance.CreateBoxMessageMini("Termina el turno antes de volver al menú principal.", 2.5f);

    /// <summary>The question says what leaving now keeps: it is asked at the moment of leaving.</summary>
    public void Salir() =>
        BoxMessageManager.Instance.CreateBoxMessageDecision(
            _salidaPartida?.PreguntaSalir ?? "¿Quieres salir de Vermal?", "Cancelar", "Salir",
            () => _salida?.QuitApp());
}
