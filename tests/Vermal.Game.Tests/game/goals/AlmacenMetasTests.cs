/*
 * Checks what the stores of records, achievements and goals write to the preferences and read
 * back, including texts that cannot be read and files with older contents. Each test takes its
 * store from the test world through AlmacenPartida.De and passes it to the static readers and
 * writers. Most tests use the world's own preferences; one replaces them with a store on disk to
 * check that values last when the file is opened again. The world's warnings tell a quiet default
 * from a reported failure.
 */
using Vermal.Engine.Storage;
using Vermal.Game.Alternativas;
using Vermal.Game.Goals;
using Vermal.Game.Storage;
using Vermal.Testing;

namespace Vermal.Game.Tests.Game.Goals;

/// <summary>
/// Records, achievements and the saved game's goal under their own keys: stored, restored, and kept aside when
/// unreadable.
/// </summary>
public class AlmacenMetasTests
{
    [Fact]
    public void Records_keep_the_five_best_of_each_length_best_first_and_say_when_a_career_is_the_best()
    {
        using var test = new TestWorld();
        var (preferencias, log, almacen) = (test.World.Preferences, test.World.Log, AlmacenPartida.De(test.World));

        // The answer says whether the record is now the best of its length. An equal score does
        // not beat the earlier one, so the second call gives false, and the 96-month record is
        // best because it has no rival of its length.
        Assert.True(AlmacenRecords.Anotar(almacen, Record(24, 5_000, "2026-01-02")));
        Assert.False(AlmacenRecords.Anotar(almacen, Record(24, 5_000, "2026-01-03")));
        Assert.True(AlmacenRecords.Anotar(almacen, Record(96, 1_000, "2026-01-04")));
        // These make six records of 24 months, one more than is kept, so the 3,000 drops out. The
        // 96-month record does not count towards that limit.
        foreach (var puntos in new[] { 4_000, 7_000, 3_000, 6_000 })
            AlmacenRecords.Anotar(almacen, Record(24, puntos, "2026-02-01"));

        var records = AlmacenRecords.Leer(almacen);

        Assert.Equal([(24, 7_000), (24, 6_000), (24, 5_000), (24, 5_000), (24, 4_000), (96, 1_000)],
            records.Select(r => (r.Meses, r.Puntos)));
        // Of two equal scores the earlier one stays ahead.
        Assert.Equal("2026-01-02", records[2].Fecha);
        Assert.Equal(("estabilidad", true), (records[0].Objetivo, records[0].Cumplido));
        Assert.Empty(test.Warnings);
    }

    [Fact]
    public void Achievements_and_the_goal_read_back_as_stored_and_unknown_ids_survive()
    {
        using var test = new TestWorld();
        var (preferencias, log, almacen) = (test.World.Preferences, test.World.Log, AlmacenPartida.De(test.World));

        // The second id belongs to no achievement known here. It must survive reading and writing,
        // or a save used with another version would lose it.
        AlmacenLogros.Guardar(almacen,
            [new LogroObtenido { Id = "colchon", Fecha = "2026-03-04" },
                new LogroObtenido { Id = "de-otra-version", Fecha = "2027-01-01" }]);
        ObjetivoPartida.Elegir(almacen, Objetivo.Emprendedor);

        Assert.Equal([("colchon", "2026-03-04"), ("de-otra-version", "2027-01-01")],
            AlmacenLogros.Leer(almacen).Select(l => (l.Id, l.Fecha)));
        var guardado = ObjetivoPartida.Leer(almacen);
        Assert.Equal((Objetivo.Emprendedor, false), (ObjetivoPartida.De(guardado, log), guardado.Registrado));
        // The exact text is checked because saved games hold it: renaming a key would leave goals
        // already stored unread.
        Assert.Equal("{\"objetivo\":\"emprendedor\",\"registrado\":false,\"record\":false,\"logros\":[]}",
            preferencias.GetString(ObjetivoPartida.Llave));
        // Kept by a version before the summary named the achievements, or with none.
        foreach (var antes in new[] { "{\"objetivo\":\"emprendedor\",\"registrado\":true,\"record\":false}",
                     "{\"objetivo\":\"emprendedor\",\"registrado\":true,\"record\":false,\"logros\":null}" })
        {
            // A list that is absent or null reads as an empty one, so callers can take its length
            // without a null check, and no warning is given.
            preferencias.SetString(ObjetivoPartida.Llave, antes);
            Assert.Equal((true, 0), (ObjetivoPartida.Leer(almacen).Registrado, ObjetivoPartida.Leer(almacen).Logros.Length));
        }
        Assert.Empty(test.Warnings);
    }

