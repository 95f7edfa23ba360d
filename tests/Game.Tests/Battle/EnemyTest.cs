using System.Numerics;
using Brakka.Content.Scenes.Quests;
using Brakka.Game.Battle;
using Brakka.Game.Shell.Boot;
using Brakka.Platform.Objects;
using Brakka.Platform.Physics;

namespace Brakka.Game.Tests.Battle;

/// <summary>
/// The battle fixture with the opponents: each is built at x 40 and fought by a dummy that stands where the hero
/// would stop in front of it, records every hit it takes and never strikes back.
/// </summary>
public abstract class EnemyTest : BattleTest
{
    protected const float At = 40;

    protected T Make<T>(Func<T> make) where T : BaseCharacter
    {
        T foe = null!;
        Build(() => (foe = make()).GameObject);
        Host.Step(2);
        return foe;
    }

    /// <summary>A dummy opponent whose hit box stands <paramref name="reach"/> in front of the foe's x, as the hero's would.</summary>
    protected Dummy MakeDummy(float reach, int health = 1_000_000)
    {
        Dummy dummy = null!;
        Build(() =>
        {
            var body = new GameObject("Dummy") { Layer = Layers.NameToLayer(QuestFighters.FightersLayer) };
            body.Transform.Position = new Vector3(At - reach - QuestFighters.HeroFront, 0, 0);
            body.AddComponent(new Rigidbody2D { BodyType = RigidbodyType2D.Kinematic });
            var box = new GameObject("HitBox", body.Transform) { Layer = body.Layer };
            box.Transform.LocalPosition = new Vector3(0, 1.3f, 0);
            dummy = (Dummy)body.AddComponent(new Dummy { hitCollider = (BoxCollider2D)box.AddComponent(new BoxCollider2D { Size = new Vector2(1.0f, 2.4f) }), maxHealth = health });
            return body;
        });
        Host.Step(2);
        return dummy;
    }

    /// <summary>The app shell's scene changer, so a quest component takes the scene as started from the game.</summary>
    protected void InShell() => Build(() => new GameObject("Shell") { Tag = SceneChanger.TagName });

    protected static string State(BaseCharacter fighter) => fighter.animator!.GetCurrentStateInfo(0).Name;

    /// <summary>A fighter that only takes hits and writes them down.</summary>
    public sealed class Dummy : BaseCharacter
    {
        public readonly List<(int Damage, bool Blockable, bool Knockable)> Hits = new();
        public readonly List<double> HitTimes = new();

        public override void TakeDamage(int takenDamage, bool blockable, bool knockback, bool stunable, bool invulnerable)
        {
            if (currentHealth <= 0) return;
            Hits.Add((takenDamage, blockable, knockback));
            HitTimes.Add(Platform.Timing.Time.TimeSinceStart);
            base.TakeDamage(takenDamage, blockable, knockback, stunable, invulnerable);
        }
    }
}
