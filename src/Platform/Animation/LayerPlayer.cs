/*
 * Runs one layer of an animator as a state machine stepped by Update. Play and Reset only leave a
 * request in pending, which the next Update carries out through Jump; without one, Update advances
 * current and next, ends a cross-fade whose time is up, looks for a transition and last updates
 * the behaviours. While next is set a cross-fade is running and no other transition is looked for.
 * Events and behaviour calls run game code that may call Play or Reset or disable the animator
 * midway, so later steps check again whether a playback still counts.
 */
namespace Brakka.Platform.Animation;

/// <summary>
/// Plays one layer of an animator: advances the current state (and the one being faded into), fires their
/// events, takes transitions and calls the state behaviours. Transitions are not interrupted.
/// </summary>
internal sealed class LayerPlayer(Animator animator, AnimatorLayer layer, int layerIndex, StateBehaviour[][] behaviours)
{
    private StatePlayback? current;
    private StatePlayback? next;
    private float fadeElapsed;
    private float fadeDuration;
    private readonly List<StatePlayback> spare = new();
    /// <summary>
    /// The state to jump to at the next Update, with its start time. It begins as the default
    /// state, so the first Update enters that state by the same path as a Play.
    /// </summary>
    private (int State, float Time)? pending = (layer.DefaultState, 0);

    public AnimatorLayer Layer => layer;
    public bool InTransition => next is not null;

    /// <summary>The current state; a state asked for by Play (or the default one before the first update) shows at once.</summary>
    public AnimatorStateInfo CurrentInfo
    {
        get
        {
            // With no request pending, current is set: pending starts filled, Reset fills it
            // again, and Update clears it only to let Jump set current.
            if (pending is not { } request) return current!.Info(animator.SpeedOf(current.State));
            var state = layer.States[request.State];
            return new AnimatorStateInfo(state.Name, request.Time, state.Length, state.Loop, animator.SpeedOf(state));
        }
    }

    public AnimatorStateInfo? NextInfo => pending is null && next is not null ? next.Info(animator.SpeedOf(next.State)) : null;

    /// <summary>The state whose sprite frames are shown: the one being faded into, else the current one.</summary>
    public StatePlayback? Shown => pending is null ? next ?? current : null;

    public void Play(int state, float normalizedTime) => pending = (state, normalizedTime);

    /// <summary>Back to the default state at the next update, without exit calls.</summary>
    public void Reset()
    {
        current = next = null;
        pending = (layer.DefaultState, 0);
    }

    public void Update(float deltaTime)
    {
        // A jump uses up the whole update: the new state stays at its start time and first
        // advances in the next one.
        if (pending is { } request)
        {
            pending = null;
            Jump(request.State, request.Time);
            return;
        }
        if (current is null) return;

        Advance(current, deltaTime);
        // Events sent for current may have asked for a jump or disabled the animator; next then
        // stays where it is.
        if (next is not null && IsPlaying(next))
        {
            Advance(next, deltaTime);
            fadeElapsed += deltaTime;
            if (fadeElapsed >= fadeDuration) FinishFade();
        }
        // When the fade has just ended, next is null again, so the state faded into can begin a
        // transition of its own in this same update.
        if (current is not null && next is null && pending is null && Choose(current) is { } transition) Begin(transition);
        UpdateBehaviours();
    }

    private bool IsPlaying(StatePlayback playback) =>
        pending is null && animator.IsActiveAndEnabled && (ReferenceEquals(playback, current) || ReferenceEquals(playback, next));

    private void Advance(StatePlayback playback, float deltaTime)
    {
        // AtStart is read before it is cleared, so events at time 0 count on the first advance
        // only. Time runs in state lengths: 0.1 s at speed 1 in a state 2 s long adds 0.05.
        var fromStart = playback.AtStart;
        playback.AtStart = false;
        playback.PreviousNormalizedTime = playback.NormalizedTime;
        playback.NormalizedTime += deltaTime * animator.SpeedOf(playback.State) / playback.State.Length;
        playback.CollectPassedEvents(fromStart);
        for (var i = 0; i < playback.PassedCount; i++)
        {
            // The handler of the event before may have ended this playback; its remaining events
            // are then dropped.
            if (!IsPlaying(playback)) return;
            animator.SendEvent(playback.PassedEvent(i));
        }
    }

