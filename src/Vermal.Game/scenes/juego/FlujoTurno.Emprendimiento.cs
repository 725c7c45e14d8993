/*
 * Runs the founding of a business and the throws that improve it. _sectorElegido carries the
 * choice from SectorElegido to the message in Fundado. For an improvement, EvaluarMejora calls the
 * logic and then reads _mejoraAnunciada, which MejoraAplicada sets, to learn whether a card is now
 * there to end the turn.
 */
using Game.Data;
using NSAvancedUI;

namespace Game.Scenes;

/// <summary>Business squares: the sector card and founding, or a throw that improves the business.</summary>
public sealed partial class FlujoTurno
{
    public void EnEmprendimiento() => L.DecisionEmprendimiento.EvaluarEstadoFundacionEmprendimiento();

    public void ElegirSector()
    {
        U.TarjetaSectores.ActualizarEstadoBotonesSector();
        // Stays true while the player is choosing; SectorElegido clears it before founding.
        L.CancelarEmprender.EnEleccionSector = true;
        U.Sectores.Acciones.Configurar("Cerrar", L.CancelarEmprender.EvaluarCancelacionDecision);
        U.Sectores.Info.Mostrar();
    }

    public void SectorElegido(SectorEmprendimiento sector)
    {
        L.CancelarEmprender.EnEleccionSector = false;
        // The button loses its cancel action before the panel closes, so a late press cannot
        // cancel a choice already made.
        U.Sectores.Acciones.Configurar("Cerrar", null);
        U.Sectores.Panel.ClosePanel();
        // Set before FundarEmprendimiento, since Fundado builds its text from this field.
        _sectorElegido = sector;
        // The improvement throws of this business draw from its own sector's package.
        if (sector.MejorasDisponiblesSector is { } paquete) L.Mejora._paqueteMejora = paquete;
        L.Emprendimiento.FundarEmprendimiento(sector);
    }

    private SectorEmprendimiento? _sectorElegido;

    public void Fundado() => Resultado("emprendimiento-fundado",
        $"Sector: {_sectorElegido?.Nombre}. Inversión: {Textos.Dinero(_sectorElegido?.InversionInicial ?? 0)}.");

    public void NoPuedeFundar() => Resultado("no-fundar");

    public void PedirMejora() => PedirLanzamiento("mejora-emprendimiento", EstadosJuego.LanzandoMejora);

    public void NoSePuedeMejorar() => Resultado("emprendimiento-al-limite");

    public void EvaluarMejora(int resultado)
    {
        // Cleared before the call and read right after it, so MejoraAplicada has to run inside the
        // call. If it did not, no card will end the turn and it ends here.
        _mejoraAnunciada = false;
        L.Mejora.AplicarMejoraSegunLanzamiento();
        if (!_mejoraAnunciada) Terminar();
    }

    /// <summary>
    /// Only leaves a mark; MejoraAplicada consumes it and shows the refusal instead of the
    /// improvement.
    /// </summary>
    public void SinHorasParaMejora() => _mejoraSinHoras = true;

    /// <summary>Runs after the business controller applied it, so a refusal for hours is already known.</summary>
    public void MejoraAplicada(MejoraEmprendimiento mejora)
    {
        _mejoraAnunciada = true;
        if (_mejoraSinHoras)
        {
            _mejoraSinHoras = false;
            Resultado("mejora-sin-tiempo", mejora.Name);
            return;
        }
        U.Resultado.Acciones.Configurar("Aceptar", Terminar);
        U.InfoMejora.MostrarInformacionAplicarMejora(mejora);
    }

    /// <summary>
    /// The null action means that accepting this notice does not end the turn.
    /// </summary>
    public void PuntoEquilibrio() => Mostrar(U.Aviso, "punto-equilibrio", null);
}
