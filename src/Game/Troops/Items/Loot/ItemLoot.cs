using Brakka.Game.State;
using Brakka.Platform.Audio;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using MATS = Brakka.Game.Troops.Items.ItemsAndMaterials.MATS;

namespace Brakka.Game.Troops.Items.Loot;

/// <summary>
/// The loot tables and the one weighted roll they share: a roll draws one number and the first row whose running
/// sum of chances reaches it wins. Winning rows are credited at once and shown as tiles.
/// </summary>
public partial class ItemLoot : Behaviour
{
    public struct LootObject
    {
        public MATS item;
        public Color colorBG;
        public float chance;
        public double amount;

        public LootObject(MATS item, Color colorBG, float chance, double amount)
        {
            this.item = item;
            this.colorBG = colorBG;
            this.chance = chance;
            this.amount = amount;
        }
    }

    /// <summary>A uniform float in [0, 1], both ends included; replaced by tests to replay rolls.</summary>
    private static readonly EngineLocal<Func<float>> rollSourceSlot = new(() => Rand.Value);
    public static Func<float> rollSource { get => rollSourceSlot.Value; set => rollSourceSlot.Value = value; }

    /// <summary>An int in [min, max); replaced by tests with <see cref="rollSource"/>.</summary>
    private static readonly EngineLocal<Func<int, int, int>> rangeSourceSlot = new(Rand.Range);
    public static Func<int, int, int> rangeSource { get => rangeSourceSlot.Value; set => rangeSourceSlot.Value = value; }

    public static void Loot(List<LootObject> items, int numberOfLoots, bool popup)
    {
        var tiles = new List<GameObject>();
        foreach (var row in Roll(items, numberOfLoots))
        {
            Credit(row, viaResinEvent: false);
            if (GenerateItem(row, !popup) is { } tile) tiles.Add(tile);
        }
        if (popup) ShowInPopup(tiles);
        else Float(tiles);
        Audio.Play(SoundNames.IndependentBattle.Success);
    }

    /// <summary>Like the plain roll, led by a tile for a row that is shown and never credited; always in the popup, silent.</summary>
    public static void Loot(List<LootObject> items, int numberOfLoots, LootObject ensuredLoot, bool popup)
    {
        var tiles = new List<GameObject>();
        if (GenerateItem(ensuredLoot, !popup) is { } ensured) tiles.Add(ensured);
        foreach (var row in Roll(items, numberOfLoots))
        {
            Credit(row, viaResinEvent: true);
            if (GenerateItem(row, !popup) is { } tile) tiles.Add(tile);
        }
        ShowInPopup(tiles);
    }

    /// <summary>The winning rows of a number of rolls, in order; a roll above the table's sum wins nothing.</summary>
    public static List<LootObject> Roll(List<LootObject> items, int numberOfLoots)
    {
        var won = new List<LootObject>();
        for (var i = 0; i < numberOfLoots; i++)
            if (Pick(items, rollSource()) is { } row) won.Add(row);
        return won;
    }

    public static LootObject? Pick(List<LootObject> items, float r)
    {
        var sum = 0f;
        foreach (var row in items)
        {
            sum += row.chance;
            if (r <= sum) return row;
        }
        return null;
    }

    private static void Credit(LootObject row, bool viaResinEvent)
    {
        var vip = globalVariables.GetVipLevel(true);
        switch (row.item)
        {
            case MATS.Wood:
                globalVariables.ChangeWood(vip >= 2 ? row.amount * 2 : row.amount);
                break;
            case MATS.Rubble:
                globalVariables.ChangeRubble(row.amount);
                break;
            case MATS.Harz when viaResinEvent:
                globalVariables.ChangeHarz(ToInt(row.amount));
                break;
            case MATS.ENGINEER_PAPER or MATS.SHAMAN_TOTEM:
                MaterialCounts.AddInt(row.item, ToInt(row.amount));
                break;
            default:
                MaterialCounts.AddInt(row.item, ToInt(vip >= 10 ? row.amount + 1 : row.amount));
                break;
        }
    }

    private static int ToInt(double amount) => (int)Math.Round(amount, MidpointRounding.ToEven);

    public static SpriteDrawing? GetSprite(string name) => globalVariables.lootTable.GetValueOrDefault(name);
}
