using System.Collections;
using Vermal.Engine.Tasks;
using Vermal.Game.Careers.Catalogue;
using Vermal.Game.Careers.Training;
using Vermal.Scenes.Juego.Estudios;
using Vermal.Ui.Kit;
using Vermal.Ui.Texts;

namespace Vermal.Scenes.Juego.Turno;

/// <summary>
/// The notices of what a walk brought, before its landing: each month that could not be paid, each ended job and each
/// ended course on a card of its own, one after another.
/// </summary>
public sealed class AvisosTurno(ContextoJuego juego, TarjetasTurno tarjetas, CierreMensual cierre)
{
    private const string PorOcupacion = "{CONTENIDO}";

    public IEnumerator Mostrar()
    {
        yield return new WaitUntil(() => FlujoTurno.SinTarjetas);
        // Taken before they are shown, so a notice is never shown twice.
        var faltantes = cierre.Faltantes.ToArray();
        cierre.Faltantes.Clear();
        var paquete = tarjetas.Paquete;
        var cargos = paquete.CargosFinalizados;
        var formaciones = paquete.FormacionesFinalizadas.Select(f => (f, paquete.ResultadoDe(f))).ToArray();
        paquete.LimpiarCargos();
        paquete.LimpiarFormaciones();
        foreach (var (mes, faltante) in faltantes)
            yield return Abrir(tarjetas.NotificacionCargos, "No alcanzó el dinero", TextoFaltante(mes, faltante));
        foreach (var cargo in cargos)
            yield return Abrir(tarjetas.NotificacionCargos, "Terminó tu contrato", TextoCargo(cargo));
        foreach (var (formacion, resultado) in formaciones)
            yield return Abrir(tarjetas.NotificacionFormaciones, "Terminaste un curso",
                TextoFormacion(formacion, resultado));
    }

    private static string TextoFaltante(int mes, int faltante) =>
        $"Al cierre del mes {Textos.Numero(mes)} tus ingresos y ahorros no cubrieron los gastos: " +
        $"quedaron sin pagar {Moneda.Texto(faltante)}. Tu dinero queda en {Moneda.Texto(0)}.";

    private string TextoCargo(Cargo cargo) =>
        tarjetas.Notificaciones.RemplazarTemplate(PorOcupacion, [cargo]) +
        (cargo.ObtenerSalarioTotal() > 0 ? "Último pago: " + Moneda.Texto(cargo.ObtenerSalarioTotal())
            : "Sin pago final") +
        " · Probabilidad de contratación: " + Textos.Porcentaje(juego.Activos.ProbabilidadEmpleo.Value);

    private string TextoFormacion(Formacion formacion, CursoLaboralTerminado? resultado) =>
        tarjetas.Notificaciones.RemplazarTemplate(PorOcupacion, [formacion]) +
        TextoCurso.Terminado(formacion, resultado, juego.Activos.NivelFormacion.Value,
            juego.Activos.ProbabilidadEmpleo.Value);

    /// <summary>
    /// Opens the card and waits until it has been closed again; the panel takes a frame to count as open.
    /// </summary>
    private static IEnumerator Abrir(Tarjetas.Piezas tarjeta, string titulo, string contenido)
    {
        tarjeta.Acciones.Configurar("Aceptar", null);
        tarjeta.Info.MostrarMensaje(titulo, contenido, null);
        yield return null;
        yield return new WaitUntil(() => FlujoTurno.SinTarjetas && !tarjeta.Raiz.GameObject.ActiveSelf);
    }
}
