// Catalogue arrays are nullable for content authoring; a loaded catalogue fills them all.
#nullable disable warnings
using Vermal.Catalogue;
using Vermal.Engine.UI;
using Vermal.Game.Business;
using Vermal.Game.Careers.Catalogue;
using Vermal.Game.Careers.Jobs;
using Vermal.Game.Careers.Training;
using Vermal.Game.Goals;
using Vermal.Game.Registration;
using Vermal.Game.Tests.Simulation.Autoplay;
using Vermal.Game.Trajectory;
using Vermal.Scenes;
using Vermal.Scenes.Juego;
using Vermal.Scenes.Juego.Decisiones;
using Vermal.Scenes.Juego.Empleo;
using Vermal.Scenes.Juego.Estudios;
using Vermal.Scenes.Juego.Eventualidades;
using Vermal.Scenes.Juego.Fincarrera;
using Vermal.Scenes.Juego.Negocio;
using Vermal.Scenes.Juego.Tablero;
using Vermal.Scenes.Juego.Turno;
using Vermal.Scenes.Menu;
using Vermal.Testing;
using Vermal.Ui.Cards;
using Vermal.Ui.Texts;

namespace Vermal.Game.Tests.Scenes.Juego;

/// <summary>
/// The texts a player can be shown, gathered three ways: from the shipped content through every card and helper
/// that writes from it, from a short career played on screen, and from the main menu.
/// </summary>
internal static class TextosVisibles
{
    /// <summary>The player the texts are for: registered with that gender, or not registered at all.</summary>
    public static void RegistrarJugador(Sesion sesion, Trato trato)
    {
        // A neutral player leaves the session untouched, which is how an unregistered one is
        // represented; of the other values, Femenino registers as such and anything else as
        // Masculino.
        if (trato == Trato.Neutro) return;
        var jugador = sesion.Jugador;
        jugador.Nombre = "Ana Peña";
        jugador.Email = "jugador@correo.com";
        jugador.InformacionGenero = trato == Trato.Femenino ? Genero.Femenino : Genero.Masculino;
    }

