using Brakka.Platform.Localization;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.Services;

namespace Brakka.Content.Scenes.Battle;

/// <summary>Shows the text of a key in the world text on its object, in the current language.</summary>
public sealed class WorldText : Behaviour
{
    public TextKey key;

    protected override void OnEnable()
    {
        if (GetComponent<TextRenderer>() is { } text) text.Text = AppServices.Current.Localization.Get(key);
    }
}
