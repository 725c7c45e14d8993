namespace Vermal.Engine.Rendering;

/// <summary>
/// Built-in shapes, all centred on their object: a unit cube, a sphere of diameter 1, a cylinder and a capsule of
/// diameter 1 and height 2 along y, a 10 by 10 plane facing up, and a tile: a unit cube with rounded corners and a
/// bevelled upper edge, its texture laid whole over its upper face.
/// </summary>
public enum PrimitiveShape
{
    Cube,
    Sphere,
    Cylinder,
    Capsule,
    Plane,
    Tile,
}
