using System.Numerics;
using Brakka.Content.Drawings.Enemies;
using Brakka.Content.Scenes.Battle.Graphs;
using Brakka.Content.Scenes.Buildings;
using Brakka.Game.Battle.WiseTree;
using Brakka.Platform.Objects;
using Brakka.Platform.Physics;
using Brakka.Platform.Rendering;

namespace Brakka.Content.Scenes.Battle;

/// <summary>
/// The wise tree with its speech bubble and three roots underground, which its attack brings up where the hero stands
/// and behind him, where his allies follow.
/// </summary>
public static class WiseTreeFighter
{
    public const float Scale = 0.8f;
    public const float Reach = 2.5f;

    /// <summary>Where the roots come up, in units to the right of where the hero stops.</summary>
    public static readonly float[] RootsFromHero = [0.3f, -1.6f, -3.2f];

    /// <summary>A tree; one that is not <paramref name="talking"/> leaves its talking pose at once (no speech comes to end it).</summary>
    public static WiseTreeBoss WiseTree(Vector3 at, int health, int damage, bool talking = true)
    {
        var (fighter, animator) = FighterParts.Body("WiseTree", at, Reach, WiseTreeGraph.Create(), WiseTreeDrawings.Idle0, Scale);
        var heroStops = -Reach - Quests.QuestFighters.HeroFront;
        for (var i = 0; i < RootsFromHero.Length; i++) Root(fighter, i, heroStops + RootsFromHero[i]);
        var tree = fighter.Add(new WiseTreeBoss
        {
            hitCollider = FighterParts.HitBox(fighter, new Vector2(0, 2.0f), new Vector2(2.6f, 4.0f)),
            healthBarFollow = FighterParts.Anchor(fighter, 5.9f * Scale),
            speech = SpeechBubble.Build(fighter, new Vector2(-1.0f, 5.9f * Scale + SpeechBubble.AboveHealthBar)),
            wood = Quests.QuestLevelObjects.LeftWood(at.X),
        });
        if (!talking) fighter.Add(new QuietTree());
        return FighterParts.Stats(tree, animator, health, damage, 0.4f, 1.0f);
    }

    private static void Root(GameObject tree, int number, float x)
    {
        var root = new GameObject(RootBurst.RootName + number, tree.Transform) { Layer = tree.Layer };
        root.Transform.LocalPosition = new Vector3(x, 0, 0);
        root.Add(new SpriteRenderer { Sprite = Sprites.Get(WiseTreeDrawings.RootUp), SortingOrder = 25 });
        root.Add(new BoxCollider2D { IsTrigger = true, Size = new Vector2(0.9f, 1.5f), Offset = new Vector2(0, 0.75f) });
        root.Add(new WiseTreeDamageRoot());
        root.SetActive(false);
    }
}
