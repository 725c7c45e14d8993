namespace Vermal.Engine.Rendering;

/// <summary>
/// Built-in shapes, all centred on their object: a unit cube, a sphere of diameter 1, a cylinder and a capsule of
/// diameter 1 and height 2 along y, and a 10 by 10 plane facing up. The rest fit in the unit cube: a cube with rounded
/// edges, a board-game pawn's turned body (base, waist and collar, no head), a soft shadow lying flat, drawn
/// see-through through its texture's alpha, and a tile with rounded corners and a bevelled upper edge, its texture laid
/// whole over its upper face.
/// </summary>
public enum PrimitiveShape
{
    Cube,
    Sphere,
    Cylinder,
    Capsule,
    Plane,
    RoundedCube,
    PawnBody,
    Shadow,
    Tile,
}
