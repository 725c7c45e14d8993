/*
 * Changes the money, job, course, business or calendar of a running game directly, runs frames and
 * compares the texts on the status bar. The bar is not told to refresh: it picks the change up
 * during the step. Money is the exception to immediate display, since it arrives after a delay and
 * then counts, so its test waits for the text to change. The last test follows an unpaid charge
 * from the month's close to the card shown at the end of the turn.
 */
using System.Globalization;
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;
using Vermal.Game.Business;
using Vermal.Game.Careers.Catalogue;
using Vermal.Game.Storage;
using Vermal.Game.Tests.Simulation.Autoplay;
using Vermal.Game.Trajectory;
using Vermal.Scenes.Juego;
using Vermal.Ui.Kit;
using Vermal.Ui.Texts;

namespace Vermal.Game.Tests.Scenes.Juego.Turno;

/// <summary>
/// The status bar: figures that count to their new value with a flash, and the line of job, course, business, month and
/// career.
/// </summary>
public class BarraEstadoTests
{
    private static Label Valor(string dato) => GameObject.Find("Valor " + dato)!.GetComponent<Label>()!;

    /// <summary>
    /// Looks the label up and reads it at the moment of the call, so a check after a step gets the
    /// new line.
    /// </summary>
    private static string Detalle() => GameObject.Find("Detalle estado")!.GetComponent<Label>()!.Text;

    [Fact]
    public void Money_counts_up_and_down_to_its_new_value_flashing_green_then_red_and_settles_in_the_plain_colour()
    {
        using var partida = new PartidaAutomatica(7);
        var logica = partida.Cargar();
        partida.Test.Step(2);
        var dinero = Valor("Dinero");
        var inicial = logica.Dinero.Dinero;
        Assert.Equal(Moneda.Texto(inicial), dinero.Text);

        logica.Dinero.Dinero = inicial + 10_000;
        // The bar counts once the money has flown in from the pawn.
        partida.Test.Step();
        Assert.Equal(Moneda.Texto(inicial), dinero.Text);
        // Waits for the first figure that differs, as the count starts some frames after the money
        // has changed.
        Assert.True(partida.Test.StepUntil(() => dinero.Text != Moneda.Texto(inicial), 60));
        partida.Test.Step();
        // Undoes the money format before parsing: "$1.300" loses its sign and its dot for
        // thousands and becomes 1300.
        var enCamino = int.Parse(dinero.Text.TrimStart('$').Replace(".", "", StringComparison.Ordinal),
            CultureInfo.InvariantCulture);
        // Both ends are left out, so a bar that jumped straight to the new amount would fail.
        Assert.InRange(enCamino, inicial + 1, inicial + 9_999);
        Assert.NotEqual(Paleta.TextoClaro, dinero.Color);
        Assert.True(dinero.Color.G > dinero.Color.R, $"a rise flashes green: {dinero.Color}");
        // Enough frames for the count and the flash to finish, so the text must be exact and the
        // colour plain again.
        partida.Test.Step(120);
        Assert.Equal(Moneda.Texto(inicial + 10_000), dinero.Text);
        Assert.Equal(Paleta.TextoClaro, dinero.Color);

        logica.Dinero.Dinero = inicial;
        Assert.True(partida.Test.StepUntil(() => dinero.Text != Moneda.Texto(inicial + 10_000), 60));
        partida.Test.Step();
        Assert.True(dinero.Color.R > dinero.Color.G, $"a fall flashes red: {dinero.Color}");
        partida.Test.Step(120);
        Assert.Equal(Moneda.Texto(inicial), dinero.Text);
    }

