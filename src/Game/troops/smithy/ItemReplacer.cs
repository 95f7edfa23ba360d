using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;

namespace Brakka;

/// <summary>Shows an item's rank on a sprite elsewhere: the sprite of the rank, and the extra objects of every rank reached.</summary>
public class ItemReplacer : Behaviour
{
    public ItemsAndMaterials.ITEM item;
    public SpriteDrawing[] imageStates = [];
    public GameObject?[] activateObjects = [];

    protected override void Start() => ReplaceItem();

    public void ReplaceItem()
    {
        var rank = MaterialCounts.RankOf(item);
        if (rank < 1 || rank > imageStates.Length) return;
        if (GetComponent<SpriteRenderer>() is { } renderer) renderer.Sprite = imageStates[rank - 1];
        if (activateObjects.Length < rank) return;
        for (var i = 0; i < rank; i++) activateObjects[i]?.SetActive(true);
    }
}
