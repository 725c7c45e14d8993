using System.Numerics;
using Game.Controllers;
using Game.UI;
using Vermal.Engine.UI;

namespace Game.Scenes;

/// <summary>The status bar: money, hours, date, education, hiring chance, turn, and the Trayectoria button.</summary>
public static class BarraEstado
{
    private const float Alto = 64f;
    private const float MargenIzquierdo = 20f;
    private const float Separacion = 18f;
    private static readonly Vector2 PosicionTitulo = new(0f, -6f);
    private static readonly Vector2 PosicionValor = new(0f, -26f);
    private static readonly Vector2 PosicionTrayectoria = new(-10f, -9f);
    private static readonly Vector2 TamanoTrayectoria = new(132f, 46f);

    public static Button Crear(ContextoJuego juego)
    {
        var barra = Ui.Caja(juego.Raiz, "Barra estado", Ui.Arriba, Vector2.Zero, new Vector2(1280f, Alto));
        barra.AnchorMin = new Vector2(0f, 1f);
        barra.AnchorMax = new Vector2(1f, 1f);
        barra.SizeDelta = new Vector2(0f, Alto);
        Ui.Panel(barra, Paleta.Barra, 0f);
        var t = barra.Transform;
        var x = MargenIzquierdo;
        Label Dato(string titulo, float ancho)
        {
            Ui.Texto(t, "Titulo " + titulo, titulo, 14f, Paleta.TituloDato, TextAnchor.UpperLeft,
                Ui.ArribaIzquierda, PosicionTitulo + new Vector2(x, 0f), new Vector2(ancho, 18f));
            var valor = Ui.Texto(t, "Valor " + titulo, "—", 24f, Paleta.TextoClaro, TextAnchor.UpperLeft,
                Ui.ArribaIzquierda, PosicionValor + new Vector2(x, 0f), new Vector2(ancho, 32f));
            valor.WordWrap = false;
            x += ancho + Separacion;
            return valor;
        }
        var dinero = Dato("Dinero ($)", 140f);
        var horas = Dato("Horas en uso", 130f);
        var fecha = Dato("Fecha", 190f);
        var formacion = Dato("Formación", 240f);
        var contratacion = Dato("Prob. de contratación", 190f);
        var turno = Dato("Partida", 120f);
        var trayectoria = Ui.Boton(t, "Trayectoria", "Trayectoria", Ui.ArribaDerecha, PosicionTrayectoria,
            TamanoTrayectoria, Paleta.Primario);
        Ui.EtiquetaDe(trayectoria).FontSize = 19f;

        var activos = juego.Activos;
        var info = barra.GameObject.AddComponent<ComponenteInformacionUI>();
        info._dineroEtiqueta = dinero;
        info._tiempoEtiqueta = horas;
        var estado = barra.GameObject.AddComponent<ControladorEstadoJugador>();
        estado._componenteInformacionUI = info;
        estado._dinero = activos.Dinero;
        activos.Dinero.OnValueChanged.AddListener(estado.ActualizarDinero);
        juego.Reloj.Emisor._cargaHoraria.AddListener(estado.ActualizarCargaHoraria);

        var indicadores = barra.GameObject.AddComponent<IndicadoresJuego>();
        indicadores._dias = juego.Reloj.Dias;
        indicadores._turnos = juego.Reloj.Turnos;
        indicadores._nivel = activos.NivelFormacion;
        indicadores._probabilidad = activos.ProbabilidadEmpleo;
        indicadores._fecha = fecha;
        indicadores._formacion = formacion;
        indicadores._contratacion = contratacion;
        indicadores._turno = turno;
        return trayectoria;
    }
}
