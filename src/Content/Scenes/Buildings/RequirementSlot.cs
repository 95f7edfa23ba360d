using Brakka.Platform.UI;

namespace Brakka.Content.Scenes.Buildings;

/// <summary>One material a panel asks for: its icon, the bar of how much of it is there, and the amount held of needed.</summary>
internal sealed record RequirementSlot(Image Icon, Image Fill, Label Amount)
{
    /// <summary>Sets a panel's three fields of this slot; call it with named arguments, since the icon and the fill are both images.</summary>
    public void Wire(ref Image? icon, ref Image? fill, ref Label? amount)
    {
        icon = Icon;
        fill = Fill;
        amount = Amount;
    }
}
