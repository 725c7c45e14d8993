// Catalogue arrays are nullable for content authoring; a loaded catalogue fills them all.
#nullable disable warnings
using System.Text.Json.Nodes;

namespace Vermal.Game.Tests.Catalogue;

/// <summary>The broken eventualities and business sectors the content check must refuse, each with its line.</summary>
public static class BrokenEventsContent
{
    /// <summary>
    /// Rows for BrokenContentTests, in the same shape: file, edit, text expected in a line. Options
    /// count from 1 in messages, so index 0 is 'opción 1' and a null at index 1 is 'opciones[2]'.
    /// Numbers often sit just past a limit: 61 months against 1 to 60, month 13 against 0 to 12,
    /// and a last range ending at 5, which leaves a 6 on the die uncovered. Several rows break a
    /// link and expect the complaint at its other end: pointing the first sector at
    /// 'paquete-tecnologia' is reported on 'paquete-comercio', which no sector uses any more.
    /// </summary>
    public static TheoryData<string, Action<JsonNode>, string> Cases => new()
    {
        { "eventualidades.json", n => BrokenContentTests.Por(n["eventualidades"]!, "loteria")["aumentoDinero"] = -2_000_000,
            "eventualidades.json: eventualidad 'loteria', campo 'aumentoDinero': es -2000000 y debe estar entre -100000 y 100000" },
        { "eventualidades.json", n => Opciones(n, "fotomulta")[0]!["aumentoDinero"] = -2_000_000,
            "eventualidades.json: eventualidad 'fotomulta', opción 1, campo 'aumentoDinero': es -2000000 y debe estar entre -100000 y 100000" },
        { "emprendimiento.json", n => n["paquetes"]![0]!["rangos"]![2]!["max"] = 5,
            "emprendimiento.json: paquete 'paquete-comercio', campo 'rangos': ningún rango cubre el resultado 6 del dado (deben cubrir 1–6)" },
        { "emprendimiento.json", n => n["conjuntosMejora"]![0]!["mejoras"] = new JsonArray(),
            "emprendimiento.json: conjunto de mejoras 'reveses-comercio', campo 'mejoras': la lista está vacía" },
        { "eventualidades.json", n =>
            {
                // Held in a variable because two fields of the same event change. Por returns the
                // live object, so both edits land in the document that ContentCopy.Edit writes
                // back once this lambda ends.
                var mudanza = BrokenContentTests.Por(n["eventualidades"]!, "vuelta-inicio");
                // The named destination goes first, so that the numeric index set next is the only
                // target the jump has. The rows below keep 'destino' and test it on its own.
                mudanza.Remove("destino");
                // 26 is a square on one board and not on another: the costa board has 32 squares,
                // 0 to 31, while the sierra board ends at 23. The expected line names
                // 'tablero-sierra', so a fixed index is checked against more than the board a game
                // would use. An index of 23 or less would not raise this line.
                mudanza["indicePosicion"] = 26;
            },
            "eventualidades.json: eventualidad 'vuelta-inicio', campo 'indicePosicion': 26 no es una casilla del tablero 'tablero-sierra' (0–23)" },
        { "eventualidades.json", n => BrokenContentTests.Por(n["eventualidades"]!, "vuelta-inicio")["destino"] = "Playa",
            "eventualidades.json: eventualidad 'vuelta-inicio', campo 'destino': valor desconocido 'Playa'" },
        { "eventualidades.json", n => BrokenContentTests.Por(n["eventualidades"]!, "vuelta-inicio")["afectaPosicion"] = false,
            "eventualidades.json: eventualidad 'vuelta-inicio', campo 'afectaPosicion': tiene destino pero no mueve la ficha" },
        { "eventualidades.json", n => Opciones(n, "feria-empleo").RemoveAt(1),
            "eventualidades.json: eventualidad 'feria-empleo', campo 'opciones': tiene 1 opción; una eventualidad con opciones tiene de 2 a 3" },
        { "eventualidades.json", n => Opciones(n, "feria-empleo")[1] = null,
            "eventualidades.json: eventualidad 'feria-empleo', campo 'opciones[2]': se esperaba un objeto entre llaves { }, pero tiene null" },
        { "eventualidades.json", n => BrokenContentTests.Por(n["eventualidades"]!, "feria-empleo")["aumentoDinero"] = 100,
            "eventualidades.json: eventualidad 'feria-empleo', campo 'opciones': tiene opciones y también efectos propios" },
        { "eventualidades.json", n => Opciones(n, "feria-empleo")[0]!["destino"] = "Playa",
            "eventualidades.json: eventualidad 'feria-empleo', opción 1, campo 'destino': valor desconocido 'Playa'" },
        { "eventualidades.json", n => Opciones(n, "feria-empleo")[1]!["aumentoHoras"] = 2,
            "eventualidades.json: eventualidad 'feria-empleo', opción 2, campo 'aumentoHoras': suma horas a un empleo: la eventualidad debe ser de tipo Laboral" },
        { "eventualidades.json", n => Opciones(n, "horas-extra")[0]!.AsObject().Remove("texto"),
            "eventualidades.json: eventualidad 'horas-extra', opción 1, campo 'texto': falta el texto" },
        { "eventualidades.json", n => Opciones(n, "horas-extra")[0]!["texto"] = "{Dos horas extra|Dos horas}",
            "eventualidades.json: eventualidad 'horas-extra', opción 1, campo 'texto'" },
        { "eventualidades.json", n => Opciones(n, "horas-extra")[1] = JsonNode.Parse("{ \"texto\": \"Nada\" }"),
            "eventualidades.json: eventualidad 'horas-extra', campo 'opciones': más de una opción no cambia nada" },
        { "eventualidades.json", n => Opciones(n, "credito")[0]!["deuda"]!["meses"] = 61,
            "eventualidades.json: eventualidad 'credito', opción 1, campo 'deuda.meses': es 61 y debe estar entre 1 y 60" },
        { "eventualidades.json", n => Opciones(n, "credito")[0]!["deuda"]!["permanencia"] = true,
            "eventualidades.json: eventualidad 'credito', opción 1, campo 'deuda': un pacto de permanencia pide un empleo" },
        { "eventualidades.json", n => BrokenContentTests.Por(n["eventualidades"]!, "prima-de-navidad")["mes"] = 13,
            "eventualidades.json: eventualidad 'prima-de-navidad', campo 'mes': es 13 y debe estar entre 0 y 12" },
        { "eventualidades.json", n => BrokenContentTests.Por(n["eventualidades"]!, "loteria")["contrapartida"] = " ",
            "eventualidades.json: eventualidad 'loteria', campo 'contrapartida': falta el texto" },
        { "eventualidades.json", n => n["eventualidades"]![1]!["id"] = "dia-tranquilo",
            "eventualidades.json: eventualidad 'dia-tranquilo', campo 'id': el identificador está repetido" },
        { "emprendimiento.json", n => n["conjuntosMejora"]![0]!["mejoras"]!.AsArray().Add("competencia-grande"),
            "emprendimiento.json: conjunto de mejoras 'reveses-comercio', campo 'mejoras': 'competencia-grande' aparece más de una vez" },
        { "emprendimiento.json",
            n => n["mejoras"]!.AsArray()
                .Add(JsonNode.Parse(
                    """{ "id": "olvidada", "name": "Mejora olvidada", "description": "Nadie la usa.", "dinero": 100, "esMejoraPermanente": false, "probabilidadAumentoTiempo": 0 }""")),
            "emprendimiento.json: mejora 'olvidada', campo 'id': ningún conjunto de mejoras la incluye" },
        { "emprendimiento.json", n => n["paquetes"]![0]!["rangos"]![0]!["mejoras"] = "altibajos-comercio",
            "emprendimiento.json: conjunto de mejoras 'reveses-comercio', campo 'id': ningún paquete lo usa" },
        { "emprendimiento.json", n => n["sectores"]![0]!["paquete"] = "paquete-tecnologia",
            "emprendimiento.json: paquete 'paquete-comercio', campo 'id': ningún sector lo usa" },
        { "emprendimiento.json", n => n["sectores"]![0]!.AsObject().Remove("paquete"),
            "emprendimiento.json: sector 'comercio', campo 'paquete': falta el identificador de un paquete" },
    };

    /// <summary>
    /// Takes the root of eventualidades.json, not its inner array, and returns the options of one
    /// event. The array is the live one, so RemoveAt or assigning an element edits the document
    /// itself. It throws if the id is absent or repeated, or if the event has no 'opciones', so a
    /// row whose event has changed shape fails during the edit and not with a puzzling mismatch.
    /// Callers index from 0, one less than the number shown in the message.
    /// </summary>
    private static JsonArray Opciones(JsonNode eventualidades, string id) =>
        BrokenContentTests.Por(eventualidades["eventualidades"]!, id)["opciones"]!.AsArray();
}
