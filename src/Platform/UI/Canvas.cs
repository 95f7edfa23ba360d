using System.Numerics;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;

namespace Brakka.Platform.UI;

public enum RenderMode
{
    ScreenSpaceOverlay,

    /// <summary>Drawn like an overlay; the camera is kept for code that reads it.</summary>
    ScreenSpaceCamera,
}

/// <summary>
/// The root of a UI tree, drawn over the world in <see cref="SortOrder"/>. It spans the screen: its world units
/// are screen pixels (origin top left, y down), while the elements below it work in canvas units with y up,
/// one unit being <see cref="ScaleFactor"/> pixels. A canvas below another canvas draws as part of it.
/// </summary>
public sealed class Canvas : Behaviour, IScreenContributor
{
    private int sortOrder;
    private bool registered;
    private int layoutVersion;
    private int laidOutVersion = -1;

    public RenderMode RenderMode { get; set; }
    public Camera? WorldCamera { get; set; }
    public float ScaleFactor { get; private set; } = 1f;

    public int SortOrder
    {
        get => sortOrder;
        set
        {
            if (sortOrder == value) return;
            sortOrder = value;
            if (!registered) return;
            GameObject.Engine.Render.Remove(this);
            GameObject.Engine.Render.Add(this);
        }
    }

    public RectTransform RectTransform => Transform as RectTransform
        ?? throw new InvalidOperationException($"Canvas '{Name}' needs a RectTransform: new GameObject(name, new RectTransform(), null).");

    public bool IsRootCanvas => Transform.Parent?.GameObject.GetComponentInParent<Canvas>() is null;

    public Canvas RootCanvas => Transform.Parent?.GameObject.GetComponentInParent<Canvas>()?.RootCanvas ?? this;

    /// <summary>The screen area the canvas covers, in pixels.</summary>
    public Rect PixelRect
    {
        get
        {
            var screen = GameObject.Engine.Screen;
            return new Rect(0, 0, screen.Width, screen.Height);
        }
    }

    public Vector2 ScreenToCanvasPoint(Vector2 screenPoint) => RectTransform.ScreenToLocal(screenPoint);

    /// <summary>
    /// Fits the canvas to the screen and lays out its elements, unless nothing that moves them changed since the
    /// last layout; drawing and hit tests do this first.
    /// </summary>
    public void Refresh()
    {
        if (!IsRootCanvas) return;
        Fit();
        // Taken before the pass: a pass that still moved something runs once more, as nested layouts settle.
        var version = layoutVersion;
        if (version == laidOutVersion) return;
        UiLayout.Apply(RectTransform);
        laidOutVersion = version;
    }

    /// <summary>Counts a change that can move or resize an element of this canvas, as its root (<see cref="LayoutChanges"/>).</summary>
    internal void CountLayoutChange() => layoutVersion++;

    /// <summary>Sizes and places the canvas's own rect for the screen and its scaler.</summary>
    internal void Fit()
    {
        if (!IsRootCanvas) return;
        var screen = GameObject.Engine.Screen;
        ScaleFactor = GetComponent<CanvasScaler>() is { IsActiveAndEnabled: true } scaler ? scaler.ScaleFor(screen.Width, screen.Height) : 1f;
        var root = RectTransform;
        var parentScale = Transform.Parent?.LossyScale ?? Vector3.One;
        root.LocalScale = new Vector3(ScaleFactor / parentScale.X, -ScaleFactor / parentScale.Y, 1f);
        root.LocalRotation = Quaternion.Identity;
        root.SetAnchors(new Vector2(0.5f), new Vector2(0.5f));
        root.Pivot = new Vector2(0.5f);
        root.SizeDelta = new Vector2(screen.Width, screen.Height) / ScaleFactor;
        root.Position = new Vector3(screen.Width / 2f, screen.Height / 2f, 0);
        root.Sync();
    }

    public void Emit(DisplayList list)
    {
        if (!IsRootCanvas) return;
        Refresh();
        CanvasDrawing.Emit(this, list);
    }

    protected internal override void OnEnable()
    {
        GameObject.Engine.Render.Add(this);
        registered = true;
    }

    protected internal override void OnDisable()
    {
        GameObject.Engine.Render.Remove(this);
        registered = false;
    }

    protected internal override void LateUpdate() => Refresh();
}
