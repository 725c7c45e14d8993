/*
 * Checks what a ControladorTrayectoria records of a career: a list of moments dated by month, and
 * one sum of money per month. Recorder builds the controller on one object together with the day
 * counter, the money counter and the job application it reads from. Each test advances days or
 * sets money first, then calls the Registrar methods, since a moment takes its month from the day
 * counter at the time of the call. Results are read back as written lines through Lineas, or as
 * the monthly points through Capturar.
 */
using Vermal.Catalogue;
using Vermal.Engine.Scenes;
using Vermal.Game.Board;
using Vermal.Game.Business;
using Vermal.Game.Careers.Catalogue;
using Vermal.Game.Careers.Jobs;
using Vermal.Game.Events;
using Vermal.Game.Money;
using Vermal.Game.Storage;
using Vermal.Game.Trajectory;
using Vermal.Testing;

namespace Vermal.Game.Tests.Game.Trajectory;

public class ControladorTrayectoriaTests
{
    private sealed class Recorder
    {
        public Recorder()
        {
            var catalogo = CatalogueLoader.Load(CatalogueLoader.DefaultFolder).Catalogo!;
            Empresas = catalogo.Empresas;
            var o = new GameObject("trayectoria");
            Dias = o.AddComponent<ContadorDiasComponente>();
            Dinero = o.AddComponent<ContadorDinero>();
            Aplicacion = o.AddComponent<ControladorAplicacionEmpleo>();
            Trayectoria = o.AddComponent<ControladorTrayectoria>();
            // The controller's collaborators are assigned by hand here, so this has to be done
            // before a test registers anything. The tests then move days and money through the
            // very same instances the controller holds.
            Trayectoria._contadorDias = Dias;
            Trayectoria._contadorDinero = Dinero;
            Trayectoria._aplicacionEmpleo = Aplicacion;
            Trayectoria._empresas = Empresas;
        }

        public ConjuntoEmpresas Empresas { get; }
        public ContadorDiasComponente Dias { get; }
        public ContadorDinero Dinero { get; }
        public ControladorAplicacionEmpleo Aplicacion { get; }
        public ControladorTrayectoria Trayectoria { get; }

        /// <summary>
        /// Looks a job up by company and name together, so the same job name in two companies is
        /// not confused. A name that is not in the catalogue throws, which stops the test at its
        /// setup instead of passing a null job on.
        /// </summary>
        public Cargo Cargo(string empresa, string nombre)
        {
            foreach (var e in Empresas.Datos!)
                if (e!.Nombre == empresa)
                    foreach (var c in e.Cargos)
                        if (c!.Name == nombre) return c;
            throw new ArgumentException(nombre);
        }

        public string[] Lineas()
        {
            var lineas = new string[Trayectoria.Hitos.Count];
            for (var i = 0; i < lineas.Length; i++) lineas[i] = Trayectoria.Hitos[i].Describir();
            return lineas;
        }
    }

    [Fact]
    public void Moments_are_written_with_the_month_they_happen_in_and_the_company_of_each_job()
    {
        using var test = new TestWorld();
        var r = new Recorder();
        var cajero = r.Cargo("Supermercados El Trigal", "Cajero");
        // RegistrarContratacion takes no argument, so the job it writes down has to be set here
        // beforehand. The line it gives reads "Cajero/a", although the job is looked up as
        // "Cajero".
        r.Aplicacion.UltimoCargoDisponible = cajero;
        // Months are 30 days long and start at 1: 60 / 30 + 1 gives month 3. The 35 days counted
        // later add up to 95, and 95 / 30 is 3 in whole months, hence month 4.
        r.Dias.Contar(60);
        r.Trayectoria.RegistrarContratacion();
        r.Trayectoria.RegistrarInicioCurso(new Formacion { Nombre = "Técnico en logística" });
        r.Dias.Contar(35);
        r.Trayectoria.RegistrarFinContrato(cajero);
        // This job is made on the spot and is in no company of the catalogue, so its line ends
        // after the job's name.
        r.Trayectoria.RegistrarFinContrato(new Cargo { Name = "Repartidor" });
        // The founding line names the sector remembered here, because RegistrarFundacion itself
        // receives none. The two calls must keep this order.
        r.Trayectoria.RecordarSector(new SectorEmprendimiento { Nombre = "Comercio" });
        r.Trayectoria.RegistrarFundacion();
        r.Trayectoria.RegistrarMejora(new MejoraEmprendimiento { Name = "Vitrina nueva", Dinero = 200 });
        // The sign of Dinero picks the wording: 200 above is written as a "Mejora", -300 here as a
        // "Revés".
        r.Trayectoria.RegistrarMejora(new MejoraEmprendimiento { Name = "Robo en la bodega", Dinero = -300 });
        r.Trayectoria.RegistrarEventualidad(new Eventualidad { _nombre = "Bono por desempeño" });

        Assert.Equal(
        [
            "Mes 3 · Contratación: Cajero/a en Supermercados El Trigal",
            "Mes 3 · Empezó el curso: Técnico en logística",
            "Mes 4 · Terminó el contrato: Cajero/a en Supermercados El Trigal",
            "Mes 4 · Terminó el contrato: Repartidor",
            "Mes 4 · Emprendimiento fundado: Comercio",
            "Mes 4 · Mejora del emprendimiento: Vitrina nueva",
            "Mes 4 · Revés del emprendimiento: Robo en la bodega",
            "Mes 4 · Eventualidad: Bono por desempeño",
        ], r.Lineas());
        Assert.Equal(2, r.Trayectoria.Contar(TipoHito.FinContrato));
    }

