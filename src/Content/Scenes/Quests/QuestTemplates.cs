/*
 * Supplies the pooled objects of a quest scene in two halves that meet through template names.
 * Register hands each name to Templates with a factory that builds the object, and Pools says
 * which pool uses which name and how large it is. A pool entry refers to its template by name
 * alone, so both halves must use the same constant. The three bars share one builder and differ in
 * name, size and colour.
 */
using System.Numerics;
using Brakka.Content.Drawings;
using Brakka.Content.Drawings.Props;
using Brakka.Content.Drawings.Quests;
using Brakka.Content.Scenes.Buildings;
using Brakka.Content.Scenes.Village;
using Brakka.Game.Battle;
using Brakka.Game.Quests;
using Brakka.Game.Quests.Level;
using Brakka.Game.Shell.Pools;
using Brakka.Game.Shell.View;
using Brakka.Platform.Objects;
using Brakka.Platform.Physics;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;

namespace Brakka.Content.Scenes.Quests;

/// <summary>The object templates of a quest scene's pools: the health and rage bars, the stun stars, the meat and its flying icon.</summary>
public static class QuestTemplates
{
    public const string HealthBar = "Quest.HealthBar";
    public const string HeroHealthBar = "Quest.HeroHealthBar";
    public const string RageBar = "Quest.RageBar";
    public const string Stun = "Quest.Stun";
    public const string Meat = "Quest.Meat";
    /// <summary>
    /// Inside this class the name LootItem means this constant and hides the game type, so Pools
    /// writes out that type's full name to reach its PoolName.
    /// </summary>
    public const string LootItem = "Quest.LootItem";
    public const string ItemIcon = "Quest.ItemIcon";

    private static readonly Color EnemyRed = Color.FromHex("#D9483B");
    private static readonly Color HeroGreen = Color.FromHex("#6CC24A");
    private static readonly Color RageOrange = Color.FromHex("#FF8A1F");

    /// <summary>
    /// QuestScenes.Register calls this after the quest sprites are registered, since the factories
    /// look their drawings up by name. The squad and enemy templates are brought in here too, so
    /// that one call covers them.
    /// </summary>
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
            // Spinner adds 360 degrees a second to the Z angle, so the stars need no animator.
            stars.Add(new Spinner());
            return stars;
        });
        Templates.Register(Meat, () =>
        {
            var meat = new GameObject("Meat");
            meat.Add(new SpriteRenderer { Sprite = Sprites.Get(VillagePropDrawings.Meat), SortingOrder = 35 });
            // With no offset the trigger is centred on the meat, reaching 0.4 to each side, and as
            // a trigger it does not block what touches it.
            meat.Add(new BoxCollider2D { IsTrigger = true, Size = new Vector2(0.8f, 0.8f) });
            meat.Add(new MeatPickUp());
            return meat;
        });
        Templates.Register(ItemIcon, () =>
        {
            // The RectTransform is made first and passed to the constructor so that the icon is a
            // UI object; its pool entry sets ui to match.
            var rect = new RectTransform();
            var icon = new GameObject("ItemPickUpUI", rect, null) { Layer = Layers.NameToLayer("UI") };
            rect.SetAnchors(UiParts.Centre, UiParts.Centre);
            rect.SizeDelta = new Vector2(BattleOverlay.SkillSize * 0.6f, BattleOverlay.SkillSize * 0.6f);
            icon.Add(new Image { Sprite = Sprites.Get(QuestPropDrawings.MeatIcon), PreserveAspect = true, RaycastTarget = false });
            icon.Add(new ItemPickUpUI());
            return icon;
        });
        Templates.Register(LootItem, QuestLevelObjects.LootItem);
        Templates.Register(TreasureGoblin.TemplateName, QuestLevelObjects.TreasureGoblin);
    }

    /// <summary>
    /// Builds a new array on each call. The bars and the item icon stand on a RectTransform and so
    /// set ui, while the stun stars and the meat live in the world and leave it off. The text
    /// pool's template is not registered directly in this class, so that pool depends on a
    /// registration made elsewhere.
    /// </summary>
    public static PoolInfo[] Pools() =>
    [
        new() { poolName = BaseCharacter.HealthBarsPool, template = HealthBar, poolSize = 12, ui = true },
        new() { poolName = BaseCharacter.HealthBarWarriorPool, template = HeroHealthBar, poolSize = 1, ui = true },
        new() { poolName = OrcWarrior.RageBarPool, template = RageBar, poolSize = 1, ui = true },
        new() { poolName = BaseCharacter.StunPool, template = Stun, poolSize = 4 },
        new() { poolName = BaseCharacter.MeatPool, template = Meat, poolSize = 6 },
        new() { poolName = ItemPickUpUI.PoolName, template = ItemIcon, poolSize = 4, ui = true },
        new() { poolName = Brakka.Game.Quests.Level.LootItem.PoolName, template = LootItem, poolSize = 2 },
        new() { poolName = BaseCharacter.TextSpawnPool, template = VillageTemplates.Number, poolSize = 24 },
    ];

    private static GameObject Bar(string name, Vector2 size, Color fill)
    {
        var rect = new RectTransform();
        var bar = new GameObject(name, rect, null) { Layer = Layers.NameToLayer("UI") };
        rect.SetAnchors(UiParts.Centre, UiParts.Centre);
        rect.SizeDelta = size;
        bar.Add(new Image { Color = Palette.Ink, RaycastTarget = false });
        // Taking 8 off both sides leaves a rim of 4 all round in the ink colour: a bar of 150 by
        // 20 gets a fill of 142 by 12. A bar 8 or less in height would have no fill left to show.
        var inner = UiParts.Element(rect, "Fill", UiParts.Centre, Vector2.Zero, size - new Vector2(8, 8));
        // A filled image shows its level by how much of its width is drawn, so the rectangle keeps
        // its size as the value changes.
        var image = inner.GameObject.Add(new Image { Color = fill, Type = ImageType.Filled, FillMethod = FillMethod.Horizontal, RaycastTarget = false });
        bar.Add(new ProgressBar { Fill = image, Speed = 1.5f });
        bar.Add(new FollowObject());
        return bar;
    }
}
