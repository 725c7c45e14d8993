// Catalogue arrays are nullable for content authoring; a loaded catalogue fills them all.
#nullable disable warnings
using System.Text.Json.Nodes;
using Vermal.Catalogue;

namespace Vermal.Game.Tests.Catalogue;

/// <summary>Content a writer broke or a disk lost: refused with a line naming the file, the asset and the field.</summary>
public class BrokenContentTests
{
    // The sierra board's educational institutions; a broken copy gives each a labour course instead.
    private static readonly int[] InstitucionesEducativasSierra = [2, 11, 19];

    /// <summary>
    /// Each row holds a content file, an edit to its parsed JSON and text that one reported line
    /// must contain. Edits pick entries mostly by position while the messages name identifiers, so
    /// reordering the shipped content can break a row. Squares are numbered from 0 in messages and
    /// tutorial cards from 1: casillas[1] is 'casilla 1', but tarjetas[2] is 'tarjeta 3'. Bad
    /// numbers still fit their type, so they reach the range check: 2147483000 is a valid int, yet
    /// lies outside 0 to 100000. Some rows lean on a shipped value, as 0.3 must lie below the
    /// shipped probabilidadContratacionInicial.
    /// </summary>
    public static TheoryData<string, Action<JsonNode>, string> BrokenContent => new()
    {
        { "empresas.json", n => n["empresas"]![0]!["sector"] = "marte",
            "empresas.json: empresa 'supermercados-el-trigal', campo 'sector': sector desconocido: ningún sector de emprendimiento.json tiene el identificador 'marte'" },
        { "empresas.json", n => n["empresas"]![1]!["cargos"]![0]!.AsObject().Remove("name"),
            "empresas.json: cargo 'auxiliar-de-soporte' de empresa 'andina-software', campo 'name': falta el texto" },
        { "empresas.json", n => n["empresas"]![2]!["cargos"]![1]!["nivel"] = "Jefe",
            "campo 'nivel': valor desconocido 'Jefe'" },
        { "empresas.json", n => n["empresas"]![1]!["cargos"]![0]!["salario"] = 2_147_483_000,
            "empresas.json: cargo 'auxiliar-de-soporte' de empresa 'andina-software', campo 'salario': es 2147483000 y debe estar entre 0 y 100000" },
        { "formaciones.json", n => n["conjuntos"]![0]!["formaciones"] = new JsonArray(),
            "formaciones.json: institución 'centro-de-capacitacion', campo 'formaciones': la lista está vacía" },
        { "formaciones.json", n => n["bonificaciones"]!.AsArray().RemoveAt(5),
            "formaciones.json: formaciones, campo 'bonificaciones': debe haber exactamente 6 bonificaciones" },
        { "formaciones.json", n => n["conjuntos"]![3]!["formaciones"]![0] = "ingenieria",
            "formaciones.json: institución 'camara-de-comercio', campo 'formaciones': 'ingenieria' es de tipo Educativa" },
        { "tablero.json", n => n["casillas"]![1]!["empresa"] = "inexistente",
            "tablero.json: casilla 1, campo 'empresa': empresa desconocida: ninguna empresa de empresas.json tiene el identificador 'inexistente'" },
        { "tablero-sierra.json",
            n => n["casillas"]![3] = JsonNode.Parse("""{ "tipo": "Inicio", "nombre": "Inicio" }"""),
            "tablero-sierra.json: casilla 3, campo 'tipo': sobra este Inicio: un tablero tiene un único Inicio, en la casilla 0" },
        { "tablero-costa.json", n =>
            {
                // Both edits are needed. The expected line says that no AgenciaEmpleo square is
                // left, so squares 8 and 21 must be the only ones on this board. If the shipped
                // board gains a third, or moves one, this row stops producing its message until
                // the indexes here follow.
                n["casillas"]![8]!["tipo"] = "Eventualidad";
                n["casillas"]![21]!["tipo"] = "Eventualidad";
            },
            "tablero-costa.json: tablero, campo 'casillas': no hay ninguna casilla de tipo AgenciaEmpleo" },
        { "tablero-sierra.json", n =>
            {
                // The message says that no institution on the board leads to Profesional, so the
                // whole list is overwritten. One square left with its shipped set could still lead
                // there and keep the line from appearing.
                foreach (var i in InstitucionesEducativasSierra)
                    n["casillas"]![i]!["formaciones"] = "centro-de-capacitacion";
            },
            "tablero-sierra.json: tablero, campo 'casillas': ninguna institución educativa del tablero lleva al nivel Profesional" },
        // A board must teach every level from the one below: without an Operario course nothing opens the rest.
        { "tablero-sierra.json", n =>
            {
                // Here the three squares get a set that exists and is of the right type, so the
                // refusal comes from the levels that can be reached on this board and not from an
                // unknown identifier.
                foreach (var i in InstitucionesEducativasSierra)
                    n["casillas"]![i]!["formaciones"] = "universidad";
            },
            "tablero-sierra.json: tablero, campo 'casillas': ninguna institución educativa del tablero lleva al nivel Operario" },
        { "tablero-sierra.json", n =>
            {
                // Same edit as the row above, checked for its second consequence. With
                // 'universidad' on the three squares nothing leads to Operario, so a course that
                // asks for that level can't be taken either. The test looks for one line per row,
                // which is why one fault with two reported lines takes two rows.
                foreach (var i in InstitucionesEducativasSierra)
                    n["casillas"]![i]!["formaciones"] = "universidad";
            },
            "tablero-sierra.json: tablero, campo 'casillas': 'Técnico auxiliar en enfermería' pide el nivel Operario, al que ninguna institución del tablero lleva" },
        { "formaciones.json", n => Por(n["formaciones"]!, "tecnico-en-sistemas")["requiere"] = "Profesional",
            "formaciones.json: formación 'tecnico-en-sistemas', campo 'requiere': pide el nivel Profesional y lleva al nivel TecnicoTecnologo: nadie podría tomarlo" },
        { "formaciones.json", n => Por(n["formaciones"]!, "curso-excel")["requiere"] = "Operario",
            "formaciones.json: formación 'curso-excel', campo 'requiere': un curso laboral no pide nivel de formación" },
        { "formaciones.json", n => Por(n["formaciones"]!, "curso-excel")["sectores"] = new JsonArray("comercio"),
            "formaciones.json: formación 'curso-excel', campo 'sectores': un curso laboral no da título ni aumento por sector" },
        { "formaciones.json", n => Por(n["formaciones"]!, "enfermeria").Remove("aumentoSalarioAfin"),
            "formaciones.json: formación 'enfermeria', campo 'sectores': los sectores afines y 'aumentoSalarioAfin' van juntos" },
        { "formaciones.json", n => Por(n["formaciones"]!, "enfermeria")["sectores"] = new JsonArray("espacial"),
            "formaciones.json: formación 'enfermeria', campo 'sectores': sector desconocido: ningún sector de emprendimiento.json tiene el identificador 'espacial'" },
        { "empresas.json", n => Por(n["empresas"]![0]!["cargos"]!, "cajero")["requiere"] = "TecnicoTecnologo",
            "empresas.json: cargo 'cajero' de empresa 'supermercados-el-trigal', campo 'requiere': ningún nivel de formación abre un cargo Operativo que pide TecnicoTecnologo" },
        { "tutorial.json", n => n["tarjetas"]![2]!["imagen"] = "Cohete",
            "tutorial.json: tarjeta 3, campo 'imagen': valor desconocido 'Cohete'" },
        { "tablero-costa.json", n => n.AsObject().Remove("nombre"),
            "tablero-costa.json: tablero, campo 'nombre': falta el texto" },
        { "empresas.json", n => CambiarNivel(n, "Estrategico", "Tactico"),
            "empresas.json: empresas, campo 'cargos': ningún cargo es de nivel Estrategico" },
        { "formaciones.json",
            n => n["formaciones"]!.AsArray()
                .Add(JsonNode.Parse(
                    """{ "id": "suelto", "nombre": "Curso suelto", "descripcion": "Aprendes algo.", "duracionDias": 30, "cargaHoraria": 2, "tipo": "Laboral", "mejoraSalario": 100 }""")),
            "formaciones.json: formación 'suelto', campo 'id': ninguna institución ofrece este curso" },
        { "formaciones.json",
            n => n["conjuntos"]!.AsArray()
                .Add(JsonNode.Parse(
                    """{ "id": "aislada", "name": "Academia aislada", "tipo": "Laboral", "formaciones": [ "curso-excel" ] }""")),
            "formaciones.json: institución 'aislada', campo 'id': ningún tablero tiene una casilla de esta institución" },
        { "formaciones.json", n => n["conjuntos"]![0]!["formaciones"]!.AsArray().Add("ingenieria"),
            "formaciones.json: institución 'centro-de-capacitacion', campo 'formaciones': una institución educativa ofrece como máximo 4 cursos" },
        { "formaciones.json", n => n["conjuntos"]![5]!["formaciones"]!.AsArray().Add("curso-ingles"),
            "formaciones.json: institución 'centro-de-idiomas', campo 'formaciones': 'curso-ingles' aparece más de una vez" },
        { "mensajes.json", n => n["mensajes"]![1]!["id"] = n["mensajes"]![0]!["id"]!.GetValue<string>(),
            "mensajes.json: mensaje 'sin-cargo-apto', campo 'id': el identificador está repetido" },
        {
            "reglas.json", n => n["dineroInicial"] = -5,
            "reglas.json: reglas, campo 'dineroInicial': es -5 y debe estar entre 0 y 9999999"
        },
        {
            "reglas.json", n => n["dineroMaximo"] = 0,
            "reglas.json: reglas, campo 'dineroMaximo': es 0 y debe ser al menos 1"
        },
        {
            "emprendimiento.json", n => n["emprendimiento"]!["cargaHorariaPostEquilibrio"] = 10,
            "emprendimiento.json: emprendimiento, campo 'cargaHorariaPostEquilibrio': es 10 y debe estar entre 0 y 9"
        },
        {
            "emprendimiento.json", n => n["emprendimiento"]!["venta"] = new JsonObject { ["parteInversion"] = 1.5 },
            "emprendimiento.json: emprendimiento, campo 'venta.parteInversion': es 1.5 y una probabilidad va de 0 a 1"
        },
        {
            "reglas.json", n => n.AsObject().Remove("probabilidadContratacionInicial"),
            "reglas.json: reglas, campo 'probabilidadContratacionInicial': falta el valor"
        },
        {
            "reglas.json", n => n["cobroMensual"]!["factor"] = 1.5,
            "reglas.json: reglas, campo 'cobroMensual.factor': es 1.5 y una probabilidad va de 0 a 1"
        },
        {
            "reglas.json", n => n["lanzamientoMinimoContratacion"] = 7,
            "reglas.json: reglas, campo 'lanzamientoMinimoContratacion': es 7 y debe estar entre 1 y 6"
        },
        {
            "reglas.json", n => n["probabilidadContratacionTrasEstudios"] = 0.3,
            "reglas.json: reglas, campo 'probabilidadContratacionTrasEstudios': " +
            "es menor que 'probabilidadContratacionInicial'"
        },
    };

