using System.Numerics;
using Vermal.Catalogue;
using Vermal.Engine.Cameras;
using Vermal.Engine.Rendering;
using Vermal.Engine.Scenes;
using Vermal.Scenes.Juego.Tablero;

namespace Vermal.Desktop.Tests.Rendering;

/// <summary>
/// The game's board of the coast (every kind of square, the most companies) as the game builds it, seen straight from
/// above by an orthographic camera, with nothing else on it.
/// </summary>
internal sealed class BoardTilesScene
{
    public const string Name = "casillas";

    /// <summary>Half the height the camera sees, in world units: the whole board with a margin.</summary>
    private const float HalfHeight = 10f;

    public Camera Camera { get; private set; } = null!;

    public Catalogo Catalogue { get; private set; } = null!;

    public GameScenes Scenes => new(Name, [new KeyValuePair<string, Action<Scene>>(Name, Build)]);

    private void Build(Scene scene)
    {
        var (catalogue, problems) = CatalogueLoader.Load(CatalogueLoader.DefaultFolder, "tablero-costa");
        Catalogue = catalogue ?? throw new InvalidOperationException(string.Join('\n', problems.Lines));
        var cameraObject = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        Camera = cameraObject.AddComponent<Camera>();
        Camera.Orthographic = true;
        Camera.OrthographicSize = HalfHeight;
        Camera.Transform.Position = new Vector3(0f, 30f, -0.001f);
        Camera.Transform.LookAt(Vector3.Zero);
        new GameObject("Sol").AddComponent<DirectionalLight>().Transform.EulerAngles = new Vector3(60f, 20f, 0f);
        TableroEscena.Crear(Catalogue);
    }
}
