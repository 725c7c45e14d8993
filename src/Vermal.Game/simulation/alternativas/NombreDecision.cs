using System.Globalization;
using Vermal.Scenes.Juego.Decisiones;
using Vermal.Scenes.Juego.Empleo;
using Vermal.Scenes.Juego.Estudios;
using Vermal.Scenes.Juego.Eventualidades;
using Vermal.Scenes.Juego.Negocio;

namespace Vermal.Simulation.Alternativas;

/// <summary>
/// A life that changed one decision, named in plain words from the question as it was asked: what the player did
/// not do, or did not leave, and the month. A kind of question it does not know is named by its month alone.
/// </summary>
public static class NombreDecision
{
    /// <param name="mes">The month the career was in, counted from 0 as the calendar does.</param>
    public static string De(Pregunta pregunta, int elegida, int otra, int mes)
    {
        var cuando = "en el mes " + (mes + 1).ToString(CultureInfo.InvariantCulture);
        var tomada = pregunta.Opciones[elegida];
        var dejada = tomada.EsRechazo;
        var frase = pregunta switch
        {
            OfertaCargo oferta => dejada
                ? $"hubieras aceptado el puesto de {oferta.Cargo.Titulo}"
                : $"no hubieras aceptado el puesto de {oferta.Cargo.Titulo}",
            OfertaCursoLaboral curso => dejada
                ? $"hubieras hecho el curso {curso.Curso.Nombre}"
                : $"no hubieras hecho el curso {curso.Curso.Nombre}",
            EleccionCurso cursos when !dejada && pregunta.Opciones[otra].EsRechazo =>
                $"no te hubieras inscrito en {cursos.Cursos[tomada.Elemento].Nombre}",
            EleccionCurso cursos => $"te hubieras inscrito en {cursos.Cursos[pregunta.Opciones[otra].Elemento].Nombre}",
            EleccionSector sectores when !dejada && pregunta.Opciones[otra].EsRechazo =>
                $"no hubieras fundado {sectores.Sectores[tomada.Elemento].Nombre}",
            EleccionSector sectores => $"hubieras fundado {sectores.Sectores[pregunta.Opciones[otra].Elemento].Nombre}",
            EventualidadConOpciones ev =>
                $"ante «{ev.Eventualidad.Nombre}» hubieras elegido «{ev.Eventualidad.Opciones[pregunta.Opciones[otra].Elemento].Texto}»",
            ConfirmacionVenta venta => dejada
                ? $"hubieras vendido tu empresa de {venta.Sector}"
                : $"no hubieras vendido tu empresa de {venta.Sector}",
            PedidoMejora => (tomada.Rol, pregunta.Opciones[otra].Rol) switch
            {
                (_, RolOpcion.Vender) => "hubieras vendido tu empresa",
                (RolOpcion.Vender, _) => "no hubieras vendido tu empresa",
                (_, RolOpcion.Lanzar) => "hubieras intentado mejorar tu empresa",
                _ => "no hubieras intentado mejorar tu empresa",
            },
            EleccionRenuncia renuncia when dejada =>
                $"hubieras dejado el puesto de {renuncia.Cargos[pregunta.Opciones[otra].Elemento].Cargo.Titulo}",
            EleccionRenuncia renuncia => $"no hubieras dejado el puesto de {renuncia.Cargos[tomada.Elemento].Cargo.Titulo}",
            _ => null,
        };
        return frase is null ? $"Si {cuando} hubieras elegido otra cosa…" : $"Si {frase} {cuando}…";
    }
}
