using Vermal.Game.Business;
using Vermal.Game.Careers.Catalogue;
using Vermal.Scenes.Juego.Decisiones;
using Vermal.Scenes.Juego.Empleo;
using Vermal.Scenes.Juego.Estudios;
using Vermal.Scenes.Juego.Eventualidades;
using Vermal.Scenes.Juego.Negocio;

namespace Vermal.Simulation.Autoplay;

/// <summary>
/// How a careful player weighs an option it could take: money spent must leave a reserve; a business is founded only
/// out of savings that, beyond that reserve, carry its first months of loss, and only when what it can be expected to
/// earn in the months left repays its investment; an improvement throw is taken when what it brings on average over
/// those months is worth its risk, and the business is sold when the sale pays more than keeping it would. Each path
/// bends one of these: studies first (until the degree, no job that leaves no room for a course; and no business), never
/// a business, or
/// a business as early as the reserve allows, counting on its sale. An option that can be taken already leaves an hour
/// free.
/// </summary>
public static class CriterioPrudente
{
    /// <summary>About four months of the smallest monthly costs.</summary>
    public const int Reserva = 600;

    /// <summary>A new business loses its base cost every month until an improvement brings it to break-even.</summary>
    public const int MesesDePerdida = 6;

    /// <summary>How often, in months, a player lands again on a business square, as the careful player reckons it.
    /// </summary>
    public const int MesesPorTirada = 8;

    /// <summary>The hours the player who studies first keeps free of work for a course.</summary>
    public const int HorasParaEstudiar = 7;

    /// <summary>What a free career is reckoned to have left: long enough for anything to pay.</summary>
    private const int MesesSinFinal = 96;

    public static bool Conviene(Pregunta pregunta, Opcion opcion, PoliticaJugador politica = PoliticaJugador.Prudente) =>
        pregunta switch
        {
            EleccionCurso eleccion when opcion.Rol == RolOpcion.Elegir =>
                eleccion.Dinero - eleccion.Cursos[opcion.Elemento].Costo >= Reserva &&
                (politica != PoliticaJugador.SinPrimerNivel ||
                 eleccion.Cursos[opcion.Elemento].MejoraFormacion != NivelFormacion.Operario),
            OfertaCursoLaboral oferta when opcion.Rol == RolOpcion.Aceptar =>
                oferta.Dinero - oferta.Curso.Costo >= Reserva,
            OfertaCargo oferta when opcion.Rol == RolOpcion.Aceptar =>
                politica != PoliticaJugador.Estudio || oferta.Nivel >= NivelFormacion.Profesional ||
                oferta.HorasMaximas - oferta.HorasEnUso - oferta.Cargo.CargaHoraria >= HorasParaEstudiar,
            EleccionSector eleccion when opcion.Rol == RolOpcion.Elegir => Fundable(eleccion, opcion.Elemento, politica),
            PedidoMejora pedido when opcion.Rol == RolOpcion.Lanzar =>
                pedido.Pronostico.Valor(Meses(pedido.MesesRestantes)) >= 0 && !VenderConviene(pedido),
            PedidoMejora pedido when opcion.Rol == RolOpcion.Vender => VenderConviene(pedido),
            EventualidadConOpciones eventualidad => CriterioEventualidad.Conviene(eventualidad, opcion),
            _ => true,
        };

    /// <summary>
    /// What keeping a business is worth over the months left: its monthly result each month, what the throws of those
    /// months add on average (each from the month it comes), and its sale at the end, when another business square
    /// comes in time to sell it.
    /// </summary>
    public static double ValorConservar(int beneficio, PronosticoMejora pronostico, int meses, double parteInversion,
        int mesesVenta)
    {
        var tiradas = (double)meses / MesesPorTirada;
        var ventaFinal = parteInversion + mesesVenta * Math.Max(0, beneficio + pronostico.BeneficioMensual * tiradas);
        return (double)beneficio * meses + pronostico.BeneficioMensual * tiradas * meses / 2
               + pronostico.PagoUnico * tiradas + (1 - Math.Exp(-tiradas)) * ventaFinal;
    }

    private static bool VenderConviene(PedidoMejora pedido)
    {
        var parteInversion = pedido.ValorVenta - (double)pedido.MesesBeneficioVenta * Math.Max(0, pedido.Beneficio);
        return pedido.ValorVenta > ValorConservar(pedido.Beneficio, pedido.Pronostico, Meses(pedido.MesesRestantes),
            parteInversion, pedido.MesesBeneficioVenta);
    }

    private static bool Fundable(EleccionSector eleccion, int indice, PoliticaJugador politica)
    {
        if (politica is PoliticaJugador.Empleo or PoliticaJugador.Estudio) return false;
        var sector = eleccion.Sectores[indice];
        var reserva = politica == PoliticaJugador.Negocio
            ? Reserva
            : Reserva + MesesDePerdida * sector.CostoBaseEmprendimiento;
        var valor = ValorConservar(-sector.CostoBaseEmprendimiento, eleccion.Pronosticos[indice],
            Meses(eleccion.MesesRestantes), sector.InversionInicial * (double)eleccion.ParteInversionVenta,
            eleccion.MesesBeneficioVenta);
        return eleccion.Dinero - sector.InversionInicial >= reserva && valor >= sector.InversionInicial;
    }

    private static int Meses(int? restantes) => restantes ?? MesesSinFinal;
}
