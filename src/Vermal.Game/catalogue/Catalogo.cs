using Vermal.Game.Business;
using Vermal.Game.Careers.Catalogue;
using Vermal.Game.Events;
using Vermal.Ui.Cards;

namespace Vermal.Catalogue;

/// <summary>
/// Every catalogue asset of one game, built fresh from the content files (the assets carry live state).
/// </summary>
public sealed class Catalogo
{
    public required ConjuntoEmpresas Empresas { get; init; }
    public required ConjuntoFormaciones Formaciones { get; init; }
    public required IReadOnlyDictionary<string, ConjuntoFormaciones> Instituciones { get; init; }
    public required BonificacionFormacion[] Bonificaciones { get; init; }
    public required Emprendimiento Emprendimiento { get; init; }
    public required SectorEmprendimiento[] Sectores { get; init; }
    public required ReglasNegocio Negocio { get; init; }
    public required IReadOnlyDictionary<string, PaqueteMejora> Paquetes { get; init; }
    public required ConjuntoEventualidades Eventualidades { get; init; }
    public required Eventualidad? EventualidadReserva { get; init; }
    public required IReadOnlyDictionary<string, MensajeTarjeta> Mensajes { get; init; }
    public required TarjetaTutorial[] Tutorial { get; init; }

    /// <summary>Every board of the content, the default one first.</summary>
    public required PlanTablero[] Tableros { get; init; }

    /// <summary>The board this game is played on; the eventualities' jumps point at its squares.</summary>
    public required PlanTablero TableroElegido { get; init; }

    public CasillaPlan[] Tablero => TableroElegido.Casillas;
    public int ColumnasTablero => TableroElegido.Columnas;
    public int FilasTablero => TableroElegido.Filas;
    public required ReglasJuego Reglas { get; init; }

    /// <summary>The rules' figures as the texts quote them.</summary>
    public required CifrasReglas Cifras { get; init; }

    /// <summary>The card message with that id, or a plain one that says which id is missing.</summary>
    public MensajeTarjeta Mensaje(string id) =>
        Mensajes.TryGetValue(id, out var mensaje) ? mensaje
            : new MensajeTarjeta { Titulo = id, Contenido = string.Empty };
}
