using Brakka.Platform.Objects;
using Brakka.Platform.Wiring;

namespace Brakka.Content.Scenes.Troops;

/// <summary>Keeps a troop's figure in the village only while its troop is there: bought, or its land opened.</summary>
public sealed class ShownWhile : Behaviour
{
    [Needed] public GameObject? figure;
    public Func<bool> condition = () => true;

    protected override void Update()
    {
        var shown = condition();
        if (figure is not null && figure.ActiveSelf != shown) figure.SetActive(shown);
    }
}
