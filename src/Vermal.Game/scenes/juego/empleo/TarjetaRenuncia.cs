using System.Numerics;
using Vermal.Engine.UI;
using Vermal.Scenes.Juego.Decisiones;
using Vermal.Ui.Kit;

namespace Vermal.Scenes.Juego.Empleo;

/// <summary>
/// The card that leaves a job: one button per job held, with what leaving it gives up, and its close button to keep
/// working.
/// </summary>
public static class TarjetaRenuncia
{
    /// <summary>The day keeps one hour free, so no more jobs than this fit in it at once.</summary>
    public const int Cargos = 3;

    private const float PrimeraFila = -170f;
    private const float EntreFilas = 92f;
    private const float Letra = 16f;
    private static readonly Vector2 Tamano = new(880f, 560f);
    private static readonly Vector2 TamanoContenido = new(810f, 84f);
    private static readonly Vector2 TamanoBoton = new(820f, 84f);
    private static readonly Vector2 TamanoTexto = new(790f, 78f);

    public static void Registrar(PantallaJuego pantalla)
    {
        var piezas = Tarjetas.Crear(pantalla.Raiz, "Tarjeta renuncia", Tamano, Paleta.Peligro, false);
        piezas.Info.Titulo = "Renunciar a un empleo";
        piezas.Info._contenido!.RectTransform.SizeDelta = TamanoContenido;
        var lista = new EleccionEnTarjeta(piezas);
        var botones = new Button[Cargos];
        for (var i = 0; i < botones.Length; i++)
        {
            var boton = Widgets.Boton(piezas.Raiz.Transform, $"Renunciar {i + 1}", string.Empty, Widgets.Arriba,
                new Vector2(0f, PrimeraFila - i * EntreFilas), TamanoBoton, Paleta.Peligro);
            var texto = Widgets.EtiquetaDe(boton);
            texto.FontSize = Letra;
            texto.WordWrap = true;
            texto.RectTransform.SizeDelta = TamanoTexto;
            var opcion = i + 1;
            boton.OnClick.AddListener(() => lista.Elegir(opcion));
            botones[i] = boton;
        }
        Tarjetas.SoloCerrar(piezas);
        // Leaving is never the choice a stray Enter takes: the focus starts on keeping the job.
        piezas.Panel.Capa.FirstSelected = piezas.Acciones.Primario;
        var porMes = pantalla.Juego.Reloj.Dias.DiasPorMes;
        pantalla.Puerto.Presentar<EleccionRenuncia>(piezas, (eleccion, responder) =>
        {
            piezas.Info.Contenido = TextoRenuncia.Aviso;
            var mostrados = new Button?[eleccion.Opciones.Length];
            for (var i = 0; i < botones.Length; i++)
            {
                var cargo = i < eleccion.Cargos.Length ? eleccion.Cargos[i] : null;
                botones[i].GameObject.SetActive(cargo is not null);
                if (cargo is null) continue;
                Widgets.EtiquetaDe(botones[i]).Text = TextoRenuncia.Cargo(cargo, porMes);
                mostrados[i + 1] = botones[i];
            }
            return lista.Abrir(responder, mostrados);
        });
    }
}
