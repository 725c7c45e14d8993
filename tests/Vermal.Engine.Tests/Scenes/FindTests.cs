/*
 * Checks how objects and behaviours are looked up in a running world. Each test opens its own
 * TestWorld, builds a few objects in it and then queries. Two tests go through the static
 * GameObject searches by name, path and tag, which skip inactive objects. The last goes through
 * the scene manager's FindAll, which does list inactive ones, so the two kinds of lookup must not
 * be swapped for each other.
 */
using Vermal.Engine.Objects;
using Vermal.Engine.Scenes;
using Vermal.Testing;

namespace Vermal.Engine.Tests.Scenes;

public class FindTests
{
    private sealed class Marker : Behaviour
    {
    }

    private static GameObject Child(GameObject parent, string name)
    {
        var child = new GameObject(name);
        child.Transform.SetParent(parent.Transform, false);
        return child;
    }

    [Theory]
    [InlineData("Board", "Board")]
    [InlineData("/Board", "Board")]
    [InlineData("Board/Squares/Start", "Start")]
    [InlineData("/Board/Squares/Start", "Start")]
    [InlineData("Squares/Start", null)]
    [InlineData("Start", "Start")]
    [InlineData("Hidden", null)]
    [InlineData("Board/Squares/Hidden", null)]
    [InlineData("Board/Nothing", null)]
    [InlineData("board", null)]
    public void Find_by_name_or_path_sees_only_active_objects(string query, string? expected)
    {
        using var test = new TestWorld();
        var board = new GameObject("Board");
        var squares = Child(board, "Squares");
        Child(squares, "Start");
        // Hidden exists at a valid path, so its null results come from being inactive and not from
        // a wrong path.
        Child(squares, "Hidden").SetActive(false);

        Assert.Equal(expected, GameObject.Find(query)?.Name);
    }

    [Fact]
    public void Find_with_tag_returns_active_objects_only()
    {
        using var test = new TestWorld();
        var hidden = new GameObject("hidden") { Tag = "Player" };
        hidden.SetActive(false);
        var shown = new GameObject("shown") { Tag = "Player" };
        var results = new List<GameObject>();

        GameObject.FindGameObjectsWithTag("Player", results);

        Assert.Same(shown, GameObject.FindWithTag("Player"));
        Assert.Equal([shown], results);
        // Tags match by exact case: "player" does not find "Player".
        Assert.Null(GameObject.FindWithTag("player"));
    }

    [Fact]
    public void Find_all_lists_inactive_persistent_and_flagged_behaviours_of_every_loaded_scene()
    {
        using var test = new TestWorld();
        test.World.Scenes.Register("extra", _ => new GameObject("in extra").AddComponent<Marker>());
        var inactive = new GameObject("inactive");
        // Deactivated before the component is added, so the search has to find a behaviour on an
        // object that was not active when it arrived.
        inactive.SetActive(false);
        var asleep = inactive.AddComponent<Marker>();
        var flagged = new GameObject("flagged").AddComponent<Marker>();
        flagged.HideFlags = HideFlags.HideAndDontSave;
        var kept = new GameObject("kept").AddComponent<Marker>();
        GameObject.DontDestroyOnLoad(kept.GameObject);
        test.World.Scenes.LoadAdditive("extra");
        var found = new List<Marker>();

        test.World.Scenes.FindAll(found);

        // "kept" was created before "in extra" yet comes last: persistent objects are listed after
        // those of the loaded scenes.
        Assert.Equal(["inactive", "flagged", "in extra", "kept"], found.Select(m => m.Name));
        Assert.Contains(asleep, found);
        Assert.Equal(HideFlags.HideAndDontSave, found[1].HideFlags);
    }
}
