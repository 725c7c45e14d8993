using System.Numerics;
using Vermal.Engine;
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;
using Vermal.Game.Storage;
using Vermal.Ui.Boxes;

namespace Vermal.Scenes.Comun;

/// <summary>
/// Tells the player, on the first screen that can show it, what became of a damaged store: what was found, what was
/// kept and where, and what they can do. The notices count as told once the player closes them; a screen left before
/// that leaves them for the next one. Notices that come while the screen runs (a game restored with impossible figures)
/// are shown as they come.
/// </summary>
public sealed class AvisosAlmacen : Behaviour
{
    private static readonly Vector2 TamanoCaja = new(960f, 520f);
    private static readonly Vector2 TamanoTexto = new(900f, 380f);

    internal AlmacenPartida? _almacen;
    private bool _mostrando;

    public static AvisosAlmacen Instalar(GameObject objeto, AlmacenPartida almacen)
    {
        var avisos = objeto.AddComponent<AvisosAlmacen>();
        avisos._almacen = almacen;
        return avisos;
    }

    // After every Start of the screen's first frame, so what loading the screen found is there too.
    protected override void Update()
    {
        if (_mostrando || _almacen is null || _almacen.AvisosPendientes.Count == 0) return;
        var texto = string.Join("\n\n", _almacen.AvisosPendientes);
        World.Current.Log.Info("Aviso de datos guardados: " + texto);
        var caja = BoxMessageManager.Instance.CreateBoxMessageInfo(texto, "Entendido", Contados);
        if (caja is null) return;
        _mostrando = true;
        Agrandar(caja.GameObject);
    }

    private void Contados()
    {
        _mostrando = false;
        _almacen?.TomarAvisos();
        World.Current.Log.Info("Aviso de datos guardados leído");
    }

    /// <summary>A notice says more than a question: the box grows to hold it at a smaller size of letter.</summary>
    private static void Agrandar(GameObject caja)
    {
        RectTransform.Of(caja).SizeDelta = TamanoCaja;
        var fondo = caja.Transform.Find("ImageFondoTexto");
        if (fondo is null) return;
        RectTransform.Of(fondo.GameObject).SizeDelta = TamanoTexto;
        var etiqueta = fondo.GameObject.GetComponentInChildren<Label>(includeInactive: true);
        if (etiqueta is null) return;
        etiqueta.RectTransform.SizeDelta = TamanoTexto;
        etiqueta.FontSize = 19f;
    }
}
