using System.Numerics;
using Game.UI;
using Vermal.Engine;
using Vermal.Engine.UI;

namespace Game.Scenes;

/// <summary>The pause menu: over every card and outside their queue; a click beside it closes it.</summary>
public sealed record MenuPausa(GenericPanel Panel, Button Continuar, Button Trayectoria, Button Menu, Button Salir)
{
    private const float PrimeraFila = -100f;
    private const float EntreFilas = 78f;
    private static readonly Vector2 Tamano = new(420f, 536f);
    private static readonly Vector2 TamanoBoton = new(300f, 58f);

    public static MenuPausa Crear(Transform raiz)
    {
        var caja = Ui.Caja(raiz, "Menu pausa", Ui.Centro, Vector2.Zero, Tamano);
        Ui.Panel(caja, Paleta.Tarjeta, 18f);
        caja.GameObject.AddComponent<AlphaGroup>();
        Ui.Texto(caja.Transform, "Titulo", "Pausa", 34f, Paleta.TextoOscuro, TextAnchor.MiddleCenter, Ui.Arriba,
            new Vector2(0f, -24f), new Vector2(380f, 50f));
        var t = caja.Transform;
        var continuar = Ui.Boton(t, "Continuar", "Continuar", Ui.Arriba, Fila(0), TamanoBoton, Paleta.Exito);
        var trayectoria = Ui.Boton(t, "VerTrayectoria", "Trayectoria", Ui.Arriba, Fila(1), TamanoBoton, Paleta.Primario);
        var menu = Ui.Boton(t, "MenuPrincipal", "Menú principal", Ui.Arriba, Fila(2), TamanoBoton, Paleta.Primario);
        PanelAjustes.Boton(t, raiz, Ui.Arriba, Fila(3), TamanoBoton, Paleta.Primario);
        var salir = Ui.Boton(t, "Salir", "Salir", Ui.Arriba, Fila(4), TamanoBoton, Paleta.Secundario);
        var panel = Animaciones.Superpuesto(caja.GameObject);
        caja.GameObject.SetActive(false);
        return new MenuPausa(panel, continuar, trayectoria, menu, salir);
    }

    private static Vector2 Fila(int indice) => new(0f, PrimeraFila - indice * EntreFilas);
}
