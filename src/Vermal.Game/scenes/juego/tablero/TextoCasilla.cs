/*
 * Builds the Spanish help text for a board square from values handed in, keeping no state of its
 * own. AtajosTablero asks Que for the text of the square's kind and, for a company square, adds
 * the result of Cargos after a blank line. Cargos trusts the order of the array it receives, so
 * filtering and sorting belong to the caller.
 */
using Vermal.Catalogue;
using Vermal.Game.Careers.Catalogue;
using Vermal.Ui.Texts;

namespace Vermal.Scenes.Juego.Tablero;

/// <summary>What a square does, in the words of its help: told before the pawn lands on it.</summary>
public static class TextoCasilla
{
    /// <summary>Jobs listed for a company; its others show as a count.</summary>
    public const int CargosMostrados = 3;

    /// <summary>
    /// Only the company text uses lanzamientoContratacion; the caller passes 0 when it finds no
    /// hiring controller. A kind without an arm gives an empty string instead of throwing.
    /// </summary>
    public static string Que(TipoCasilla tipo, int lanzamientoContratacion) => tipo switch
    {
        TipoCasilla.Inicio => "Aquí empieza cada vuelta al tablero. Caer aquí termina el turno.",
        TipoCasilla.Empresa =>
            "Te ofrece un cargo de tu nivel. Si te postulas y te seleccionan, lanzas el dado: con " +
            Textos.Numero(lanzamientoContratacion) + " o más te contratan.",
        TipoCasilla.InstitucionEducativa =>
            "Ofrece cursos que suben tu nivel de formación; se pagan al inscribirte. Después lanzas el dado por una " +
            "bonificación que acorta el curso.",
        TipoCasilla.InstitucionLaboral =>
            "Ofrece un curso gratis que sube tu salario y tu probabilidad de contratación. Después lanzas el dado " +
            "por una bonificación.",
        TipoCasilla.AgenciaEmpleo => "Si no tienes empleo, te consigue una oferta de alguna empresa del tablero.",
        TipoCasilla.Emprendimiento =>
            "Sin negocio, puedes fundar uno eligiendo su sector. Con negocio, lanzas el dado por una mejora o un " +
            "revés, lo dejas pasar o lo vendes.",
        TipoCasilla.Eventualidad =>
            "Te pasa algo inesperado: una ganancia, un gasto, un cambio de salario o de horas, o un salto a otra " +
            "casilla. A veces eliges qué hacer.",
        _ => string.Empty,
    };

    /// <summary>The company's jobs open to the player now, the first the one landing offers, or why there is none.</summary>
    public static string Cargos(Cargo[] cargos, int diasPorMes)
    {
        if (cargos.Length == 0) return "Ahora no tiene cargos para tu nivel.";
        var lineas = new List<string> { "Cargos para tu nivel:" };
        for (var i = 0; i < cargos.Length && i < CargosMostrados; i++)
        {
            var cargo = cargos[i];
            // The offered mark goes by position alone, so the array must arrive with the offered
            // job at index 0.
            lineas.Add($"• {cargo.Titulo}: {Moneda.Texto(cargo.Salario)} al mes, {Textos.Horas(cargo.CargaHoraria)} " +
                       $"al día, {Textos.Duracion(cargo.DuracionDias, diasPorMes)}" +
                       (i == 0 ? " (el que te ofrece)" : string.Empty));
        }
        // With five jobs, three are listed and this line counts the other 2; with exactly three it
        // is left out.
        if (cargos.Length > CargosMostrados)
            lineas.Add(Cifras.Contar(cargos.Length - CargosMostrados, "cargo más", "cargos más"));
        return string.Join("\n", lineas);
    }
}
