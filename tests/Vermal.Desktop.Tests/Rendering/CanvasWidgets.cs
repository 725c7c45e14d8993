using System.Numerics;
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;

namespace Vermal.Desktop.Tests.Rendering;

/// <summary>Widgets for the test scenes, placed in canvas units from their parent's centre.</summary>
internal static class CanvasWidgets
{
    public static T Add<T>(Transform? parent, string name, Vector2 position, Vector2 size) where T : Component, new()
    {
        var target = new GameObject(name);
        if (parent is not null) target.Transform.SetParent(parent, false);
        var rect = RectTransform.Of(target);
        rect.SizeDelta = size;
        rect.AnchoredPosition = position;
        return target.AddComponent<T>();
    }
}
