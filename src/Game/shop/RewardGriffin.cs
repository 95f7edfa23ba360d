using Brakka.Platform.Objects;

namespace Brakka;

/// <summary>The griffin over the village sky, tapped for a random reward.</summary>
public class RewardGriffin : Behaviour
{
    public delegate void GriffinLooted();

    public static event GriffinLooted? OnGriffinLooted;

    private static void RaiseLooted() => OnGriffinLooted?.Invoke();
}
