using Vermal.Catalogue;
using Vermal.Game.Careers.Catalogue;
using Vermal.Game.Events;
using Vermal.Scenes.Juego.Decisiones;

namespace Vermal.Scenes.Juego.Eventualidades;

/// <summary>
/// An eventuality the player answers: one option per option of the eventuality, in its order, each with its place in
/// <see cref="Eventualidad.Opciones"/> as its element; the one that changes nothing declines. An option that adds hours
/// needs an hour left free, one that pays from the savings needs the money. The figures are what a choice is made on:
/// the player's money, hours and situation, the months left of the career and where each option's jump lands.
/// </summary>
public sealed record EventualidadConOpciones(
    Eventualidad Eventualidad, int Dinero, int HorasEnUso, int HorasMaximas, bool ConEmpleo, NivelFormacion Nivel,
    bool NegocioFundado, int? MesesRestantes, TipoCasilla?[] Destinos, Opcion[] Opciones) : Pregunta(Opciones)
{
    public static EventualidadConOpciones De(Eventualidad eventualidad, int dinero, int horasEnUso, int horasMaximas,
        bool conEmpleo, NivelFormacion nivel, bool negocioFundado, int? mesesRestantes, CasillaPlan[] tablero)
    {
        var opciones = eventualidad.Opciones;
        var preguntas = new Opcion[opciones.Length];
        var destinos = new TipoCasilla?[opciones.Length];
        for (var i = 0; i < opciones.Length; i++)
        {
            var opcion = opciones[i];
            var rol = opcion.EsRechazo ? RolOpcion.Declinar : RolOpcion.Elegir;
            preguntas[i] = Opcion.Si(rol, Impedimento(opcion, dinero, horasEnUso, horasMaximas), i);
            var indice = opcion.IndicePosicion;
            if (opcion.AfectaPosicion && indice >= 0 && indice < tablero.Length) destinos[i] = tablero[indice].Tipo;
        }
        return new EventualidadConOpciones(eventualidad, dinero, horasEnUso, horasMaximas, conEmpleo, nivel,
            negocioFundado, mesesRestantes, destinos, preguntas);
    }

    /// <summary>The first thing that keeps an option from being taken, in the order the card tells it.</summary>
    public static Impedimento Impedimento(OpcionEventualidad opcion, int dinero, int horasEnUso, int horasMaximas)
    {
        if (!opcion.SePuedePagar(dinero)) return Decisiones.Impedimento.FaltaDinero;
        if (!opcion.CabeEnElDia(horasEnUso, horasMaximas)) return Decisiones.Impedimento.SinHoraLibre;
        return Decisiones.Impedimento.Ninguno;
    }
}
