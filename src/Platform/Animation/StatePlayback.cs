namespace Brakka.Platform.Animation;

/// <summary>One state playing in a layer, with its own state behaviour instances. A layer reuses it for later states.</summary>
internal sealed class StatePlayback
{
    private const int MaxLoopsPerUpdate = 100;

    private readonly List<(float Time, AnimationEvent Event)> passed = new();

    public StatePlayback(int index, AnimatorState state, StateBehaviour[] behaviours, float normalizedTime) =>
        Restart(index, state, behaviours, normalizedTime);

    public int Index { get; private set; }
    public AnimatorState State { get; private set; } = null!;
    public StateBehaviour[] Behaviours { get; private set; } = [];
    public float NormalizedTime { get; set; }
    public float PreviousNormalizedTime { get; set; }

    /// <summary>Events placed exactly at the start time fire on the first advance of a state begun at 0.</summary>
    public bool AtStart { get; set; }

    /// <summary>Entered during this update: its first OnStateUpdate comes with the next.</summary>
    public bool JustEntered { get; set; }

    /// <summary>The events found by the last <see cref="CollectPassedEvents"/>, in time order.</summary>
    public int PassedCount => passed.Count;

    public void Restart(int index, AnimatorState state, StateBehaviour[] behaviours, float normalizedTime)
    {
        Index = index;
        State = state;
        Behaviours = behaviours;
        NormalizedTime = PreviousNormalizedTime = normalizedTime;
        AtStart = normalizedTime == 0;
        JustEntered = true;
        passed.Clear();
    }

    public AnimationEvent PassedEvent(int i) => passed[i].Event;

    public AnimatorStateInfo Info(float speed) => new(State.Name, NormalizedTime, State.Length, State.Loop, speed);

    /// <summary>Whether the normalized time has reached the exit time: once for a clip that plays once, each loop for earlier times of a looping clip.</summary>
    public bool HasReached(float exitTime)
    {
        if (!State.Loop || exitTime >= 1) return NormalizedTime >= exitTime;
        return MathF.Floor(NormalizedTime - exitTime) > MathF.Floor(PreviousNormalizedTime - exitTime);
    }

    /// <summary>Finds the events whose times were passed between the last two normalized times, in time order.</summary>
    public void CollectPassedEvents(bool fromStart)
    {
        passed.Clear();
        var events = State.Events;
        var from = PreviousNormalizedTime;
        var to = NormalizedTime;
        for (var i = 0; i < events.Count; i++)
        {
            var e = events[i];
            var at = e.NormalizedTime;
            if (!State.Loop)
            {
                if ((fromStart ? from <= at : from < at) && at <= to) Insert(at, e);
                continue;
            }
            var first = Math.Max(0, (long)(fromStart ? MathF.Ceiling(from - at) : MathF.Floor(from - at) + 1));
            var last = Math.Min((long)MathF.Floor(to - at), first + MaxLoopsPerUpdate);
            for (var k = first; k <= last; k++) Insert(at + k, e);
        }
    }

    // Keeps the list sorted by time; equal times stay in the order they were found.
    private void Insert(float time, AnimationEvent e)
    {
        var index = passed.Count;
        while (index > 0 && passed[index - 1].Time > time) index--;
        passed.Insert(index, (time, e));
    }
}
