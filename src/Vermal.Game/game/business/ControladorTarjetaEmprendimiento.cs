/*
 * Refreshes the sector buttons from the shared money value and reports the chosen sector through
 * an event. ActualizarEstadoBotonesSector reads the money once and applies it to every button;
 * AccionarBotonSector turns a button's index into its sector. Nothing is founded or charged here:
 * that is left to whatever handles the event.
 */
using Vermal.Core.Events.Values;
using Vermal.Engine.Events;
using Vermal.Engine.Objects;
using Vermal.Engine.Scenes;
using Vermal.Ui.Texts;

namespace Vermal.Game.Business;

/// <summary>
/// The sector card: one button per sector with its name and cost, usable only when the player can pay.
/// </summary>
public partial class ControladorTarjetaEmprendimiento : Behaviour
{
    internal BotonSector?[] _botonesSector = [];
    internal ScriptableValueInt? _dinero;
    internal SectorEvent _alElegirSector = new();

    public void ActualizarEstadoBotonesSector()
    {
        // Without a money value the labels also keep their previous text.
        if (!EngineObject.Exists(_dinero)) return;
        var dineroActual = _dinero!.Value;
        foreach (var boton in _botonesSector)
        {
            if (boton is null) continue;
            var sector = boton.SectorAsociado;
            if (EngineObject.Exists(boton.EtiquetaSector)) boton.EtiquetaSector!.Text = sector?.Nombre ?? string.Empty;
            if (EngineObject.Exists(boton.EtiquetaCosto))
                boton.EtiquetaCosto!.Text = sector is null ? string.Empty : TextoCosto(sector.InversionInicial);
            DesactivarBotonSiNoHayFondos(boton, dineroActual);
        }
    }

    /// <summary>A button without a sector has nothing to offer, so it is never usable.</summary>
    public void DesactivarBotonSiNoHayFondos(BotonSector? botonSector, int dineroActual)
    {
        if (botonSector is null || !EngineObject.Exists(botonSector.BotonInteraccion)) return;
        var sector = botonSector.SectorAsociado;
        // The exact cost is enough: an investment of 500 enables the button at 500 and disables it
        // at 499.
        botonSector.BotonInteraccion!.Interactable = sector is not null && dineroActual >= sector.InversionInicial;
    }

    /// <summary>
    /// An index outside the array, an empty slot or a button without a sector raises nothing. Money
    /// is not compared here; FundarEmprendimiento does its own check.
    /// </summary>
    public void AccionarBotonSector(int indice)
    {
        if (indice < 0 || indice >= _botonesSector.Length) return;
        var sector = _botonesSector[indice]?.SectorAsociado;
        if (sector is not null) _alElegirSector.Invoke(sector);
    }

    private static string TextoCosto(int inversion) => "Costo " + Moneda.Texto(inversion);

    public class SectorEvent : BoundEvent<SectorEmprendimiento>
    {
    }
}
