using System.Globalization;
using Brakka.Game.Troops.Items.Cells;
using Brakka.Platform.Objects;
using Brakka.Platform.UI;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Troops.Items.Stacks;

/// <summary>
/// An item with a count, kept in its badge's label. Two stack items are the same item when their objects share a
/// name; an item whose count falls to 0 leaves its cell.
/// </summary>
public class StackItem : Behaviour
{
    public int defaultStack = 1;
    public int maxStack = 1;
    [Needed] public GameObject? stackObject;
    [Needed] public Label? stackText;

    protected override void Awake() => SetStack(defaultStack);

    protected override void Start() => UpdateCondition();

    public int GetStack() => int.TryParse(stackText?.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var stack) ? stack : 0;

    public void SetStack(int stack)
    {
        if (stackText is not null) stackText.Text = stack.ToString(CultureInfo.InvariantCulture);
        UpdateCondition();
    }

    public void AddStack(int stack) => SetStack(GetStack() + stack);

    public void ReduceStack(int stack) => SetStack(GetStack() - stack);

    public void UpdateCondition()
    {
        var stack = GetStack();
        if (stack > 1) ShowStack();
        else if (stack == 1) HideStack();
        else if (GetComponentInParent<DadCell>() is { } cell) cell.RemoveItem();
        else Destroy(GameObject);
    }

    public void ShowStack() => stackObject?.SetActive(true);

    public void HideStack() => stackObject?.SetActive(false);

    public StackCell? GetStackCell() => GetComponentInParent<StackCell>();
}
