/*
 * Checks the wording a player reads at three levels: games loaded through PartidaAutomatica, the
 * main menu in a bare TestWorld, and direct calls to the text helpers. The tests on gender and
 * career length write to the Sesion before Cargar, then read the loaded catalogue, an offer card
 * or the status bar. The line-break test relies on RevisionTexto.UnidadSola, which wraps a text at
 * a range of widths and returns the first bad break, or null.
 */
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;
using Vermal.Game.Careers.Jobs;
using Vermal.Game.Registration;
using Vermal.Game.Tests.Simulation.Autoplay;
using Vermal.Game.Trajectory;
using Vermal.Scenes;
using Vermal.Scenes.Juego;
using Vermal.Testing;

namespace Vermal.Game.Tests.Scenes.Juego;

/// <summary>Spanish that speaks to the player as registered, with numbers that agree and figures that stay whole.</summary>
public class EspanolCartasTests
{
    /// <summary>
    /// The no-break space, named because in a literal it looks like an ordinary space, which would
    /// fail the exact comparisons.
    /// </summary>
    private const char Nb = '\u00A0';

    /// <summary>
    /// "neutro" leaves the player's data untouched, which is what makes the texts neutral; a value
    /// other than "neutro" or "femenino" registers as masculine.
    /// </summary>
    private static void Registrar(Sesion sesion, string trato)
    {
        var jugador = sesion.Jugador;
        if (trato == "neutro") return;
        jugador.Nombre = "Ana Peña";
        jugador.Email = "jugador@correo.com";
        jugador.InformacionGenero = trato == "femenino" ? Genero.Femenino : Genero.Masculino;
    }

    [Theory]
    [InlineData("femenino", "quedas contratada", "Bienvenida a Vermal", "Ir como invitada", "Empleada del mes", "Cajera")]
    [InlineData("masculino", "quedas contratado", "Bienvenido a Vermal", "Ir como invitado", "Empleado del mes", "Cajero")]
    [InlineData("neutro", "el puesto es tuyo", "Te damos la bienvenida a Vermal", "Ir a la boda sin apadrinarla",
        "Reconocimiento del mes", "Cajero/a")]
    public void The_cards_address_the_player_in_the_gender_given_at_registration_or_neutrally(string trato,
        string contratacion, string bienvenida, string boda, string empleadoDelMes, string cajero)
    {
        using var partida = new PartidaAutomatica(41);
        Registrar(partida.Sesion, trato);
        var logica = partida.Cargar();
        Assert.True(partida.Test.StepUntil(() => partida.Flujo.PuedeLanzar, 600));
        var catalogo = logica.Catalogo;

        Assert.Contains(contratacion, catalogo.Mensaje("postulacion-aceptada").Contenido);
        Assert.Equal(bienvenida, catalogo.Tutorial[0].Titulo);
        var eventualidades = catalogo.Eventualidades.Datos!;
        // Looked up by Name, which has to read the same in all three cases, whereas Nombre on the
        // next assertion changes with the player.
        Assert.Equal(boda, Array.Find(eventualidades, e => e!.Name == "Boda de tu mejor amigo")!.Opciones[1].Texto);
        Assert.Contains(eventualidades, e => e!.Nombre == empleadoDelMes);

        var cargo = catalogo.Empresas.Datos![0]!.Cargos![0]!;
        // Raising the event directly opens the offer card without having to land on a square.
        partida.Buscar<ControladorOfertaEmpleo>()._cargoDisponible.Invoke(cargo);
        var oferta = partida.Flujo.Tarjetas.Oferta;
        Assert.True(partida.Test.StepUntil(() => oferta.Panel.PanelOpened, 600));
        Assert.Contains($"\n{cajero}\n", oferta.Info.Contenido);
        // The newlines on both sides match a whole line, so "Cajero/a" does not count as "Cajero".
        // The masculine case is left out because that line is exactly what it expects.
        if (trato != "masculino") Assert.DoesNotContain("\nCajero\n", oferta.Info.Contenido);
    }

