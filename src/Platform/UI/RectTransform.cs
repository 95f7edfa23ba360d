using System.Numerics;
using Brakka.Platform.Objects;

namespace Brakka.Platform.UI;

public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>
/// The transform of a UI element: a rectangle placed by anchors on its parent's rectangle. The anchors are
/// fractions of the parent's rect; the pivot is the fraction of the element's own rect that sits at
/// <see cref="AnchoredPosition"/>, measured from the anchors' reference point. Local units are canvas units
/// with y up. Moving the transform directly (its local or world position) moves the anchored position with it.
/// </summary>
public class RectTransform : Transform
{
    private Vector2 anchorMin = new(0.5f);
    private Vector2 anchorMax = new(0.5f);
    private Vector2 pivot = new(0.5f);
    private Vector2 sizeDelta = new(100, 100);
    private Vector2 anchoredPosition;
    private Vector2 syncedLocal;
    private Vector2 syncedReference;
    private Transform? syncedParent;

    public Vector2 AnchorMin { get => anchorMin; set => Change(ref anchorMin, value); }
    public Vector2 AnchorMax { get => anchorMax; set => Change(ref anchorMax, value); }
    public Vector2 Pivot { get => pivot; set => Change(ref pivot, value); }

    /// <summary>The size beyond the span of the anchors: the size itself when both anchors meet.</summary>
    public Vector2 SizeDelta { get => sizeDelta; set => Change(ref sizeDelta, value); }

    public Vector2 AnchoredPosition
    {
        get
        {
            Adopt();
            return anchoredPosition;
        }
        set
        {
            Adopt();
            anchoredPosition = value;
            Apply();
        }
    }

    /// <summary>The lower left corner's distance from the lower left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - sizeDelta * pivot;
        set
        {
            var shift = value - OffsetMin;
            sizeDelta -= shift;
            LayoutChanges.Mark(this);
            AnchoredPosition += shift * (Vector2.One - pivot);
            SyncChildren();
        }
    }

    /// <summary>The upper right corner's distance from the upper right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + sizeDelta * (Vector2.One - pivot);
        set
        {
            var shift = value - OffsetMax;
            sizeDelta += shift;
            LayoutChanges.Mark(this);
            AnchoredPosition += shift * pivot;
            SyncChildren();
        }
    }

    /// <summary>The element's rectangle in its own units, relative to its pivot.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
        }
    }

    public Vector2 Size => ParentSize * (anchorMax - anchorMin) + sizeDelta;

    public void SetAnchors(Vector2 min, Vector2 max)
    {
        if (min == anchorMin && max == anchorMax) return;
        Adopt();
        (anchorMin, anchorMax) = (min, max);
        LayoutChanges.Mark(this);
        Apply();
        SyncChildren();
    }

    /// <summary>Makes the element fill its parent's rect exactly.</summary>
    public void Stretch()
    {
        SetAnchors(Vector2.Zero, Vector2.One);
        SizeDelta = Vector2.Zero;
        AnchoredPosition = Vector2.Zero;
    }

    public void SetSizeWithCurrentAnchors(Axis axis, float size)
    {
        var span = ParentSize * (anchorMax - anchorMin);
        SizeDelta = axis == Axis.Horizontal ? sizeDelta with { X = size - span.X } : sizeDelta with { Y = size - span.Y };
    }

    /// <summary>The four corners in world units (screen pixels under an overlay canvas): lower left, upper left, upper right, lower right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        SyncChain();
        var rect = Rect;
        var world = LocalToWorld;
        corners[0] = Vector3.Transform(new Vector3(rect.XMin, rect.YMin, 0), world);
        corners[1] = Vector3.Transform(new Vector3(rect.XMin, rect.YMax, 0), world);
        corners[2] = Vector3.Transform(new Vector3(rect.XMax, rect.YMax, 0), world);
        corners[3] = Vector3.Transform(new Vector3(rect.XMax, rect.YMin, 0), world);
    }

    /// <summary>The smallest screen rectangle around the element (X, Y its top left corner).</summary>
    public Rect ScreenRect
    {
        get
        {
            Span<Vector3> corners = stackalloc Vector3[4];
            GetWorldCorners(corners);
            Span<Vector2> flat = stackalloc Vector2[4];
            for (var i = 0; i < 4; i++) flat[i] = new Vector2(corners[i].X, corners[i].Y);
            return Rect.Around(flat);
        }
    }

    /// <summary>A screen point in this element's own units.</summary>
    public Vector2 ScreenToLocal(Vector2 screenPoint)
    {
        SyncChain();
        var local = InverseTransformPoint(new Vector3(screenPoint, 0));
        return new Vector2(local.X, local.Y);
    }

    public bool ContainsScreenPoint(Vector2 screenPoint) => Rect.Contains(ScreenToLocal(screenPoint));

    private Vector2 ParentSize => Parent is RectTransform parent ? parent.Size : Vector2.Zero;

    private Vector2 AnchorReference()
    {
        if (Parent is not RectTransform parent) return Vector2.Zero;
        var parentRect = parent.Rect;
        return parentRect.Min + parentRect.Size * (anchorMin + (anchorMax - anchorMin) * pivot);
    }

    private void Change(ref Vector2 field, Vector2 value)
    {
        if (field == value) return;
        Adopt();
        field = value;
        LayoutChanges.Mark(this);
        Apply();
        SyncChildren();
    }

    /// <summary>Takes over a move made through the plain transform since the last sync.</summary>
    private void Adopt()
    {
        var local = new Vector2(LocalPosition.X, LocalPosition.Y);
        if (local == syncedLocal && Parent == syncedParent) return;
        if (local != syncedLocal) anchoredPosition = local - (Parent == syncedParent ? syncedReference : AnchorReference());
        Apply();
    }

    private void Apply()
    {
        var reference = AnchorReference();
        var local = reference + anchoredPosition;
        LocalPosition = new Vector3(local, LocalPosition.Z);
        (syncedLocal, syncedReference, syncedParent) = (local, reference, Parent);
    }

    /// <summary>Brings the local position in line with the anchors, after the parent's rect may have changed.</summary>
    internal void Sync()
    {
        Adopt();
        Apply();
    }

    internal void SyncChildren()
    {
        for (var i = 0; i < ChildCount; i++)
        {
            if (GetChild(i) is not RectTransform child) continue;
            child.Sync();
            child.SyncChildren();
        }
    }

    private void SyncChain()
    {
        if (Parent is RectTransform parent) parent.SyncChain();
        else if (GameObject.GetComponent<Canvas>() is { } canvas) canvas.Fit();
        Sync();
    }

    private protected override void LocalChanged() => LayoutChanges.Mark(this);

    private protected override void ResetForClone()
    {
        base.ResetForClone();
        syncedParent = null;
        LayoutParts = new LayoutParts();
    }

    /// <summary>The components the layout pass and the drawing use on this element.</summary>
    internal LayoutParts LayoutParts { get; private set; } = new();
}