    [Fact]
    public void An_improvement_refused_for_lack_of_hours_is_not_recorded_and_the_next_one_is()
    {
        using var test = new TestWorld();
        var r = new Recorder();
        var mejora = new MejoraEmprendimiento { Name = "Segundo local", Dinero = 500 };

        // Marks just the next improvement as refused. The first RegistrarMejora uses the mark up
        // and writes nothing; the second, with the same object, is recorded.
        r.Trayectoria.AnotarMejoraSinHoras();
        r.Trayectoria.RegistrarMejora(mejora);
        r.Trayectoria.RegistrarMejora(mejora);

        Assert.Equal(["Mes 1 · Mejora del emprendimiento: Segundo local"], r.Lineas());
    }

    [Fact]
    public void Each_month_keeps_the_money_it_was_settled_with_and_a_new_path_starts_with_the_money_of_its_month()
    {
        using var test = new TestWorld();
        var r = new Recorder();
        r.Dinero.Dinero = 1500;
        // Restoring null starts a new path, which takes its first point from the current month and
        // money. The 1500 must therefore be set before this call to give the point (1, 1500).
        r.Trayectoria.Restaurar(null);
        r.Dias.Contar(30);
        r.Dinero.Dinero = 2100;
        r.Trayectoria.RegistrarCierreMes();
        r.Dinero.Dinero = 1900;
        // A second settlement within one month (a restored game settling again) replaces the first.
        r.Trayectoria.RegistrarCierreMes();
        r.Dias.Contar(30);
        r.Dinero.Dinero = 2600;
        r.Trayectoria.RegistrarCierreMes();

        var puntos = r.Trayectoria.Capturar().dineroMensual;
        Assert.Equal([(1, 1500), (2, 1900), (3, 2600)], Array.ConvertAll(puntos, p => (p.mes, p.dinero)));
    }

    [Fact]
    public void A_restored_path_is_taken_whole_and_every_change_is_announced()
    {
        using var test = new TestWorld();
        var r = new Recorder();
        var avisos = 0;
        r.Trayectoria._alCambiar.AddListener(() => avisos++);
        var guardada = new TrayectoriaInfo
        {
            hitos = [new HitoTrayectoria { mes = 4, tipo = TipoHito.FinCurso, detalle = "Bachillerato" }],
            dineroMensual = [new PuntoDinero { mes = 1, dinero = 1500 }, new PuntoDinero { mes = 2, dinero = 1300 }],
        };
        // After 120 days the counter stands in month 5, while the stored moment says month 4. The
        // expected lines show that a restored moment keeps its own month and that just the new one
        // takes the counter's.
        r.Dias.Contar(120);

        r.Trayectoria.Restaurar(guardada);
        var version = r.Trayectoria.Version;
        r.Trayectoria.RegistrarPuntoEquilibrio();

        Assert.Equal(
            ["Mes 4 · Terminó el curso: Bachillerato", "Mes 5 · El emprendimiento alcanzó su punto de equilibrio"],
            r.Lineas());
        Assert.Equal(2, r.Trayectoria.DineroMensual.Count);
        // One notice comes from Restaurar and one from the new moment. The version is read between
        // the two calls, so it has to grow by exactly one.
        Assert.Equal(2, avisos);
        Assert.Equal(version + 1, r.Trayectoria.Version);
    }
}
