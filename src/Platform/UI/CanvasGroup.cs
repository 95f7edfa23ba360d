using Brakka.Platform.Objects;

namespace Brakka.Platform.UI;

/// <summary>
/// Fades, disables and hides from the pointer a whole UI subtree. Nested groups multiply their alpha and
/// combine their switches, unless a group ignores the groups above it.
/// </summary>
public sealed class CanvasGroup : Behaviour
{
    private float alpha = 1f;

    public float Alpha
    {
        get => alpha;
        set => alpha = Math.Clamp(value, 0f, 1f);
    }

    public bool Interactable { get; set; } = true;
    public bool BlocksRaycasts { get; set; } = true;
    public bool IgnoreParentGroups { get; set; }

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
}
