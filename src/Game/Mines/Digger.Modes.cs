/*
 * Moves the tower between the village view and dig mode, and turns the saved depth and state into
 * positions. Entering is immediate, but leaving takes two stages: SwitchMode pans back and locks
 * dragging, then MoveCameraBack restores the village limits 1.75 seconds later. Landing at the
 * bottom leaves dig mode through JumpDone, and the delayed stage then calls ChangeDiggerDepth.
 */
using System.Numerics;
using Brakka.Game.State;
using Brakka.Game.Village.Cameras;
using Brakka.Platform.CameraControl;
using Brakka.Platform.Rendering;
using Brakka.Platform.Timing;

namespace Brakka.Game.Mines;

/// <summary>Dig mode on and off, the camera that goes with it, and where platform, masks and drill head sit by depth.</summary>
public partial class Digger
{
    public const float CameraX = 68.6f;
    public const float VillageCameraY = -0.8f;
    public const float VillageBottom = -10.4f;
    public const float ShaftBottom = -40f;

    public void SwitchMode(bool diggingState)
    {
        isInDigState = diggingState;
        diggerUI?.SetActive(diggingState);
        defaultUI?.SetActive(!diggingState);
        foreach (var shown in affectedVisibleUI) shown?.SetActive(!diggingState);
        chatUI?.SendMessage("Show", !diggingState);
        var pan = Camera.Main?.GetComponent<PanAndZoom>();
        if (diggingState)
        {
            if (pan is not null) pan.DragPanSpeedMultiplier = new Vector2(0, 1.2f);
            SetCameraBottom(ShaftBottom);
            VillageCamera.MovePanTarget(new Vector3(CameraX, bohrer?.Position.Y ?? 0, 0));
            Fill = 0;
            return;
        }
        VillageCamera.MovePanTarget(new Vector3(CameraX, VillageCameraY, 0));
        SetDiggingBools(false);
        SetParticles(false);
        StopDiggingSound();
        Fill = 0;
        // The same field holds the drain and the delayed return, so the drain is killed first;
        // otherwise it would run on with no handle left to stop it.
        progressTween?.Kill();
        if (pan is not null) pan.DragPanSpeedMultiplier = Vector2.Zero;
        progressTween = Delayed.Call(this, 1.75f, MoveCameraBack);
    }

    public void MoveCameraBack()
    {
        progressTween?.Kill();
        progressTween = null;
        if (Camera.Main?.GetComponent<PanAndZoom>() is { } pan) pan.DragPanSpeedMultiplier = new Vector2(1.2f, 0);
        SetCameraBottom(VillageBottom);
        // If the scene closes before this delayed call, the save still holds 11, and Start
        // arranges the same step for the next visit.
        if (globalVariables.save.DiggingDepth == BottomDepth) globalVariables.ChangeDiggerDepth();
    }

    public void JumpDone()
    {
        PlaceJumpMask(Transform.Position.Y - MaskDrop);
        checkJumpmask = false;
        if (globalVariables.save.DiggingDepth == BottomDepth) SwitchMode(false);
    }

    protected override void LateUpdate()
    {
        if (!checkJumpmask || jumpMask is null) return;
        var floor = Transform.Position.Y - MaskDrop;
        // The mask only ever moves down here, so the upward arc of the hop does not lift it along
        // with the platform.
        if (jumpMask.LocalPosition.Y > floor) PlaceJumpMask(floor);
    }

    private void PlaceByDepth(int depth, int state)
    {
        // Depths past 11 stay at the bottom: depth 5 puts the platform at -15 and the mask at
        // -18.91, while 12 gives the same -33 as 11.
        var m = Math.Min(depth, BottomDepth);
        var local = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(local.X, -DepthHeight * m, -1);
        PlaceJumpMask(-DepthHeight * m - MaskDrop);
        PlaceDrillHead(depth, state);
    }

    private void PlaceJumpMask(float y)
    {
        if (jumpMask is not null) jumpMask.LocalPosition = new Vector3(ShaftX, y, 0);
    }

    private void PlaceDrillHead(int depth, int state)
    {
        // Depth 2 in state 2 gives -6 - 3.91 - 1.55 = -11.46; the particles share this height with
        // the mask.
        var y = -DepthHeight * Math.Min(depth, BottomDepth) - MaskDrop + GetBohrerDepthByState(state);
        if (diggerMask is not null) diggerMask.LocalPosition = new Vector3(diggerMask.LocalPosition.X, y, 0);
        foreach (var particles in new[] { diggingparticle1, diggingparticle2 })
            if (particles is not null) particles.Transform.LocalPosition = new Vector3(ShaftX, y, 0);
    }

    private static void SetCameraBottom(float bottom)
    {
        if (Camera.Main?.GetComponent<CameraBoundaries>() is not { } bounds) return;
        bounds.UseBottom = true;
        bounds.Bottom = bottom;
    }
}
