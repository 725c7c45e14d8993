using Vermal.Catalogue;
using Vermal.Game.Careers.Catalogue;
using Vermal.Game.Careers.Jobs;
using Vermal.Game.Trajectory;
using Vermal.Scenes.Juego.Decisiones;
using Vermal.Scenes.Juego.Estudios;
using Vermal.Simulation;
using Vermal.Simulation.Autoplay;

namespace Vermal.Game.Tests.Scenes.Juego.Estudios;

/// <summary>
/// Whole careers of the shipped game: the player climbs one level at a time, never pays for a course to a level
/// already on its way, and a job won where the title fits pays the title's raise.
/// </summary>
public class EstudiosEnPartidaTests
{
    [Theory]
    [InlineData(PoliticaJugador.AceptarTodo)]
    [InlineData(PoliticaJugador.Prudente)]
    public void Careers_climb_one_level_at_a_time_and_titles_pay_where_they_fit(PoliticaJugador politica)
    {
        var contenido = CatalogueLoader.Read(CatalogueLoader.DefaultFolder);
        var (profesionales, aumentos, sinAumento) = (0, 0, 0);
        for (var semilla = 1; semilla <= 12; semilla++)
        {
            var registro = new RegistroSimulacion();
            using var partida = new PartidaSimulada(semilla, contenido, registro, politica, DuracionCarrera.Larga);
            var juego = partida.Cargar()!.Juego;
            var activos = juego.Activos;
            var niveles = new List<NivelFormacion> { activos.NivelFormacion.Value };
            activos.NivelFormacion.OnValueChanged.AddListener(() => niveles.Add(activos.NivelFormacion.Value));
            partida.Puerto._alResponder += (pregunta, opcion) =>
            {
                if (pregunta is not EleccionCurso eleccion || opcion.Rol != RolOpcion.Elegir) return;
                var curso = eleccion.Cursos[opcion.Elemento];
                Assert.True(activos.NivelFormacion.Value >= curso.NivelRequerido, curso.Nombre);
                // The course just paid for is the only one under way to its level or beyond.
                Assert.Single(juego.Itinerario.ObtenerFormaciones(),
                    f => f.Tipo == Formacion.TipoInstitucion.Educativa && f.MejoraFormacion >= curso.MejoraFormacion);
            };
            var aplicacion = juego.Objeto.GetComponent<ControladorAplicacionEmpleo>()!;
            juego.Objeto.GetComponent<ControladorVinculacionLaboral>()!._vinculacionExitosa.AddListener(() =>
            {
                var cargo = aplicacion.UltimoCargoDisponible!;
                var aumento = activos.Titulo.Value?.AumentoEn(activos.EmpresaSeleccionada.Value) ?? 0;
                // Registered a moment ago, so nothing else has added to its salary yet.
                Assert.Equal(aumento, cargo.SalarioExtra);
                if (aumento > 0) aumentos++;
                else sinAumento++;
            });

            Assert.True(partida.Jugar(400).Completa);

            Assert.Empty(registro.PrimerasLineas);
            for (var i = 1; i < niveles.Count; i++) Assert.Equal(niveles[i - 1] + 1, niveles[i]);
            var nivel = activos.NivelFormacion.Value;
            Assert.Equal(nivel, activos.Titulo.Value?.MejoraFormacion ?? NivelFormacion.SinFormacion);
            if (nivel == NivelFormacion.Profesional) profesionales++;
        }
        // The careers reach the top, and titles pay at some hirings but not all.
        Assert.True(profesionales > 0 && aumentos > 0 && sinAumento > 0,
            $"{profesionales} profesionales, {aumentos} con aumento, {sinAumento} sin él");
    }
}
