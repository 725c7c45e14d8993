/*
 * Registers with the port, for each question of the turn, the card that shows it and a function
 * that fills that card and returns its buttons. When a question is shown, the function gets it
 * with a responder, which the card's single button calls with 0. Texts come from the catalogue
 * through Mensaje or from the private text methods, and both ways end in Abrir. Several questions
 * share NotificacionCargos, so each presenter sets the header again after filling the card.
 */
using Vermal.Catalogue;
using Vermal.Engine.UI;
using Vermal.Game.Careers.Catalogue;
using Vermal.Game.Money;
using Vermal.Scenes.Juego.Estudios;
using Vermal.Ui.Kit;
using Vermal.Ui.Texts;

namespace Vermal.Scenes.Juego.Turno;

/// <summary>
/// How the window shows the turn's own questions: results and notices with their catalogue message, the throw
/// request, and the notices of what a walk brought, each ended job and course on a card of its own.
/// </summary>
public static class PresentacionTurno
{
    /// <summary>
    /// The template given to RemplazarTemplate with a list of one occupation, so each card tells of
    /// a single job or course.
    /// </summary>
    private const string PorOcupacion = "{CONTENIDO}";

    public static void Registrar(PantallaJuego pantalla)
    {
        var juego = pantalla.Juego;
        var tarjetas = pantalla.Tarjetas;
        var puerto = pantalla.Puerto;
        // Here the detail is a function, called as the card is filled, so it tells how things
        // stand at that moment; when it is null, the catalogue message stands alone.
        puerto.Presentar<Confirmacion>(tarjetas.Resultado, (p, responder) =>
            DeLaCasilla(juego, tarjetas.Resultado,
                Mensaje(juego, tarjetas.Resultado, p.Mensaje, p.Detalle?.Invoke(), "Aceptar", responder)));
        puerto.Presentar<Aviso>(tarjetas.Aviso, (p, responder) =>
            DeLaCasilla(juego, tarjetas.Aviso, Mensaje(juego, tarjetas.Aviso, p.Mensaje, p.Detalle, "Aceptar", responder)));
        puerto.Presentar<PedidoLanzamiento>(tarjetas.Dado, (p, responder) =>
        {
            var botones = DeLaCasilla(juego, tarjetas.Dado,
                Mensaje(juego, tarjetas.Dado, p.Mensaje, p.Detalle, "Lanzar dado", responder));
            // The odds are found by the phase that will read the throw and worked out now, as the
            // card opens. A phase without an entry leaves the figures untouched.
            if (tarjetas.Lanzamientos.TryGetValue(p.Estado, out var odds)) tarjetas.Dado.Cifras.Mostrar([], odds());
            return botones;
        });
        puerto.Presentar<AvisoMesImpago>(tarjetas.NotificacionCargos, (p, responder) =>
        {
            var botones = Abrir(tarjetas.NotificacionCargos, "No alcanzó el dinero", TextoFaltante(p.Mes, p.Faltante),
                responder);
            // This card also shows ended contracts under a company header, so the danger colour is
            // set on each opening and cannot be taken over from the previous notice.
            tarjetas.NotificacionCargos.Cabecera.Pintar(Paleta.Peligro, null);
            return botones;
        });
        puerto.Presentar<AvisoCuotaImpaga>(tarjetas.NotificacionCargos, (p, responder) =>
        {
            var botones = Abrir(tarjetas.NotificacionCargos, "No alcanzó para la cuota", TextoCuota(p.Impaga), responder);
            tarjetas.NotificacionCargos.Cabecera.Pintar(Paleta.Peligro, null);
            return botones;
        });
        puerto.Presentar<AvisoFinCargo>(tarjetas.NotificacionCargos, (p, responder) =>
        {
            var botones = Abrir(tarjetas.NotificacionCargos, "Terminó tu contrato", TextoCargo(tarjetas, p), responder);
            // Headed as a company square wherever the pawn stands, unlike the cards that go
            // through DeLaCasilla.
            CabeceraCasilla.De(tarjetas.NotificacionCargos, TipoCasilla.Empresa);
            return botones;
        });
        puerto.Presentar<AvisoFinCurso>(tarjetas.NotificacionFormaciones, (p, responder) =>
        {
            var botones = Abrir(tarjetas.NotificacionFormaciones, "Terminaste un curso", TextoFormacion(tarjetas, p),
                responder);
            // The header follows the institution that gave the course, not the pawn's square:
            // Educativa gets the educational one, and any other type the labour one.
            CabeceraCasilla.De(tarjetas.NotificacionFormaciones, p.Curso.Tipo == Formacion.TipoInstitucion.Educativa
                ? TipoCasilla.InstitucionEducativa
                : TipoCasilla.InstitucionLaboral);
            return botones;
        });
    }