    /// <summary>Every content text, and what each card and helper writes from it, in every case it can.</summary>
    public static IEnumerable<string> DelContenido(PartidaAutomatica partida, ContextoJuego logica)
    {
        // Being an iterator, this runs only as the caller enumerates it. The course loop below
        // writes bonuses into the catalogue's own courses and clears them at the end of each pass,
        // so the sequence should be read through to its end.
        var catalogo = logica.Catalogo;
        var porMes = logica.Reloj.Dias.DiasPorMes;
        var vinculacion = partida.Buscar<ControladorVinculacionLaboral>();
        var infoCargo = partida.Buscar<HelperInformacionCargo>();
        foreach (var mensaje in catalogo.Mensajes.Values)
        {
            yield return mensaje.Titulo;
            yield return mensaje.Contenido;
        }
        foreach (var tarjeta in catalogo.Tutorial)
        {
            yield return tarjeta.Titulo;
            yield return tarjeta.Contenido;
        }
        foreach (var eventualidad in catalogo.Eventualidades.Datos)
        {
            yield return eventualidad.Nombre;
            yield return eventualidad.Descripcion + "\n\n" + TextoEventualidad.Efecto(eventualidad, catalogo.Tablero);
        }
        foreach (var casilla in catalogo.Tablero) yield return casilla.Nombre;
        // Going through the enum's values means a newly added square type gets its text read here
        // without touching this method.
        foreach (var tipo in Enum.GetValues<TipoCasilla>()) yield return TextoCasilla.Que(tipo, vinculacion._lanzamientoMinimo);
        foreach (var empresa in catalogo.Empresas.Datos)
            yield return TextoCasilla.Cargos(empresa.Cargos.Where(c => c is not null).ToArray(), porMes);
        // An empty list asks for the wording of a company that has no job to show.
        yield return TextoCasilla.Cargos([], porMes);
        foreach (var empresa in catalogo.Empresas.Datos)
        {
            // A null certificate text becomes an empty string, so callers never receive a null
            // from this sequence.
            yield return TextoOferta.Certificado(empresa, NivelFormacion.SinFormacion) ?? string.Empty;
            foreach (var cargo in empresa.Cargos)
            {
                // The catalogue's first sector is paired with each company instead of the
                // company's own, so the combined text is good for checking wording but not for
                // checking which sector a company belongs to.
                var sector = catalogo.Sectores.FirstOrDefault();
                // With a title's raise, so its words are read too.
                var oferta = new OfertaCargo(cargo, false, 0.5f, vinculacion._lanzamientoMinimo, 8, logica.Reloj.Tiempo._horasMaximas,
                    Impedimento.Ninguno, 300);
                // The three pieces form one string because Lineas starts with a line break, which
                // keeps the figures apart from the job's text.
                yield return infoCargo.GenerarTextoSector(empresa, sector) + infoCargo.GenerarTextoCargo(empresa, cargo) +
                             Lineas(TextoOferta.Datos(oferta, porMes));
                yield return TextoOferta.Contratacion(5, cargo, porMes);
                yield return TextoOferta.Contratacion(vinculacion, 0.5f).Texto();
                yield return TextoCasilla.Cargos([cargo], porMes);
                yield return TextoOferta.SinHoras(cargo.CargaHoraria, 8, logica.Reloj.Tiempo._horasMaximas);
                yield return $"Empleo: {cargo.Titulo}";
            }
        }
        // One real job is enough wherever a text only needs some job: the finished courses and the
        // milestones below. The catalogue must therefore have a first company with a first job.
        var cargoCualquiera = catalogo.Empresas.Datos[0].Cargos[0];
        foreach (var curso in catalogo.Formaciones.Datos)
        {
            yield return curso.Nombre + Lineas(TextoCurso.Datos(curso, porMes)) + TextoCurso.Nota(curso);
            yield return TextoCurso.LanzamientoBonificacion(partida.Buscar<HelperBonificacionFormacion>()).Texto();
            yield return curso.Nombre + "\n" + TextoCurso.Linea(curso, porMes);
            // Each impediment is tried on each course, whether or not that course could meet it in
            // play; those without a reason to give come back null and turn into empty strings.
            foreach (var impedimento in Enum.GetValues<Impedimento>())
                yield return TextoCurso.Motivo(impedimento, curso, 0) ?? string.Empty;
            yield return TextoCurso.NoTermina(curso, 30, porMes) ?? string.Empty;
            yield return TextoCurso.SinEmpleo;
            // A bonus can go to a course other than the one just taken, so a second course is
            // needed. First throws if the catalogue holds only one.
            var otro = catalogo.Formaciones.Datos.First(f => f != curso);
            yield return TextoCurso.AQuienVaLaBonificacion(curso, otro);
            // The pairs are the days of bonus before and after: none and still none, 15 gained, 20
            // replaced by 15, and 20 lost. Each pair is written for an older course, and its new
            // value also for the course just taken, which starts from no bonus.
            foreach (var (anterior, nueva) in new[] { (0, 0), (0, 15), (20, 15), (20, 0) })
            {
                // The new bonus has to be on the course before the call, because Bonificacion
                // receives only the previous one as an argument and reads the new one from the
                // course.
                otro.BonificacionDuracionDias = nueva;
                yield return TextoCurso.Bonificacion(otro, anterior, 31, curso, porMes);
                curso.BonificacionDuracionDias = nueva;
                yield return TextoCurso.Bonificacion(curso, 0, 1, curso, porMes);
            }
            // Both courses go back to zero so that the next pass, and whatever reads the catalogue
            // afterwards, does not see a bonus left over from here.
            otro.BonificacionDuracionDias = 0;
            curso.BonificacionDuracionDias = 0;
            // The null job covers a course finished while unemployed, where the text says the
            // raise was lost instead of naming the salary it went to.
            foreach (var cargo in new[] { cargoCualquiera, null })
                yield return TextoCurso.Terminado(curso, new CursoLaboralTerminado(curso, cargo, 0.95f, 1f),
                    NivelFormacion.Profesional, 1f);
        }
        foreach (var bonificacion in catalogo.Bonificaciones)
        {
            yield return bonificacion.Nombre;
            yield return bonificacion.Descripcion;
        }
        // A benefit of exactly zero is the break-even boundary. The same business is reused for
        // the content of each improvement below.
        var negocio = new Emprendimiento { Beneficio = 0, CargaHoraria = 9 };
        yield return TextoNegocio.Equilibrio(negocio);
        yield return TextoNegocio.Eleccion(catalogo.Emprendimiento._cargaHorariaInicial);
        foreach (var sector in catalogo.Sectores)
        {
            yield return sector.Nombre + "\n" + TextoNegocio.Sector(sector) + "\n" + TextoNegocio.Motivo(sector, 0);
            yield return sector.Descripcion;
            // A helper is built for each sector with that sector's package, so the throw text is
            // written for all the sectors and the scene's own helper keeps its package.
            var mejoras = new HelperMejoraEmprendimiento { _paqueteMejora = sector.MejorasDisponiblesSector };
            yield return TextoNegocio.LanzamientoMejora(mejoras).Texto();
            // Each improvement is written with the lowest number of its range, so one text per
            // improvement is read and not one per number.
            foreach (var rango in sector.MejorasDisponiblesSector.RangoMejoras)
                foreach (var mejora in rango.Mejoras.Datos)
                {
                    yield return TextoNegocio.Titulo(mejora);
                    yield return TextoNegocio.Contenido(mejora, rango.RangoMin, negocio, 1);
                }
        }
        foreach (var nivel in Enum.GetValues<NivelFormacion>()) yield return Textos.Nivel(nivel);
        foreach (var logro in CatalogoLogros.Todos)
        {
            yield return logro.Nombre;
            yield return logro.Descripcion;
        }
        yield return VistaLogros.Bloqueado;
        yield return VistaRecords.Cumplido;
        yield return VistaRecords.NoCumplido;
        foreach (var objetivo in ReglasObjetivo.Todos) yield return ReglasObjetivo.Nombre(objetivo);
        // Each kind of milestone gets the same job title as its detail, even kinds that in play
        // would carry another detail, so each form of the sentence is produced.
        foreach (var tipo in Enum.GetValues<TipoHito>())
            yield return new HitoTrayectoria { mes = 1, tipo = tipo, detalle = cargoCualquiera.Titulo }.Describir();
        var salida = partida.Buscar<PausaJuego>()._salidaPartida;
        yield return salida.Estado;
        yield return salida.PreguntaSalir;
        yield return salida.PreguntaMenu;
    }

