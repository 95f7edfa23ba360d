using System.Numerics;
using Brakka.Content.Village;
using Brakka.Content.Village2;
using Brakka.Platform.Objects;
using Brakka.Platform.Physics;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;

namespace Brakka.Content.Quests;

/// <summary>The object templates of a quest scene's pools: the health and rage bars, the stun stars and the meat.</summary>
public static class QuestTemplates
{
    public const string HealthBar = "Quest.HealthBar";
    public const string HeroHealthBar = "Quest.HeroHealthBar";
    public const string RageBar = "Quest.RageBar";
    public const string Stun = "Quest.Stun";
    public const string Meat = "Quest.Meat";
    public const string LootItem = "Quest.LootItem";

    private static readonly Color EnemyRed = Color.FromHex("#D9483B");
    private static readonly Color HeroGreen = Color.FromHex("#6CC24A");
    private static readonly Color RageOrange = Color.FromHex("#FF8A1F");

    public static void Register()
    {
        Squad.SquadTemplates.Register();
        Battle.EnemyTemplates.Register();
        Templates.Register(HealthBar, () => Bar("HealthBar", new Vector2(150, 20), EnemyRed));
        Templates.Register(HeroHealthBar, () => Bar("HealthBarWarrior", new Vector2(190, 26), HeroGreen));
        Templates.Register(RageBar, () => Bar("RageBar", new Vector2(190, 16), RageOrange));
        Templates.Register(Stun, () =>
        {
            var stars = new GameObject("Stun");
            stars.Add(new SpriteRenderer { Sprite = Sprites.Get(QuestPropDrawings.StunStars), SortingOrder = 40 });
            stars.Add(new Spinner());
            return stars;
        });
        Templates.Register(Meat, () =>
        {
            var meat = new GameObject("Meat");
            meat.Add(new SpriteRenderer { Sprite = Sprites.Get(VillagePropDrawings.Meat), SortingOrder = 35 });
            meat.Add(new BoxCollider2D { IsTrigger = true, Size = new Vector2(0.8f, 0.8f) });
            meat.Add(new MeatPickUp());
            return meat;
        });
        Templates.Register(LootItem, QuestLevelObjects.LootItem);
        Templates.Register(TreasureGoblin.TemplateName, QuestLevelObjects.TreasureGoblin);
    }

    public static PoolInfo[] Pools() =>
    [
        new() { poolName = BaseCharacter.HealthBarsPool, template = HealthBar, poolSize = 12, ui = true },
        new() { poolName = BaseCharacter.HealthBarWarriorPool, template = HeroHealthBar, poolSize = 1, ui = true },
        new() { poolName = OrcWarrior.RageBarPool, template = RageBar, poolSize = 1, ui = true },
        new() { poolName = BaseCharacter.StunPool, template = Stun, poolSize = 4 },
        new() { poolName = BaseCharacter.MeatPool, template = Meat, poolSize = 6 },
        new() { poolName = Brakka.LootItem.PoolName, template = LootItem, poolSize = 2 },
        new() { poolName = BaseCharacter.TextSpawnPool, template = VillageTemplates.Number, poolSize = 24 },
    ];

    private static GameObject Bar(string name, Vector2 size, Color fill)
    {
        var rect = new RectTransform();
        var bar = new GameObject(name, rect, null) { Layer = Layers.NameToLayer("UI") };
        rect.SetAnchors(UiParts.Centre, UiParts.Centre);
        rect.SizeDelta = size;
        bar.Add(new Image { Color = Palette.Ink, RaycastTarget = false });
        var inner = UiParts.Element(rect, "Fill", UiParts.Centre, Vector2.Zero, size - new Vector2(8, 8));
        var image = inner.GameObject.Add(new Image { Color = fill, Type = ImageType.Filled, FillMethod = FillMethod.Horizontal, RaycastTarget = false });
        bar.Add(new ProgressBar { Fill = image, Speed = 1.5f });
        bar.Add(new FollowObject());
        return bar;
    }
}
