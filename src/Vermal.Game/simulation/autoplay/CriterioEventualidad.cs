using Vermal.Catalogue;
using Vermal.Game.Careers.Catalogue;
using Vermal.Game.Events;
using Vermal.Scenes.Juego.Decisiones;
using Vermal.Scenes.Juego.Eventualidades;

namespace Vermal.Simulation.Autoplay;

/// <summary>
/// How a careful player answers an eventuality: each option it can take is worth its money over what is left of the
/// career, less the hours it takes and the debt it brings, plus what the square it jumps to offers a player in its
/// situation; only the options worth the most are good enough. Money counts double while the savings are under the
/// reserve, which is when borrowing pays.
/// </summary>
public static class CriterioEventualidad
{
    /// <summary>What a free hour a day is worth in a month to a careful player: room for a course or a job.</summary>
    public const int ValorHoraAlMes = 50;

    /// <summary>The months a free career weighs a monthly change over.</summary>
    public const int MesesSinFinal = 24;

    /// <summary>What a jump to a square of use to the player is worth; one of no use costs a little.</summary>
    public const int ValorDestinoUtil = 400;

    public const int ValorDestinoInutil = -50;

    /// <summary>A course's cost, about, beyond the reserve, for a jump to an institution to be of use.</summary>
    public const int CostoCurso = 800;

    public static bool Conviene(EventualidadConOpciones pregunta, Opcion opcion)
    {
        var mejor = long.MinValue;
        foreach (var otra in pregunta.Opciones)
            if (otra.Disponible) mejor = Math.Max(mejor, Valor(pregunta, otra.Elemento));
        return Valor(pregunta, opcion.Elemento) >= mejor;
    }

    public static long Valor(EventualidadConOpciones pregunta, int indice)
    {
        var opcion = pregunta.Eventualidad.Opciones[indice];
        var meses = Math.Max(0, pregunta.MesesRestantes ?? MesesSinFinal);
        var valor = 0L;
        if (opcion.TipoAumentoDinero == Eventualidad.TipoAumento.Ahorros)
            valor += opcion.AumentoDinero > 0 && pregunta.Dinero < CriterioPrudente.Reserva
                ? 2L * opcion.AumentoDinero : opcion.AumentoDinero;
        // A raise stays with one job, which may end before the career: half of it is counted.
        else if (pregunta.ConEmpleo) valor += (long)opcion.AumentoDinero * meses / 2;
        valor -= (long)opcion.AumentoHoras * ValorHoraAlMes * meses;
        if (opcion.Deuda is { } deuda && !(deuda.Permanencia && pregunta.ConEmpleo)) valor -= deuda.Total;
        if (pregunta.Destinos[indice] is { } destino) valor += ValorDestino(pregunta, destino);
        return valor;
    }

    private static int ValorDestino(EventualidadConOpciones pregunta, TipoCasilla destino)
    {
        var util = destino switch
        {
            TipoCasilla.Empresa or TipoCasilla.AgenciaEmpleo => !pregunta.ConEmpleo,
            TipoCasilla.InstitucionEducativa => pregunta.Nivel < NivelFormacion.Profesional
                                                && pregunta.Dinero >= CriterioPrudente.Reserva + CostoCurso,
            TipoCasilla.InstitucionLaboral => pregunta.Dinero >= CriterioPrudente.Reserva + CostoCurso / 2,
            TipoCasilla.Emprendimiento => !pregunta.NegocioFundado && pregunta.Dinero >= 5 * CostoCurso,
            _ => false,
        };
        return util ? ValorDestinoUtil : ValorDestinoInutil;
    }
}
