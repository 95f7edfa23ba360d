/*
 * Builds the visible tiles for won rows and presents them in one of two ways. GenerateItem fills
 * in sprite and amount; ShowInPopup hands tiles to the exploration popup, while Float lets them
 * rise and fade. Float gives its tiles back to the pool, so they should have been made with pool
 * set to true.
 */
using System.Globalization;
using System.Numerics;
using Brakka.Game.Shell.Pools;
using Brakka.Game.Shell.Popups;
using Brakka.Game.State.Numbers;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.Timing;
using Brakka.Platform.Tweening;
using Brakka.Platform.UI;
using MATS = Brakka.Game.Troops.Items.ItemsAndMaterials.MATS;

namespace Brakka.Game.Troops.Items.Loot;

// The tiles of won rows: made from the pool or the template, shown in the loot popup or floating up and away.
public partial class ItemLoot
{
    public const string PoolName = "Loot";
    public const string TemplateName = "ExplorationLoot";

    /// <summary>A tile for one row; it shows the row's amount, not what bonuses added.</summary>
    public static GameObject? GenerateItem(LootObject item, bool pool)
    {
        var tile = pool
            ? EasyObjectPool.instance?.GetObjectFromPool(PoolName, Vector3.Zero, Quaternion.Identity, true)
            : Templates.Instantiate(TemplateName);
        // Also reached when there is no pool instance, so callers have to expect null.
        if (tile is null) return null;
        var images = tile.GetComponentsInChildren<Image>(true);
        // Images are addressed by their order in the tile: the first becomes transparent, the
        // second takes the sprite.
        if (images.Count > 0) images[0].Color = Color.White with { A = 0 };
        if (images.Count > 1) images[1].Sprite = GetSprite(item.item.ToString());
        if (tile.GetComponentInChildren<Label>(true) is { } label)
            label.Text = item.item is MATS.Wood or MATS.Rubble
                ? NumberGenerator.ConvertToShortNumber(item.amount, false)
                : item.amount.ToString(CultureInfo.InvariantCulture);
        return tile;
    }

    private static void ShowInPopup(List<GameObject> tiles) =>
        TextPopup.instance?.ShowExplorationPopup(TextKeys.LOOT_TITLE, TextKeys.LOOT_DESCR, null, "", tiles);

    private static void Float(List<GameObject> tiles)
    {
        foreach (var tile in tiles)
        {
            // Durations grow with the time scale: at 2, the rise gets 6 and the fade 2 after a
            // delay of 3, so the fade ends before the tile is returned.
            var s = Time.TimeScale;
            tile.Transform.LocalScale = Vector3.One;
            tile.Transform.LocalPosition = new Vector3(500 + rangeSource(-200, 200), 200 + rangeSource(-50, 150), 0);
            if (tile.GetComponent<CanvasGroup>() is { } group)
            {
                // A reused tile may still be transparent from its last fade.
                group.Alpha = 1;
                group.FadeTo(0, s).SetDelay(1.5f * s);
            }
            if (tile.Transform is RectTransform rect)
                rect.AnchorPosYTo(rect.AnchoredPosition.Y + 250, 3 * s).OnComplete(() => EasyObjectPool.instance?.ReturnObjectToPool(tile));
        }
    }
}