    [Fact]
    public void The_second_line_shows_job_and_salary_course_and_months_left_and_the_months_net()
    {
        using var partida = new PartidaAutomatica(8);
        partida.Sesion.MesesCarrera = DuracionCarrera.Corta;
        var logica = partida.Cargar();
        partida.Test.Step(2);
        // The number and its unit are joined by a non-breaking space, which the comparison needs
        // as well: an ordinary space would not match.
        Assert.Equal("Sin empleo   ·   Quedan 24\u00A0meses de carrera", Detalle());

        var cargo = logica.Catalogo.Empresas.Datos![0]!.Cargos![0]!;
        var curso =
            Array.Find(logica.Catalogo.Formaciones.Datos!, f => f!.Tipo == Formacion.TipoInstitucion.Educativa)!;
        logica.Itinerario.RegistrarOcupacion(cargo);
        logica.Itinerario.RegistrarOcupacion(curso);
        logica.Reloj.Duracion.ActualizarRegistro();
        partida.Test.Step();
        var porMes = logica.Reloj.Dias.DiasPorMes;
        Assert.StartsWith($"Empleo: {cargo.Titulo} ({Moneda.Texto(cargo.Salario)} al mes)   ·   " +
                          $"Curso: {curso.Nombre} ({Textos.Quedan(curso.DuracionDias, porMes)})", Detalle());

        // One month later the course has a month less, the career too, and the month's net is there.
        logica.Reloj.Duracion.AvanzarDias(porMes);
        // Course time and calendar days are advanced by separate calls, so the test moves both by
        // the same number of days to keep course and career in step.
        logica.Reloj.Dias.Contar(porMes);
        partida.Test.Step();
        var reglas = logica.Catalogo.Reglas;
        // The month charges the larger of a fixed minimum and a share of the salary, rounded down.
        // With a salary of 1000, a factor of 0.3 and a minimum of 200, the charge would be 300 and
        // the net 700.
        var neto = cargo.Salario
            - Math.Max(reglas.MinimoCobroMensual, (int)MathF.Floor(cargo.Salario * reglas.FactorCobroMensual));
        Assert.Contains($"({Textos.Quedan(curso.DuracionDias - porMes, porMes)})", Detalle());
        Assert.EndsWith($"Último mes: {Moneda.Cambio(neto)}   ·   Quedan 23\u00A0meses de carrera", Detalle());

        // On its last day the course says so rather than "0 días".
        var resto = curso.ObtenerDuracionTotal() - porMes;
        logica.Reloj.Duracion.AvanzarDias(resto);
        logica.Reloj.Dias.Contar(resto);
        partida.Test.Step();
        Assert.Contains($"Curso: {curso.Nombre} (último día)", Detalle());
    }

    [Fact]
    public void A_founded_business_shows_its_sector_and_its_monthly_result_as_it_changes()
    {
        using var partida = new PartidaAutomatica(8);
        partida.Sesion.MesesCarrera = DuracionCarrera.Corta;
        var logica = partida.Cargar();
        partida.Test.Step(2);
        Assert.DoesNotContain("Negocio", Detalle());

        var negocio = logica.Catalogo.Emprendimiento;
        var sector = logica.Catalogo.Sectores[1];
        // The sector is stored before the business is founded, so its name is there when the line
        // first shows the business.
        SectorPartida.Recordar(AlmacenPartida.De(partida.Test.World), sector);
        // A loss checks that the sign stands before the currency symbol, "-$120"; the gain further
        // down checks that a plus is written out.
        negocio.Beneficio = -120;
        negocio.Fundar();
        partida.Test.Step();
        Assert.Equal($"Sin empleo   ·   Negocio ({sector.Nombre}): -$120 al mes   ·   Quedan 24\u00A0meses de carrera",
            Detalle());

        negocio.Beneficio = 45;
        partida.Test.Step();
        Assert.Contains($"Negocio ({sector.Nombre}): +$45 al mes", Detalle());
    }

    [Fact]
    public void A_month_the_money_cannot_pay_is_told_with_what_was_left_unpaid()
    {
        using var partida = new PartidaAutomatica(9);
        var logica = partida.Cargar();
        partida.Test.Step(2);
        // Too little for the minimum charge. The close takes the 40, stops at zero instead of
        // going negative and records the rest with its month: a minimum of 200 would leave (1,
        // 160).
        logica.Dinero.Dinero = 40;
        logica.Reloj.Dias.Contar(logica.Reloj.Dias.DiasPorMes);
        var faltante = logica.Catalogo.Reglas.MinimoCobroMensual - 40;
        Assert.Equal(0, logica.Dinero.Dinero);
        Assert.Equal([(1, faltante)], partida.Flujo._cierre!.Faltantes);

        // The shortfall is recorded when the month closes but told when the turn ends.
        partida.Flujo.Terminar();
        var tarjeta = partida.Flujo.Tarjetas.NotificacionCargos;
        Assert.True(partida.Test.StepUntil(() => tarjeta.Panel.PanelOpened, 600));
        Assert.Equal("No alcanzó el dinero", tarjeta.Info.Titulo);
        Assert.Contains($"quedaron sin pagar {Moneda.Texto(faltante)}", tarjeta.Info.Contenido);
        // Showing the card empties the list, so the same shortfall is not announced again at the
        // next turn's end.
        Assert.Empty(partida.Flujo._cierre.Faltantes);
        tarjeta.Acciones.PulsarPrimario();
        Assert.True(partida.Test.StepUntil(() => partida.Flujo.PuedeLanzar, 600));
        Assert.Empty(partida.Test.Errors);
    }
}
