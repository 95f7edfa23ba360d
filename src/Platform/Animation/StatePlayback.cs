namespace Brakka.Platform.Animation;

/// <summary>One state playing in a layer, with its own state behaviour instances.</summary>
internal sealed class StatePlayback(int index, AnimatorState state, StateBehaviour[] behaviours, float normalizedTime)
{
    public int Index { get; } = index;
    public AnimatorState State { get; } = state;
    public StateBehaviour[] Behaviours { get; } = behaviours;
    public float NormalizedTime { get; set; } = normalizedTime;
    public float PreviousNormalizedTime { get; set; } = normalizedTime;

    /// <summary>Events placed exactly at the start time fire on the first advance of a state begun at 0.</summary>
    public bool AtStart { get; set; } = normalizedTime == 0;

    /// <summary>Entered during this update: its first OnStateUpdate comes with the next.</summary>
    public bool JustEntered { get; set; } = true;

    public AnimatorStateInfo Info(float speed) => new(State.Name, NormalizedTime, State.Length, State.Loop, speed);

    /// <summary>Whether the normalized time has reached the exit time: once for a clip that plays once, each loop for earlier times of a looping clip.</summary>
    public bool HasReached(float exitTime)
    {
        if (!State.Loop || exitTime >= 1) return NormalizedTime >= exitTime;
        return MathF.Floor(NormalizedTime - exitTime) > MathF.Floor(PreviousNormalizedTime - exitTime);
    }

    /// <summary>The events whose times were passed between the last two normalized times, in time order.</summary>
    public List<AnimationEvent> PassedEvents(bool fromStart)
    {
        var passed = new List<(float Time, AnimationEvent Event)>();
        var from = PreviousNormalizedTime;
        var to = NormalizedTime;
        foreach (var e in State.Events)
        {
            var at = e.NormalizedTime;
            if (!State.Loop)
            {
                if ((fromStart ? from <= at : from < at) && at <= to) passed.Add((at, e));
                continue;
            }
            var first = Math.Max(0, (long)(fromStart ? MathF.Ceiling(from - at) : MathF.Floor(from - at) + 1));
            var last = Math.Min((long)MathF.Floor(to - at), first + MaxLoopsPerUpdate);
            for (var k = first; k <= last; k++) passed.Add((at + k, e));
        }
        return passed.OrderBy(p => p.Time).Select(p => p.Event).ToList();
    }

    private const int MaxLoopsPerUpdate = 100;
}
