/*
 * Turns the number of taps in the last second into a multiplier and a tap area size. Each tap goes
 * through ChangeTapMultiplier, which drops old taps, lets ApplyBand pick the multiplier, resizes
 * the area and restarts the timeout. A second without taps runs OnTimeout, which puts everything
 * back to normal.
 */
using System.Numerics;
using Brakka.Game.State;
using Brakka.Game.Village.Cameras;
using Brakka.Platform.Timing;

namespace Brakka.Game.Village.Tapping;

// The combo multiplier shared by every source, and the tap area that grows while the player taps fast.
public partial class TappingForResources
{
    private const float ComboWindow = 1.0f;
    private const float HoldSeconds = 1.5f;
    private static readonly Vector2 normalArea = new(5.4f, 9.6f);
    private static readonly Vector2 enlargedArea = new(16.4f, 19.2f);

    /// <summary>The combo step of every tap, run after the tap has been paid.</summary>
    public void ChangeTapMultiplier()
    {
        timeout?.Kill();
        float now = Time.TimeSinceLevelLoad;
        clicks.Add(now);
        // Runs backwards so that removing an entry doesn't shift one that is still to be checked.
        for (int i = clicks.Count - 1; i >= 0; i--)
            if (now - clicks[i] > ComboWindow) clicks.RemoveAt(i);
        int n = clicks.Count;

        if (timeout is not null) ApplyBand(Band(n));
        lastTapMultiplier = globalVariables.tapMultiplier;

        // Automatic taps land in the same list, so they raise the bar: at 5 a second, the area
        // grows from 8 taps on.
        int threshold = currentAutotaps + 3;
        if (!boundingBoxEntended && n >= threshold) EnlargeArea();
        else if (boundingBoxEntended && n < threshold) ResetBoundingExtension();

        timeout = Delayed.Call(this, ComboWindow, onTimeout);
    }

    public static int Band(int tapsInLastSecond) => tapsInLastSecond switch
    {
        <= 3 => 1,
        <= 5 => 2,
        <= 7 => 3,
        <= 10 => 4,
        _ => 5,
    };

    public void OnTimeout()
    {
        clicks.Clear();
        globalVariables.ChangeTapMultiplier(1);
        ResetBoundingExtension();
    }

    public void ResetBoundingExtension()
    {
        if (globalVariables.save.HousesLvl >= 2) VillageCamera.AllowPanning(true);
        if (boundingBox is not null) boundingBox.Size = normalArea;
        boundingBoxEntended = false;
    }

    /// <summary>The hold only matters while it runs.</summary>
    public void OnMultiplierStayTimeout()
    {
    }

    private void ApplyBand(int target)
    {
        int last = lastTapMultiplier;
        // False while no hold has ever been started, as well as while one is running.
        bool holdRanOut = stayOnMultiplierTimer is { IsActive: false };
        if (target == 1)
        {
            if (last < 1 || (last > 1 && holdRanOut)) globalVariables.ChangeTapMultiplier(1);
            return;
        }
        // A rise counts at once, a drop only after the hold: at 4, a slowdown to 5 taps a second
        // keeps 4 until the 1.5 s are over, and a later tap then sets 2.
        if (last == target || (last > target && !holdRanOut)) return;
        globalVariables.ChangeTapMultiplier(target);
        stayOnMultiplierTimer = Delayed.Call(this, HoldSeconds, onMultiplierStayTimeout);
        if (target == 5) VillagePool.Take(VillagePool.MaxMultiplier, Vector3.Zero)?.GetComponent<MaxMultiplierExplosion>()?.Init();
    }

    private void EnlargeArea()
    {
        VillageCamera.MovePanTarget(Transform.Position);
        VillageCamera.AllowPanning(false);
        if (boundingBox is not null) boundingBox.Size = enlargedArea;
        boundingBoxEntended = true;
    }
}