    [Fact]
    public void The_last_month_of_a_career_is_one_month_left_in_the_singular()
    {
        using var partida = new PartidaAutomatica(42);
        partida.Sesion.MesesCarrera = DuracionCarrera.Corta;
        var logica = partida.Cargar();
        Assert.True(partida.Test.StepUntil(() => partida.Flujo.PuedeLanzar, 600));
        var dias = logica.Reloj.Dias;

        // Leaves exactly one month: with 30-day months, a career of n months has (n - 1) × 30 days
        // behind it and 30 to go. The step that follows lets the status bar pick up the change.
        dias.DiasTranscurridos = (DuracionCarrera.Corta - 1) * dias.DiasPorMes;
        partida.Test.Step();

        var detalle = GameObject.Find("Detalle estado")!.GetComponent<Label>()!.Text;
        Assert.EndsWith($"Queda 1{Nb}mes de carrera", detalle);
        Assert.DoesNotContain("Quedan 1", detalle);
    }

    /// <summary>
    /// With 30-day months, 45 is 1 month and 15 days and keeps the singular "queda" because the 1
    /// comes first; 70 is 2 months and 10 days, so "quedan". A zero part is left out, as 30 and 20
    /// show.
    /// </summary>
    [Theory]
    [InlineData(30, "queda 1\u00A0mes")]
    [InlineData(45, "queda 1\u00A0mes y 15\u00A0días")]
    [InlineData(1, "queda 1\u00A0día")]
    [InlineData(20, "quedan 20\u00A0días")]
    [InlineData(70, "quedan 2\u00A0meses y 10\u00A0días")]
    public void What_is_left_agrees_with_its_first_number(int dias, string texto) =>
        Assert.Equal(texto, Textos.Quedan(dias, 30));

    [Theory]
    [InlineData("Contratación +15 %")]
    [InlineData("Te faltan 10 horas y 3 días")]
    [InlineData("Probabilidad de contratación: 95 %")]
    public void A_figure_and_its_unit_never_part_at_a_line_break(string texto)
    {
        // The raw text must break badly at some width first; otherwise the null expected after
        // Unidas would prove nothing.
        Assert.NotNull(RevisionTexto.UnidadSola(texto));
        Assert.Null(RevisionTexto.UnidadSola(Vermal.Ui.Texts.Cifras.Unidas(texto)));
        Assert.Equal("+15" + Nb + "%", Textos.SubidaPorcentaje(0.15f));
        Assert.Null(RevisionTexto.UnidadSola("Contratación " + Textos.SubidaPorcentaje(0.15f)));
    }

    [Fact]
    public void The_greeting_uses_the_name_without_the_spaces_typed_around_it()
    {
        using var test = new TestWorld();
        var sesion = Escenas.Registrar(test.World);
        // Covers both kinds of stray space: those at the ends are dropped and the inner run of
        // three becomes one. It is set before the menu loads, since the greeting is read from that
        // scene.
        sesion.Jugador.Nombre = "  Ana   Peña ";
        test.World.Scenes.Load(Escenas.MenuPrincipal);
        test.Step(2);

        var textos = new List<Label>();
        test.World.Scenes.FindAll(textos);
        Assert.Contains(textos, l => l.Text == "¡Hola, Ana Peña!");
        Assert.DoesNotContain(textos, l => l.Text.Contains("Peña !", StringComparison.Ordinal));
    }

    [Fact]
    public void A_hire_in_the_path_reads_the_same_for_every_player()
    {
        // The noun "Contratación" agrees with itself, so no player's gender is needed; the stored
        // job title is repeated as it stands.
        var hito = new HitoTrayectoria { mes = 2, tipo = TipoHito.Contratado, detalle = "Cajera en Supermercados" };
        Assert.Equal("Mes 2 · Contratación: Cajera en Supermercados", hito.Describir());
    }
}
