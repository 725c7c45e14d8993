using Vermal.Engine.Scenes;
using Vermal.Scenes.Juego.Empleo;
using Vermal.Scenes.Juego.Negocio;

namespace Vermal.Scenes.Juego;

/// <summary>
/// What the Trayectoria panel lets the player do between turns: leave a job, sell the business. Each button can be
/// pressed only while the turn waits for its throw and there is something to leave or sell; pressing it closes the
/// panel and asks, and the game is saved once it is answered, as a turn's end saves it.
/// </summary>
public sealed class AccionesTrayectoria : Behaviour
{
    internal ContextoJuego? _juego;
    internal PanelTrayectoria.Piezas? _trayectoria;
    internal FlujoRenuncia? _renuncia;
    internal FlujoEmprendimiento? _negocio;

    private Action? _guardar;

    public static void Conectar(PanelTrayectoria.Piezas trayectoria, ContextoJuego juego, FlujoRenuncia? renuncia,
        FlujoEmprendimiento? negocio)
    {
        var acciones = trayectoria.Panel.GameObject.AddComponent<AccionesTrayectoria>();
        acciones._juego = juego;
        acciones._trayectoria = trayectoria;
        acciones._renuncia = renuncia;
        acciones._negocio = negocio;
        trayectoria.Renunciar?.OnClick.AddListener(acciones.Renunciar);
        trayectoria.Vender?.OnClick.AddListener(acciones.Vender);
        acciones.Refrescar();
    }

    protected override void Update() => Refrescar();

    public void Renunciar()
    {
        if (!PuedeRenunciar) return;
        _trayectoria!.Panel.ClosePanel();
        _renuncia!.Ofrecer(Guardar());
    }

    public void Vender()
    {
        if (!PuedeVender) return;
        _trayectoria!.Panel.ClosePanel();
        _negocio!.OfrecerVenta(Guardar());
    }

    private bool EntreTurnos => _juego?.Turno is { EntreTurnos: true };

    private bool PuedeRenunciar => EntreTurnos && _renuncia is not null && _juego!.Itinerario.HayCargos();

    private bool PuedeVender => EntreTurnos && _negocio is not null && _juego!.Catalogo.Emprendimiento.HaSidoFundado();

    private void Refrescar()
    {
        if (_trayectoria?.Renunciar is { } renunciar) renunciar.Interactable = PuedeRenunciar;
        if (_trayectoria?.Vender is { } vender) vender.Interactable = PuedeVender;
    }

    private Action Guardar() => _guardar ??= () => _juego!.Turno.Guardado.Guardado.CrearPerfilDatos();
}
