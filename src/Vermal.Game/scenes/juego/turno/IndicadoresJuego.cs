using System.Globalization;
using Game.Components;
using NSScriptableValues;
using Vermal.Engine.UI;
using Vermal.Engine;

namespace Game.Scenes;

/// <summary>The status bar's date, education level, hiring chance and turn; rewritten only when they change.</summary>
public sealed class IndicadoresJuego : Behaviour
{
    internal ContadorDiasComponente? _dias;
    internal ContadorTurnosComponente? _turnos;
    internal ScriptableValueNivelFormacion? _nivel;
    internal ScriptableValueFloat? _probabilidad;
    internal Label? _fecha;
    internal Label? _formacion;
    internal Label? _contratacion;
    internal Label? _turno;

    private int _ultimoTurno = -1;

    protected override void OnEnable()
    {
        if (_dias is not null)
        {
            _dias.alContarDias += AlCambiarDias;
            _dias.alDescontarDias += AlCambiarDias;
        }
        _nivel?.OnValueChanged.AddListener(MostrarNivel);
        _probabilidad?.OnValueChanged.AddListener(MostrarProbabilidad);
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
        _probabilidad?.OnValueChanged.RemoveListener(MostrarProbabilidad);
    }

    protected override void Update()
    {
        if (_turnos is null || _turnos.TurnoActual == _ultimoTurno) return;
        _ultimoTurno = _turnos.TurnoActual;
        if (_turno is not null) _turno.Text = "Turno " + (_ultimoTurno + 1).ToString(CultureInfo.InvariantCulture);
    }

    public void Refrescar()
    {
        MostrarFecha();
        MostrarNivel();
        MostrarProbabilidad();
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

    public void MostrarProbabilidad()
    {
        if (_probabilidad is null || _contratacion is null) return;
        _contratacion.Text = Math.Round(_probabilidad.Value * 100f).ToString(CultureInfo.InvariantCulture) + " %";
    }
}
