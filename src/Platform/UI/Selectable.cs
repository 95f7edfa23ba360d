using Brakka.Platform.Input;
using Brakka.Platform.Objects;

namespace Brakka.Platform.UI;

/// <summary>
/// Base of the controls: it can be made not interactable (by itself or by a canvas group above it) and tints
/// its target graphic for hover, press and the disabled state.
/// </summary>
public abstract class Selectable : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    private Graphic? targetGraphic;

    // Controls retint every frame, so what the groups above allow and the object's own graphic are kept until
    // a group, the parents or the components change.
    private int groupsVersion = -1;
    private bool groupsAllow;
    private Graphic? ownGraphic;
    private int ownGraphicVersion = -1;

    public bool Interactable { get; set; } = true;
    public ColorTint Colors { get; set; } = ColorTint.Default;

    /// <summary>The graphic tinted by state; the graphic on the control's own object unless set.</summary>
    public Graphic? TargetGraphic
    {
        get => targetGraphic.Exists() ? targetGraphic : OwnGraphic();
        set => targetGraphic = value;
    }

    protected bool IsPressed { get; private set; }
    protected bool IsHovered { get; private set; }

    /// <summary>Interactable itself, enabled and in no group that forbids interaction.</summary>
    public bool IsInteractable() => Interactable && IsActiveAndEnabled && GroupsAllowInteraction();

    public SelectionState State =>
        !IsInteractable() ? SelectionState.Disabled
        : IsPressed ? SelectionState.Pressed
        : IsHovered ? SelectionState.Highlighted
        : SelectionState.Normal;

    public virtual void OnPointerDown(PointerEventData data)
    {
        if (IsInteractable()) IsPressed = true;
        Retint();
    }

    public virtual void OnPointerUp(PointerEventData data)
    {
        IsPressed = false;
        Retint();
    }

    public virtual void OnPointerEnter(PointerEventData data)
    {
        IsHovered = true;
        Retint();
    }

    public virtual void OnPointerExit(PointerEventData data)
    {
        IsHovered = false;
        Retint();
    }

    protected internal override void LateUpdate() => Retint();

    protected internal override void OnDisable()
    {
        IsPressed = IsHovered = false;
        if (TargetGraphic is { } graphic) graphic.StateTint = Colors.Normal;
    }

    private protected override void ResetForClone()
    {
        base.ResetForClone();
        groupsVersion = ownGraphicVersion = -1;
        ownGraphic = null;
    }

    private void Retint()
    {
        if (TargetGraphic is { } graphic) graphic.StateTint = Colors.For(State);
    }

    private bool GroupsAllowInteraction()
    {
        var version = GameObject.Engine.Render.GroupsVersion;
        if (version != groupsVersion)
        {
            groupsAllow = CanvasGroup.AllowsInteraction(GameObject);
            groupsVersion = version;
        }
        return groupsAllow;
    }

    private Graphic? OwnGraphic()
    {
        var version = GameObject.ComponentsVersion;
        if (version != ownGraphicVersion)
        {
            ownGraphic = GetComponent<Graphic>();
            ownGraphicVersion = version;
        }
        return ownGraphic;
    }
}
