namespace Vermal.Ui.Cards;

/// <summary>What one face of the die brings on a throw, as a card shows it beside the face.</summary>
public enum DesenlaceCara
{
    /// <summary>The throw brings nothing: no hiring, no bonus.</summary>
    Nada,
    Exito,
    Reves,

    /// <summary>The face draws from a set that holds gains and setbacks alike.</summary>
    Mixto,
}
