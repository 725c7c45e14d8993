// Catalogue arrays are nullable for content authoring; a loaded catalogue fills them all.
#nullable disable warnings
using System.Text.RegularExpressions;
using Game.Catalogue;
using Game.Data;

namespace Vermal.Game.Tests.catalogue;

/// <summary>The content the game ships: enough of everything for many different careers, on every board.</summary>
public class ShippedCatalogueTests
{
    /// <summary>
    /// Loaded once, when the class is first used, and shared by the tests below, so they must only
    /// read it. The load problems are dropped here; the board theory is the test that asserts there
    /// are none.
    /// </summary>
    private static readonly Catalogo Catalogo = CatalogueLoader.Load(CatalogueLoader.DefaultFolder).Catalogo!;

    /// <summary>
    /// Gives one theory case per board id found in the default folder, so a new board is tested by
    /// the theory without a change here.
    /// </summary>
    public static TheoryData<string> Tableros => new(CatalogueLoader.BoardIds(CatalogueLoader.DefaultFolder));

    [Fact]
    public void There_are_three_boards_of_different_size_and_mix_the_default_first()
    {
        // The order counts as well as the ids, since the sequences are compared element by
        // element.
        Assert.Equal(["tablero", "tablero-costa", "tablero-sierra"], Catalogo.Tableros.Select(t => t.Id));
        // Reference identity: a load without a board id must choose the very first board object,
        // not an equal one.
        Assert.Same(Catalogo.Tableros[0], Catalogo.TableroElegido);
        // Three distinct lengths among the three boards means that no two have the same number of
        // squares.
        Assert.Equal(3, Catalogo.Tableros.Select(t => t.Casillas.Length).Distinct().Count());
        var empresasPorTablero = Catalogo.Tableros.Select(t => t.Casillas.Count(c => c.Tipo == TipoCasilla.Empresa)).ToArray();
        Assert.Equal(3, empresasPorTablero.Distinct().Count());
        // Between them the boards place every company.
        var colocadas = Catalogo.Tableros.SelectMany(t => t.Casillas).Select(c => c.Empresa?.Nombre).ToHashSet();
        // The set also holds a null from squares without a company, which does no harm because
        // only names of real companies are looked up in it.
        Assert.All(Catalogo.Empresas.Datos, e => Assert.Contains(e.Nombre, colocadas));
    }

    [Theory]
    [MemberData(nameof(Tableros))]
    public void Every_board_loads_and_can_be_played_whole(string id)
    {
        // Loads afresh instead of using the shared catalogue, because the chosen board depends on
        // the id passed in.
        var (catalogo, problems) = CatalogueLoader.Load(CatalogueLoader.DefaultFolder, id);
        Assert.Empty(problems.Lines);
        var tablero = catalogo!.TableroElegido;
        Assert.Equal(id, tablero.Id);
        // The squares form the rim of a grid, and the four corners belong to both a row and a
        // column, so they are taken off once. For 10 columns and 8 rows: 2 * 18 - 4 = 32 squares.
        Assert.Equal(2 * (tablero.Columnas + tablero.Filas) - 4, tablero.Casillas.Length);
        Assert.Equal(TipoCasilla.Inicio, tablero.Casillas[0].Tipo);
        Assert.Single(tablero.Casillas, c => c.Tipo == TipoCasilla.Inicio);
        // Walks the enum itself, so a newly added kind of square makes this fail until each board
        // has one.
        foreach (var tipo in Enum.GetValues<TipoCasilla>()) Assert.Contains(tablero.Casillas, c => c.Tipo == tipo);

        // Every job is open to a level the board's educational institutions lead to (or to no studies at all).
        var alcanzables = tablero.Casillas.Where(c => c.Tipo == TipoCasilla.InstitucionEducativa)
            .SelectMany(c => c.Formaciones.Datos).Select(f => f.MejoraFormacion).Append(NivelFormacion.SinFormacion).ToHashSet();
        // Takes the jobs of all companies in the loaded catalogue, not just those on this board's
        // squares. One suitable level in the set is enough for each job.
        Assert.All(Cargos(catalogo), c => Assert.Contains(alcanzables, nivel => c.AptoParaCargo(nivel)));

        // A jump lands on the first square of its kind on this board, so its text ("the first … of the board") holds.
        foreach (var e in catalogo.Eventualidades.Datos.Where(e => e.AfectaPosicion))
        {
            var destino = tablero.Casillas[e.IndicePosicion].Tipo;
            // If squares 3 and 9 were of the same kind, a jump to 9 would fail here, because the
            // first of that kind is 3. An index outside the board already throws on the line
            // above.
            Assert.Equal(tablero.PrimeraCasilla(destino), e.IndicePosicion);
        }
    }

