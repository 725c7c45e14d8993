/*
 * Checks the small components that wrap scene loading, quitting and logging. The scene tests share
 * MakeScenes, which registers two scenes with counting builders and puts SceneUtil on an object
 * that outlives scene loads. Loading and additive loading show their result at once, whereas
 * unloading needs frames to be stepped before its effect can be asserted.
 */
using Vermal.Core.Services;
using Vermal.Engine.Logging;
using Vermal.Engine.Scenes;
using Vermal.Testing;

namespace Vermal.Game.Tests.Core.Services;

public class ApplicationServicesTests
{
    /// <summary>
    /// The world is handed over open, so each caller must dispose it with using. Builds counts how
    /// often each scene's builder ran, which tells a real load from an ignored one. Without
    /// DontDestroyOnLoad, util would go with the scenes that LoadScene replaces.
    /// </summary>
    private static (TestWorld Test, SceneUtil Util, Dictionary<string, int> Builds) MakeScenes()
    {
        var test = new TestWorld();
        var builds = new Dictionary<string, int> { ["Menu"] = 0, ["Game"] = 0 };
        foreach (var name in builds.Keys.ToArray())
            test.World.Scenes.Register(name, scene =>
            {
                builds[name]++;
                _ = new GameObject(name + "Root");
            });
        var util = new GameObject("util").AddComponent<SceneUtil>();
        GameObject.DontDestroyOnLoad(util.GameObject);
        return (test, util, builds);
    }

    [Fact]
    public void Load_replaces_the_loaded_scenes_and_additive_adds_only_a_scene_not_loaded()
    {
        var (test, util, builds) = MakeScenes();
        using var _ = test;

        // Only the first two calls build anything: the second "Game" and the additive "Menu" find
        // their scene already loaded, so both counts stay at 1.
        util.LoadScene("Menu");
        util.LoadSceneAdditive("Game");
        util.LoadSceneAdditive("Game");
        util.LoadSceneAdditive("Menu");

        Assert.Equal(1, builds["Menu"]);
        Assert.Equal(1, builds["Game"]);
        Assert.True(util.IsSceneLoaded("Menu"));
        Assert.True(util.IsSceneLoaded("Game"));
        // Scene names are compared with case.
        Assert.False(util.IsSceneLoaded("game"));

        // A plain load rebuilds a scene even if it is already loaded, so Game reaches 2 while Menu
        // goes.
        util.LoadScene("Game");

        Assert.False(util.IsSceneLoaded("Menu"));
        Assert.Equal(2, builds["Game"]);
        Assert.NotNull(GameObject.Find("util"));
    }

    [Fact]
    public void Unloading_returns_at_once_and_the_scene_goes_over_the_next_frames()
    {
        var (test, util, _) = MakeScenes();
        using var scope = test;
        util.LoadScene("Menu");
        util.LoadSceneAdditive("Game");

        util.UnloadScene("Game");

        // The scene still counts as loaded right after the call. StepUntil then allows up to 5
        // frames for it to go, and its root object must go with it.
        Assert.True(util.IsSceneLoaded("Game"));
        Assert.True(test.StepUntil(() => !util.IsSceneLoaded("Game"), 5));
        Assert.Null(GameObject.Find("GameRoot"));
        Assert.NotNull(GameObject.Find("MenuRoot"));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    public void Missing_or_empty_scene_names_are_ignored_silently(string? name)
    {
        var (test, util, builds) = MakeScenes();
        using var _ = test;
        Assert.False(util.IsSceneLoaded(name));
        util.LoadScene("Menu");

        util.LoadScene(name);
        util.LoadSceneAdditive(name);
        util.UnloadScene(name);
        // Unloading takes effect over later frames, so frames are run before checking that Menu
        // survived.
        test.Step(3);

        Assert.False(util.IsSceneNameValid(name));
        Assert.False(util.IsSceneLoaded(name));
        Assert.True(util.IsSceneLoaded("Menu"));
        Assert.Equal(1, builds["Menu"]);
        Assert.Empty(test.Log);
    }

    [Fact]
    public void Quitting_asks_the_platform_to_end_the_game()
    {
        using var test = new TestWorld();
        var app = new GameObject("app").AddComponent<ApplicationUtils>();

        // Checked first, so that the later true can only come from QuitApp.
        Assert.False(test.World.QuitRequested);
        app.QuitApp();
        Assert.True(test.World.QuitRequested);
    }

    [Fact]
    public void The_debug_message_is_logged_as_information_tied_to_its_object()
    {
        using var test = new TestWorld();
        var debug = new GameObject("debugger").AddComponent<InspectorDebug>();

        debug.Log("hola");

        var line = Assert.Single(test.Log);
        Assert.Equal(LogLevel.Information, line.Level);
        Assert.Equal("hola", line.Text);
        // The line's context is the GameObject, not the component that logged it.
        Assert.Same(debug.GameObject, line.Context);
    }
}
