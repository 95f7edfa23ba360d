using Brakka.Platform.Objects;

namespace Brakka;

/// <summary>The mushroom of the crystal mines, tapped for a random reward.</summary>
public class RewardMushroom : Behaviour
{
    public delegate void MushroomLooted();

    public static event MushroomLooted? OnMushroomLooted;

    private static void RaiseLooted() => OnMushroomLooted?.Invoke();
}
