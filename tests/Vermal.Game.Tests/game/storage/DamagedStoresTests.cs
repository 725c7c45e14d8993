using Vermal.Testing;
using Xunit.Abstractions;

namespace Vermal.Game.Tests.Game.Storage;

/// <summary>
/// Damaged stores as a player's disk holds them, started from the registration screen as the window does: each kind
/// of damage with and without a good backup, the player quitting at once or after a turn. Every one keeps the game
/// (the backup's, or the one played on; without a backup the damaged text kept byte for byte) and tells the player
/// before a new game can replace anything.
/// </summary>
public class DamagedStoresTests(ITestOutputHelper output)
{
    public static TheoryData<DanoAlmacen, bool, bool> Casos()
    {
        var casos = new TheoryData<DanoAlmacen, bool, bool>();
        foreach (var dano in Enum.GetValues<DanoAlmacen>())
            foreach (var conCopia in new[] { true, false })
                foreach (var jugarTurno in new[] { false, true })
                    casos.Add(dano, conCopia, jugarTurno);
        return casos;
    }

    [Theory]
    [MemberData(nameof(Casos))]
    public void A_damaged_store_keeps_the_game_and_is_told_before_anything_replaces_it(DanoAlmacen dano,
        bool conCopia, bool jugarTurno)
    {
        var carpeta = Path.Combine(Path.GetTempPath(), "vermal-danado-" + Guid.NewGuid().ToString("N"));
        using var disco = dano is DanoAlmacen.SoloLectura or DanoAlmacen.DiscoLleno
            ? new SmallDisk(carpeta, "2m")
            : null;
        try
        {
            var danado = DamagedStoreFixture.Preparar(carpeta, dano, conCopia);
            var roto = disco is { Mounted: true } && DamagedStoreFixture.Romper(disco, dano);
            if (disco is not null && !roto)
            {
                // Where this machine allows no mounting, a folder where the new file is first written refuses writes.
                output.WriteLine($"mount refused here: {dano} is played as a taken file name");
                Directory.CreateDirectory(Path.Combine(carpeta, "preferences.json.tmp"));
            }

            var (dicho, antesDeNueva, jugado) =
                PartidaDesdeRegistro.Jugar(carpeta, jugarTurno, (int)dano * 4 + (conCopia ? 2 : 0));
            if (roto) DamagedStoreFixture.Reparar(disco!, dano);
            else if (disco is not null) Directory.Delete(Path.Combine(carpeta, "preferences.json.tmp"));

            var lectura = DamagedStoreFixture.Releer(carpeta);
            // Played on, a game of impossible figures keeps counting from the nearest possible ones.
            var guarda = dano == DanoAlmacen.ExtremosLegibles
                ? lectura.Perfil is { turnosJugados: >= 0, diasTranscurridos: >= 0 }
                : conCopia
                ? lectura.Perfil is { } perfil
                    && (perfil.turnosJugados == 4 || (jugado && perfil.turnosJugados == 5))
                : DamagedStoreFixture.Conserva(carpeta, danado)
                    && (!jugarTurno || !jugado || lectura.Perfil is { turnosJugados: 1 });
            output.WriteLine(
                $"{dano,-15} copia={(conCopia ? "sí" : "no"),-3} turno={(jugarTurno ? "sí" : "no"),-3} " +
                $"guarda={(guarda ? "sí" : "no"),-3} dice={(dicho && antesDeNueva ? "sí" : "no"),-3} " +
                $"al volver: {lectura.Estado} {lectura.Perfil?.turnosJugados}");
            Assert.True(guarda, $"the game was not kept: {lectura.Estado} {lectura.Perfil?.turnosJugados}");
            Assert.True(dicho, "the player was never told");
            Assert.True(antesDeNueva, "the player was told only after a new game had started");
        }
        finally
        {
            disco?.Dispose();
            if (Directory.Exists(carpeta)) Directory.Delete(carpeta, recursive: true);
        }
    }
}
