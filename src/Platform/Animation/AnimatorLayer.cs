namespace Brakka.Platform.Animation;

/// <summary>A layer's states, the one it starts in, and the transitions that may leave any of its states.</summary>
public sealed record AnimatorLayer(string Name, IReadOnlyList<AnimatorState> States, int DefaultState, IReadOnlyList<AnimatorTransition> AnyStateTransitions)
{
    public int IndexOf(string stateName)
    {
        for (var i = 0; i < States.Count; i++)
            if (States[i].Name == stateName) return i;
        return -1;
    }

    public int IndexOf(int stateHash)
    {
        for (var i = 0; i < States.Count; i++)
            if (States[i].Hash == stateHash) return i;
        return -1;
    }
}
