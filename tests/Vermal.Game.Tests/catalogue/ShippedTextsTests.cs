// Catalogue arrays are nullable for content authoring; a loaded catalogue fills them all.
#nullable disable warnings
using System.Text.RegularExpressions;
using Vermal.Catalogue;

namespace Vermal.Game.Tests.Catalogue;

/// <summary>The texts the game ships: a tutorial of a few cards, and every text finished Spanish.</summary>
public class ShippedTextsTests
{
    private static Catalogo Catalogo => ShippedCatalogue.Catalogo;

    /// <summary>
    /// Xunit's InRange takes both ends, so 6 and 8 cards pass. The last check compares the card
    /// count with the count of different pictures: eight cards with two sharing a picture give 7
    /// against 8 and fail.
    /// </summary>
    [Fact]
    public void The_tutorial_explains_the_game_in_six_to_eight_cards_each_with_a_picture_of_its_own()
    {
        Assert.InRange(Catalogo.Tutorial.Length, 6, 8);
        Assert.DoesNotContain(Catalogo.Tutorial, t => t.Imagen == ImagenTutorial.Ninguna);
        Assert.Equal(Catalogo.Tutorial.Length, Catalogo.Tutorial.Select(t => t.Imagen).Distinct().Count());
    }

    [Fact]
    public void Every_text_reads_as_finished_spanish()
    {
        // Problems are gathered and asserted once at the end, so a single run lists them all. The
        // checks don't exclude each other: one text can add several lines.
        var problemas = new List<string>();
        foreach (var (donde, texto) in Textos())
        {
            if (texto != texto.Trim() || texto.Contains("  ")) problemas.Add($"{donde}: espacios de más: «{texto}»");
            // Reading texto[0] needs a text of at least one character. A digit is not upper case
            // either, so a text starting "3 turnos" is reported.
            if (!char.IsUpper(texto[0]) && texto[0] is not ('¡' or '¿'))
                problemas.Add($"{donde}: no empieza con mayúscula: «{texto}»");
            if (Regex.IsMatch(texto, @"\bTODO\b|XXX|(?i:lorem)|\{|\}|\?\?"))
                problemas.Add($"{donde}: marcador: «{texto}»");
            // The word boundaries keep Spanish words that merely contain an English one out of it:
            // "andar" passes although it begins with "and".
            if (Regex.IsMatch(texto, @"\b(the|and|with|your|job|company|course)\b", RegexOptions.IgnoreCase))
                problemas.Add($"{donde}: inglés: «{texto}»");
            if (Regex.IsMatch(texto, @"\busted(es)?\b|\bsu negocio\b", RegexOptions.IgnoreCase))
                problemas.Add($"{donde}: no tutea: «{texto}»");
            // Only the totals are compared, not the order: "¿Vienes? ¿Seguro" has two opening
            // signs against one closing and is reported.
            if (Regex.Count(texto, "¿") != Regex.Count(texto, @"\?")
                || Regex.Count(texto, "¡") != Regex.Count(texto, "!"))
                problemas.Add($"{donde}: signos sin pareja: «{texto}»");
            // The list holds whole words in their unaccented spelling. "más" doesn't match "mas",
            // since á is another character, and "informaciones" passes because the boundary comes
            // later. Each match adds its own line, so add a word here only if its bare form is
            // never correct in these texts.
            foreach (Match palabra in Regex.Matches(texto,
                @"\b(tecnologia|informacion|educacion|formacion|institucion|gestion|produccion|musica|dia|mas|ano|anos|companero|electrica|logistica|clinica|telefono|rapido|tambien)\b",
                RegexOptions.IgnoreCase))
                problemas.Add($"{donde}: falta una tilde o la ñ en «{palabra.Value}»");
        }
        Assert.True(problemas.Count == 0, string.Join("\n", problemas));
    }

    [Fact]
    public void Texts_that_tell_the_hiring_throw_give_the_rules_number()
    {
        // The number comes from the loaded rules, so changing the rule without rewriting the three
        // texts fails here. With a minimum of 4, each text must contain "4 o más".
        var minimo = Catalogo.Reglas.LanzamientoMinimoContratacion;
        // Single throws unless exactly one card is titled "Empleos", so renaming that card breaks
        // this test too.
        var textos = new[]
        {
            Catalogo.Mensaje("postulacion-aceptada").Contenido, Catalogo.Mensaje("vinculacion-fallida").Contenido,
            Catalogo.Tutorial.Single(t => t.Titulo == "Empleos").Contenido,
        };
        Assert.All(textos, t => Assert.Contains($"{minimo} o más", t, StringComparison.Ordinal));
    }

    /// <summary>
    /// Yields pairs of a label for the problem message and the text to check. The spelling test
    /// sees only what is yielded here, so a new kind of catalogue text needs its own yield to be
    /// covered.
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
            // Improvements sit two levels below the sector, in ranges that each hold a list;
            // SelectMany flattens them into one sequence.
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
            // The squares share their board's Id as label, so the text quoted in the message is
            // what tells them apart.
            yield return ($"tablero {t.Id}", t.Nombre);
            foreach (var c in t.Casillas) yield return ($"casilla de {t.Id}", c.Nombre);
        }
    }
}
