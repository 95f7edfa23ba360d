/*
 * Colours the object's sprite by the saved rank of an item, once at start and again when
 * ItemUpgrade announces a forged rank.
 */
using Brakka.Game.Troops.Items;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Troops.Smithy;

/// <summary>Tints a sprite by an item's rank.</summary>
public class ItemColorer : Behaviour
{
    public ItemsAndMaterials.ITEM item;
    [Needed] public Color[] imageColors = [];

    protected override void Start() => ColorItem();

    public void ColorItem()
    {
        var rank = MaterialCounts.RankOf(item);
        // Rank 1 takes colour 0; rank 0 or a rank beyond the array leaves the sprite's colour
        // alone.
        if (rank <= 0 || rank > imageColors.Length) return;
        if (GetComponent<SpriteRenderer>() is { } renderer) renderer.Color = imageColors[rank - 1];
    }
}
