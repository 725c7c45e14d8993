/*
 * Checks that an Animator runs its motions as frames are stepped and feeds them named float
 * parameters. RiseMotion is the sample motion: it reads its parameter on each Apply and moves a
 * body part from its rest position.
 */
using System.Numerics;
using Vermal.Engine.Rendering;
using Vermal.Engine.Scenes;
using Vermal.Testing;

namespace Vermal.Engine.Tests.Rendering;

public class AnimatorTests
{
    [Fact]
    public void A_float_parameter_scales_the_motion_it_drives()
    {
        using var test = new TestWorld();
        var figure = new GameObject("figure");
        var body = new GameObject("body").Transform;
        body.SetParent(figure.Transform, false);
        body.LocalPosition = new Vector3(0, 1, 0);
        var animator = figure.AddComponent<Animator>();
        animator.AddParameter("Caminar");
        animator.Motions.Add(new RiseMotion(body, "Caminar", 0.2f));

        // The parameter has not been set and reads 0, so the running motion leaves the body at
        // rest.
        test.StepSeconds(0.5f);
        Assert.Equal(1f, body.LocalPosition.Y, 4);

        animator.SetFloat("Caminar", 1f);
        var highest = 0f;
        // Sixty frames cover one full second, a whole rise and fall, so the peak of 1 + 0.2 is
        // passed whatever the phase. A frame may just miss it, hence 1.19.
        for (var i = 0; i < 60; i++)
        {
            test.Step();
            highest = MathF.Max(highest, body.LocalPosition.Y);
        }
        Assert.InRange(highest, 1.19f, 1.2001f);
    }

    [Fact]
    public void An_unknown_parameter_is_reported_once_and_reads_zero()
    {
        using var test = new TestWorld();
        var animator = new GameObject("figure").AddComponent<Animator>();

        animator.SetFloat("Saltar", 1f);
        animator.SetFloat("Saltar", 2f);

        // Setting an undeclared parameter does not create it.
        Assert.Equal(0f, animator.GetFloat("Saltar"));
        Assert.Single(test.Warnings, w => w.Contains("'Saltar'"));
    }

    /// <summary>Lifts a part by its height times the parameter, once a second up and down.</summary>
    private sealed class RiseMotion(Transform target, string parameter, float height) : AnimatorMotion
    {
        /// <summary>
        /// Taken at construction, so the part must be in place before the motion is made.
        /// </summary>
        private readonly Vector3 _rest = target.LocalPosition;

        public override void Apply(Animator animator, float time) =>
            target.LocalPosition =
                _rest + new Vector3(0f, MathF.Abs(MathF.Sin(time * MathF.PI)) * height * animator.GetFloat(parameter), 0f);
    }
}
