/*
 * Listens for the death of the Health on its own object and then leaves two effects behind. Puff
 * puts the smoke and the bones on new objects without a parent, so they stay when the creature is
 * destroyed. Each one also arranges its own removal, so nothing has to be cleaned up elsewhere.
 */
using System.Numerics;
using Brakka.Content.Drawings;
using Brakka.Game.Shell.View;
using Brakka.Platform.Objects;
using Brakka.Platform.Particles;
using Brakka.Platform.Platformer;
using Brakka.Platform.Rendering;

namespace Brakka.Content.Scenes.Platformer;

/// <summary>A puff of smoke where a creature dies, and a few bones that lie a while and blink away.</summary>
public sealed class DeathPuff : Behaviour
{
    protected override void Start()
    {
        // Without a Health on the same object nothing is hooked up and no puff ever appears.
        if (GetComponent<Health>() is { } health) health.OnDeath += Puff;
    }

    private void Puff()
    {
        var puff = new GameObject("Puff");
        puff.Transform.Position = Transform.Position + new Vector3(0, 0.5f, 0);
        var smoke = new ParticleSystem
        {
            RateOverTime = 0,
            Duration = 0.6f,
            StartLifetime = new MinMax(0.35f, 0.6f),
            StartSpeed = new MinMax(1.5f, 3f),
            StartSize = new MinMax(0.25f, 0.45f),
            StartColor = Palette.Cream,
            ColorOverLifetime = Palette.Cream.WithAlpha(0),
            SortingOrder = 30,
        };
        // With a rate of 0 this burst of 14 at the very start is all the smoke there is.
        smoke.Bursts.Add(new ParticleBurst(0, 14));
        puff.AddComponent(smoke);
        // The particles live 0.6 seconds at most, so they have all faded well before the object
        // goes at 1.2.
        Destroy(puff, 1.2f);

        var remains = new GameObject("Remains");
        remains.Transform.Position = Transform.Position + new Vector3(0, 0.15f, 0);
        var bones = (SpriteRenderer)remains.AddComponent(new SpriteRenderer { Sprite = Bones, SortingOrder = 15 });
        remains.AddComponent(new DestroyWithStyle { sR = bones, doesBlink = true });
    }

    /// <summary>
    /// Built once and shared by all remains. Each bone is an ink line of 0.2 under a tusk line of
    /// 0.12, which leaves a rim of 0.04 on either side; the circle comes last to cover the
    /// crossing.
    /// </summary>
    private static readonly SpriteDrawing Bones = new("PlatformerBones",
    [
        Shape.Line(Palette.Ink, 0.2f, new Vector2(-0.45f, -0.1f), new Vector2(0.45f, 0.12f)),
        Shape.Line(Palette.Tusk, 0.12f, new Vector2(-0.45f, -0.1f), new Vector2(0.45f, 0.12f)),
        Shape.Line(Palette.Ink, 0.2f, new Vector2(-0.4f, 0.14f), new Vector2(0.4f, -0.1f)),
        Shape.Line(Palette.Tusk, 0.12f, new Vector2(-0.4f, 0.14f), new Vector2(0.4f, -0.1f)),
        Shape.Circle(new Vector2(0.05f, 0.02f), 0.2f, Palette.Tusk).WithOutline(Palette.Ink, 0.06f),
    ]);
}
