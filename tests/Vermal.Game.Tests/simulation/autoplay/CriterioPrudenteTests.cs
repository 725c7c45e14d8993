using Vermal.Catalogue;
using Vermal.Game.Business;
using Vermal.Game.Careers.Catalogue;
using Vermal.Scenes.Juego.Decisiones;
using Vermal.Scenes.Juego.Empleo;
using Vermal.Scenes.Juego.Estudios;
using Vermal.Scenes.Juego.Negocio;
using Vermal.Simulation.Autoplay;

namespace Vermal.Game.Tests.Simulation.Autoplay;

/// <summary>
/// Each policy's judgement of a course, a job, a business, a throw and a sale, read from the question the game asks.
/// </summary>
public class CriterioPrudenteTests
{
    private static readonly Catalogo Catalogo = CatalogueLoader.Load(CatalogueLoader.DefaultFolder).Catalogo!;

    // A sector of $1.000 that loses $100 a month and gains a lasting $100 with every throw, whatever the die shows.
    private static readonly SectorEmprendimiento Sector = new()
    {
        Nombre = "Prueba", InversionInicial = 1_000, CostoBaseEmprendimiento = 100,
        MejorasDisponiblesSector = new PaqueteMejora
        {
            RangoMejoras =
            [
                new PaqueteMejora.RangoMejora
                {
                    RangoMin = 1, RangoMax = 6,
                    Mejoras = new ConjuntoMejoraEmprendimiento
                    {
                        Datos = [new MejoraEmprendimiento { Dinero = 100, EsMejoraPermanente = true }],
                    },
                },
            ],
        },
    };

    private static int Elige(PoliticaJugador politica, Pregunta pregunta, int semilla = 1) =>
        new DecisorPolitica(politica, semilla).Elegir(pregunta);

    private static RolOpcion Rol(PoliticaJugador politica, Pregunta pregunta, int semilla = 1) =>
        pregunta.Opciones[Elige(politica, pregunta, semilla)].Rol;

    public static TheoryData<int, int, bool, bool> Cursos => new()
    {
        // Money left over the course's cost, hours already in use, whether the course can be taken, whether the
        // careful player enrols.
        { CriterioPrudente.Reserva, 0, true, true },
        { CriterioPrudente.Reserva - 1, 0, true, false },
        { CriterioPrudente.Reserva + 5_000, 16 - 4, false, false },
        { CriterioPrudente.Reserva + 5_000, 16 - 5, true, true },
    };

    [Theory]
    [MemberData(nameof(Cursos))]
    public void A_course_is_taken_only_with_the_reserve_left_and_an_hour_free(int sobrante, int horasEnUso,
        bool disponible, bool toma)
    {
        var curso = Catalogo.Formaciones.Datos!.First(f => f is { Costo: > 0, CargaHoraria: 4 })!;
        var eleccion = EleccionCurso.De([curso], NivelFormacion.SinFormacion, NivelFormacion.SinFormacion,
            curso.Costo + sobrante, horasEnUso, 16, null);

        Assert.Equal(disponible, eleccion.Opciones[1].Disponible);
        Assert.Equal(toma ? 1 : 0, Elige(PoliticaJugador.Prudente, eleccion));
    }

    // Policy, money over the investment, months left → whether it founds.
    public static TheoryData<PoliticaJugador, int, int?, bool> Fundaciones => new()
    {
        // The careful player wants the reserve and six months of the base cost left over, and a business that pays.
        { PoliticaJugador.Prudente, CriterioPrudente.Reserva + CriterioPrudente.MesesDePerdida * 100, null, true },
        { PoliticaJugador.Prudente, CriterioPrudente.Reserva + CriterioPrudente.MesesDePerdida * 100 - 1, null,
            false },
        { PoliticaJugador.Prudente, 10_000, 4, false },
        // The business player founds as soon as the reserve is left, when the months left can repay it.
        { PoliticaJugador.Negocio, CriterioPrudente.Reserva, 60, true },
        { PoliticaJugador.Negocio, CriterioPrudente.Reserva - 1, 60, false },
        { PoliticaJugador.Negocio, 10_000, 4, false },
        { PoliticaJugador.Empleo, 100_000, null, false },
        { PoliticaJugador.Estudio, 100_000, null, false },
    };

    [Theory]
    [MemberData(nameof(Fundaciones))]
    public void A_business_is_founded_only_out_of_savings_and_when_its_months_left_repay_it(PoliticaJugador politica,
        int sobrante, int? mesesRestantes, bool funda)
    {
        var eleccion = EleccionSector.De([Sector], Sector.InversionInicial + sobrante, 2, mesesRestantes) with
        {
            ParteInversionVenta = 0.5f,
            MesesBeneficioVenta = 12,
        };

        Assert.True(eleccion.Opciones[1].Disponible);
        Assert.Equal(funda ? 1 : 0, Elige(politica, eleccion));
    }

    private static PedidoMejora Pedido(int beneficio, int? meses, PronosticoMejora pronostico, bool alLimite = false) =>
        PedidoMejora.De(beneficio, 4, alLimite, pronostico, 500 + 12 * Math.Max(0, beneficio), meses) with
        {
            MesesBeneficioVenta = 12,
        };

    private static readonly PronosticoMejora Bueno = new(100, 0, 0, 0);
    private static readonly PronosticoMejora Malo = new(-50, -300, 1, 0);

