namespace Vermal.Engine.UI;

/// <summary>What a label does with text that does not fit its rectangle.</summary>
public enum TextOverflow
{
    /// <summary>Drawn past the rectangle.</summary>
    Overflow,

    /// <summary>Cut at the rectangle: lines that do not fit are dropped and the rest is clipped.</summary>
    Truncate,

    /// <summary>As truncate, with "..." at the end of the last line shown.</summary>
    Ellipsis,
}
