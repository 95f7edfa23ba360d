using Brakka.Platform.Objects;
using Brakka.Platform.UI;

namespace Brakka.Content.Scenes.Test;

/// <summary>Sends its progress bar back and forth between a quarter and full, each time it arrives.</summary>
public sealed class UiShowcaseBar : Behaviour
{
    protected override void Start()
    {
        var bar = GetComponent<ProgressBar>()!;
        bar.Done += b => b.SetValue(b.TargetValue >= 1f ? 0.25f : 1f);
        bar.SetValue(1f);
    }
}
