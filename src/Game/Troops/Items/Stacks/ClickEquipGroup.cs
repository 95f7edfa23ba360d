using Brakka.Platform.Objects;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Troops.Items.Stacks;

/// <summary>Moves a double-tapped item of its group into the target group, or swaps it with the target's first fitting item.</summary>
public class ClickEquipGroup : Behaviour
{
    [Needed] public StackGroup? targetStackGroup;
    public StackGroup? myStackGroup;

    protected override void Awake() => myStackGroup = GetComponentInParent<StackGroup>();

    public void OnItemClick(GameObject? item)
    {
        if (item?.GetComponent<StackItem>() is not { } stackItem || targetStackGroup is null) return;
        if (targetStackGroup.AddItem(stackItem, stackItem.GetStack()) > 0) return;
        var similar = targetStackGroup.GetSimilarStackItems(stackItem);
        if (similar.Count > 0) targetStackGroup.ReplaceItems(similar[0], stackItem, myStackGroup);
    }
}
