using Vermal.Catalogue;
using Vermal.Core.Events;
using Vermal.Core.Events.Values;
using Vermal.Game.Board;
using Vermal.Game.Careers.Catalogue.Events;
using Vermal.Game.Careers.Itinerary;
using Vermal.Game.Flow;

namespace Vermal.Scenes.Juego;

/// <summary>
/// The shared values, channels, states and catalogue that one game scene wires its behaviours through.
/// </summary>
public sealed class ActivosJuego
{
    public ActivosJuego(Catalogo catalogo)
    {
        Catalogo = catalogo;
        Itinerario = new Itinerario { Name = "Itinerario", DatoEmprendimiento = catalogo.Emprendimiento };
        Maquina = new MaquinaEstados { Name = "Maquina Estados" };
        var fases = Enum.GetValues<EstadoJuego>();
        Estados = new Estado[fases.Length];
        for (var i = 0; i < Estados.Length; i++) Estados[i] = new Estado { Name = fases[i].ToString() };
        Maquina._estados = Estados;
        ProbabilidadEmpleo = new ScriptableValueFloat
        {
            Name = "Probabilidad empleo",
            value = catalogo.Reglas.ProbabilidadInicial,
            notifyValueChanged = true,
        };
    }

    public Catalogo Catalogo { get; }

    public Itinerario Itinerario { get; }

    public MaquinaEstados Maquina { get; }

    public Estado[] Estados { get; }

    public ScriptableValueCasilla CasillaActual { get; } = new() { Name = "Casilla actual" };

    public ScriptableValueInt ResultadoDado { get; } = new() { Name = "Resultado dado" };

    public ScriptableEventInt ResultadoLanzado { get; } = new() { Name = "Dado lanzado" };

    public ScriptableValueNivelFormacion NivelFormacion { get; } =
        new() { Name = "Nivel formacion", notifyValueChanged = true };

    public ScriptableValueFloat ProbabilidadEmpleo { get; }

    /// <summary>The last educational course finished; none before the first.</summary>
    public ScriptableValueFormacion Titulo { get; } = new() { Name = "Titulo", notifyValueChanged = true };

    public ScriptableValueInt Dinero { get; } = new() { Name = "Dinero", notifyValueChanged = true };

    public ScriptableValueEmpresa EmpresaSeleccionada { get; } = new() { Name = "Empresa seleccionada" };

    public ScriptableEventInt MoverJugadorACasilla { get; } = new() { Name = "Mover jugador a casilla" };

    /// <summary>The state asset of a phase; the assets are made in the order of the phases.</summary>
    public Estado Estado(EstadoJuego fase) => Estados[(int)fase];

    /// <summary>The phase the machine is in, or none before the first change.</summary>
    public EstadoJuego? Fase => Maquina.EstadoActual is { } actual && Array.IndexOf(Estados, actual) is var i and >= 0
        ? (EstadoJuego)i
        : null;

    /// <summary>Changes the machine to a phase.</summary>
    public void Cambiar(EstadoJuego fase) => Maquina.CambiarAEstado(Estado(fase).Name);
}
