/*
 * Turns one day value into sun strength, star opacity, ambience volume and sky colour, then
 * broadcasts colour and darkness. The tweens call OnDay for each step, and scene loads and setting
 * changes call it again with the current value.
 */
using Brakka.Game.State;
using Brakka.Platform.Audio;
using Brakka.Platform.Rendering;

namespace Brakka.Game.Shell.DayCycle;

// One step of the cycle: the day value val runs from 0 (full night) to 1 (full day).
public partial class DayNight
{
    public void OnDay(float val)
    {
        currentLightIntensity = 1 - val;
        // Stars and ambience fade three times as fast as the sky: 0.2 leaves a share of 0.4, and
        // from one third on it is 0.
        var nightShare = Math.Clamp(1 - 3 * val, 0f, 1f);
        var cycling = globalVariables.save.ActivateDayNight;
        Audio.SetGroupVolume(SoundNames.Ambient.Group, !cycling || insideDark || insideLight ? 0 : nightShare);
        if (starMaterial is not null) starMaterial.Color = new Color(1, 1, 1, nightShare);
        currentColor = Color.Lerp(nightColor, dayColor, val);

        if (cycling)
        {
            SetSun(insideDark ? minSunintensity : insideLight ? maxSunintensity : minSunintensity + (maxSunintensity - minSunintensity) * val);
            cycleHandlers.Value?.Invoke(insideDark ? nightColor : insideLight ? dayColor : currentColor);
        }
        else
        {
            SetSun(maxSunintensity);
            cycleHandlers.Value?.Invoke(dayColor);
        }
        intensityHandlers.Value?.Invoke(insideDark ? 1 : insideLight ? 0 : currentLightIntensity);
    }

    private void SetSun(float intensity)
    {
        if (sun is not null) sun.Intensity = intensity;
    }
}