    [Fact]
    public void Companies_and_jobs_cover_every_sector_and_level_with_offers_that_differ()
    {
        var empresas = Catalogo.Empresas.Datos;
        Assert.InRange(empresas.Length, 24, 40);
        Assert.All(empresas, e => Assert.InRange(e.Descripcion.Length, 30, 140));
        var cargos = Cargos(Catalogo);
        Assert.Equal(80, cargos.Length);
        // Two jobs may share a name as long as their descriptions differ; only the pair must be
        // unique.
        Assert.Equal(cargos.Length, cargos.Select(c => c.Name + "|" + c.Description).Distinct().Count());

        // Several offers of every level in every sector.
        var sectorDe = Catalogo.Tableros.SelectMany(t => t.Casillas).Where(c => c.Empresa is not null)
            .GroupBy(c => c.Empresa.Nombre).ToDictionary(g => g.Key, g => g.First().Sector);
        // A company's sector is read from its first square, so a company on no board has no entry.
        // This check comes first because the lookup by name in the loop would throw for a missing
        // one.
        Assert.Equal(empresas.Length, sectorDe.Count);
        foreach (var sector in Catalogo.Sectores)
            foreach (var nivel in Enum.GetValues<NivelTrabajo>())
            {
                // Offers are pooled over all companies of the sector, so no single company has to
                // cover every level.
                var ofertas = empresas.Where(e => sectorDe[e.Nombre] == sector).SelectMany(e => e.Cargos).Count(c => c.TipoNivelTrabajo == nivel);
                Assert.True(ofertas >= 2, $"{sector.Nombre}, {nivel}: {ofertas} cargos");
            }

        // Each level pays more than the one below; within a level hours and lengths vary enough to choose.
        var porNivel = cargos.GroupBy(c => c.TipoNivelTrabajo).OrderBy(g => g.Key).ToArray();
        // The ranges may not even touch: if the best job of one level pays 900, the worst of the
        // next must pay more than 900. Levels are compared in the order of their enum values.
        for (var i = 1; i < porNivel.Length; i++) Assert.True(porNivel[i].Min(c => c.Salario) > porNivel[i - 1].Max(c => c.Salario));
        Assert.Contains(cargos, c => c.TipoNivelTrabajo == NivelTrabajo.Operativo && c.CargaHorariaBase <= 5);
        Assert.Contains(cargos, c => c.TipoNivelTrabajo == NivelTrabajo.Estrategico && c.CargaHorariaBase >= 10);
        // The longest job of a level must last at least twice as long as its shortest: 30 and 60
        // days pass, 30 and 59 do not.
        Assert.All(porNivel, g => Assert.True(g.Max(c => c.DuracionDias) >= 2 * g.Min(c => c.DuracionDias)));
    }

    [Fact]
    public void Courses_fill_ten_institutions_with_what_each_teaches()
    {
        var formaciones = Catalogo.Formaciones.Datos;
        Assert.True(formaciones.Count(f => f.Tipo == Formacion.TipoInstitucion.Educativa) >= 16);
        Assert.True(formaciones.Count(f => f.Tipo == Formacion.TipoInstitucion.Laboral) >= 14);
        Assert.Equal(10, Catalogo.Instituciones.Count);
        // Case is ignored so that a description may also open with the word.
        Assert.All(formaciones, f => Assert.Contains("aprendes", f.Descripcion, StringComparison.OrdinalIgnoreCase));
        Assert.All(formaciones, f => Assert.True(f.DuracionDias > 0 && f.CargaHoraria > 0));
        foreach (var nivel in new[] { NivelFormacion.Operario, NivelFormacion.TecnicoTecnologo, NivelFormacion.Profesional })
        {
            var costos = formaciones.Where(f => f.Tipo == Formacion.TipoInstitucion.Educativa && f.MejoraFormacion == nivel).Select(f => f.Costo).ToArray();
            // Counts courses, so two with the same price count as two.
            Assert.True(costos.Length >= 3, $"{nivel}: {costos.Length} cursos");
        }
        // Training at work must cost nothing and raise both salary and the chance of employment;
        // one of the two is not enough.
        Assert.All(formaciones.Where(f => f.Tipo == Formacion.TipoInstitucion.Laboral),
            f => Assert.True(f.Costo == 0 && f.MejoraSalario > 0 && f.MejoraProbabilidadEmpleo > 0));
        Assert.Equal(6, Catalogo.Bonificaciones.Length);
    }

