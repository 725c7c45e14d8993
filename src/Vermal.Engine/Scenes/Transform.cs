/*
 * Stores position, rotation and scale relative to the parent, and derives world values on request
 * by climbing the parent chain. Nothing is cached, so a moved parent shows at once in its
 * descendants, and a read costs more the deeper the object lies. World setters convert back to
 * local values through the current parent. SetParent keeps the parent link, child lists, root
 * lists, scene and activation in step. Sibling order lives in the parent's child list or, for a
 * root, in the scene's root list.
 */
using System.Numerics;
using Vermal.Engine.Mathematics;

namespace Vermal.Engine.Scenes;

/// <summary>
/// Position, rotation and scale relative to a parent, and the ordered children. Coordinates are y-up and left-handed:
/// +X right, +Y up, +Z forward.
/// </summary>
public sealed class Transform : Component
{
    private readonly List<Transform> _children = new();
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;

    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => _children;

    public Transform Root => Parent is null ? this : Parent.Root;

    public int ChildCount => _children.Count;

    public Transform GetChild(int index) => _children[index];

    public Vector3 LocalPosition { get => _localPosition; set => _localPosition = value; }

    /// <summary>
    /// Normalised on every set, so rounding errors from repeated products do not build up.
    /// </summary>
    public Quaternion LocalRotation { get => _localRotation; set => _localRotation = Quaternion.Normalize(value); }

    public Vector3 LocalScale { get => _localScale; set => _localScale = value; }

    public Vector3 Position
    {
        get => Parent is null ? _localPosition : Parent.TransformPoint(_localPosition);
        set => _localPosition = Parent is null ? value : Parent.InverseTransformPoint(value);
    }

    public Quaternion Rotation
    {
        // In a quaternion product the right factor acts first: the local rotation, then the
        // parent's. The matrices in LocalToWorld multiply the other way round.
        get => Parent is null ? _localRotation : Parent.Rotation * _localRotation;
        // Undoing the parent's rotation on the left leaves the local rotation that gives the
        // wanted world value.
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotations.ToEuler(Rotation);
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>
    /// Multiplied axis by axis without regard to rotation: 2 on the parent and 3 here give 6. Under
    /// a rotated parent with uneven scale it is only an approximation.
    /// </summary>
    public Vector3 LossyScale => Parent is null ? _localScale : Parent.LossyScale * _localScale;

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>
    /// Local-to-world matrix (row vectors: scale, then rotation, then translation, then the parent's).
    /// </summary>
    public Matrix4x4 LocalToWorld
    {
        get
        {
            var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation) *
                        Matrix4x4.CreateTranslation(_localPosition);
            return Parent is null ? local : local * Parent.LocalToWorld;
        }
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        Matrix4x4.Invert(LocalToWorld, out var inverse);
        return Vector3.Transform(world, inverse);
    }

    /// <summary>
    /// The delta is in world axes, not turned by this object's rotation.
    /// </summary>
    public void Translate(Vector3 delta) => Position += delta;

    public void LookAt(Vector3 target) => LookAt(target, Vector3.UnitY);

    public void LookAt(Vector3 target, Vector3 up)
    {
        var direction = target - Position;
        // A squared length under 1e-12 means the target is less than 0.000001 units away, too
        // close to give a direction, so the rotation stays.
        if (direction.LengthSquared() < 1e-12f) return;
        Rotation = Rotations.LookRotation(direction, up);
    }

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public void SetParent(Transform? parent) => SetParent(parent, true);

    public void SetParent(Transform? parent, bool worldPositionStays)
    {
        if (parent == Parent) return;
        // The climb starts at the new parent itself, so it also refuses an object as its own
        // parent. It runs before any change, so a throw leaves the tree as it was.
        for (var p = parent; p is not null; p = p.Parent)
            if (p == this) throw new InvalidOperationException("A transform cannot be parented to its own descendant.");

        // World values must be read while the old parent is still linked.
        var position = Position;
        var rotation = Rotation;
        var scale = LossyScale;

        if (Parent is null) GameObject.Scene.RemoveRoot(GameObject);
        else Parent._children.Remove(this);

        // Set after removal from the old list, which needs the old parent, and before MoveToScene,
        // which reads it to decide whether root lists change.
        Parent = parent;
        if (parent is null) GameObject.Scene.AddRoot(GameObject);
        else
        {
            parent._children.Add(this);
            SceneManager.MoveToScene(GameObject, parent.GameObject.Scene);
        }

        if (worldPositionStays)
        {
            // The setters now convert through the new parent, so the object stays where it was in
            // the world.
            Position = position;
            Rotation = rotation;
            var parentScale = parent?.LossyScale ?? Vector3.One;
            // A world scale of 6 under a parent scale of 2 becomes a local 3. On an axis where the
            // parent's scale is 0, the world scale is kept to avoid dividing by zero.
            _localScale = new Vector3(
                parentScale.X == 0 ? scale.X : scale.X / parentScale.X,
                parentScale.Y == 0 ? scale.Y : scale.Y / parentScale.Y,
                parentScale.Z == 0 ? scale.Z : scale.Z / parentScale.Z);
        }
        // The new ancestors may be active where the old ones were not, or the reverse.
        GameObject.World.RefreshActivation(GameObject);
    }

    public int SiblingIndex
    {
        get => Parent is null ? GameObject.Scene.RootIndexOf(GameObject) : Parent._children.IndexOf(this);
        set
        {
            if (Parent is null)
            {
                GameObject.Scene.SetRootIndex(GameObject, value);
                return;
            }
            var list = Parent._children;
            // Removed first, so the index counts the other siblings, and a value past either end
            // is clamped. SetAsLastSibling relies on that.
            list.Remove(this);
            list.Insert(Math.Clamp(value, 0, list.Count), this);
        }
    }

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    public void SetAsFirstSibling() => SiblingIndex = 0;

    /// <summary>Finds a descendant by path ("a/b/c"), inactive ones included.</summary>
    public Transform? Find(string path)
    {
        var current = this;
        foreach (var part in path.Split('/'))
        {
            // Empty parts are skipped, so "a//b" and "/a/b" mean the same as "a/b".
            if (part.Length == 0) continue;
            Transform? next = null;
            // The first child with the name is taken for good: if two are called a and only the
            // second holds b, "a/b" gives null.
            foreach (var child in current._children)
                if (child.GameObject.Name == part) { next = child; break; }
            if (next is null) return null;
            current = next;
        }
        return current;
    }

    public bool IsChildOf(Transform other)
    {
        // Starts at this transform, so it counts as a child of itself.
        for (var t = this; t is not null; t = t.Parent)
            if (t == other) return true;
        return false;
    }

    /// <summary>
    /// Only drops the list entry; the child's Parent is left as it was.
    /// </summary>
    internal void DetachChild(Transform child) => _children.Remove(child);
}
