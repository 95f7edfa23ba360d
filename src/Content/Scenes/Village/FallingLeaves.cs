/*
 * Sets up a single looping emitter that FollowUI holds at the top of the screen, and needs no
 * further calls once built.
 */
using System.Numerics;
using Brakka.Content.Drawings;
using Brakka.Game.Shell.View;
using Brakka.Platform.Objects;
using Brakka.Platform.Particles;

namespace Brakka.Content.Scenes.Village;

/// <summary>A few leaves that drift down across the village from the top of the screen, wherever the camera is.</summary>
internal static class FallingLeaves
{
    public static void Build()
    {
        var leaves = new GameObject("FallingLeaves");
        leaves.AddComponent(new FollowUI { x = 0, y = 1.02f });
        // The cone opens downwards.
        leaves.Transform.LocalEulerAngles = new Vector3(0, 0, 180);
        // World space leaves the falling leaves where they are when the emitter moves with the
        // camera. At 0.8 a second and 13 to 16 seconds of life, about 10 to 13 are in the air,
        // just under the cap of 14.
        leaves.AddComponent(new ParticleSystem
        {
            Shape = EmitterShape.Cone,
            ConeAngle = 25,
            ShapeRadius = 6,
            StartSpeed = new MinMax(0.8f, 1.4f),
            StartLifetime = new MinMax(13, 16),
            StartSize = new MinMax(0.16f, 0.26f),
            StartRotation = new MinMax(0, 360),
            RotationOverLifetime = 90,
            StartColor = Palette.Leaves,
            StartColorAlternative = Palette.Sun,
            Look = ParticleLook.Square,
            RateOverTime = 0.8f,
            MaxParticles = 14,
            SimulationSpace = SimulationSpace.World,
            SortingOrder = 40,
        });
    }
}
