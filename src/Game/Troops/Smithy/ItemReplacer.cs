using Brakka.Game.Troops.Items;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Troops.Smithy;

/// <summary>Shows an item's rank on a sprite elsewhere: the sprite of the rank, and the extra objects of every rank reached.</summary>
public class ItemReplacer : Behaviour
{
    public ItemsAndMaterials.ITEM item;
    [Needed] public SpriteDrawing[] imageStates = [];
    public GameObject?[] activateObjects = [];

    protected override void Start() => ReplaceItem();

    /// <summary>The sprite of the item's rank, or what the renderer shows when the rank has none.</summary>
    public SpriteDrawing? Look => RankLook(MaterialCounts.RankOf(item)) ?? GetComponent<SpriteRenderer>()?.Sprite;

    private SpriteDrawing? RankLook(int rank) => rank < 1 || rank > imageStates.Length ? null : imageStates[rank - 1];

    public void ReplaceItem()
    {
        var rank = MaterialCounts.RankOf(item);
        if (RankLook(rank) is not { } look) return;
        if (GetComponent<SpriteRenderer>() is { } renderer) renderer.Sprite = look;
        if (activateObjects.Length < rank) return;
        for (var i = 0; i < rank; i++) activateObjects[i]?.SetActive(true);
    }
}