    /// <summary>
    /// The cases cover text that is not JSON, JSON of the wrong shape, a value of the wrong type, a
    /// bare null and a text cut short.
    /// </summary>
    [Theory]
    [InlineData(AlmacenRecords.Llave, "no es json")]
    [InlineData(AlmacenRecords.Llave, "{\"meses\":24}")]
    [InlineData(AlmacenRecords.Llave, "[{\"meses\":\"veinticuatro\"}]")]
    [InlineData(AlmacenRecords.Llave, "null")]
    [InlineData(AlmacenLogros.Llave, "[\"colchon\"]")]
    [InlineData(AlmacenLogros.Llave, "[{\"id\":\"colchon\"")]
    [InlineData(ObjetivoPartida.Llave, "[1,2]")]
    public void An_unreadable_text_starts_afresh_with_a_warning_and_is_kept_aside_before_anything_replaces_it(
        string llave, string texto)
    {
        using var test = new TestWorld();
        // The cast gives access to KeptAside, where the in-memory store holds the copies of
        // unreadable texts.
        var preferencias = (MemoryPreferenceStore)test.World.Preferences;
        var log = test.World.Log;
        var almacen = AlmacenPartida.De(test.World);
        preferencias.SetString(llave, texto);

        // The goal is turned into its number so that the three cases share one expectation: 0
        // means no records, no achievements or no goal.
        var leidos = llave switch
        {
            AlmacenRecords.Llave => AlmacenRecords.Leer(almacen).Count,
            AlmacenLogros.Llave => AlmacenLogros.Leer(almacen).Count,
            _ => (int)ObjetivoPartida.De(ObjetivoPartida.Leer(almacen), log),
        };

        Assert.Equal(0, leidos);
        Assert.Single(test.Warnings);
        // The copy is made on reading, before any write, and holds the text exactly as it was.
        Assert.Equal(texto, Assert.Single(preferencias.KeptAside.Values));
        // What is written next replaces the text; the copy stays.
        AlmacenRecords.Anotar(almacen, Record(24, 10, "2026-01-01"));
        // All three keys are written in each case, so the damaged one is replaced whichever it
        // was.
        AlmacenLogros.Guardar(almacen, [new LogroObtenido { Id = "colchon", Fecha = "2026-01-01" }]);
        ObjetivoPartida.Elegir(almacen, Objetivo.Estabilidad);
        Assert.Equal(10, Assert.Single(AlmacenRecords.Leer(almacen)).Puntos);
        Assert.Equal("colchon", Assert.Single(AlmacenLogros.Leer(almacen)).Id);
        Assert.Equal(Objetivo.Estabilidad, ObjetivoPartida.De(ObjetivoPartida.Leer(almacen), log));
        Assert.Equal(texto, Assert.Single(preferencias.KeptAside.Values));
        // Still the one warning from the first read: the later writes and reads meet only good
        // text.
        Assert.Single(test.Warnings);
    }

    [Fact]
    public void An_unknown_goal_plays_without_one_and_says_so()
    {
        using var test = new TestWorld();
        // This text is valid JSON and reads well; only the goal's id is unknown. The warning has
        // to name it, so that the player's file can be understood from the log.
        test.World.Preferences.SetString(ObjetivoPartida.Llave, "{\"objetivo\":\"millonario\"}");

        Assert.Equal(Objetivo.Ninguno,
            ObjetivoPartida.De(ObjetivoPartida.Leer(AlmacenPartida.De(test.World)), test.World.Log));
        Assert.Contains(test.Warnings, w => w.Contains("millonario", StringComparison.Ordinal));
    }

