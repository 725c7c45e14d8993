/*
 * Turns the package's lists of ended courses and ended jobs into text on two separate cards. Each
 * public notify method first checks that its list has entries and that its card is set, then fills
 * the shared template, shows the card and only after that clears the list. A call that stops at a
 * check leaves the list as it was.
 */
using System.Text;
using Vermal.Engine.Scenes;
using Vermal.Game.Careers.Catalogue;
using Vermal.Ui.Cards;

namespace Vermal.Ui.Texts;

/// <summary>Shows the jobs and the courses that have ended, one card per kind, and empties what it has shown.</summary>
public class ControladorNotificacionFinalizacion : Behaviour
{
    private const string EtiquetaFormacion = "- Formación: ";
    private const string EtiquetaCargo = "- Cargo: ";

    internal PaqueteNotificacionFinalizacion? _paqueteNotificacion;
    internal ComponenteInfoTarjeta? _componenteInfoTarjetaFormacion;
    internal ComponenteInfoTarjeta? _componenteInfoTarjetaCargo;
    internal string _titulo = "Notificación";
    /// <summary>
    /// The exact mark {CONTENIDO} is where the entries go; a template without it shows none of
    /// them, yet the list is still cleared.
    /// </summary>
    internal string _templateContenido = "Se han finalizado las siguientes ocupaciones:\n\n{CONTENIDO}";

    public void NotificarFormacionesFinalizadas()
    {
        if (_paqueteNotificacion is null || !_paqueteNotificacion.HayFormacionesFinalizadas()) return;
        // Without a card the list waits for one rather than being thrown away unseen.
        if (_componenteInfoTarjetaFormacion is null) return;
        Notificar(_componenteInfoTarjetaFormacion,
            RemplazarTemplate(_templateContenido, _paqueteNotificacion.FormacionesFinalizadas));
        // Clearing comes last because the card's text is built from this list; without it the next
        // call would announce the same courses again.
        _paqueteNotificacion.LimpiarFormaciones();
    }

    public void NotificarCargosFinalizados()
    {
        if (_paqueteNotificacion is null || !_paqueteNotificacion.HayCargosFinalizados()) return;
        if (_componenteInfoTarjetaCargo is null) return;
        Notificar(_componenteInfoTarjetaCargo,
            RemplazarTemplate(_templateContenido, _paqueteNotificacion.CargosFinalizados));
        _paqueteNotificacion.LimpiarCargos();
    }

    private void Notificar(ComponenteInfoTarjeta tarjeta, string contenido)
    {
        tarjeta.Titulo = _titulo;
        tarjeta.Contenido = contenido;
        tarjeta.Mostrar();
    }

    public string RemplazarTemplate(string template, Formacion[] formaciones)
    {
        var lista = new StringBuilder();
        foreach (var formacion in formaciones)
            Agregar(lista, EtiquetaFormacion, formacion.Nombre, formacion.Descripcion);
        return template.Replace("{CONTENIDO}", lista.ToString());
    }

    public string RemplazarTemplate(string template, Cargo[] cargos)
    {
        var lista = new StringBuilder();
        foreach (var cargo in cargos) Agregar(lista, EtiquetaCargo, cargo.Titulo, cargo.Description);
        return template.Replace("{CONTENIDO}", lista.ToString());
    }

    /// <summary>
    /// Each entry is label and name, a line break, the description and a blank line: name A with
    /// description B under the course label gives "- Formación: A\nB\n\n". The last entry keeps its
    /// trailing blank line.
    /// </summary>
    private static void Agregar(StringBuilder lista, string etiqueta, string nombre, string descripcion) =>
        lista.Append(etiqueta).Append(nombre).Append('\n').Append(descripcion).Append("\n\n");
}