    /// <summary>A result or a throw of the flow the pawn's square started, headed by that square.</summary>
    private static Button?[] DeLaCasilla(ContextoJuego juego, Tarjetas.Piezas tarjeta, Button?[] botones)
    {
        // The buttons argument is evaluated before this method runs, so the card is already filled
        // when its header is set; the buttons are then passed on unchanged.
        CabeceraCasilla.DeCasillaActual(juego, tarjeta);
        return botones;
    }

    /// <summary>A catalogue message, with an optional line of detail, and its one button.</summary>
    public static Button?[] Mensaje(ContextoJuego juego, Tarjetas.Piezas tarjeta, string mensaje, string? detalle,
        string boton, Action<int> responder)
    {
        // The mensaje argument is a catalogue key, not the text shown. A null detalle adds
        // nothing, while an empty one would still add the blank line.
        var contenido = juego.Catalogo.Mensaje(mensaje);
        var texto = detalle is null ? contenido.Contenido : contenido.Contenido + "\n\n" + detalle;
        return Abrir(tarjeta, contenido.Titulo, texto, responder, boton);
    }

    /// <summary>A card with its title, its text and one button that answers.</summary>
    public static Button?[] Abrir(Tarjetas.Piezas tarjeta, string titulo, string contenido, Action<int> responder,
        string boton = "Aceptar")
    {
        // Set on each opening because the responder belongs to the question being shown. The
        // answer 0 is the index of the only option.
        tarjeta.Acciones.Configurar(boton, () => responder(0));
        tarjeta.Info.MostrarMensaje(titulo, contenido, null);
        return [tarjeta.Acciones.Primario];
    }

    /// <summary>
    /// The money left is written as a constant zero, not read from the counter, so the text holds
    /// only when an unpaid month empties the money.
    /// </summary>
    private static string TextoFaltante(int mes, int faltante) =>
        $"Al cierre del mes {Textos.Numero(mes)} tus ingresos y ahorros no cubrieron los gastos: " +
        $"quedaron sin pagar {Moneda.Texto(faltante)}. Tu dinero queda en {Moneda.Texto(0)}.";

    /// <summary>
    /// The balance is read from the debt as the card is filled, and the text tells it as already
    /// including the surcharge, so the surcharge has to be applied before this is shown.
    /// </summary>
    private static string TextoCuota(CuotaImpaga impaga) =>
        $"Al cierre del mes {Textos.Numero(impaga.Mes)} no alcanzó el dinero para la cuota de " +
        $"«{impaga.Deuda.Nombre}»: faltaron {Moneda.Texto(impaga.Faltante)}. Siguen en tu deuda, con un recargo de " +
        $"{Moneda.Texto(impaga.Recargo)}; ahora debes {Moneda.Texto(impaga.Deuda.Saldo)}.";

    /// <summary>
    /// The parentheses keep the choice apart from the joined text, since + binds tighter than the
    /// conditional. A total salary of 0 reads "Sin pago final"; any amount above it is shown as the
    /// last payment.
    /// </summary>
    private static string TextoCargo(TarjetasTurno tarjetas, AvisoFinCargo aviso) =>
        tarjetas.Notificaciones.RemplazarTemplate(PorOcupacion, [aviso.Cargo]) +
        (aviso.Cargo.ObtenerSalarioTotal() > 0 ? "Último pago: " + Moneda.Texto(aviso.Cargo.ObtenerSalarioTotal())
            : "Sin pago final") +
        " · Probabilidad de contratación: " + Textos.Porcentaje(aviso.Probabilidad);

    /// <summary>
    /// Result, level and probability come from the notice itself, so the card tells what was
    /// recorded when the course ended.
    /// </summary>
    private static string TextoFormacion(TarjetasTurno tarjetas, AvisoFinCurso aviso) =>
        tarjetas.Notificaciones.RemplazarTemplate(PorOcupacion, [aviso.Curso]) +
        TextoCurso.Terminado(aviso.Curso, aviso.Resultado, aviso.Nivel, aviso.Probabilidad);
}