    [Fact]
    public void A_preference_file_from_before_goals_loads_unchanged_and_keeps_its_keys_when_records_are_added()
    {
        using var test = new TestWorld();
        var carpeta = Directory.CreateTempSubdirectory("vermal-metas-").FullName;
        try
        {
            // None of these keys belongs to records, achievements or the goal, so reading those
            // must give empty results without a warning.
            var antiguo = new Dictionary<string, string>
            {
                ["ajustes"] =
                    "{\"volumen\":0.5,\"pantallaCompleta\":false,\"velocidadAnimacion\":2,\"tamanoTexto\":\"normal\"}",
                ["savedata"] = "{\"posicionTablero\":3,\"dineroActual\":800,\"duracionCarreraMeses\":24}",
                ["tablero"] = "tablero-costa",
            };
            File.WriteAllText(Path.Combine(carpeta, "preferences.json"),
                System.Text.Json.JsonSerializer.Serialize(antiguo));
            // A store on a real folder replaces the one in memory, because the test is about what
            // reaches the file.
            test.World.Preferences = new FilePreferenceStore(carpeta, test.World.Log);
            var log = test.World.Log;
            var almacen = AlmacenPartida.De(test.World);

            Assert.Empty(AlmacenRecords.Leer(almacen));
            Assert.Empty(AlmacenLogros.Leer(almacen));
            Assert.Equal(Objetivo.Ninguno, ObjetivoPartida.De(ObjetivoPartida.Leer(almacen), log));
            AlmacenRecords.Anotar(almacen, Record(24, 1_234, "2026-05-06"));
            AlmacenLogros.Guardar(almacen, [new LogroObtenido { Id = "colchon", Fecha = "2026-05-06" }]);

            // A second store on the same folder has to load the file, so the checks below see what
            // was written and not what the first store holds in memory.
            var reabierto = new FilePreferenceStore(carpeta, log);
            test.World.Preferences = reabierto;
            // The old texts must come back character for character: adding a record rewrites none
            // of them.
            foreach (var (llave, valor) in antiguo) Assert.Equal(valor, reabierto.GetString(llave));
            Assert.Equal(1_234, Assert.Single(AlmacenRecords.Leer(almacen)).Puntos);
            Assert.Empty(test.Warnings);
        }
        finally
        {
            // Runs even when an assertion fails, so no temporary folder is left behind.
            Directory.Delete(carpeta, recursive: true);
        }
    }

    [Fact]
    public void A_comparison_is_kept_with_the_latest_record_of_its_length_and_score_and_only_there()
    {
        using var test = new TestWorld();
        var almacen = AlmacenPartida.De(test.World);
        // Two records share length and score, so only the date separates them. The third has the
        // same score at another length and must stay without a comparison.
        AlmacenRecords.Anotar(almacen, Record(24, 5_000, "2026-01-02"));
        AlmacenRecords.Anotar(almacen, Record(24, 5_000, "2026-01-05"));
        AlmacenRecords.Anotar(almacen, Record(48, 5_000, "2026-01-06"));
        // Completar receives the length and this comparison, so the score to match comes from the
        // life inside it, here 5,000.
        var comparacion = new ComparacionGuardada
        {
            vidas = [new VidaGuardada { nombre = "Tu carrera", puntos = 5_000, dinero = [3_000, 3_400] }],
        };

        Assert.True(AlmacenRecords.Completar(almacen, 24, comparacion));
        // There is no record of 96 months, so nothing is stored and the answer is false.
        Assert.False(AlmacenRecords.Completar(almacen, 96, comparacion));

        var records = AlmacenRecords.Leer(almacen);
        // Equal scores keep the order in which they were noted, so the middle one is the later of
        // the two 24-month records.
        Assert.Equal([null, "2026-01-05", null],
            records.Select(r => r.Alternativas is null ? null : r.Fecha));
        Assert.Equal([3_000, 3_400], records.Single(r => r.Alternativas is not null).Alternativas!.vidas[0].dinero);
        // A record without one is stored as records were before.
        Assert.DoesNotContain("alternativas\":null", test.World.Preferences.GetString(AlmacenRecords.Llave)!,
            StringComparison.Ordinal);
        Assert.Empty(test.Warnings);
    }

    /// <summary>
    /// Goal and fulfilment are fixed, so the records of these tests differ only in length, score
    /// and date.
    /// </summary>
    private static RecordCarrera Record(int meses, int puntos, string fecha) =>
        new() { Meses = meses, Puntos = puntos, Fecha = fecha, Objetivo = "estabilidad", Cumplido = true };
}
