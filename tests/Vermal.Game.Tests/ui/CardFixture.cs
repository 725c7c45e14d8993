/*
 * Builds a bare information card for the card tests, with labels and an image on child objects
 * wired straight into the card's fields. Without a panel the card owns a new object, left inactive
 * so that a test can see it being shown. With a panel it is added to the panel's object, whose
 * active state is left as it was.
 */
using Vermal.Engine.Rendering;
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;
using Vermal.Ui.Cards;
using Vermal.Ui.Panels;

namespace Vermal.Game.Tests.Ui;

/// <summary>An information card with its labels and picture, shown by its own object or through a panel.</summary>
internal static class CardFixture
{
    /// <summary>
    /// A new sprite on each call, so tests can tell two pictures apart by reference.
    /// </summary>
    public static Sprite Picture(string name = "foto") => new(Texture.FromPixels(name, 1, 1, new byte[4]));

    public static ComponenteInfoTarjeta Card(GenericPanel? panel = null, bool withPicture = false)
    {
        var owner = panel is null ? new GameObject("Tarjeta") : panel.GameObject;
        var card = owner.AddComponent<ComponenteInfoTarjeta>();
        card._panel = panel;
        card._titulo = Labelled(owner, "Titulo");
        card._contenido = Labelled(owner, "Contenido");
        var image = new GameObject("Imagen");
        image.Transform.SetParent(owner.Transform, false);
        card._imagen = image.AddComponent<Image>();
        if (withPicture) card._imagen.Sprite = Picture();
        if (panel is null) owner.SetActive(false);
        return card;
    }

    private static Label Labelled(GameObject owner, string name)
    {
        var target = new GameObject(name);
        target.Transform.SetParent(owner.Transform, false);
        return target.AddComponent<Label>();
    }
}
