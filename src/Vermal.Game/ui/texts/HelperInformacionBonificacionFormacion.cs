/*
 * Fills a template with a bonus's name and description, writes it to the inherited card if there
 * is one, then calls the inherited MostrarTarjetaAlActualizarInfo either way.
 */
using Vermal.Game.Careers.Catalogue;

namespace Vermal.Ui.Texts;

/// <summary>Writes a training bonus that has just been applied.</summary>
public class HelperInformacionBonificacionFormacion : HelperInformacionTarjeta
{
    internal string _contenidoAplicar =
        "Se ha aplicado la siguiente bonificación:\n\n{BONIFICACION_NOMBRE}\n\n{BONIFICACION_DESCRIPCION}";

    public void MostrarInformacionFormacionLaboral(BonificacionFormacion? bonificacion)
    {
        if (_tarjeta is not null) _tarjeta.Contenido = ReemplazarTemplate(_contenidoAplicar, bonificacion);
        MostrarTarjetaAlActualizarInfo();
    }

    /// <summary>
    /// A null bonus or an empty name reads "Formación", and a null description becomes empty text.
    /// The name goes in first, so a description mark inside it is replaced too.
    /// </summary>
    public string ReemplazarTemplate(string input, BonificacionFormacion? bonificacion) =>
        input
            .Replace("{BONIFICACION_NOMBRE}",
                string.IsNullOrEmpty(bonificacion?.Nombre) ? "Formación" : bonificacion.Nombre)
            .Replace("{BONIFICACION_DESCRIPCION}", bonificacion?.Descripcion ?? string.Empty);
}
