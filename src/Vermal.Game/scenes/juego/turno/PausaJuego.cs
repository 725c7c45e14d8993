using Vermal.Core.Services;
using Vermal.Engine;
using Vermal.Engine.Scenes;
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
    internal DataManager? _datos;

    /// <summary>The back key first closes the Trayectoria panel when it is open.</summary>
    public void Alternar()
    {
        if (_trayectoria is not null && _trayectoria.GameObject.ActiveSelf)
        {
            _trayectoria.ClosePanel();
            return;
        }
        if (_panel is null) return;
        if (_panel.GameObject.ActiveSelf) _panel.ClosePanel();
        else _panel.OpenPanel();
    }

    public void Continuar() => _panel?.ClosePanel();

    public void VerTrayectoria()
    {
        _panel?.ClosePanel();
        _trayectoria?.OpenPanel();
    }

    public void MenuPrincipal() => _guarda?.EvaluarCargaMenuPrincipal();

    public void IrAlMenu() => World.Current.Scenes.Load(Escenas.MenuPrincipal);

    public void MenuDenegado() =>
        BoxMessageManager.Instance.CreateBoxMessageMini("Termina el turno antes de volver al menú principal.", 2.5f);

    /// <summary>Says that the game is saved only when the disk holds it as played.</summary>
    public void Salir() =>
        BoxMessageManager.Instance.CreateBoxMessageDecision(
            _datos is null || _datos.PartidaGuardada ? "¿Quieres salir de Vermal? Tu partida ya está guardada."
                : "¿Quieres salir de Vermal? El último turno no se pudo guardar: si sales ahora, se pierde lo jugado desde el último guardado.",
            "Cancelar", "Salir", () => _salida?.QuitApp());
}
