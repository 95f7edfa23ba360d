using System.Numerics;

namespace Brakka.Platform.Objects;

/// <summary>Position, rotation and scale relative to the parent, and the ordered list of children.</summary>
public class Transform : Component
{
    private List<Transform> children = new();
    private Vector3 localPosition;
    private Vector3 localEuler;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;

    // The world matrix is kept until this transform or one above it changes: a change counts up localVersion,
    // and a recomputed world matrix counts up worldVersion, which the children compare with what they used.
    private int localVersion;
    private int worldVersion;
    private int cachedLocalVersion = -1;
    private int cachedParentWorldVersion;
    private Matrix4x4 cachedWorld;

    public Transform? Parent { get; private set; }
    public int ChildCount => children.Count;
    public Transform GetChild(int index) => children[index];
    public Transform Root => Parent?.Root ?? this;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            if (localPosition == value) return;
            localPosition = value;
            Changed();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (localScale == value) return;
            localScale = value;
            Changed();
        }
    }

    /// <summary>Euler angles in degrees, applied z, then x, then y.</summary>
    public Vector3 LocalEulerAngles
    {
        get => localEuler;
        set
        {
            if (localEuler == value) return;
            localEuler = value;
            localRotation = Rotations.FromEuler(value);
            Changed();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            var rotation = Quaternion.Normalize(value);
            if (rotation == localRotation) return;
            localRotation = rotation;
            localEuler = Rotations.ToEuler(localRotation);
            Changed();
        }
    }

    public Matrix4x4 LocalMatrix =>
        Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation) * Matrix4x4.CreateTranslation(localPosition);

    public Matrix4x4 LocalToWorld => World;

    /// <summary>The kept world matrix, brought up to date first and read where it is kept, not copied up the chain.</summary>
    internal ref readonly Matrix4x4 World
    {
        get
        {
            if (Parent is null)
            {
                if (cachedLocalVersion != localVersion) Recompute(LocalMatrix, 0);
                return ref cachedWorld;
            }
            ref readonly var parentWorld = ref Parent.World;
            if (cachedLocalVersion != localVersion || cachedParentWorldVersion != Parent.worldVersion)
                Recompute(LocalMatrix * parentWorld, Parent.worldVersion);
            return ref cachedWorld;
        }
    }

    /// <summary>
    /// The world matrix brought up to date, and the count of its changes: two equal counts of one transform mean
    /// the same matrix, so work done from it can be kept.
    /// </summary>
    internal int WorldVersion
    {
        get
        {
            _ = World.M11;
            return worldVersion;
        }
    }

    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : Matrix4x4.Identity;

    public Vector3 Position
    {
        get => Parent is null ? localPosition : Vector3.Transform(localPosition, Parent.World);
        set => LocalPosition = Parent is null ? value : Vector3.Transform(value, Parent.WorldToLocal);
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Quaternion.Concatenate(localRotation, Parent.Rotation);
        set => LocalRotation = Parent is null ? value : Quaternion.Concatenate(value, Quaternion.Inverse(Parent.Rotation));
    }

    public Vector3 EulerAngles
    {
        get => Parent is null ? localEuler : Rotations.ToEuler(Rotation);
        set
        {
            if (Parent is null) LocalEulerAngles = value;
            else Rotation = Rotations.FromEuler(value);
        }
    }

    /// <summary>The world scale along the object's own axes (exact when no parent is skewed by rotation).</summary>
    public Vector3 LossyScale => Parent is null ? localScale : localScale * Parent.LossyScale;

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);
    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocal);

    public void Translate(Vector3 delta) => LocalPosition = localPosition + delta;

    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (parent == Parent) return;
        for (var ancestor = parent; ancestor is not null; ancestor = ancestor.Parent)
            if (ancestor == this) throw new InvalidOperationException($"'{Name}' cannot be parented under its own child.");

        var worldPosition = Position;
        var worldRotation = Rotation;
        var worldScale = LossyScale;

        GameObject.Scene.ReparentRoot(GameObject, Parent is null, parent);
        GameObject.Engine.Render.GroupsVersion++;
        // Told under the old parent as well, so that what it leaves is laid out again too.
        LocalChanged();
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        Changed();

        if (worldPositionStays)
        {
            Position = worldPosition;
            Rotation = worldRotation;
            var parentScale = parent?.LossyScale ?? Vector3.One;
            LocalScale = new Vector3(SafeDivide(worldScale.X, parentScale.X), SafeDivide(worldScale.Y, parentScale.Y), SafeDivide(worldScale.Z, parentScale.Z));
        }
        Lifecycle.Sync(GameObject);
    }

    public int GetSiblingIndex() => Parent is null ? GameObject.Scene.RootIndex(GameObject) : Parent.children.IndexOf(this);

    public void SetSiblingIndex(int index)
    {
        if (Parent is null)
        {
            GameObject.Scene.MoveRoot(GameObject, index);
            return;
        }
        Parent.children.Remove(this);
        Parent.children.Insert(Math.Clamp(index, 0, Parent.children.Count), this);
        LocalChanged();
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);
    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>Finds a descendant by name, or by a path of names separated by '/'.</summary>
    public Transform? Find(string path)
    {
        var current = this;
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            foreach (var child in current.children)
                if (child.Name == part) { next = child; break; }
            if (next is null) return null;
            current = next;
        }
        return current;
    }

    public bool IsChildOf(Transform ancestor)
    {
        for (var current = this; current is not null; current = current.Parent)
            if (current == ancestor) return true;
        return false;
    }

    internal void DetachFromParentOnDestroy()
    {
        Parent?.children.Remove(this);
        LocalChanged();
    }

    /// <summary>Places a freshly made object under its parent without touching its local values.</summary>
    internal void AttachInitialParent(Transform parent)
    {
        Parent = parent;
        parent.children.Add(this);
        Changed();
    }

    private protected override void ResetForClone()
    {
        base.ResetForClone();
        children = new List<Transform>();
        Parent = null;
        cachedLocalVersion = -1;
    }

    private void Changed()
    {
        localVersion++;
        LocalChanged();
    }

    /// <summary>Called after the local values or the parent changed.</summary>
    private protected virtual void LocalChanged()
    {
    }

    private void Recompute(in Matrix4x4 world, int parentWorldVersion)
    {
        cachedWorld = world;
        cachedLocalVersion = localVersion;
        cachedParentWorldVersion = parentWorldVersion;
        worldVersion++;
    }

    private static float SafeDivide(float value, float by) => by == 0 ? value : value / by;
}
