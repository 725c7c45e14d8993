using System.Numerics;
using Vermal.Engine.Input;
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;

namespace Vermal.Engine.Tests.UI;

/// <summary>Small widget trees for the tests: a canvas and widgets placed by anchored position and size.</summary>
internal static class UiFixture
{
    public static Canvas Canvas(string name = "Canvas", int order = 0)
    {
        var canvas = new GameObject(name).AddComponent<Canvas>();
        canvas.SortingOrder = order;
        return canvas;
    }

    public static T Add<T>(Component parent, string name, Vector2 position, Vector2 size) where T : Component, new()
    {
        var target = new GameObject(name);
        target.Transform.SetParent(parent.Transform, false);
        var rect = RectTransform.Of(target);
        rect.SizeDelta = size;
        rect.AnchoredPosition = position;
        return target.AddComponent<T>();
    }

    /// <summary>A window point (y down) at a canvas point (y up, centre origin) of a 1280x720 window.</summary>
    public static Vector2 At(float x, float y) => new(640f + x, 360f - y);

    public static void Click(Vermal.Testing.TestWorld test, Vector2 windowPoint)
    {
        test.Input.PointerDown(windowPoint);
        test.Step();
        test.Input.PointerUp();
        test.Step();
    }

    /// <summary>A key pressed and seen by one frame.</summary>
    public static void Press(Vermal.Testing.TestWorld test, Key key)
    {
        test.Input.PressKey(key);
        test.Step();
    }

    public static Label LabelOn(Component parent, string text)
    {
        var target = new GameObject("Text");
        target.Transform.SetParent(parent.Transform, false);
        var label = target.AddComponent<Label>();
        label.RectTransform.Stretch();
        label.Text = text;
        return label;
    }
}