    /// <summary>
    /// A short career played to its summary by the autoplayer: every label on screen as the game goes, each card as it
    /// opens, the path and the summary.
    /// </summary>
    public static HashSet<string> DeUnaCarrera(PartidaAutomatica partida, ContextoJuego logica)
    {
        // The set collapses a label seen on many frames into one entry, and ordinal comparison
        // keeps texts that differ only in case or in the kind of space.
        var vistos = new HashSet<string>(StringComparer.Ordinal);
        var etiquetas = new List<Label>();
        var cuadro = 0;
        // The autoplayer has to be the world's input before stepping starts, since it is what
        // presses the buttons that carry the career forward.
        partida.Test.World.Input = partida.Jugador;
        // The condition does double duty: each time StepUntil evaluates it, it also gathers the
        // labels, and only its return value decides when to stop.
        var terminada = partida.Test.StepUntil(() =>
        {
            // Labels are read on evaluations 1, 5, 9 and so on, which saves searching the scenes
            // each time. A text that appears and goes between two readings is missed, so the path
            // and the summary are added directly after the loop.
            if (cuadro++ % 4 == 0)
            {
                etiquetas.Clear();
                partida.Test.World.Scenes.FindAll(etiquetas);
                // Hidden and empty labels are left out because only what the player could be
                // looking at counts here.
                foreach (var etiqueta in etiquetas)
                    if (etiqueta.GameObject.ActiveInHierarchy && etiqueta.Text.Length > 0) vistos.Add(etiqueta.Text);
            }
            return partida.Flujo._finCarrera!.Tarjeta.Panel.PanelOpened;
        }, 200_000);
        // Without this check a stuck game would pass as a short list of texts; the message names
        // the state it stopped in.
        Assert.True(terminada, $"the career did not end: {partida.Flujo.EstadoActual}");
        foreach (var hito in logica.Trayectoria.Hitos) vistos.Add(hito.Describir());
        vistos.Add(partida.Flujo._finCarrera.Tarjeta.Info.Contenido);
        // The summary is also written from fixed arguments, so the wording for a short career at
        // Operario level is included however the played one turned out.
        vistos.Add(TarjetaFinCarrera.Resumen(logica.Trayectoria, DuracionCarrera.Corta, NivelFormacion.Operario,
            logica.Catalogo.Emprendimiento, 0));
        Assert.Empty(partida.Test.Errors);
        return vistos;
    }

    /// <summary>The main menu for the same player: its greeting, its tutorial cards and its lists.</summary>
    public static List<string> DelMenu(Trato trato, int semilla)
    {
        using var test = new TestWorld(semilla);
        var sesion = Escenas.Registrar(test.World);
        // The player is registered before the menu loads, so that the greeting is written for that
        // gender.
        RegistrarJugador(sesion, trato);
        test.World.Scenes.Load(Escenas.MenuPrincipal);
        test.Step(2);
        var etiquetas = new List<Label>();
        test.World.Scenes.FindAll(etiquetas);
        // Finding the known opening sentence proves the menu did load its texts; otherwise an
        // empty list would satisfy any check made on its contents.
        Assert.Contains(etiquetas, e => e.Text.StartsWith("Vermal es el juego", StringComparison.Ordinal));
        // ToList copies the texts out before the test world is disposed on return. Unlike the
        // career's labels, these are not filtered by visibility, so cards that are not open count
        // as well.
        return etiquetas.Select(e => e.Text).Where(t => t.Length > 0).ToList();
    }

    /// <summary>A card's figures as its block lays them out, one "title: value" a line.</summary>
    private static string Lineas(IEnumerable<Cifra> cifras) =>
        "\n" + string.Join("\n", cifras.Select(c => c.Titulo + ": " + c.Valor));
}
