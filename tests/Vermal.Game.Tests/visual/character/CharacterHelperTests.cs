/*
 * Checks the small components around a character: heading and turning, rotation change events,
 * transform copying, labels facing the camera, idle variations, model choice by gender, animator
 * parameters and world-to-canvas conversion. The components are independent, so each test creates
 * a TestWorld and then only the objects it needs. Some components act when called directly, others
 * when enabled or as frames pass; the tests set fields while the object is inactive where enabling
 * already uses them, and step the world where time matters.
 */
using System.Numerics;
using Vermal.Engine.Cameras;
using Vermal.Engine.Mathematics;
using Vermal.Engine.Rendering;
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;
using Vermal.Game.Registration;
using Vermal.Testing;
using Vermal.Visual.Character;

namespace Vermal.Game.Tests.Visual.Character;

public class CharacterHelperTests
{
    /// <summary>
    /// The results match atan2(x, z) in degrees: +Z is 0 and +X is 90. Y plays no part, as the 5 in
    /// the first row shows, and -X stays -90 instead of becoming 270.
    /// </summary>
    [Theory]
    [InlineData(1f, 5f, 0f, 90f)]
    [InlineData(0f, 0f, -1f, 180f)]
    [InlineData(-1f, 0f, 0f, -90f)]
    [InlineData(1f, 0f, 1f, 45f)]
    public void The_heading_comes_from_the_horizontal_direction(float x, float y, float z, float expected)
    {
        using var test = new TestWorld();
        var controller = new GameObject("Giro").AddComponent<ControladorRotacionPersonaje>();

        controller.CalcularAnguloObjetivo(new Vector3(x, y, z));

        Assert.Equal(expected, controller.AnguloObjetivo, 3);
    }

    [Fact]
    public void A_vertical_direction_keeps_the_last_heading()
    {
        using var test = new TestWorld();
        var controller = new GameObject("Giro").AddComponent<ControladorRotacionPersonaje>();
        controller.CalcularAnguloObjetivo(new Vector3(1f, 0f, 0f));

        // With X and Z both zero there is no horizontal direction to take an angle from, so the 90
        // set before must survive instead of falling to 0.
        controller.CalcularAnguloObjetivo(new Vector3(0f, 3f, 0f));

        Assert.Equal(90f, controller.AnguloObjetivo, 3);
    }

    /// <summary>
    /// Builds a figure at the given heading and a controller on a separate object that turns it.
    /// The fields are set after the component is added to an active object, so callers must step
    /// only after this returns.
    /// </summary>
    private static (ControladorRotacionPersonaje Controller, Transform Figure) Figure(float heading)
    {
        var figure = new GameObject("Figura").Transform;
        figure.EulerAngles = new Vector3(0f, heading, 0f);
        var controller = new GameObject("Giro").AddComponent<ControladorRotacionPersonaje>();
        controller._target = figure;
        controller._smoothTime = 0.2f;
        controller._maxSpeed = 720f;
        return (controller, figure);
    }

    [Fact]
    public void The_figure_turns_the_short_way_to_the_heading_and_loses_pitch_and_roll()
    {
        using var test = new TestWorld();
        var (controller, figure) = Figure(350f);
        figure.EulerAngles = new Vector3(10f, 350f, 5f);
        controller.CalcularAnguloObjetivo(new Vector3(1f, 0f, 1f));

        test.Step();
        var first = figure.EulerAngles;
        test.StepSeconds(3f);

        // From 350 to 45 the short way is 55 degrees up through 0, the long way 305 degrees down.
        // A first frame above 350 or below 10 shows the short one was taken.
        Assert.True(first.Y < 10f || first.Y > 350f);
        Assert.Equal(0f, first.X, 3);
        Assert.Equal(0f, first.Z, 3);
        // Precision 0 compares whole degrees, since turning stops once the figure is close enough
        // and may leave a fraction.
        Assert.Equal(45f, figure.EulerAngles.Y, 0);
    }

    [Fact]
    public void A_heading_of_minus_90_keeps_rewriting_270_and_a_close_heading_is_left_alone()
    {
        using var test = new TestWorld();
        var (controller, figure) = Figure(270f);
        controller.CalcularAnguloObjetivo(new Vector3(-1f, 0f, 0f));

        // The heading is held as -90 while the figure reads 270. They are the same direction but
        // differ as numbers, so PuedeGirar stays true and the steps write the same angle again.
        Assert.True(controller.PuedeGirar());
        test.Step(3);
        Assert.Equal(270f, figure.EulerAngles.Y, 3);

        var (close, closeFigure) = Figure(90.3f);
        // The pitch of 15 is the witness: a turning frame would clear it, as the previous test
        // shows, so finding it intact proves that a gap of 0.3 degrees writes nothing.
        closeFigure.EulerAngles = new Vector3(15f, 90.3f, 0f);
        close.CalcularAnguloObjetivo(new Vector3(1f, 0f, 0f));
        Assert.False(close.PuedeGirar());
        test.Step();
        Assert.Equal(15f, closeFigure.EulerAngles.X, 3);
    }

