using System.Text.RegularExpressions;
using Vermal.Testing;

namespace Vermal.Game.Tests;

/// <summary>
/// The layers as the sources name them: the engine names no game type and no window library, the game names no window
/// library, and the rules (game/) name nothing of the scene composition (scenes/).
/// </summary>
public partial class LayeringTests
{
    private static readonly string Src = Path.Combine(Repository.Root, "src");
    private static readonly string Engine = Path.Combine(Src, "Vermal.Engine");
    private static readonly string Game = Path.Combine(Src, "Vermal.Game");

    public static TheoryData<string, string, string> Layers => new()
    {
        { "the engine", Engine, "game" },
        { "the engine", Engine, "Raylib" },
        { "the game", Game, "Raylib" },
        { "the rules", Path.Combine(Game, "game"), "scenes" },
    };

    [Theory]
    [MemberData(nameof(Layers))]
    public void A_layer_names_nothing_of_what_sits_above_it(string layer, string folder, string above)
    {
        var forbidden = Forbidden(above);
        var violations = new List<string>();
        foreach (var (file, line, name) in Names(folder))
            if (forbidden(name)) violations.Add($"{Path.GetRelativePath(Src, file)}:{line} names {name}");

        Assert.True(violations.Count == 0, $"{layer} names {above}:\n" + string.Join("\n", violations));
    }

    [Fact]
    public void The_check_sees_the_names_in_code_and_not_in_comments_or_texts()
    {
        var code = "var a = Paleta.Fondo; // Raylib\n/* EscenaJuego */ var b = \"Raylib\"; var c = $\"{Raylib}\";";

        Assert.Equal(["var", "a", "Paleta", "Fondo", "var", "b", "var", "c"], Identifiers(code).Select(i => i.Name));
    }

    /// <summary>
    /// What the layer above is made of: the window library's names, or the top-level types it declares.
    /// </summary>
    private static Func<string, bool> Forbidden(string above)
    {
        if (above == "Raylib") return name => name.StartsWith("Raylib", StringComparison.Ordinal);
        var folder = above == "game" ? Game : Path.Combine(Game, "scenes");
        var declared = new HashSet<string>(StringComparer.Ordinal);
        foreach (var file in Sources(folder))
            foreach (Match match in Declaration().Matches(Strip(File.ReadAllText(file))))
                declared.Add(match.Groups[1].Value);
        // The game's namespaces all start with Game, so a using of them is caught as well.
        if (above == "game") declared.Add("Game");
        return declared.Contains;
    }

    private static IEnumerable<(string File, int Line, string Name)> Names(string folder)
    {
        foreach (var file in Sources(folder))
            foreach (var (name, line) in Identifiers(File.ReadAllText(file)))
                yield return (file, line, name);
    }

    private static IEnumerable<(string Name, int Line)> Identifiers(string code)
    {
        var stripped = Strip(code);
        var line = 1;
        var last = 0;
        foreach (Match match in Identifier().Matches(stripped))
        {
            line += stripped.AsSpan(last, match.Index - last).Count('\n');
            last = match.Index;
            yield return (match.Value, line);
        }
    }

    /// <summary>Comments and string literals blanked out, keeping the line breaks so line numbers stay right.</summary>
    private static string Strip(string code) =>
        CommentsAndStrings().Replace(code, match => new string(match.Value.Where(c => c == '\n').ToArray()));

    private static IEnumerable<string> Sources(string folder) =>
        Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories).Where(file =>
        {
            var relative = Path.GetRelativePath(folder, file).Split(Path.DirectorySeparatorChar);
            return !relative.Contains("obj") && !relative.Contains("bin");
        });

    // Raw strings, line and block comments, verbatim strings, strings, characters.
    [GeneratedRegex("\"\"\"[\\s\\S]*?\"\"\"|//[^\\n]*|/\\*[\\s\\S]*?\\*/|@\"(?:\"\"|[^\"])*\"" +
                    "|\"(?:\\\\.|[^\"\\\\\\n])*\"|'(?:\\\\.|[^'\\\\\\n])+'")]
    private static partial Regex CommentsAndStrings();

    // Top-level types only, written at the start of a line: a nested type is named through its outer one.
    [GeneratedRegex(@"^(?:(?:public|internal|sealed|static|abstract|partial|readonly|file)\s+)*" +
                    @"(?:record\s+struct|record\s+class|class|record|struct|enum|interface|delegate\s+[\w<>?]+)" +
                    @"\s+(\w+)",
        RegexOptions.Multiline)]
    private static partial Regex Declaration();

    [GeneratedRegex(@"[A-Za-z_]\w*")]
    private static partial Regex Identifier();
}
