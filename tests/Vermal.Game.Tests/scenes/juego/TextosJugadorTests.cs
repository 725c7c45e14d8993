// Catalogue arrays are nullable for content authoring; a loaded catalogue fills them all.
#nullable disable warnings
using Vermal.Catalogue;
using Vermal.Game.Careers.Catalogue;
using Vermal.Game.Careers.Jobs;
using Vermal.Game.Registration;
using Vermal.Game.Tests.Simulation.Autoplay;
using Vermal.Game.Trajectory;
using Vermal.Scenes.Juego;
using Vermal.Ui.Texts;

namespace Vermal.Game.Tests.Scenes.Juego;

/// <summary>
/// Every text the game can show a player, from the shipped content, for a player registered as femenino, as
/// masculino and for one without a registration: the content's texts and what the cards make of them, the status
/// bar, the tutorial, the notices, the achievements and the career's summary as a whole short career shows them.
/// </summary>
public class TextosJugadorTests
{
    private const int Semilla = 51;

    [Theory]
    [InlineData(Trato.Femenino)]
    [InlineData(Trato.Masculino)]
    [InlineData(Trato.Neutro)]
    public void Every_text_a_player_can_read_agrees_with_the_player_and_quotes_the_rules_figures(Trato trato)
    {
        using var partida = new PartidaAutomatica(Semilla);
        TextosVisibles.RegistrarJugador(partida.Sesion, trato);
        partida.Sesion.MesesCarrera = DuracionCarrera.Corta;
        var logica = partida.Cargar();
        var catalogo = logica.Catalogo;
        var cifras = Cifras(partida, logica);
        var textos = new HashSet<string>(StringComparer.Ordinal);
        textos.UnionWith(TextosVisibles.DelContenido(partida, logica));
        textos.UnionWith(TextosVisibles.DeUnaCarrera(partida, logica));
        textos.UnionWith(TextosVisibles.DelMenu(trato, Semilla));

        var titulos = Titulos(catalogo);
        var citadas = new HashSet<string>(StringComparer.Ordinal);
        var faltas = textos.SelectMany(t => RevisionTexto.Faltas(t, trato, titulos, cifras, citadas)).ToList();

        Assert.True(faltas.Count == 0, string.Join("\n", faltas.Take(30)));
        // The texts that quote a rule were all read, so the figures were really checked.
        Assert.Equal(7, citadas.Count);
        Assert.True(textos.Count > 500, $"only {textos.Count} texts");
    }

    [Theory]
    [InlineData(Trato.Femenino, "La empresa quiere conocerte: con 4 o más quedas contratado.")]
    [InlineData(Trato.Femenino, "Operaria de planta: Director de obra")]
    [InlineData(Trato.Masculino, "Fuiste madrina de la boda.")]
    [InlineData(Trato.Neutro, "¡Bienvenida a Vermal!")]
    [InlineData(Trato.Neutro, "Quedan 1 mes de carrera")]
    [InlineData(Trato.Neutro, "Tu curso dura 1 meses")]
    [InlineData(Trato.Neutro, "Cada mes pagas tus gastos, y nunca menos de $150.")]
    [InlineData(Trato.Neutro, "Tu día tiene 16 horas y con 5 o más te contratan.")]
    [InlineData(Trato.Neutro, "Tu probabilidad de contratación sube un 15 % cada vez que terminas un curso laboral.")]
    public void The_check_finds_each_kind_of_fault(Trato trato, string texto)
    {
        var titulos = new RevisionTexto.Titulos(["Director de obra"], ["Directora de obra"]);
        var cifras = new RevisionTexto.Cifras(16, 4, 10, 30, 100, 30);
        Assert.NotEmpty(RevisionTexto.Faltas(texto, trato, titulos, cifras, new HashSet<string>()));
    }

    /// <summary>The figures from the running game; the content's marks must have been filled with the same.</summary>
    private static RevisionTexto.Cifras Cifras(PartidaAutomatica partida, ContextoJuego logica)
    {
        var reglas = logica.Catalogo.Cifras;
        var vivas = new RevisionTexto.Cifras(logica.Reloj.Tiempo._horasMaximas,
            partida.Buscar<ControladorVinculacionLaboral>()._lanzamientoMinimo, logica.Reloj.Dias.DiasPorCasilla,
            logica.Reloj.Dias.DiasPorMes, logica.Finanzas._minimoCobro,
            (int)MathF.Round(logica.Finanzas.FactorRestaMensual * 100f));
        Assert.Equal(new RevisionTexto.Cifras(reglas.HorasDia, reglas.LanzamientoContrato, reglas.DiasPorCasilla,
            reglas.DiasPorMes, reglas.CobroMinimo, (int)MathF.Round(reglas.CobroFactor * 100f)), vivas);
        return vivas;
    }

    private static RevisionTexto.Titulos Titulos(Catalogo catalogo)
    {
        var masculinos = new List<string>();
        var femeninos = new List<string>();
        foreach (var empresa in catalogo.Empresas.Datos)
            foreach (var cargo in empresa.Cargos)
            {
                var masculino = cargo.Name;
                var femenino = Concordancia.Resolver(Crudo(cargo), Trato.Femenino);
                if (masculino == femenino) continue;
                masculinos.Add(masculino);
                femeninos.Add(femenino);
            }
        return new RevisionTexto.Titulos(masculinos, femeninos);
    }

    // The content's own text of a job's title, forms and all, read afresh from the shipped file.
    private static string Crudo(Cargo cargo) => TitulosCrudos.Value[cargo.Name];

    private static readonly Lazy<Dictionary<string, string>> TitulosCrudos = new(() =>
    {
        var texto = File.ReadAllText(Path.Combine(CatalogueLoader.DefaultFolder, "empresas.json"));
        var raiz = System.Text.Json.Nodes.JsonNode.Parse(texto)!;
        var titulos = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var empresa in raiz["empresas"]!.AsArray())
            foreach (var cargo in empresa!["cargos"]!.AsArray())
            {
                var crudo = cargo!["name"]!.GetValue<string>();
                titulos.TryAdd(Concordancia.Resolver(crudo, Trato.Masculino), crudo);
            }
        return titulos;
    });
}
