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
/// that leaves them for the next one.
/// </summary>
public sealed class AvisosAlmacen : Behaviour
{
    private static readonly Vector2 TamanoCaja = new(960f, 520f);
    private static readonly Vector2 TamanoTexto = new(900f, 380f);

    internal AlmacenPartida? _almacen;

    public static AvisosAlmacen Instalar(GameObject objeto, AlmacenPartida almacen)
    {
        var avisos = objeto.AddComponent<AvisosAlmacen>();
        avisos._almacen = almacen;
        return avisos;
    }

    protected override void Start()
    {
        var pendientes = _almacen?.AvisosPendientes;
        if (pendientes is null || pendientes.Count == 0) return;
        var texto = string.Join("\n\n", pendientes);
        World.Current.Log.Info("Aviso de datos guardados: " + texto);
        var caja = BoxMessageManager.Instance.CreateBoxMessageInfo(texto, "Entendido", Contados);
        if (caja is not null) Agrandar(caja.GameObject);
    }

    private void Contados()
    {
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
