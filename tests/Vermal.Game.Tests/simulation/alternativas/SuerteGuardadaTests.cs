using Vermal.Catalogue;
using Vermal.Game.Storage;
using Vermal.Game.Trajectory;
using Vermal.Simulation;
using Vermal.Simulation.Alternativas;
using Vermal.Simulation.Autoplay;

namespace Vermal.Game.Tests.Simulation.Alternativas;

/// <summary>
/// The career's luck rides in the save as its last member, after the debts: without it the text is what saves were
/// before, and such a save goes on being played, its debts kept, with no other lives to show.
/// </summary>
public class SuerteGuardadaTests
{
    private const string Miembro = ",\"suerte\":{";

    [Fact]
    public void The_luck_is_the_save_s_last_member_and_a_save_without_it_plays_on_with_no_comparison()
    {
        var contenido = CatalogueLoader.Read(CatalogueLoader.DefaultFolder);
        using var partida = new PartidaSimulada(7, contenido, new RegistroSimulacion(), PoliticaJugador.AlAzar,
            DuracionCarrera.Corta);
        partida.Jugar(8);
        var texto = partida.World.Preferences.GetString(DataManager.LlaveGuardado)!;
        var suerte = texto.IndexOf(Miembro, StringComparison.Ordinal);
        Assert.True(suerte > 0, texto);
        Assert.Contains("\"caras\":[", texto[suerte..], StringComparison.Ordinal);
        var antes = texto[..suerte] + "}";
        // What comes before the luck is the save as written before it: its last member, or the debts when some are owed.
        Assert.Matches("\"turnosJugados\":8(,\"deudas\":\\[[^\\]]*\\])?}$", antes);
        Assert.NotNull(CarreraJugada.De(partida.Juego!));

        using var anterior = new PartidaSimulada(7, contenido, new RegistroSimulacion(), PoliticaJugador.AlAzar,
            DuracionCarrera.Corta);
        anterior.World.Preferences.SetString(DataManager.LlaveGuardado, antes);
        anterior.World.Preferences.SetString("tablero", partida.World.Preferences.GetString("tablero")!);
        var juego = anterior.Cargar()!.Juego;

        Assert.Equal(8, juego.Reloj.Turnos.TurnoActual);
        Assert.Null(CarreraJugada.De(juego));
        anterior.Jugar(12);
        var despues = anterior.World.Preferences.GetString(DataManager.LlaveGuardado)!;
        Assert.Matches("\"turnosJugados\":12(,\"deudas\":\\[[^\\]]*\\])?}$", despues);
        Assert.DoesNotContain("suerte", despues, StringComparison.Ordinal);
    }
}
