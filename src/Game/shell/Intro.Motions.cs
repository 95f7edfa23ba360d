/*
 * Carries the boat to the rock over CrossingSeconds as a routine advanced once a frame, then hands
 * over to OnRockCollision.
 */
using System.Collections;
using System.Numerics;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.Timing;

namespace Brakka;

// The storm's motions: the boat's crossing, the rocking water, the clouds and waves, the flashes.
public partial class Intro
{
    private const float CrossingSeconds = 14;
    private const float RockX = 19.63f;

    private void StartCrossing()
    {
        if (boat is null) return;
        transformers.Add(boat);
        StartRoutine(Cross(boat));
    }

    private IEnumerator Cross(Transform target)
    {
        var start = target.LocalPosition;
        for (var t = 0f; t < CrossingSeconds; t += Time.DeltaTime)
        {
            // The share of the way comes from elapsed time, not from the last position: after 7 of
            // the 14 seconds the boat is halfway between its start X and RockX.
            target.LocalPosition = start with { X = start.X + (RockX - start.X) * t / CrossingSeconds };
            yield return null;
        }
        // The loop ends without drawing the full share, so this puts the boat exactly on RockX
        // before the collision runs.
        target.LocalPosition = start with { X = RockX };
        OnRockCollision();
    }

    private void Flash(Color color)
    {
        if (lightflash is not null) lightflash.Color = color with { A = 0 };
    }

    private void StopMotions() => transformers.Clear();
}
