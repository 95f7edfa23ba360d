using Brakka.Platform.Objects;

namespace Brakka.Content.Scenes.Village;

/// <summary>Starts the scene's producers as it wakes, before anything starts: the piles, the stores and the pot begin their loops.</summary>
public sealed class StartsProducing : Behaviour
{
    public List<Action> Starts { get; } = new();

    protected override void Awake()
    {
        foreach (var start in Starts) start();
    }
}
