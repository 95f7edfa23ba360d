/*
 * Sets the storm moving and brings it to rest again. StartCrossing gives each part its looping
 * tweens and enters every transform it moves in transformers, which StopMotions later walks to
 * kill them. Loops of -1 have no end of their own, so a transform added to the scene must also
 * enter that list. The boat's sideways run is the one motion that reports back: its end calls
 * OnRockCollision.
 */
using System.Numerics;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.Tweening;

namespace Brakka.Game.Shell.Boot;

// The storm's motions: the boat's crossing, the rocking water, the clouds and waves, the flashes.
public partial class Intro
{
    private void StartCrossing()
    {
        lightflash?.FadeTo(0, 0.5f);
        if (water is not null)
        {
            water.MoveYTo(-0.5f, 0.5f).SetLoops(-1, LoopType.Yoyo);
            transformers.Add(water);
        }
        if (boat is not null)
        {
            boat.MoveYTo(-2, 0.5f).SetLoops(-1, LoopType.Yoyo);
            boat.MoveXTo(19.63f, 14).OnComplete(OnRockCollision);
            // 28 half-swings of 0.5 s make 14 s, the length of the crossing above, so the rocking
            // ends as the boat hits the rock. Change both together.
            boat.RotateTo(new Vector3(0, 0, -15), 0.5f).SetLoops(28, LoopType.Yoyo);
            transformers.Add(boat);
        }
        foreach (var cloud in Children(clouds))
        {
            cloud.RotateTo(new Vector3(0, 0, 45), 5).SetLoops(-1);
            cloud.LocalMoveYTo(13, 5).SetLoops(-1, LoopType.Yoyo);
            transformers.Add(cloud);
        }
        foreach (var wave in Children(highWaves))
        {
            wave.RotateTo(new Vector3(0, 0, -45), 1).SetLoops(-1);
            transformers.Add(wave);
        }
    }

    private void Flash(Color color)
    {
        if (lightflash is null) return;
        // Setting an opaque colour also brings back the alpha that the previous fade took to 0.
        lightflash.Color = color;
        lightflash.FadeTo(0, 0.5f);
    }

    private void StopMotions()
    {
        foreach (var transform in transformers) Tweens.Kill(transform);
    }

    private static IEnumerable<Transform> Children(Transform? parent)
    {
        if (parent is null) yield break;
        for (var i = 0; i < parent.ChildCount; i++) yield return parent.GetChild(i);
    }
}