    // Profit now, months left, what a throw brings → what the careful player does on the business square.
    public static TheoryData<int, int?, bool, RolOpcion> Casillas => new()
    {
        { 300, 60, true, RolOpcion.Lanzar },
        // Near the end, twelve months of profit beat the few months left.
        { 300, 2, true, RolOpcion.Vender },
        // A business that keeps losing sells for its share of the investment.
        { -400, 30, false, RolOpcion.Vender },
        // A throw worth less than nothing is let pass, and a business that pays is kept.
        { 300, 60, false, RolOpcion.Declinar },
        { 300, null, true, RolOpcion.Lanzar },
    };

    [Theory]
    [MemberData(nameof(Casillas))]
    public void The_careful_player_throws_when_it_pays_and_sells_when_a_sale_beats_keeping(int beneficio, int? meses,
        bool bueno, RolOpcion rol)
    {
        var pedido = Pedido(beneficio, meses, bueno ? Bueno : Malo);

        foreach (var politica in new[] { PoliticaJugador.Prudente, PoliticaJugador.Negocio })
            Assert.Equal(rol, Rol(politica, pedido));
    }

    [Fact]
    public void Only_the_careful_and_the_random_players_sell_and_the_first_button_player_takes_the_first_it_can()
    {
        var alLimite = Pedido(300, 2, Bueno, alLimite: true);
        var vistas = new HashSet<RolOpcion>();
        for (var semilla = 0; semilla < 60; semilla++)
        {
            Assert.Equal(RolOpcion.Declinar, Rol(PoliticaJugador.AceptarTodo, alLimite, semilla));
            vistas.Add(Rol(PoliticaJugador.AlAzar, alLimite, semilla));
        }
        Assert.Equal(new HashSet<RolOpcion> { RolOpcion.Declinar, RolOpcion.Vender }, vistas);
        Assert.Equal(RolOpcion.Vender, Rol(PoliticaJugador.Prudente, alLimite));
        Assert.Equal(RolOpcion.Declinar, Rol(PoliticaJugador.Primera, alLimite));
        Assert.Equal(RolOpcion.Lanzar, Rol(PoliticaJugador.Primera, Pedido(300, 2, Bueno)));
        // The sector card lists its closing choice first.
        Assert.Equal(0, Elige(PoliticaJugador.Primera, EleccionSector.De([Sector], 100_000, 2)));
    }

    [Fact]
    public void Studies_first_takes_the_highest_course_and_no_job_that_leaves_no_room_for_one_before_the_degree()
    {
        var cursos = Catalogo.Formaciones.Datos!.Where(f => f!.Tipo == Formacion.TipoInstitucion.Educativa)
            .GroupBy(f => f!.MejoraFormacion).Select(g => g.First()!).ToArray();
        var eleccion = EleccionCurso.De(cursos, NivelFormacion.SinFormacion, NivelFormacion.SinFormacion, 100_000, 0, 16, null);
        var elegido = eleccion.Cursos[eleccion.Opciones[Elige(PoliticaJugador.Estudio, eleccion)].Elemento];
        // The highest of those the player's level opens.
        Assert.Equal(cursos.Where(c => c.NivelRequerido == NivelFormacion.SinFormacion).Max(c => c.MejoraFormacion),
            elegido.MejoraFormacion);

        var cargo = new Cargo { CargaHorariaBase = 8 };
        OfertaCargo Oferta(int enUso, NivelFormacion nivel) =>
            new(cargo, false, 1f, 4, enUso, 16, Impedimento.Ninguno, 0) { Nivel = nivel };
        // 16 hours, 2 in use and 8 more leave 6 free: too few for a course until the degree, and for nobody else.
        Assert.Equal(RolOpcion.Aceptar, Rol(PoliticaJugador.Estudio, Oferta(0, NivelFormacion.Operario)));
        Assert.Equal(RolOpcion.Declinar, Rol(PoliticaJugador.Estudio, Oferta(2, NivelFormacion.Operario)));
        Assert.Equal(RolOpcion.Aceptar, Rol(PoliticaJugador.Estudio, Oferta(2, NivelFormacion.Profesional)));
        Assert.Equal(RolOpcion.Aceptar, Rol(PoliticaJugador.Prudente, Oferta(2, NivelFormacion.Operario)));
    }

    [Fact]
    public void Every_policy_takes_only_options_that_can_be_taken_and_the_random_one_also_turns_offers_down()
    {
        var sectores = Catalogo.Sectores;
        var eleccion = EleccionSector.De(sectores, 0, 2);
        foreach (var politica in Enum.GetValues<PoliticaJugador>())
            Assert.Equal(0, Elige(politica, eleccion, 3));

        var rica = EleccionSector.De(sectores, 1_000_000, 2);
        var vistas = new HashSet<RolOpcion>();
        var azar = new DecisorPolitica(PoliticaJugador.AlAzar, 3);
        var todo = new DecisorPolitica(PoliticaJugador.AceptarTodo, 3);
        for (var i = 0; i < 200; i++)
        {
            vistas.Add(rica.Opciones[azar.Elegir(rica)].Rol);
            Assert.Equal(RolOpcion.Elegir, rica.Opciones[todo.Elegir(rica)].Rol);
        }
        Assert.Equal(new HashSet<RolOpcion> { RolOpcion.Declinar, RolOpcion.Elegir }, vistas);
    }
}
