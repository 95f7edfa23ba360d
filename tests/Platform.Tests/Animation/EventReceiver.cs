using Brakka.Platform.Animation;
using Brakka.Platform.Objects;

namespace Brakka.Platform.Tests.Animation;

/// <summary>Receives the fighter graph's animation events and notes them with the animator's normalized time.</summary>
public sealed class EventReceiver : Behaviour
{
    public List<string> Calls { get; } = new();

    private float Time => GetComponent<Animator>()!.GetCurrentStateInfo(0).NormalizedTime;

    public void Step(int foot) => Calls.Add($"Step({foot})@{Time:0.00}");
    public void Shout(string text) => Calls.Add($"Shout({text})");
    public void AnimationOver(float value) => Calls.Add($"AnimationOver({value})");
    public void Dead() => Calls.Add("Dead");
}
