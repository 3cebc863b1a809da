using System.Runtime.InteropServices;

namespace Tarvolin.Engine;

/// <summary>An object's place, turn and size, in a left-handed space: x right, y up, z ahead.</summary>
public sealed class Transform : Component
{
    readonly List<Transform> children = [];
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Matrix4x4 localToWorld;
    Quaternion rotation;
    bool stale = true;
    int revision;

    internal Transform() { }

    public Transform? Parent { get; private set; }
    public Transform Root => Parent?.Root ?? this;

    /// <summary>The children in order. Copy them first if the loop may re-parent or destroy one.</summary>
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(children);

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = Quaternion.Normalize(value);
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Invalidate();
        }
    }

    public Vector3 Position
    {
        get => Parent is null ? localPosition : LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Resolved().rotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>Pitch, yaw and roll in degrees; they read back in 0..360.</summary>
    public Vector3 Euler
    {
        get => Angles.ToEuler(Rotation);
        set => Rotation = Angles.FromEuler(value);
    }

    public Vector3 LocalEuler
    {
        get => Angles.ToEuler(localRotation);
        set => LocalRotation = Angles.FromEuler(value);
    }

    /// <summary>The scale along the object's own axes, its parents' included.</summary>
    public Vector3 WorldScale =>
        new(LocalToWorld.X.AsVector3().Length(), LocalToWorld.Y.AsVector3().Length(), LocalToWorld.Z.AsVector3().Length());

    public Vector3 Right => TransformDirection(Vector3.UnitX);
    public Vector3 Up => TransformDirection(Vector3.UnitY);
    public Vector3 Forward => TransformDirection(Vector3.UnitZ);
    public ref readonly Matrix4x4 LocalToWorld => ref Resolved().localToWorld;

    /// <summary>Changes whenever the world pose may have, so that what is derived from it can be kept.</summary>
    public int Revision => Resolved().revision;

    /// <summary>Counts the calls of <see cref="MarkJump"/>; the display does not blend across one.</summary>
    public int Jumps { get; private set; }

    public Vector3 TransformPoint(Vector3 local) => Matrices.TransformPoint(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world) =>
        Matrices.Invert(LocalToWorld, out var worldToLocal) ? Matrices.TransformPoint(world, worldToLocal) : Vector3.Zero;

    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);

    public Vector3 InverseTransformDirection(Vector3 world) => Vector3.Transform(world, Quaternion.Conjugate(Rotation));

    public void Translate(Vector3 offset, Space space = Space.Self) =>
        Position += space == Space.Self ? TransformDirection(offset) : offset;

    public void Rotate(Vector3 euler, Space space = Space.Self)
    {
        if (space == Space.Self)
            LocalRotation = localRotation * Angles.FromEuler(euler);
        else
            Rotation = Angles.FromEuler(euler) * Rotation;
    }

    /// <summary>Points the nose at a place, wings level. Its own place leaves it as it is.</summary>
    public void LookAt(Vector3 target)
    {
        if (target != Position)
            Rotation = Angles.LookRotation(target - Position);
    }

    /// <summary>Says that this tree was put in its new place rather than moved there.</summary>
    public void MarkJump()
    {
        Jumps++;
        foreach (var child in children)
            child.MarkJump();
    }

    public void SetParent(Transform? parent, bool keepWorldPlacement = true)
    {
        if (parent == Parent)
            return;

        var (position, turn, size) = (Position, Rotation, WorldScale);
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        Invalidate();
        if (keepWorldPlacement)
            Restore(position, turn, size);
        SceneObject.RefreshActivity();
    }

    /// <summary>Moves this object behind all its siblings, which draws a widget over them.</summary>
    public void MoveToLast()
    {
        Parent?.children.Remove(this);
        Parent?.children.Add(this);
    }

    void Restore(Vector3 position, Quaternion turn, Vector3 size)
    {
        Position = position;
        Rotation = turn;
        var inherited = Parent?.WorldScale ?? Vector3.One;
        if (inherited.X * inherited.Y * inherited.Z != 0)
            LocalScale = Vector3.CopySign(size / inherited, localScale);
    }

    void Invalidate()
    {
        if (stale)
            return;

        stale = true;
        foreach (var child in children)
            child.Invalidate();
    }

    Transform Resolved()
    {
        if (stale)
            Resolve();
        return this;
    }

    void Resolve()
    {
        var local = Matrix4x4.CreateFromQuaternion(localRotation);
        local.X *= localScale.X;
        local.Y *= localScale.Y;
        local.Z *= localScale.Z;
        local.Translation = localPosition;
        localToWorld = Parent is null ? local : Matrices.Multiply(local, Parent.LocalToWorld);
        rotation = Parent is null ? localRotation : Parent.rotation * localRotation;
        stale = false;
        revision++;
    }
}

/// <summary>Whose axes a move or a turn is measured in.</summary>
public enum Space
{
    Self,
    World,
}
