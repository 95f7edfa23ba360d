using Brakka.Platform.Diagnostics;
using Brakka.Platform.Objects;

namespace Brakka;

/// <summary>The day and night cycle; it lives under the scene transition object for the whole run.</summary>
public class DayNight : Behaviour
{
    private static DayNight? cached;

    public static DayNight? instance => cached.Exists() ? cached : cached = FindObjectOfType<DayNight>();

    public bool IsInitialized { get; private set; }

    /// <summary>Starts the cycle; once per run.</summary>
    public void Init()
    {
        IsInitialized = true;
        Log.Info("Day and night started");
    }
}
