using Game.UI;
using Vermal.Engine;

namespace Game.Scenes;

/// <summary>The keyboard: Space throws, Enter accepts the card on top; every action also has its button.</summary>
public sealed class AtajosJuego : Behaviour
{
    internal FlujoTurno? _flujo;

    protected override void Update()
    {
        var entrada = GameObject.World.Input;
        if (entrada.WasKeyPressed(Key.Space) && _flujo is not null)
        {
            if (_flujo.PuedeLanzar) _flujo.LanzarDado();
            else if (Abierta()?.Primario is { } boton && Ui.EtiquetaDe(boton).Text == "Lanzar dado") boton.Click();
        }
        if (entrada.WasKeyPressed(Key.Enter)) Abierta()?.Primario?.Click();
    }

    private static AccionesTarjeta? Abierta()
    {
        var panel = GenericPanel.CurrentOpened;
        return panel is { PanelOpened: true } ? panel.GetComponent<AccionesTarjeta>() : null;
    }
}
