/*
 * Keeps three status bar labels in step with the game by two routes. The date and the education
 * level are pushed by events subscribed while the component is enabled; the turn is polled in
 * Update against the last number written. Enabling also writes the date and the level at once,
 * since changes made while it was disabled reached no listener here. A source or label left null
 * just skips its part.
 */
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;
using Vermal.Game.Board;
using Vermal.Game.Careers.Catalogue.Events;

namespace Vermal.Scenes.Juego.Turno;

/// <summary>The status bar's date, education level and turn; rewritten only when they change.</summary>
public sealed class IndicadoresJuego : Behaviour
{
    internal ContadorDiasComponente? _dias;
    internal ContadorTurnosComponente? _turnos;
    internal ScriptableValueNivelFormacion? _nivel;
    internal Label? _fecha;
    internal Label? _formacion;
    internal Label? _turno;

    /// <summary>
    /// No count from zero up equals -1, so the first Update that finds a counter writes the label.
    /// </summary>
    private int _ultimoTurno = -1;

    protected override void OnEnable()
    {
        if (_dias is not null)
        {
            _dias.alContarDias += AlCambiarDias;
            _dias.alDescontarDias += AlCambiarDias;
        }
        _nivel?.OnValueChanged.AddListener(MostrarNivel);
        Refrescar();
    }

    protected override void OnDisable()
    {
        if (_dias is not null)
        {
            _dias.alContarDias -= AlCambiarDias;
            _dias.alDescontarDias -= AlCambiarDias;
        }
        _nivel?.OnValueChanged.RemoveListener(MostrarNivel);
    }

    protected override void Update()
    {
        if (_turnos is null || _turnos.TurnoActual == _ultimoTurno) return;
        _ultimoTurno = _turnos.TurnoActual;
        // Shown one higher than the count: a TurnoActual of 0 reads "Turno 1".
        if (_turno is not null) _turno.Text = "Turno " + Textos.Numero(_ultimoTurno + 1);
    }

    public void Refrescar()
    {
        MostrarFecha();
        MostrarNivel();
    }

    private void AlCambiarDias(int diferencia, ContadorDiasComponente contador) => MostrarFecha();

    public void MostrarFecha()
    {
        if (_dias is null || _fecha is null) return;
        _fecha.Text = Textos.Fecha(_dias.DiasTranscurridos, _dias.DiasPorMes);
    }

    public void MostrarNivel()
    {
        if (_nivel is not null && _formacion is not null) _formacion.Text = Textos.Nivel(_nivel.Value);
    }
}
