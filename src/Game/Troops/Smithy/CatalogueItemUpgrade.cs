using Brakka.Game.Troops.Items;
using Brakka.Platform.Localization;
using MATS = Brakka.Game.Troops.Items.ItemsAndMaterials.MATS;

namespace Brakka.Game.Troops.Smithy;

/// <summary>
/// What the sixteen item classes share: a recipe table built when the class is made, a rank step through the
/// item's change operation, the panel's keys and a fixed effect text per rank.
/// </summary>
public abstract class CatalogueItemUpgrade : ItemUpgrade
{
    public const string NotDefined = "Not defined";

    private readonly List<Dictionary<MATS, int>> recipes;
    private readonly Action<int> changeRank;
    private readonly TextKey descriptionKey;
    private readonly TextKey valueKey;
    private readonly TextKey finalValueKey;
    private readonly string[] values;

    protected CatalogueItemUpgrade(ItemsAndMaterials.ITEM item, Action<int> changeRank, (TextKey Description, TextKey Value, TextKey FinalValue) keys,
        string[] values, params (MATS Material, int Count)[][] recipes)
    {
        this.item = item;
        this.changeRank = changeRank;
        (descriptionKey, valueKey, finalValueKey) = keys;
        this.values = values;
        this.recipes = recipes.Select(row => row.ToDictionary(e => e.Material, e => e.Count)).ToList();
    }

    /// <summary>The materials each rank asks for, from the first rank on.</summary>
    public IReadOnlyList<IReadOnlyDictionary<MATS, int>> Recipes => recipes;

    protected override void Start()
    {
        levelRequirements = recipes;
        base.Start();
    }

    /// <summary>The effect text of rank <paramref name="level"/> + 1.</summary>
    public string GetUpgradeValueByLevel(int level) => level >= 0 && level < values.Length ? values[level] : NotDefined;

    public override bool UpgradeRank()
    {
        var rank = MaterialCounts.RankOf(item);
        if (rank > MaxRank - 1) return false;
        changeRank(rank + 1);
        UpdateRankAndLevel();
        AfterRankStep(rank + 1);
        return rank + 1 < MaxRank;
    }

    /// <summary>The item's extra step once the new rank is stored; the village wall pays its reward here.</summary>
    protected virtual void AfterRankStep(int newRank) { }

    public override void ShowPanelUpdate(bool notmaxlvl)
    {
        var rank = itemLevel;
        if (rank is >= 1 and <= 5) panel?.UpdatePanel(descriptionKey, valueKey, GetUpgradeValueByLevel(rank - 1), GetUpgradeValueByLevel(rank));
        else if (rank == 0) panel?.UpdatePanel(descriptionKey, finalValueKey, GetUpgradeValueByLevel(0), "");
        else panel?.Finish(descriptionKey, finalValueKey, GetUpgradeValueByLevel(rank - 1));
        base.ShowPanelUpdate(notmaxlvl);
    }
}
