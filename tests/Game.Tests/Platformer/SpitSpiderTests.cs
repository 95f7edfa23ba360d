/*
 * Tests the reach of the spider's spit with a spider, hero and spit built by hand in place of the
 * level templates. The spit is registered as a template first, since the spider knows it only by
 * name. Attack is then called directly, which leaves the spider's own timing out of the test.
 */
using System.Numerics;
using Brakka.Game.Battle;
using Brakka.Game.Battle.Platformer;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.Physics;

namespace Brakka.Game.Tests.Platformer;

public sealed class SpitSpiderTests
{
    private const string Spit = "TestSpiderSpit";

    /// <summary>
    /// The limit itself belongs to the reach: at 12 the spider spits, at 12.01 it does not.
    /// </summary>
    [Theory]
    [InlineData(12f, true)]
    [InlineData(12.01f, false)]
    [InlineData(3f, true)]
    public void The_spider_spits_only_at_a_hero_within_its_attack_distance(float distance, bool spits)
    {
        Templates.Register(Spit, () =>
        {
            var spit = new GameObject(Spit);
            spit.AddComponent<CircleCollider2D>().Radius = 0.2f;
            var body = spit.AddComponent<Rigidbody2D>();
            // Without gravity the spit keeps the velocity it was thrown with, apart from what the
            // spider gives it.
            body.GravityScale = 0;
            spit.AddComponent(new ProjectileNoBaseChar { _rigidBody = body });
            return spit;
        });
        var host = new GameHost();
        var hero = new GameObject("Hero") { Tag = "Player" };
        // The hero stands to the left of the spider at x 0, which is why a spit thrown at him must
        // have a negative X velocity.
        hero.Transform.Position = new Vector3(-distance, 0, 0);
        var spider = new GameObject("Spider");
        var body = spider.AddComponent<Rigidbody2D>();
        body.IsKinematic = true;
        var spitter = spider.AddComponent(new SpitSpider { _rb = body, _projectile = Spit });
        // A frame runs before the attack, so that the spider has started and can have found the
        // hero by his tag.
        host.Step();

        ((SpitSpider)spitter).Attack();
        host.Step(2);

        var thrown = EngineObject.FindObjectOfType<ProjectileNoBaseChar>();
        Assert.Equal(spits, thrown is not null);
        // Beyond the reach there is no spit to examine, and the check above has already settled
        // that case.
        if (thrown is null) return;
        Assert.Same(hero, thrown._player);
        Assert.True(thrown._rigidBody!.Velocity.X < 0, "the spit flies towards the hero");
    }
}