    [Fact]
    public void A_turn_is_told_on_the_first_frame_then_after_each_degree()
    {
        using var test = new TestWorld();
        var owner = new GameObject("Figura");
        var controller = owner.AddComponent<ControladorCambioRotacion>();
        var frames = new List<int>();
        controller._alCambiarLaRotacion.AddListener(() => frames.Add(test.World.Time.FrameCount));

        for (var i = 1; i <= 10; i++)
        {
            // Steps before rotating, so frame n sees 0.4 * (n - 1) degrees. Frame 1 tells at 0,
            // frame 4 at 1.2 and frame 7 at 2.4, each more than 1 degree past the last told
            // rotation.
            test.Step();
            owner.Transform.Rotation = Rotations.Euler(0f, 0.4f * i, 0f);
        }

        // 0.4 degrees a frame passes 1 degree from the last told rotation every third frame.
        Assert.Equal([1, 4, 7, 10], frames);
    }

    /// <summary>
    /// Unflagged components keep their own value: with only X flagged, (1, 2, 3) becomes (10, 2,
    /// 3). With no flag set, the whole target is taken.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, 10f, 20f, 30f)]
    [InlineData(true, false, false, 10f, 2f, 3f)]
    [InlineData(false, true, true, 1f, 20f, 30f)]
    public void Copies_take_the_flagged_components_or_all_when_none_is_flagged(bool x, bool y, bool z, float ex, float ey, float ez)
    {
        using var test = new TestWorld();
        var target = new GameObject("Objetivo").Transform;
        target.Position = new Vector3(10f, 20f, 30f);
        target.EulerAngles = new Vector3(10f, 20f, 30f);
        var own = new GameObject("Propio");
        own.Transform.Position = new Vector3(1f, 2f, 3f);
        own.Transform.EulerAngles = new Vector3(1f, 2f, 3f);
        own.SetActive(false);
        var position = own.AddComponent<CopyTransform>();
        (position._target, position._copyX, position._copyY, position._copyZ) = (target, x, y, z);
        var rotation = own.AddComponent<CopyRotation>();
        (rotation._target, rotation._copyX, rotation._copyY, rotation._copyZ) = (target, x, y, z);

        // The rotation copies itself when enabled; the position only when asked.
        own.SetActive(true);
        Assert.Equal(new Vector3(1f, 2f, 3f), own.Transform.Position);
        position.Copy();

        AssertClose(new Vector3(ex, ey, ez), own.Transform.Position);
        AssertClose(new Vector3(ex, ey, ez), own.Transform.EulerAngles);
    }

    /// <summary>
    /// Compares to two decimals, because Euler angles read back from a stored rotation need not
    /// return exactly as they were set.
    /// </summary>
    private static void AssertClose(Vector3 expected, Vector3 actual)
    {
        Assert.Equal(expected.X, actual.X, 2);
        Assert.Equal(expected.Y, actual.Y, 2);
        Assert.Equal(expected.Z, actual.Z, 2);
    }

    [Fact]
    public void The_copy_controller_copies_every_rotation_in_its_list()
    {
        using var test = new TestWorld();
        var target = new GameObject("Objetivo").Transform;
        var copies = new CopyRotation?[2];
        for (var i = 0; i < 2; i++)
        {
            copies[i] = new GameObject("Copia" + i).AddComponent<CopyRotation>();
            copies[i]!._target = target;
        }
        var controller = new GameObject("Copias").AddComponent<ControladorCopiaRotacion>();
        // The null in the middle must be skipped without stopping the loop, or the second copy
        // would not turn.
        controller._rotacionesCopia = [copies[0], null, copies[1]];
        // Turned only after the copies were enabled, so the 60 degrees can come only from the
        // controller's call and not from the copy made on enabling.
        target.EulerAngles = new Vector3(0f, 60f, 0f);

        controller.ActualizarRotacion();

        Assert.All(copies, c => Assert.Equal(60f, c!.Transform.EulerAngles.Y, 2));
    }

