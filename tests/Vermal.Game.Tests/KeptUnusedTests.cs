/*
 * Compares two sets of names: those marked with the attribute, found by reflection in the engine
 * and catalogue assemblies, and those in a table of the architecture page. Attributes supplies the
 * marks and Listed parses the page, both writing a member as Type.Member so that the names can be
 * compared as text.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Vermal.Catalogue;
using Vermal.Engine;
using Vermal.Testing;

namespace Vermal.Game.Tests;

/// <summary>
/// Code kept though nothing the game runs uses it carries <see cref="KeptUnusedAttribute"/>, and docs/architecture.md
/// lists it: every marked name is in the list, and every name in the list is marked.
/// </summary>
public partial class KeptUnusedTests
{
    private const string Section = "## Kept, not wired";

    [Fact]
    public void The_marked_code_and_the_architecture_list_name_the_same_things()
    {
        // Names carry no namespace, and the set merges equal ones, so marked overloads of a method
        // need a single row in the list.
        var marked = Marked(typeof(World).Assembly).Concat(Marked(typeof(Catalogo).Assembly)).ToHashSet();
        var listed = Listed(File.ReadAllText(Path.Combine(Repository.Root, "docs", "architecture.md")));

        var notListed = marked.Except(listed).Order().ToList();
        var notMarked = listed.Except(marked).Order().ToList();
        Assert.True(notListed.Count == 0 && notMarked.Count == 0,
            $"marked but not in docs/architecture.md: {string.Join(", ", notListed)}\n" +
            $"in docs/architecture.md but not marked: {string.Join(", ", notMarked)}");
    }

    [Fact]
    public void Every_mark_says_why_the_code_stays()
    {
        var silent = Attributes(typeof(World).Assembly).Concat(Attributes(typeof(Catalogo).Assembly))
            .Where(m => string.IsNullOrWhiteSpace(m.Mark.Reason)).Select(m => m.Name);

        Assert.Empty(silent);
    }

    [Fact]
    public void The_list_is_read_from_its_own_section_only()
    {
        // One row stands before the section and one after it, to show that both headings are
        // respected. The table's own header and divider have no backticks and are passed over.
        const string page = "# A\n| `Fuera` | x |\n## Kept, not wired\n| name | why |\n|---|---|\n" +
                            "| `Dentro` | a |\n| `Otro.Miembro` | b |\n## Next\n| `Despues` | c |\n";

        Assert.Equal(["Dentro", "Otro.Miembro"], Listed(page).Order());
    }

    private static IEnumerable<string> Marked(Assembly assembly) => Attributes(assembly).Select(m => m.Name);

    private static IEnumerable<(string Name, KeptUnusedAttribute Mark)> Attributes(Assembly assembly)
    {
        // DeclaredOnly keeps an inherited member from being reported again under each derived
        // type.
        const BindingFlags all = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance |
                                 BindingFlags.Static | BindingFlags.DeclaredOnly;
        foreach (var type in assembly.GetTypes())
        {
            if (type.GetCustomAttribute<KeptUnusedAttribute>() is { } onType) yield return (Plain(type), onType);
            foreach (var member in type.GetMembers(all))
                if (member.GetCustomAttribute<KeptUnusedAttribute>() is { } onMember)
                    yield return ($"{Plain(type)}.{member.Name}", onMember);
        }
    }

    /// <summary>A type's name as a reader writes it: without the generic arity.</summary>
    private static string Plain(Type type) => type.Name.Split('`')[0];

    /// <summary>The first backticked name of each table row under the section's heading.</summary>
    private static HashSet<string> Listed(string page)
    {
        var names = new HashSet<string>(StringComparer.Ordinal);
        var inside = false;
        foreach (var line in page.Split('\n'))
        {
            // Any second-level heading opens or closes the section, while a "###" heading leaves
            // it as it is. TrimEnd also drops the carriage return that splitting on line feeds
            // leaves behind.
            if (line.StartsWith("## ", StringComparison.Ordinal)) inside = line.TrimEnd() == Section;
            else if (inside && Row().Match(line) is { Success: true } row) names.Add(row.Groups[1].Value);
        }
        return names;
    }

    /// <summary>
    /// Accepts word characters and dots between the backticks, so generic types are listed without
    /// type arguments, in the form Plain gives them.
    /// </summary>
    [GeneratedRegex(@"^\|\s*`([\w.]+)`")]
    private static partial Regex Row();
}
