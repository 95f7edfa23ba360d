using System.Collections;
using System.Numerics;
using Brakka.Platform.Objects;
using Brakka.Platform.Timing;
using Brakka.Platform.Tweening;

namespace Brakka.Game.Village.Unlockables;

/// <summary>
/// Orcs that carry goods across the village one after another: each walks from the start line to the end line
/// and starts over, and none sets off while another walking carrier is still near the start.
/// </summary>
public class OrcCarriers : Behaviour
{
    public class OrcsHolder(Transform trans, bool preparing)
    {
        public Transform Trans = trans;
        public bool Preparing = preparing;

        // Made once per carrier, so its walks and waits make no new callbacks.
        internal Action Depart = null!;
        internal Action Arrive = null!;
    }

    private const float WalkSeconds = 20;
    private const float CarrierY = -2.93f;

    public List<Transform> availableOrcs = new();
    public float minDistanceBetweenOrcs = 3;
    public float startPosX;
    public float endPosX = 24;
    public int stackedCalls;
    public bool stopped;
    public List<OrcsHolder> runningOrcs = new();

    public void AddOrcCarrier()
    {
        if (availableOrcs.Count == 0) return;
        var carrier = availableOrcs[0];
        availableOrcs.RemoveAt(0);
        var holder = new OrcsHolder(carrier, true);
        holder.Depart = () => Depart(holder);
        holder.Arrive = () => StartNewOrcCarrier(holder);
        runningOrcs.Add(holder);
        StartRoutine(AddOrc(holder));
        stackedCalls++;
    }

    /// <summary>Carriers added together start a frame or more apart.</summary>
    public IEnumerator AddOrc(OrcsHolder orc)
    {
        if (stackedCalls > 0)
            for (int i = 0; i < stackedCalls; i++) yield return WaitForEndOfFrame.Instance;
        StartNewOrcCarrier(orc);
        if (orc.Preparing && !stopped) yield return new WaitWhile(() => orc.Preparing && !stopped);
        stackedCalls--;
    }

    /// <summary>Puts the carrier on the start line and sends it walking once the start is free; the walk's end starts this again.</summary>
    public void StartNewOrcCarrier(OrcsHolder orc)
    {
        if (stopped) return;
        orc.Trans.LocalPosition = new Vector3(startPosX, CarrierY, 0);
        Depart(orc);
    }

    protected override void OnDestroy()
    {
        foreach (var orc in runningOrcs)
            if (orc.Trans.Exists()) Tweens.Kill(orc.Trans);
        stopped = true;
    }

    /// <summary>Sends the carrier walking, or looks again a tenth of a second later while the start is taken.</summary>
    private void Depart(OrcsHolder orc)
    {
        if (stopped) return;
        if (IsStartBlocked(orc))
        {
            Delayed.Call(this, 0.1f, orc.Depart);
            return;
        }
        orc.Preparing = false;
        orc.Trans.LocalMoveXTo(endPosX, WalkSeconds).OnComplete(orc.Arrive);
    }

    private bool IsStartBlocked(OrcsHolder orc)
    {
        foreach (var other in runningOrcs)
            if (other != orc && !other.Preparing && MathF.Abs(other.Trans.LocalPosition.X - startPosX) < minDistanceBetweenOrcs) return true;
        return false;
    }
}