    /// <summary>
    /// The label stands at the origin and the camera at Z = 10, so facing it means a forward Z of 1
    /// and facing away means -1.
    /// </summary>
    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, -1f)]
    public void A_label_faces_the_main_camera_or_away_from_it(bool invert, float expectedForwardZ)
    {
        using var test = new TestWorld();
        var camera = new GameObject("Camara") { Tag = Camera.MainCameraTag };
        camera.Transform.Position = new Vector3(0f, 0f, 10f);
        var label = new GameObject("Etiqueta");
        label.SetActive(false);
        label.AddComponent<LookToMainCamera>().invertZAxis = invert;
        label.SetActive(true);

        test.Step(2);

        Assert.Equal(expectedForwardZ, label.Transform.Forward.Z, 3);
    }

    [Fact]
    public void Idle_variations_come_every_10_to_25_seconds_at_most_once_a_frame()
    {
        // A fixed seed makes the random waits repeat from run to run.
        using var test = new TestWorld(seed: 3);
        var idle = new GameObject("Idle").AddComponent<ControladorVariacionIdle>();
        var times = new List<float>();
        idle._alAplicarVariacion.AddListener(() => times.Add(test.World.Time.Time));

        test.StepSeconds(200f);

        // With waits of at most 25.05 seconds, 200 seconds hold at least 7 variations. The extra
        // 0.05 allows for a wait that runs out between two frames and is noticed on the later one.
        Assert.True(times.Count >= 7);
        Assert.InRange(times[0], 10f, 25.05f);
        for (var i = 1; i < times.Count; i++) Assert.InRange(times[i] - times[i - 1], 10f, 25.05f);
    }

    [Theory]
    [InlineData(Genero.Masculino, "masculino")]
    [InlineData(Genero.Femenino, "femenino")]
    public void The_model_follows_the_gender(Genero genero, string expected)
    {
        using var test = new TestWorld();
        var selector = new GameObject("Modelo").AddComponent<ControladorSelectorModelo>();
        var raised = new List<string>();
        selector._masculino.AddListener(() => raised.Add("masculino"));
        selector._femenino.AddListener(() => raised.Add("femenino"));

        // Called with no user info yet, this must raise nothing; the single expected entry comes
        // from the second call.
        selector.EvaluarSeleccion();
        selector._userInfo = new UserInfo { InformacionGenero = genero };
        selector.EvaluarSeleccion();

        Assert.Equal([expected], raised);
    }

    [Fact]
    public void One_parameter_is_set_on_every_animator()
    {
        using var test = new TestWorld();
        var animators = new Animator?[3];
        // Steps by two to leave index 1 null, so the transition has to pass over a gap and still
        // reach the last animator.
        for (var i = 0; i < 3; i += 2)
        {
            animators[i] = new GameObject("Animador" + i).AddComponent<Animator>();
            animators[i]!.AddParameter("Caminar");
        }
        var transition = new GameObject("Transicion").AddComponent<AnimatorControladorTransicion>();
        transition._animators = animators;
        transition._nombreParametro = "Caminar";

        transition.ControlarTransicion(0.75f);

        Assert.Equal(0.75f, animators[0]!.GetFloat("Caminar"));
        Assert.Equal(0.75f, animators[2]!.GetFloat("Caminar"));
    }

    /// <summary>
    /// The canvas point is the viewport point minus 0.5, times a canvas size of 1280 by 720: (0, 1)
    /// gives (-640, 360).
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, 0f, 0f)]
    [InlineData(1f, 1f, 640f, 360f)]
    [InlineData(0f, 1f, -640f, 360f)]
    public void World_points_map_onto_the_canvas_with_its_centre_as_origin(float vx, float vy, float cx, float cy)
    {
        using var test = new TestWorld();
        var camera = new GameObject("Camara") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.Orthographic = true;
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        var canvas = new GameObject("Canvas").AddComponent<Canvas>();
        // Gives the canvas its size before the converter relies on it.
        test.World.EventSystem.RebuildLayout();
        var converter = canvas.GameObject.AddComponent<CanvasWorldToScreenPosition>();
        converter._canvas = canvas;
        // Ten units in front of a camera at Z = -10 puts the point on the plane Z = 0.
        var point = camera.ViewportToWorldPoint(new Vector3(vx, vy, 10f));

        var local = converter.WorldToScreenLocalPosition(point);
        var onCanvas = converter.WorldToScreenPosition(point);

        Assert.Equal(cx, local.X, 2);
        Assert.Equal(cy, local.Y, 2);
        Assert.Equal(0f, local.Z);
        Assert.Equal(canvas.Transform.TransformPoint(local), onCanvas);
    }
}
