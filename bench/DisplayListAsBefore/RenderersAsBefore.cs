/*
 * Makes the draw items of sprites, texts and particle systems seen by a camera. The world matrix
 * is worked out from the root and followed by the camera's worldToScreen, and each item carries
 * the sort key it was given and its world z as depth, by which DisplayListBuildAsBefore later
 * sorts the camera's range. EmitParticles is shared with the canvas path, which passes its own
 * matrix and template and leaves key and depth at zero. Private fields of the renderers are read
 * through the accessors at the end.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using Brakka.Platform.Materials;
using Brakka.Platform.Particles;
using Brakka.Platform.Rendering;
using Brakka.Platform.Text;

namespace Brakka.Bench.DisplayListAsBefore;

/// <summary>The world renderers' items as they made them before, on the world matrices of that time.</summary>
internal static class RenderersAsBefore
{
    public static void Emit(SpriteRenderer renderer, List<DrawItemInOrder> items, in Matrix3x2 worldToScreen, long sortKey)
    {
        if (renderer.Sprite is null || renderer.Color.A <= 0) return;
        // Stands leftmost in the product below, so the sprite mirrors about its own origin before
        // it is placed in the world.
        var flip = Matrix3x2.CreateScale(renderer.FlipX ? -1 : 1, renderer.FlipY ? -1 : 1);
        items.Add(new DrawItemInOrder
        {
            Item = new DrawItem
            {
                Kind = DrawKind.Sprite,
                Transform = flip * Projection.Flatten(WorldMatricesAsBefore.LocalToWorld(renderer.Transform)) * worldToScreen,
                Tint = renderer.Color,
                Sprite = renderer.Sprite,
                Material = Materials(renderer).Resolve(),
                Source = renderer.GameObject,
            },
            SortKey = sortKey,
            SortDepth = WorldMatricesAsBefore.Position(renderer.Transform).Z,
        });
    }

    public static void Emit(TextRenderer renderer, List<DrawItemInOrder> items, in Matrix3x2 worldToScreen, long sortKey)
    {
        var text = Characters(renderer);
        if (text.Length == 0 || renderer.Color.A <= 0) return;
        items.Add(new DrawItemInOrder
        {
            Item = new DrawItem
            {
                Kind = DrawKind.Text,
                Transform = Projection.Flatten(WorldMatricesAsBefore.LocalToWorld(renderer.Transform)) * worldToScreen,
                Tint = renderer.Color,
                Text = text.Memory,
                FontSize = renderer.FontSize,
                Alignment = renderer.Alignment,
                Source = renderer.GameObject,
            },
            SortKey = sortKey,
            SortDepth = WorldMatricesAsBefore.Position(renderer.Transform).Z,
        });
    }

    public static void Emit(ParticleSystem system, List<DrawItemInOrder> items, in Matrix3x2 worldToScreen, long sortKey)
    {
        // GraphicsAsBefore sets this flag when a canvas draws the system; without the check it
        // would appear twice.
        if (system.DrawnByCanvas) return;
        // Local particles move with the transform; otherwise their positions are already in the
        // world and need only the camera's matrix.
        var toScreen = system.SimulationSpace == SimulationSpace.Local
            ? Projection.Flatten(WorldMatricesAsBefore.LocalToWorld(system.Transform)) * worldToScreen
            : worldToScreen;
        // A white, opaque tint leaves the particles' colors unfaded. All of them share one key and
        // depth, so the sort falls back on the order of adding.
        EmitParticles(system, items, toScreen, new DrawItem { Source = system.GameObject, Tint = Color.White },
            sortKey, WorldMatricesAsBefore.Position(system.Transform).Z);
    }

    public static void EmitParticles(ParticleSystem system, List<DrawItemInOrder> items, in Matrix3x2 toScreen, DrawItem template, long sortKey = 0, float depth = 0)
    {
        var drawing = ParticleLooks.For(system.Look);
        // Read before the loop, which overwrites the template's tint: read inside it, a fade of
        // 0.5 would become 0.25 by the second opaque particle.
        var fade = template.Tint.A;
        template.Kind = DrawKind.Sprite;
        template.Sprite = drawing;
        var particles = Particles(system);
        // Bounded by the live count, not by the array's length.
        for (var i = 0; i < system.ParticleCount; i++)
        {
            ref readonly var particle = ref particles[i];
            var progress = particle.Progress;
            // Runs linearly from the particle's own size to that size times SizeOverLifetimeEnd:
            // with an end of 3, half way through gives twice the size.
            var size = particle.Size * (1 + (system.SizeOverLifetimeEnd - 1) * progress);
            // The color multiplier starts at white, which changes nothing, and reaches the end
            // color at progress 1.
            var tint = system.ColorOverLifetime is { } end ? particle.Color * Color.Lerp(Color.White, end, progress) : particle.Color;
            template.Tint = tint with { A = tint.A * fade };
            // Scale and rotation come before the translation, so a particle turns about its own
            // center. Rotation is held in degrees and converted to radians.
            template.Transform = Matrix3x2.CreateScale(size) * Matrix3x2.CreateRotation(particle.Rotation * MathF.PI / 180) * Matrix3x2.CreateTranslation(particle.Position) * toScreen;
            items.Add(new DrawItemInOrder { Item = template, SortKey = sortKey, SortDepth = depth });
        }
    }

    /// <summary>
    /// Field name and type must both match those in SpriteRenderer; a mismatch shows only at run
    /// time, as a MissingFieldException.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "materials")]
    private static extern ref MaterialSlot Materials(SpriteRenderer renderer);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "text")]
    private static extern ref TextCharacters Characters(TextRenderer renderer);

    /// <summary>
    /// Returns a reference to the system's own field, so nothing is copied and a write through it
    /// would change the live particles.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "particles")]
    private static extern ref Particle[] Particles(ParticleSystem system);
}