    [Fact]
    public void Ten_sectors_each_with_its_own_profile_and_setbacks_on_low_throws()
    {
        Assert.Equal(10, Catalogo.Sectores.Length);
        // Tuples compare by value, so two sectors may share one of the figures but not both.
        Assert.Equal(10, Catalogo.Sectores.Select(s => (s.InversionInicial, s.CostoBaseEmprendimiento)).Distinct().Count());
        Assert.Equal(10, Catalogo.Sectores.Select(s => s.MejorasDisponiblesSector).Distinct().Count());
        foreach (var sector in Catalogo.Sectores)
        {
            var paquete = sector.MejorasDisponiblesSector;
            // The first range that holds the throw wins if ranges overlap, and First throws if
            // none does, so a gap between 1 and 6 fails the test too.
            MejoraEmprendimiento[] Para(int dado) => paquete.RangoMejoras.First(r => r.EstaEnRango(dado)).Mejoras.Datos;
            // Must precede the next two checks: All is true for an empty array, so an empty
            // outcome would pass them unnoticed.
            for (var dado = 1; dado <= 6; dado++) Assert.NotEmpty(Para(dado));
            Assert.True(Para(1).All(m => m.Dinero < 0), $"{sector.Nombre}: un 1 trae contratiempos");
            Assert.True(Para(6).All(m => m.Dinero > 0), $"{sector.Nombre}: un 6 trae éxitos");
        }
        // The profiles are not one package copied: the share of throws that bring setbacks differs among sectors.
        var reveses = Catalogo.Sectores.Select(s => Enumerable.Range(1, 6)
            .Count(d => s.MejorasDisponiblesSector.RangoMejoras.First(r => r.EstaEnRango(d)).Mejoras.Datos.All(m => m.Dinero < 0))).Distinct();
        // Each sector is reduced to the number of throws whose outcomes all lose money; a throw
        // with mixed outcomes is not counted. Sectors with 1, 2 and 3 such throws give the three
        // different counts needed.
        Assert.True(reveses.Count() >= 3);
    }

    [Fact]
    public void Eighty_eventualities_cover_every_situation_and_effect()
    {
        var eventualidades = Catalogo.Eventualidades.Datos;
        Assert.Equal(80, eventualidades.Length);
        Assert.Equal(80, eventualidades.Select(e => e.Nombre).Distinct().Count());
        bool Hay(Func<Eventualidad, bool> condicion) => eventualidades.Any(condicion);
        foreach (var tipo in Enum.GetValues<Eventualidad.TipoEventualidad>())
        {
            Assert.True(eventualidades.Count(e => e.Tipo == tipo) >= 15, $"{tipo}");
            // This and the next two checks run for each type, so a gain in one type cannot make up
            // for its absence in another.
            Assert.True(Hay(e => e.Tipo == tipo && e.AumentoDinero > 0 && e.TipoAumentoDinero == Eventualidad.TipoAumento.Ahorros));
            Assert.True(Hay(e => e.Tipo == tipo && e.AumentoDinero < 0 && e.TipoAumentoDinero == Eventualidad.TipoAumento.Ahorros));
            Assert.True(Hay(e => e.Tipo == tipo && e.AfectaPosicion));
        }
        var laborales = eventualidades.Where(e => e.Tipo == Eventualidad.TipoEventualidad.Laboral).ToArray();
        Assert.Contains(laborales, e => e.TipoAumentoDinero == Eventualidad.TipoAumento.Salario && e.AumentoDinero > 0);
        Assert.Contains(laborales, e => e.TipoAumentoDinero == Eventualidad.TipoAumento.Salario && e.AumentoDinero < 0);
        Assert.True(laborales.Count(e => e.IncrementaHoras()) >= 3);
        // Salary and hours land on a held position: only a player with a job may meet them.
        Assert.All(eventualidades.Where(e => e.IncrementaHoras() || e.TipoAumentoDinero == Eventualidad.TipoAumento.Salario && e.ModificaDinero()),
            e => Assert.Equal(Eventualidad.TipoEventualidad.Laboral, e.Tipo));
        // Counts sentence ends: a mark counts only before white space or the end of the text, so
        // the point in "1.500" is skipped and "..." counts once.
        Assert.All(eventualidades, e => Assert.InRange(Regex.Count(e.Descripcion, @"[.!?](\s|$)"), 1, 2));
        // The fallback must be one of the listed eventualities, so the checks above cover it as
        // well.
        Assert.Contains(Catalogo.EventualidadReserva, eventualidades);
    }

    [Fact]
    public void The_tutorial_explains_the_game_in_six_to_eight_cards() => Assert.InRange(Catalogo.Tutorial.Length, 6, 8);

