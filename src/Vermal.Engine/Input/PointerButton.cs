/*
 * Names the button an input source is asked about.
 */
namespace Vermal.Engine;

public enum PointerButton
{
    Left,
    Right,
    Middle,
}