    private AnimatorTransition? Choose(StatePlayback from)
    {
        // Transitions from any state go before the state's own, and in each list the first that is
        // allowed wins, so list order is priority.
        var any = layer.AnyStateTransitions;
        for (var i = 0; i < any.Count; i++)
            if ((any[i].CanTransitionToSelf || any[i].DestinationIndex != from.Index) && Allows(any[i], from)) return any[i];
        var own = from.State.Transitions;
        for (var i = 0; i < own.Count; i++)
            if (Allows(own[i], from)) return own[i];
        return null;
    }

    private bool Allows(AnimatorTransition transition, StatePlayback from)
    {
        if (transition.ExitTime is { } exitTime && !from.HasReached(exitTime)) return false;
        var conditions = transition.Conditions;
        for (var i = 0; i < conditions.Count; i++)
            if (!conditions[i].Holds(animator.Values[conditions[i].ParameterIndex])) return false;
        return true;
    }

    private void Begin(AnimatorTransition transition)
    {
        animator.ConsumeTriggers(transition);
        var destination = Playback(transition.DestinationIndex, transition.Offset);
        // Without a duration the swap is immediate, exit before enter. With one, enter comes now
        // and exit only in FinishFade.
        if (transition.Duration <= 0)
        {
            var left = current!;
            current = destination;
            animator.CallExit(left, layerIndex);
            Recycle(left);
        }
        else
        {
            next = destination;
            fadeElapsed = 0;
            fadeDuration = transition.Duration;
        }
        animator.CallEnter(destination, layerIndex);
    }

    private void FinishFade()
    {
        var left = current!;
        current = next;
        next = null;
        animator.CallExit(left, layerIndex);
        Recycle(left);
    }

    private void Jump(int state, float normalizedTime)
    {
        var (leftCurrent, leftNext) = (current, next);
        current = Playback(state, normalizedTime);
        // Update returns right after a jump, so UpdateBehaviours gets no chance to clear this
        // flag; left set, it would delay the first OnStateUpdate by one more update.
        current.JustEntered = false;
        next = null;
        if (leftCurrent is not null) animator.CallExit(leftCurrent, layerIndex);
        if (leftNext is not null) animator.CallExit(leftNext, layerIndex);
        animator.CallEnter(current, layerIndex);
        if (leftCurrent is not null) Recycle(leftCurrent);
        if (leftNext is not null) Recycle(leftNext);
    }

    private void UpdateBehaviours()
    {
        // Both are copied first, because a behaviour of the current state may change the fields;
        // IsPlaying then skips a playback that has left.
        var (shownCurrent, shownNext) = (current, next);
        UpdateBehaviours(shownCurrent);
        UpdateBehaviours(shownNext);
    }

    private void UpdateBehaviours(StatePlayback? playback)
    {
        if (playback is null || !IsPlaying(playback)) return;
        if (playback.JustEntered) playback.JustEntered = false;
        else animator.CallUpdate(playback, layerIndex);
    }

    private StatePlayback Playback(int state, float normalizedTime)
    {
        if (spare.Count == 0) return new StatePlayback(state, layer.States[state], behaviours[state], normalizedTime);
        var playback = spare[^1];
        spare.RemoveAt(spare.Count - 1);
        playback.Restart(state, layer.States[state], behaviours[state], normalizedTime);
        return playback;
    }

    // A playback that has left the layer is kept for a later state, unless game code put it back meanwhile.
    private void Recycle(StatePlayback playback)
    {
        if (ReferenceEquals(playback, current) || ReferenceEquals(playback, next) || spare.Contains(playback)) return;
        spare.Add(playback);
    }
}
