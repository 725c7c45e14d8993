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
        { "eventualidades.json", n => Por(n["eventualidades"]!, "loteria")["aumentoDinero"] = -2_000_000,
            "eventualidades.json: eventualidad 'loteria', campo 'aumentoDinero': es -2000000 y debe estar entre -100000 y 100000" },
        { "eventualidades.json", n => Opciones(n, "fotomulta")[0]!["aumentoDinero"] = -2_000_000,
            "eventualidades.json: eventualidad 'fotomulta', opción 1, campo 'aumentoDinero': es -2000000 y debe estar entre -100000 y 100000" },
        { "emprendimiento.json", n => n["paquetes"]![0]!["rangos"]![3]!["max"] = 5,
            "emprendimiento.json: paquete 'paquete-comercio', campo 'rangos': ningún rango cubre el resultado 6 del dado (deben cubrir 1–6)" },
        { "emprendimiento.json", n => n["conjuntosMejora"]![0]!["mejoras"] = new JsonArray(),
            "emprendimiento.json: conjunto de mejoras 'contratiempos', campo 'mejoras': la lista está vacía" },
        { "formaciones.json", n => n["conjuntos"]![0]!["formaciones"] = new JsonArray(),
            "formaciones.json: institución 'centro-de-capacitacion', campo 'formaciones': la lista está vacía" },
        { "formaciones.json", n => n["bonificaciones"]!.AsArray().RemoveAt(5),
            "formaciones.json: formaciones, campo 'bonificaciones': debe haber exactamente 6 bonificaciones" },
        { "formaciones.json", n => n["conjuntos"]![3]!["formaciones"]![0] = "ingenieria",
            "formaciones.json: institución 'camara-de-comercio', campo 'formaciones': 'ingenieria' es de tipo Educativa" },
        { "eventualidades.json", n =>
            {
                var mudanza = Por(n["eventualidades"]!, "vuelta-inicio");
                mudanza.Remove("destino");
                mudanza["indicePosicion"] = 26;
            },
            "eventualidades.json: eventualidad 'vuelta-inicio', campo 'indicePosicion': 26 no es una casilla del tablero 'tablero-sierra' (0–23)" },
        { "eventualidades.json", n => Por(n["eventualidades"]!, "vuelta-inicio")["destino"] = "Playa",
            "eventualidades.json: eventualidad 'vuelta-inicio', campo 'destino': valor desconocido 'Playa'" },
        { "eventualidades.json", n => Por(n["eventualidades"]!, "vuelta-inicio")["afectaPosicion"] = false,
            "eventualidades.json: eventualidad 'vuelta-inicio', campo 'afectaPosicion': tiene destino pero no mueve la ficha" },
        { "eventualidades.json", n => Opciones(n, "feria-empleo").RemoveAt(1),
            "eventualidades.json: eventualidad 'feria-empleo', campo 'opciones': tiene 1 opción; una eventualidad con opciones tiene de 2 a 3" },
        { "eventualidades.json", n => Opciones(n, "feria-empleo")[1] = null,
            "eventualidades.json: eventualidad 'feria-empleo', campo 'opciones[2]': se esperaba un objeto entre llaves { }, pero tiene null" },
        { "eventualidades.json", n => Por(n["eventualidades"]!, "feria-empleo")["aumentoDinero"] = 100,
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
        { "eventualidades.json", n => Por(n["eventualidades"]!, "prima-de-navidad")["mes"] = 13,
            "eventualidades.json: eventualidad 'prima-de-navidad', campo 'mes': es 13 y debe estar entre 0 y 12" },
        { "eventualidades.json", n => Por(n["eventualidades"]!, "loteria")["contrapartida"] = " ",
            "eventualidades.json: eventualidad 'loteria', campo 'contrapartida': falta el texto" },
        { "eventualidades.json", n => n["eventualidades"]![1]!["id"] = "dia-tranquilo",
            "eventualidades.json: eventualidad 'dia-tranquilo', campo 'id': el identificador está repetido" },
        { "tablero.json", n => n["casillas"]![1]!["empresa"] = "inexistente",
            "tablero.json: casilla 1, campo 'empresa': empresa desconocida: ninguna empresa de empresas.json tiene el identificador 'inexistente'" },
        { "tablero-sierra.json",
            n => n["casillas"]![3] = JsonNode.Parse("""{ "tipo": "Inicio", "nombre": "Inicio" }"""),
            "tablero-sierra.json: casilla 3, campo 'tipo': sobra este Inicio: un tablero tiene un único Inicio, en la casilla 0" },
        { "tablero-costa.json", n =>
            {
                n["casillas"]![8]!["tipo"] = "Eventualidad";
                n["casillas"]![21]!["tipo"] = "Eventualidad";
            },
            "tablero-costa.json: tablero, campo 'casillas': no hay ninguna casilla de tipo AgenciaEmpleo" },
        { "tablero-sierra.json", n =>
            {
                foreach (var i in InstitucionesEducativasSierra)
                    n["casillas"]![i]!["formaciones"] = "centro-de-capacitacion";
            },
            "tablero-sierra.json: tablero, campo 'casillas': ninguna institución educativa del tablero lleva al nivel Profesional" },
        // A board must teach every level from the one below: without an Operario course nothing opens the rest.
        { "tablero-sierra.json", n =>
            {
                foreach (var i in InstitucionesEducativasSierra)
                    n["casillas"]![i]!["formaciones"] = "universidad";
            },
            "tablero-sierra.json: tablero, campo 'casillas': ninguna institución educativa del tablero lleva al nivel Operario" },
        { "tablero-sierra.json", n =>
            {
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
        { "emprendimiento.json", n => n["conjuntosMejora"]![0]!["mejoras"]!.AsArray().Add("robo"),
            "emprendimiento.json: conjunto de mejoras 'contratiempos', campo 'mejoras': 'robo' aparece más de una vez" },
        { "emprendimiento.json",
            n => n["mejoras"]!.AsArray()
                .Add(JsonNode.Parse(
                    """{ "id": "olvidada", "name": "Mejora olvidada", "description": "Nadie la usa.", "dinero": 100, "esMejoraPermanente": false, "probabilidadAumentoTiempo": 0 }""")),
            "emprendimiento.json: mejora 'olvidada', campo 'id': ningún conjunto de mejoras la incluye" },
        { "emprendimiento.json", n => n["paquetes"]![0]!["rangos"]![0]!["mejoras"] = "avances",
            "emprendimiento.json: conjunto de mejoras 'competencia', campo 'id': ningún paquete lo usa" },
        { "emprendimiento.json", n => n["sectores"]![0]!["paquete"] = "paquete-tecnologia",
            "emprendimiento.json: paquete 'paquete-comercio', campo 'id': ningún sector lo usa" },
        { "emprendimiento.json", n => n["sectores"]![0]!.AsObject().Remove("paquete"),
            "emprendimiento.json: sector 'comercio', campo 'paquete': falta el identificador de un paquete" },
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

    private static JsonArray Opciones(JsonNode eventualidades, string id) =>
        Por(eventualidades["eventualidades"]!, id)["opciones"]!.AsArray();

    private static JsonObject Por(JsonNode lista, string id) =>
        lista.AsArray().Single(e => e!["id"]!.GetValue<string>() == id)!.AsObject();

    private static void CambiarNivel(JsonNode empresas, string de, string a)
    {
        foreach (var cargo in empresas["empresas"]!.AsArray().SelectMany(e => e!["cargos"]!.AsArray()))
            if (cargo!["nivel"]!.GetValue<string>() == de) cargo["nivel"] = a;
    }

    [Theory]
    [MemberData(nameof(BrokenContent))]
    public void Broken_content_is_refused_naming_file_asset_and_field(string file, Action<JsonNode> breakIt,
        string expected)
    {
        using var folder = new ContentCopy();
        folder.Edit(file, breakIt);

        var (catalogo, problems) = CatalogueLoader.Load(folder.Path);

        Assert.Null(catalogo);
        Assert.Contains(problems.Lines, line => line.Contains(expected, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("{ \"empresas\": [ ", "empresas.json: no es JSON válido cerca de la línea 1")]
    [InlineData(null, "empresas.json: no se encontró el archivo")]
    public void Unreadable_files_are_reported_not_thrown(string? text, string expected)
    {
        using var folder = new ContentCopy();
        folder.Replace("empresas.json", text);

        var (catalogo, problems) = CatalogueLoader.Load(folder.Path);

        Assert.Null(catalogo);
        Assert.Contains(problems.Lines, line => line.StartsWith(expected, StringComparison.Ordinal));
    }
}
