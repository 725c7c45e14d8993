/*
 * Fills a card with a training course's name and description, keeps that course, and lets the base
 * class show the card. Showing raises no event: only a later call to AplicarFormacionElegida hands
 * the kept course, which may be null, to the listeners.
 */
using Vermal.Engine.Events;
using Vermal.Game.Careers.Catalogue;

namespace Vermal.Ui.Texts;

/// <summary>Writes the labour course an institution offers and remembers it as the chosen one.</summary>
public class HelperInformacionFormacionLaboral : HelperInformacionTarjeta
{
    internal string _contenidoAplicar =
        "Esta institución te ofrece la siguiente oferta de formación:\n\n{FORMACION_NOMBRE}\n\n{FORMACION_DESCRIPCION}";

    internal FormacionEvent _alAplicarFormacionElegida = new();

    public Formacion? FormacionElegida { get; set; }

    public void MostrarInformacionFormacionLaboral(Formacion? formacion)
    {
        FormacionElegida = formacion;
        if (_tarjeta is not null) _tarjeta.Contenido = ReemplazarTemplate(_contenidoAplicar, formacion);
        MostrarTarjetaAlActualizarInfo();
    }

    public void AplicarFormacionElegida() => _alAplicarFormacionElegida.Invoke(FormacionElegida);

    /// <summary>
    /// A null course or an empty name reads "Formación", while a missing description leaves its
    /// place blank.
    /// </summary>
    public string ReemplazarTemplate(string input, Formacion? formacion) =>
        input
            .Replace("{FORMACION_NOMBRE}", string.IsNullOrEmpty(formacion?.Nombre) ? "Formación" : formacion.Nombre)
            .Replace("{FORMACION_DESCRIPCION}", formacion?.Descripcion ?? string.Empty);

    public class FormacionEvent : BoundEvent<Formacion?>
    {
    }
}
