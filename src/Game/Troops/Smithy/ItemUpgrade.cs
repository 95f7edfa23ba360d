/*
 * Handles one smithy tile, from showing an item's next recipe to paying for it. A click on the
 * tile focuses it and fills the shared panel, whose forge button is then bound to this tile's
 * ClickUpgrade. Upgrade checks the stock, takes the materials, lets the subclass raise the rank
 * through UpgradeRank, redraws the panel and refreshes matching sprites in the scene. The saved
 * rank is the source; itemLevel is a copy that must be refreshed before a recipe is looked up.
 */
using System.Globalization;
using Brakka.Game.Shop.Achievement;
using Brakka.Game.State;
using Brakka.Game.Troops.Items;
using Brakka.Platform.Audio;
using Brakka.Platform.Diagnostics;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;
using Brakka.Platform.Wiring;
using MATS = Brakka.Game.Troops.Items.ItemsAndMaterials.MATS;

namespace Brakka.Game.Troops.Smithy;

/// <summary>
/// One item's tile in a smithy screen: it reads the item's rank, checks the next rank's recipe against the stock,
/// fills the shared detail panel and forges, one rank per press, up to rank 6.
/// </summary>
public class ItemUpgrade : Behaviour
{
    public const int MaxRank = 6;
    public const string NotEnoughMaterials = "NOT ENOUGH MATS, THIS SHOULD NEVER BE CALLED HERE BUT IN CHECKUPGRADE";

    public delegate void Forged();

    private static readonly EngineLocal<Forged?> forgedHandlers = new();

    public static event Forged? OnForged { add => forgedHandlers.Value += value; remove => forgedHandlers.Value -= value; }

    public ItemsAndMaterials.ITEM item;
    [Needed] public ItemUpgradePanel? panel;
    [Needed] public AchievementStarProgress? stars;
    [Needed] public GameObject? readyIcon;
    [Needed] public Image? bgImg;
    [Needed] public SchmifPopup? smith;
    public bool isFirstLoad;
    public int itemLevel;
    public bool canUpgrade;
    /// <summary>
    /// Indexed by the current rank: entry 0 is the cost of going from rank 0 to rank 1. A subclass
    /// must fill it before base.Start, which may already draw the panel.
    /// </summary>
    public List<Dictionary<MATS, int>> levelRequirements = new();

    protected override void Start()
    {
        itemLevel = MaterialCounts.RankOf(item);
        stars?.SetProgress(itemLevel);
        // The tile marked as first load fills the panel, so the smithy has an item in focus before
        // any click.
        if (isFirstLoad)
        {
            smith?.SetUpgradeFocus(bgImg);
            ShowPanelUpdate(itemLevel < MaxRank);
        }
        if (stars is not null) stars.Enabled = false;
    }

    public void Enable()
    {
        itemLevel = MaterialCounts.RankOf(item);
        CheckUpgrade();
        if (stars is not null) stars.Enabled = true;
    }

    public void Disable()
    {
        if (stars is not null) stars.Enabled = false;
    }

    public void SetRequirements(List<Dictionary<MATS, int>> requirement) => levelRequirements = requirement;

    public virtual void ClickItem()
    {
        Audio.Play(SoundNames.Interface.InterfaceClick);
        itemLevel = MaterialCounts.RankOf(item);
        smith?.SetUpgradeFocus(bgImg);
        ShowPanelUpdate(itemLevel < MaxRank);
    }

    public virtual SpriteDrawing? GetSprite(string name) => globalVariables.lootTable.GetValueOrDefault(name);

    public virtual void UpdateRankAndLevel()
    {
        Audio.Play(SoundNames.Interface.UpgradeForged);
        itemLevel = MaterialCounts.RankOf(item);
        stars?.SetProgress(itemLevel);
        forgedHandlers.Value?.Invoke();
    }

    /// <summary>
    /// The result tells whether a further rank remains, not whether the step worked:
    /// CatalogueItemUpgrade returns false on going from 5 to 6. Upgrade passes it on to
    /// ShowPanelUpdate.
    /// </summary>
    public virtual bool UpgradeRank() => false;

