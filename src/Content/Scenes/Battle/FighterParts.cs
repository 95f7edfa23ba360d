
using System.Numerics;
using Brakka.Content.Scenes.Buildings;
using Brakka.Content.Scenes.Quests;
using Brakka.Game.Battle;
using Brakka.Platform.Animation;
using Brakka.Platform.Objects;
using Brakka.Platform.Physics;

namespace Brakka.Content.Scenes.Battle;

/// <summary>
/// The build every opponent shares, as the creeps have it: a fighter on the fighters' layer whose own box is its stop
/// area in front of it, a look that its animator draws, a hit box and a health-bar anchor.
/// </summary>
internal static class FighterParts
{
    public const int LookOrder = 18;

    /// <summary>The weapon box that reaches the hero where his trigger stops him in front of the stop area.</summary>
    public static Vector2 WeaponAt(float reach) => new(-(reach + 0.8f) / 2, 1.2f);

    public static Vector2 WeaponSize(float reach) => new(reach + 0.4f, 1.4f);

    public static (GameObject Fighter, Animator Animator) Body(string name, Vector3 at, float reach, AnimatorGraph graph, string firstFrame, float scale = 1)
    {
        var fighter = new GameObject(name) { Tag = OrcWarrior.EnemyStopAreaTag, Layer = Layers.NameToLayer(QuestFighters.FightersLayer) };
        fighter.Transform.Position = at;
        fighter.Add(new BoxCollider2D { Size = new Vector2(reach, 2), Offset = new Vector2(-reach / 2, 1) });
        var look = QuestFighters.Look(fighter, firstFrame, LookOrder);
        look.Transform.LocalScale = new Vector3(scale, scale, 1);
        var animator = fighter.Add(new Animator { Graph = graph, Renderer = look });
        return (fighter, animator);
    }

    public static BoxCollider2D Weapon(GameObject fighter, float reach, string name = StrikeReach.WeaponName) =>
        QuestFighters.Box(fighter, name, WeaponAt(reach), WeaponSize(reach));

    public static BoxCollider2D HitBox(GameObject fighter, Vector2 centre, Vector2 size) => QuestFighters.EnemyHitBox(QuestFighters.Box(fighter, "HitBox", centre, size));

    public static GameObject Anchor(GameObject fighter, float height) => QuestFighters.Anchor(fighter, height);

    public static T Stats<T>(T foe, Animator animator, int health, int damage, float minPause, float maxPause) where T : BaseCharacter
    {
        foe.animator = animator;
        foe.maxHealth = health;
        foe.damageIfEnemy = damage;
        foe.minDelayBetweenActions = minPause;
        foe.maxDelayBetweenActions = maxPause;
        return foe;
    }
}
