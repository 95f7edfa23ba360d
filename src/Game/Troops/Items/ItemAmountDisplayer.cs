using System.Globalization;
using Brakka.Platform.Objects;
using Brakka.Platform.UI;

namespace Brakka.Game.Troops.Items;

/// <summary>A label that shows how much of one material the player holds, read when it is enabled or asked.</summary>
public class ItemAmountDisplayer : Behaviour
{
    public ItemsAndMaterials.MATS item;
    public Label? amountItem;

    protected override void Awake() => amountItem = GetComponent<Label>();

    protected override void OnEnable() => UpdateValue();

    public void UpdateValue()
    {
        if (amountItem is null || MaterialCounts.FieldOf(item) is not { } field) return;
        amountItem.Text = MaterialCounts.IsDouble(field)
            ? MaterialCounts.GetDouble(field).ToString(CultureInfo.InvariantCulture)
            : MaterialCounts.GetInt(field).ToString(CultureInfo.InvariantCulture);
    }
}