    public virtual void ClickUpgrade()
    {
        Audio.Play(SoundNames.Interface.InterfaceClick);
        if (!canUpgrade) return;
        Upgrade();
        // Tiles draw on the same material stock, so a forge here can make another tile's recipe
        // unaffordable.
        smith?.CheckUpgrade();
    }

    /// <summary>
    /// Charges the recipe of the saved rank and raises it; with any material short nothing is taken and the rank stays.
    /// </summary>
    public virtual void Upgrade()
    {
        // Recipe looks up by itemLevel, so a stale copy would charge the wrong rank.
        itemLevel = MaterialCounts.RankOf(item);
        if (Recipe() is not { } recipe || !Covers(recipe))
        {
            Log.Error(NotEnoughMaterials);
            return;
        }
        // Reached once the whole recipe is covered, so a partial payment cannot happen.
        foreach (var (material, count) in recipe) MaterialCounts.AddInt(material, -count);
        var ok = UpgradeRank();
        ShowPanelUpdate(ok);
        SendStateUpdates();
    }

    public virtual void CheckUpgrade()
    {
        // Uses the stored itemLevel without rereading the save; Enable, ClickItem and
        // UpdateRankAndLevel keep it current.
        canUpgrade = itemLevel < MaxRank && Recipe() is { } recipe && Covers(recipe);
        readyIcon?.SetActive(canUpgrade);
    }

    /// <summary>The common part after the item class has set the panel's texts: the recipe's slots, the bar and the forge button.</summary>
    public virtual void ShowPanelUpdate(bool notmaxlvl)
    {
        if (!notmaxlvl || Recipe() is not { } recipe)
        {
            readyIcon?.SetActive(false);
            return;
        }
        var needed = 0;
        var have = 0;
        var slot = 0;
        foreach (var (material, count) in recipe)
        {
            var stock = MaterialCounts.GetInt(material);
            needed += count;
            // Stock beyond the need is cut off per material. For needs of 16 and 6 with stocks of
            // 20 and 3, have is 16 + 3 = 19 of 22, about 0.86; uncapped, 23 of 22 would show a
            // full bar.
            have += Math.Min(stock, count);
            var progress = Math.Clamp((float)stock / count, 0, 1);
            var amount = stock.ToString(CultureInfo.InvariantCulture) + " / " + count.ToString(CultureInfo.InvariantCulture);
            var icon = GetSprite(material.ToString());
            // Slots follow the recipe's enumeration order. A fourth material would count in the
            // bar but have no slot.
            switch (slot++)
            {
                case 0: panel?.UpdateMaterial1(icon, progress, amount); break;
                case 1: panel?.UpdateMaterial2(icon, progress, amount); break;
                case 2: panel?.UpdateMaterial3(icon, progress, amount); break;
            }
        }
        // An empty recipe shows a full bar instead of dividing by zero.
        panel?.UpdateProgress(needed == 0 ? 1 : Math.Clamp((float)have / needed, 0, 1));
        panel?.AssignClick(ClickUpgrade);
        CheckUpgrade();
    }

    /// <summary>
    /// Finds the replacers and colourers now in the scene and redraws those bound to this item, as
    /// they otherwise read the rank at their own start.
    /// </summary>
    public void SendStateUpdates()
    {
        foreach (var replacer in FindObjectsOfType<ItemReplacer>())
            if (replacer.item == item) replacer.ReplaceItem();
        foreach (var colorer in FindObjectsOfType<ItemColorer>())
            if (colorer.item == item) colorer.ColorItem();
    }

    /// <summary>
    /// Gives null past the end of the table: with six recipes, rank 6 has none, which callers treat
    /// as finished.
    /// </summary>
    private Dictionary<MATS, int>? Recipe() =>
        itemLevel >= 0 && itemLevel < levelRequirements.Count ? levelRequirements[itemLevel] : null;

    /// <summary>
    /// An empty recipe counts as covered, since All is true for no entries.
    /// </summary>
    private static bool Covers(Dictionary<MATS, int> recipe) => recipe.All(entry => MaterialCounts.GetInt(entry.Key) >= entry.Value);
}
