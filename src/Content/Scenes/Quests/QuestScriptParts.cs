using System.Numerics;
using Brakka.Content.Drawings.Enemies;
using Brakka.Content.Drawings.Quests;
using Brakka.Content.Scenes.Buildings;
using Brakka.Content.Scenes.Village;
using Brakka.Game.Battle;
using Brakka.Game.Quests;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;

namespace Brakka.Content.Scenes.Quests;

/// <summary>
/// The scene objects a quest's own script works on, built beside the level and handed to the script: the spear that
/// flies past the hero of quest 6, the tree an elf arrow strikes in quest 27, the valley that rises around the hero of
/// quest 38 and the two zones about quest 15's meat chest that show and clear its hint.
/// </summary>
internal static class QuestScriptParts
{
    /// <summary>Where the spear starts, right of the hero and out of view; it flies to 15 units left of him.</summary>
    public const float SpearStart = 20;

    /// <summary>How far below its place the rising scenery of quest 38 waits for the intro.</summary>
    public const float RiseDepth = 42;

    /// <summary>How far in front of and behind quest 15's meat chest its hint shows and is cleared.</summary>
    public const float HintReach = 4;

    public static void Bind(BaseQuest quest, QuestLayout layout, OrcWarrior hero)
    {
        switch (quest)
        {
            case global::Brakka.Game.Quests.Scripts.Quest6 spearQuest:
                spearQuest.spear = FlyingSpear(layout.HeroStart);
                spearQuest.player = hero.Transform;
                break;
            case global::Brakka.Game.Quests.Scripts.Quest27 arrowQuest:
                arrowQuest.soundTarget = StruckTree(layout.HeroStart + 6);
                break;
            case global::Brakka.Game.Quests.Scripts.Quest38 climb:
                climb.container = RisingScenery(layout.HeroStart - 6, layout.Entries[^1].X + 6);
                break;
            case global::Brakka.Game.Quests.Scripts.Quest15 chestQuest:
                var chest = layout.Entries.OfType<MeatCrate>().First();
                QuestLevelObjects.TriggerZone("MeatChestHint", chest.X - HintReach).triggerFunctins.AddListener(chestQuest.ShowMeatChestText);
                QuestLevelObjects.TriggerZone("MeatChestHintEnd", chest.X + HintReach).triggerFunctins.AddListener(chestQuest.HideMeatChestText);
                break;
        }
    }

    private static Transform FlyingSpear(float heroStart)
    {
        var flight = new GameObject("SpearFlyBy");
        flight.Transform.Position = new Vector3(heroStart, 2.4f, 0);
        var spear = new GameObject("Spear", flight.Transform);
        spear.Transform.LocalPosition = new Vector3(SpearStart, 0, 0);
        spear.Transform.LocalScale = new Vector3(-1.4f, 1.4f, 1);
        spear.Add(new SpriteRenderer { Sprite = Sprites.Get(TankDrawings.Spear), SortingOrder = 26 });
        return spear.Transform;
    }

    private static Transform StruckTree(float x)
    {
        var tree = VillageBackdrop.Sprite(QuestSceneryDrawings.ElfTree, new Vector3(x, 0.1f, 2), 1.2f, -9);
        tree.GameObject.Name = "StruckTree";
        var arrow = VillageBackdrop.Sprite(ArcherDrawings.Arrow, new Vector3(x - 0.5f, 2.2f, 2), 1, -8);
        arrow.Transform.SetParent(tree.Transform, worldPositionStays: true);
        return tree.Transform;
    }

    /// <summary>Elf trees that stand below the ground until the intro lifts them into their place.</summary>
    private static Transform RisingScenery(float left, float right)
    {
        var container = new GameObject("RisingScenery");
        for (var x = left; x < right; x += 9)
        {
            var tree = VillageBackdrop.Sprite(QuestSceneryDrawings.ElfTree, new Vector3(x, 0.1f - RiseDepth, 1), 1.6f, -7, container.Transform);
            tree.GameObject.Name = "RisingTree";
        }
        return container.Transform;
    }
}
