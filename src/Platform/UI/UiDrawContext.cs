namespace Brakka.Platform.UI;

/// <summary>What the groups and masks above an element make of it: its alpha, its clip and whether it takes the pointer.</summary>
public readonly record struct UiDrawContext(float Alpha, Rect? Clip, bool Interactable, bool BlocksRaycasts)
{
    public static readonly UiDrawContext Root = new(1f, null, true, true);

    public UiDrawContext Under(CanvasGroup group) => group.IgnoreParentGroups
        ? this with { Alpha = group.Alpha, Interactable = group.Interactable, BlocksRaycasts = group.BlocksRaycasts }
        : this with { Alpha = Alpha * group.Alpha, Interactable = Interactable && group.Interactable, BlocksRaycasts = BlocksRaycasts && group.BlocksRaycasts };

    public UiDrawContext ClippedTo(Rect screenRect) => this with { Clip = Clip is { } clip ? clip.Intersect(screenRect) : screenRect };

    public bool Shows(System.Numerics.Vector2 screenPoint) => Clip is not { } clip || clip.Contains(screenPoint);
}
