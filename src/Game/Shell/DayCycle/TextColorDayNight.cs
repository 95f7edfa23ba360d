/*
 * Uses the darkness broadcast by DayNight as a grey level for the label, the world text or both,
 * whichever the object has.
 */
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;

namespace Brakka.Game.Shell.DayCycle;

/// <summary>A text shaded by the cycle: black by day, white by night.</summary>
public class TextColorDayNight : Behaviour
{
    public Label? text;
    public TextRenderer? worldText;

    protected override void Awake()
    {
        text = GetComponent<Label>();
        worldText = GetComponent<TextRenderer>();
    }

    protected override void OnEnable()
    {
        DayNight.OnIntensity += ChangeShade;
        // Steps broadcast while this was disabled were missed, so the current shade is fetched on
        // enabling.
        if (DayNight.instance is { } cycle) ChangeShade(cycle.GetCurrentLightIntensity());
    }

    protected override void OnDisable() => DayNight.OnIntensity -= ChangeShade;

    public void ChangeShade(float intensity)
    {
        // Equal channels give a grey: 0 is black, 0.5 mid grey, 1 white.
        var shade = new Color(intensity, intensity, intensity);
        if (text is not null) text.Color = shade;
        if (worldText is not null) worldText.Color = shade;
    }
}