    [Fact]
    public void Every_text_reads_as_finished_spanish()
    {
        // Problems are gathered rather than asserted one by one, so a single run reports every
        // faulty text with its place.
        var problemas = new List<string>();
        foreach (var (donde, texto) in Textos())
        {
            if (texto != texto.Trim() || texto.Contains("  ")) problemas.Add($"{donde}: espacios de más: «{texto}»");
            // Needs a non-empty text, as texto[0] throws otherwise. A text that opens with a digit
            // is reported too.
            if (!char.IsUpper(texto[0]) && texto[0] is not ('¡' or '¿')) problemas.Add($"{donde}: no empieza con mayúscula: «{texto}»");
            if (Regex.IsMatch(texto, @"\bTODO\b|XXX|(?i:lorem)|\{|\}|\?\?")) problemas.Add($"{donde}: marcador: «{texto}»");
            // The word boundaries keep Spanish words that contain an English one, such as "andar",
            // from being reported.
            if (Regex.IsMatch(texto, @"\b(the|and|with|your|job|company|course)\b", RegexOptions.IgnoreCase)) problemas.Add($"{donde}: inglés: «{texto}»");
            if (Regex.IsMatch(texto, @"\busted(es)?\b|\bsu negocio\b", RegexOptions.IgnoreCase)) problemas.Add($"{donde}: no tutea: «{texto}»");
            // Only the totals are compared: "¿Vas? ¡Sí!" passes with one of each, while "Vas?"
            // fails with none against one.
            if (Regex.Count(texto, "¿") != Regex.Count(texto, @"\?") || Regex.Count(texto, "¡") != Regex.Count(texto, "!"))
                problemas.Add($"{donde}: signos sin pareja: «{texto}»");
            // Lists spellings that are wrong without their accent or ñ. "gestión" does not match
            // "gestion", since ignoring case does not ignore accents, and plurals such as "dias"
            // are matched only if listed.
            foreach (Match palabra in Regex.Matches(texto, @"\b(tecnologia|informacion|educacion|formacion|institucion|gestion|produccion|musica|dia|mas|ano|anos|companero|electrica|logistica|clinica|telefono|rapido|tambien)\b", RegexOptions.IgnoreCase))
                problemas.Add($"{donde}: falta una tilde o la ñ en «{palabra.Value}»");
        }
        Assert.True(problemas.Count == 0, string.Join("\n", problemas));
    }

    /// <summary>
    /// Yields each text with a label that says where it stands. A new kind of player-facing text is
    /// checked only once it is added here.
    /// </summary>
    private static IEnumerable<(string, string)> Textos()
    {
        foreach (var e in Catalogo.Empresas.Datos)
        {
            yield return ($"empresa {e.Nombre}", e.Nombre);
            yield return ($"empresa {e.Nombre}", e.Descripcion);
            foreach (var c in e.Cargos)
            {
                yield return ($"cargo {c.Name}", c.Name);
                yield return ($"cargo {c.Name}", c.Description);
            }
        }
        foreach (var f in Catalogo.Formaciones.Datos)
        {
            yield return ($"formación {f.Nombre}", f.Nombre);
            yield return ($"formación {f.Nombre}", f.Descripcion);
        }
        foreach (var i in Catalogo.Instituciones.Values) yield return ("institución", i.Name);
        foreach (var b in Catalogo.Bonificaciones)
        {
            yield return ($"bonificación {b.Nombre}", b.Nombre);
            yield return ($"bonificación {b.Nombre}", b.Descripcion);
        }
        foreach (var s in Catalogo.Sectores)
        {
            yield return ($"sector {s.Nombre}", s.Nombre);
            yield return ($"sector {s.Nombre}", s.Descripcion);
            // Flattens the ranges of throws, so an improvement listed in two ranges is yielded,
            // and if faulty reported, twice.
            foreach (var m in s.MejorasDisponiblesSector.RangoMejoras.SelectMany(r => r.Mejoras.Datos))
            {
                yield return ($"mejora {m.Name}", m.Name);
                yield return ($"mejora {m.Name}", m.Description);
            }
        }
        foreach (var e in Catalogo.Eventualidades.Datos)
        {
            yield return ($"eventualidad {e.Nombre}", e.Nombre);
            yield return ($"eventualidad {e.Nombre}", e.Descripcion);
        }
        // Only the values are read; the keys of the messages are not checked as text.
        foreach (var m in Catalogo.Mensajes.Values)
        {
            yield return ($"mensaje {m.Titulo}", m.Titulo);
            yield return ($"mensaje {m.Titulo}", m.Contenido);
        }
        foreach (var t in Catalogo.Tutorial)
        {
            yield return ($"tutorial {t.Titulo}", t.Titulo);
            yield return ($"tutorial {t.Titulo}", t.Contenido);
        }
        foreach (var t in Catalogo.Tableros)
        {
            yield return ($"tablero {t.Id}", t.Nombre);
            foreach (var c in t.Casillas) yield return ($"casilla de {t.Id}", c.Nombre);
        }
    }

    /// <summary>
    /// Takes the catalogue as a parameter because the board theory passes the one it has loaded
    /// itself.
    /// </summary>
    private static Cargo[] Cargos(Catalogo catalogo) => catalogo.Empresas.Datos.SelectMany(e => e.Cargos).ToArray();
}
