/*
 * Announces on one card that a business improvement was gained or lost, without changing the
 * improvement itself. The two public entry points only pick a title and a template; Escribir fills
 * the card and then has the base class show it.
 */
using Vermal.Game.Business;

namespace Vermal.Ui.Texts;

/// <summary>Writes a business improvement that has been applied or cancelled.</summary>
public class HelperInformacionMejora : HelperInformacionTarjeta
{
    internal string _tituloAplicar = "Mejora aplicada";
    internal string _tituloCancelar = "Mejora cancelada";
    internal string _contenidoAplicar =
        "Has conseguido una bonificación para tu emprendimiento:\n{MEJORA_NOMBRE}\n\n{MEJORA_DESCRIPCION}";
    internal string _contenidoCancelar =
        "Se ha cancelado una bonificación para tu emprendimiento:\n{MEJORA_NOMBRE}\n\n{MEJORA_DESCRIPCION}\n\nEs una pena";

    public void MostrarInformacionAplicarMejora(MejoraEmprendimiento? mejora) =>
        Escribir(_tituloAplicar, _contenidoAplicar, mejora);

    public void CancelarInformacionAplicarMejora(MejoraEmprendimiento? mejora) =>
        Escribir(_tituloCancelar, _contenidoCancelar, mejora);

    private void Escribir(string titulo, string template, MejoraEmprendimiento? mejora)
    {
        if (_tarjeta is not null)
        {
            _tarjeta.Titulo = titulo;
            _tarjeta.Contenido = ReemplazarTemplate(template, mejora);
        }
        // Runs even when there is no card to write, and does nothing while
        // _mostrarTarjetaAlActualizarInfo is false.
        MostrarTarjetaAlActualizarInfo();
    }

    /// <summary>
    /// A null or empty name becomes "Mejora"; a null description becomes empty text, but the line
    /// breaks around it stay.
    /// </summary>
    public string ReemplazarTemplate(string input, MejoraEmprendimiento? mejora) =>
        input
            .Replace("{MEJORA_NOMBRE}", string.IsNullOrEmpty(mejora?.Name) ? "Mejora" : mejora.Name)
            .Replace("{MEJORA_DESCRIPCION}", mejora?.Description ?? string.Empty);
}
