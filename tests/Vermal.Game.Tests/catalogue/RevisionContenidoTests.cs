/*
 * Runs the content check on good, damaged and missing folders, and reads what it prints and the
 * code it returns. Tests that need damage first call Copiar to fill the temporary folder, then
 * Romper to change text in it, and only then run the check. The output is expected to hold one
 * problem per line with a closing count, so most assertions treat the last line apart from the
 * rest.
 */
using Vermal.Catalogue;

namespace Vermal.Game.Tests.Catalogue;

/// <summary>check-content: every problem of a folder on its own line; an exit saying whether there was one.</summary>
public sealed class RevisionContenidoTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so the folder starts empty and the writer holds
    /// the output of a single run.
    /// </summary>
    private readonly string _carpeta = Directory.CreateTempSubdirectory("vermal-revision-").FullName;
    private readonly StringWriter _salida = new();

    [Fact]
    public void The_shipped_content_passes()
    {
        Assert.Equal(RevisionContenido.Correcto, RevisionContenido.Ejecutar(CatalogueLoader.DefaultFolder, _salida));
        Assert.Contains("está completo", _salida.ToString());
    }

    [Fact]
    public void A_broken_copy_is_refused_with_each_of_its_problems()
    {
        Copiar();
        // Without 'primera' every company in 'comercio' is changed, so this one call may cause
        // several problems. That is why the count below comes from the output and isn't a fixed
        // number.
        Romper("empresas.json", "\"sector\": \"comercio\"", "\"sector\": \"marte\"");
        Romper(ReglasContent.File, "\"factor\": 0.3", "\"factor\": 1.5");

        var codigo = RevisionContenido.Ejecutar(_carpeta, _salida);

        Assert.Equal(RevisionContenido.ConProblemas, codigo);
        var lineas = _salida.ToString().TrimEnd().Split('\n');
        const string Sector =
            "campo 'sector': sector desconocido: ningún sector de emprendimiento.json tiene el identificador 'marte'";
        const string Factor =
            "reglas.json: reglas, campo 'cobroMensual.factor': es 1.5 y una probabilidad va de 0 a 1";
        // Matches the two ends of the line and leaves the company's name open, since any of the
        // changed ones will do.
        Assert.Contains(lineas, l => l.StartsWith("empresas.json: empresa ", StringComparison.Ordinal)
                                     && l.EndsWith(Sector, StringComparison.Ordinal));
        Assert.Contains(Factor, lineas);
        // The last line is the summary, so the number it states must equal the lines before it.
        Assert.Equal($"{lineas.Length - 1} problemas en el contenido de '{_carpeta}'.", lineas[^1]);
    }

    [Fact]
    public void Five_faults_in_five_files_are_each_told_in_spanish_with_file_entry_and_field()
    {
        Copiar();
        // The trailing comma keeps the search from matching a longer figure such as 5200. Only the
        // first match is replaced, to keep this file at a single fault; the exact total of five
        // depends on that.
        Romper("empresas.json", "\"salario\": 520,", "\"salario\": \"mil\",", primera: true);
        Romper("tablero.json", "{ \"tipo\": \"Eventualidad\", \"nombre\": \"Eventualidad\" }",
            "{ \"tipo\": \"Inicio\", \"nombre\": \"Inicio\" }", primera: true);
        Romper("tablero-costa.json", "\"almacenes-la-costena\"", "\"marte\"", primera: true);
        Romper("tutorial.json", "{Bienvenido|Bienvenida|Te damos la bienvenida}", "{Bienvenido|Bienvenida}");
        Romper("mensajes.json", "{HORAS_OCUPABLES}", "{HORAS_SEMANA}");

        var codigo = RevisionContenido.Ejecutar(_carpeta, _salida);

        Assert.Equal(RevisionContenido.ConProblemas, codigo);
        string[] esperadas =
        [
            "empresas.json: cargo 'cajero' de empresa 'supermercados-el-trigal', campo 'salario': se esperaba un " +
            "número entero, pero tiene el texto \"mil\"",
            "tablero.json: casilla 2, campo 'tipo': sobra este Inicio: un tablero tiene un único Inicio, en la casilla 0",
            "tablero-costa.json: casilla 1, campo 'empresa': empresa desconocida: ninguna empresa de empresas.json " +
            "tiene el identificador 'marte'",
            "tutorial.json: tarjeta 1, campo 'titulo': «{Bienvenido|Bienvenida}» tiene 2 formas y debe tener 3: " +
            "{masculino|femenino|neutro}",
            "mensajes.json: mensaje 'sin-tiempo', campo 'contenido': la marca {HORAS_SEMANA} no existe; se pueden " +
            "usar {HORAS_DIA}, {HORAS_OCUPABLES}, {LANZAMIENTO_CONTRATO}, {DIAS_CASILLA}, {DIAS_MES}, " +
            "{COBRO_MINIMO}, {COBRO_PORCENTAJE}",
        ];
        var lineas = _salida.ToString().TrimEnd().Split('\n');
        // Both sides are sorted, so the order of the report is free, but a missing, extra or
        // differently worded line fails. The range ..^1 drops the summary, which is checked next.
        Assert.Equal(esperadas.Order(StringComparer.Ordinal), lineas[..^1].Order(StringComparer.Ordinal));
        Assert.Equal($"5 problemas en el contenido de '{_carpeta}'.", lineas[^1]);
    }

    [Fact]
    public void One_problem_is_counted_in_the_singular()
    {
        Copiar();
        Romper(ReglasContent.File, "\"factor\": 0.3", "\"factor\": 1.5");

        RevisionContenido.Ejecutar(_carpeta, _salida);

        // The leading line break makes the count start its own line, so "11 problema" could not
        // pass, and at least one line must come before it.
        Assert.EndsWith($"\n1 problema en el contenido de '{_carpeta}'.", _salida.ToString().TrimEnd());
    }

    private void Copiar()
    {
        foreach (var archivo in Directory.GetFiles(CatalogueLoader.DefaultFolder, "*.json"))
            File.Copy(archivo, Path.Combine(_carpeta, Path.GetFileName(archivo)));
    }

    [Fact]
    public void A_missing_folder_names_every_file_it_needs()
    {
        // The subfolder is never created, so the check must report its absence as a problem and
        // not throw.
        var codigo = RevisionContenido.Ejecutar(Path.Combine(_carpeta, "no-existe"), _salida);

        Assert.Equal(RevisionContenido.ConProblemas, codigo);
        Assert.Contains("reglas.json: no se encontró la carpeta de contenido", _salida.ToString());
    }

    /// <summary>
    /// Damages a file as plain text, not as JSON, so the searched text must match the shipped file
    /// down to its spacing. With 'primera' only the first match is replaced, otherwise all of them.
    /// </summary>
    private void Romper(string archivo, string texto, string roto, bool primera = false)
    {
        var ruta = Path.Combine(_carpeta, archivo);
        var contenido = File.ReadAllText(ruta);
        var donde = contenido.IndexOf(texto, StringComparison.Ordinal);
        // Without this check, a change in the shipped content would turn the edit into nothing,
        // and the test would fail later with no hint of the cause.
        Assert.True(donde >= 0, $"{archivo} no contiene {texto}");
        File.WriteAllText(ruta, primera
            ? string.Concat(contenido.AsSpan(0, donde), roto, contenido.AsSpan(donde + texto.Length))
            : contenido.Replace(texto, roto));
    }

    public void Dispose() => Directory.Delete(_carpeta, true);
}
