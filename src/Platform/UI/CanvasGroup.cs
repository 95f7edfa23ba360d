using Brakka.Platform.Objects;

namespace Brakka.Platform.UI;

/// <summary>
/// Fades, disables and hides from the pointer a whole UI subtree. Nested groups multiply their alpha and
/// combine their switches, unless a group ignores the groups above it.
/// </summary>
public sealed class CanvasGroup : Behaviour
{
    private float alpha = 1f;
    private bool ignoreParentGroups;
    private bool countedAsIgnoring;
    private bool interactable = true;

    public float Alpha
    {
        get => alpha;
        set
        {
            var shown = alpha > 0f;
            alpha = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
            // The layout leaves out what is faded out, so showing it again (or hiding it) is a change.
            if (shown != alpha > 0f) LayoutChanges.Mark(this);
        }
    }

    public bool Interactable
    {
        get => interactable;
        set
        {
            if (interactable == value) return;
            interactable = value;
            SwitchesChanged();
        }
    }

    public bool BlocksRaycasts { get; set; } = true;

    public bool IgnoreParentGroups
    {
        get => ignoreParentGroups;
        set
        {
            if (ignoreParentGroups != value)
            {
                LayoutChanges.Mark(this);
                SwitchesChanged();
            }
            ignoreParentGroups = value;
            Recount();
        }
    }

    /// <summary>Whether controls at or below <paramref name="element"/> accept input, by every group above them.</summary>
    public static bool AllowsInteraction(GameObject element)
    {
        for (var current = element.Transform; current is not null; current = current.Parent)
        {
            var group = current.GameObject.GetComponent<CanvasGroup>();
            if (group is null || !group.IsActiveAndEnabled) continue;
            if (!group.Interactable) return false;
            if (group.IgnoreParentGroups) return true;
        }
        return true;
    }

    protected internal override void OnEnable()
    {
        Recount();
        SwitchesChanged();
    }

    protected internal override void OnDisable()
    {
        Recount();
        SwitchesChanged();
    }

    private protected override void ResetForClone()
    {
        base.ResetForClone();
        countedAsIgnoring = false;
    }

    private void SwitchesChanged()
    {
        if (IsAttached) GameObject.Engine.Render.GroupsVersion++;
    }

    /// <summary>Keeps the engine's count of live groups that ignore the groups above them, which drawing reads.</summary>
    private void Recount()
    {
        var ignoring = IsActiveAndEnabled && ignoreParentGroups;
        if (ignoring == countedAsIgnoring) return;
        countedAsIgnoring = ignoring;
        GameObject.Engine.Render.GroupsIgnoringParents += ignoring ? 1 : -1;
    }
}
