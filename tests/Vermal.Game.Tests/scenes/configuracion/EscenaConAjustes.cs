using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Vermal.Engine;
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;
using Vermal.Game.Settings;
using Vermal.Scenes;
using Vermal.Testing;

namespace Vermal.Game.Tests.Scenes.Configuracion;

/// <summary>
/// A headless run of the game's own scenes, with settings stored beforehand and clicks through the event system.
/// </summary>
internal sealed class EscenaConAjustes : IDisposable
{
    public EscenaConAjustes(string? guardados = null)
    {
        Test = new TestWorld(7);
        if (guardados is not null) Test.World.Preferences.SetString(AlmacenAjustes.Llave, guardados);
        Escenas.Registrar(Test.World);
    }

    public TestWorld Test { get; }

    public World World => Test.World;

    public string Guardados => World.Preferences.GetString(AlmacenAjustes.Llave);

    public EscenaConAjustes Cargar(string escena)
    {
        World.Scenes.Load(escena);
        Test.Step();
        return this;
    }

    public T Buscar<T>() where T : class
    {
        var lista = new List<T>();
        World.Scenes.FindAll(lista);
        return lista[0];
    }

    public List<T> Todos<T>() where T : class
    {
        var lista = new List<T>();
        World.Scenes.FindAll(lista);
        return lista;
    }

    [SuppressMessage("Performance", "CA1822", Justification = "An object of this scene, found in its world while that world is current.")]
    public GameObject Objeto(string nombre) =>
        GameObject.Find(nombre) ?? throw new InvalidOperationException($"No se ve '{nombre}'.");

    /// <summary>
    /// Presses and releases the pointer on the middle of a shown widget, then lets its animation run.
    /// </summary>
    public void Pulsar(GameObject objetivo)
    {
        World.EventSystem.RebuildLayout();
        var rect = RectTransform.Of(objetivo).ScreenRect;
        Test.Input.PointerDown(new Vector2(rect.X + rect.Width / 2f, rect.Y + rect.Height / 2f));
        Test.Step();
        Test.Input.PointerUp();
        Test.Step();
        Test.StepSeconds(0.5f);
    }

    public void Dispose() => Test.Dispose();
}