    /// <summary>
    /// Finds an entry by its id, so a row doesn't depend on the entry's position. Single throws
    /// when the id is absent or repeated, which stops the test during the edit, before anything is
    /// loaded. The object returned is the node inside the tree and not a copy, so setting or
    /// removing a field on it changes the document that is then written back. BrokenEventsContent
    /// uses it too.
    /// </summary>
    internal static JsonObject Por(JsonNode lista, string id) =>
        lista.AsArray().Single(e => e!["id"]!.GetValue<string>() == id)!.AsObject();

    /// <summary>
    /// Moves every job of one level to another, across the companies. Turning Estrategico into
    /// Tactico leaves no Estrategico job anywhere, which is what its row needs; a single job left
    /// behind would satisfy the check.
    /// </summary>
    private static void CambiarNivel(JsonNode empresas, string de, string a)
    {
        // SelectMany walks the cargos arrays lazily while the loop writes. That works because only
        // a field of the job object changes; adding or removing jobs here would disturb the arrays
        // being enumerated.
        foreach (var cargo in empresas["empresas"]!.AsArray().SelectMany(e => e!["cargos"]!.AsArray()))
            if (cargo!["nivel"]!.GetValue<string>() == de) cargo["nivel"] = a;
    }

    /// <summary>
    /// Runs the rows of both tables through the same check. MemberType is needed for the second
    /// because Cases lives in another class; a new table has to be listed here or its rows never
    /// run.
    /// </summary>
    [Theory]
    [MemberData(nameof(BrokenContent))]
    [MemberData(nameof(BrokenEventsContent.Cases), MemberType = typeof(BrokenEventsContent))]
    public void Broken_content_is_refused_naming_file_asset_and_field(string file, Action<JsonNode> breakIt,
        string expected)
    {
        // A new copy for each row keeps one row's damage out of the next and out of the shipped
        // folder. The using deletes it even when an assertion fails.
        using var folder = new ContentCopy();
        folder.Edit(file, breakIt);

        // No board is asked for, yet some rows expect lines about tablero-sierra or tablero-costa.
        // Loading therefore has to check boards besides the one a game would be built on.
        var (catalogo, problems) = CatalogueLoader.Load(folder.Path);

        // Refused content gives no catalogue at all, so a caller can't go on with a half-filled
        // one.
        Assert.Null(catalogo);
        // Looks for the text anywhere inside a line and lets other lines be present, since one
        // edit may cause several problems. It also lets a row quote only part of its line, as the
        // 'Jefe' row does by starting at "campo 'nivel'".
        Assert.Contains(problems.Lines, line => line.Contains(expected, StringComparison.Ordinal));
    }

    /// <summary>
    /// Two ways a file can be unreadable: JSON cut off in the middle of an array, and null, which
    /// ContentCopy.Replace takes as an order to delete the file. An exception from Load would fail
    /// the test, so both must come back as problem lines.
    /// </summary>
    [Theory]
    [InlineData("{ \"empresas\": [ ", "empresas.json: no es JSON válido cerca de la línea 1")]
    [InlineData(null, "empresas.json: no se encontró el archivo")]
    public void Unreadable_files_are_reported_not_thrown(string? text, string expected)
    {
        using var folder = new ContentCopy();
        folder.Replace("empresas.json", text);

        var (catalogo, problems) = CatalogueLoader.Load(folder.Path);

        Assert.Null(catalogo);
        // Only the start of the line is fixed. For broken JSON that leaves free whatever follows
        // the line number, while still demanding that the file is named first.
        Assert.Contains(problems.Lines, line => line.StartsWith(expected, StringComparison.Ordinal));
    }
}
