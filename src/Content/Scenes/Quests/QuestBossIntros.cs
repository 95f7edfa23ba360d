using System.Numerics;
using Brakka.Content.Drawings.Enemies;
using Brakka.Content.Scenes.Buildings;
using Brakka.Game.Battle.Bosses;
using Brakka.Platform.Objects;
using Brakka.Platform.Physics;
using Brakka.Platform.Rendering;
using Brakka.Platform.Tweening;

namespace Brakka.Content.Scenes.Quests;

/// <summary>
/// What a boss does before the hero reaches it: the tank fires a warning spear over his head, and the dog of the
/// dusk lands is seen and runs off ahead of him, to be met again where it is possessed.
/// </summary>
internal static class QuestBossIntros
{
    /// <summary>How far in front of the tank the hero is when it fires.</summary>
    public const float VolleyDistance = 12;

    /// <summary>How far in front of the dog the hero is when it runs.</summary>
    public const float DogSightDistance = 8;

    public static void TankVolley(TankBoss tank)
    {
        var x = tank.Transform.Position.X;
        var spear = new GameObject("TankSpear");
        spear.Transform.Position = new Vector3(x - 1.6f, 3.4f, 0);
        spear.Transform.LocalScale = new Vector3(-1, 1, 1);
        spear.Add(new SpriteRenderer { Sprite = Sprites.Get(TankDrawings.Spear), SortingOrder = 26 });
        var fire = QuestLevelObjects.TriggerZone("TankVolley", x - VolleyDistance).triggerFunctins;
        fire.AddListener(tank.ShootSpear);
        // The spear leaves with the fly-by a fifth of a second after the launcher's groan, high over the hero.
        fire.AddListener(() => spear.Transform.MoveXTo(x - VolleyDistance - 24, 1.4f).SetDelay(0.2f).OnComplete(() => EngineObject.Destroy(spear)));
    }

    /// <summary>The dog, no fighter yet: it stands in the way and runs off when the hero comes in sight.</summary>
    public static void FleeingDog(float x)
    {
        var dog = Battle.DoggyFighter.Doggy(new Vector3(x, 0, 0), 1, 0, possessed: false);
        dog.GameObject.Name = "FleeingDoggy";
        // Its stop area is off: the hero never engages it here.
        dog.GetComponent<BoxCollider2D>()!.Enabled = false;
        dog.GameObject.Add(new HiddenHealthBar());
        QuestLevelObjects.TriggerZone("DogSighted", x - DogSightDistance).triggerFunctins.AddListener(dog.RunAway);
    }
}
