/*
 * Runs two tweens that start each other: StartDay waits, fades the day value from 0 to 1 and hands
 * over to StartNight, which does the reverse. Their steps go through OnDay, which stores the
 * current colour and darkness and raises the two static events. Followers subscribe to those
 * events and read the getters once for their first state. Init must be called to start the cycle,
 * while scene loads are followed from Awake on.
 */
using Brakka.Game.State;
using Brakka.Platform.Audio;
using Brakka.Platform.Hosting;
using Brakka.Platform.Lighting;
using Brakka.Platform.Materials;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.Scenes;
using Brakka.Platform.Tweening;

namespace Brakka.Game.Shell.DayCycle;

/// <summary>
/// The endless cycle of night and day, driven by one scene-surviving object and broadcast to its followers:
/// the sun's intensity, the sky colour, the stars, the night ambience. Some scenes are always night or day.
/// </summary>
public partial class DayNight : Behaviour
{
    public delegate void Cycle(Color color);
    public delegate void Intensity(float intensity);

    private static readonly EngineLocal<Cycle?> cycleHandlers = new();

    public static event Cycle? OnCycle { add => cycleHandlers.Value += value; remove => cycleHandlers.Value -= value; }
    private static readonly EngineLocal<Intensity?> intensityHandlers = new();
    public static event Intensity? OnIntensity { add => intensityHandlers.Value += value; remove => intensityHandlers.Value -= value; }

    private static readonly EngineLocal<DayNight?> cached = new();

    public Light2D? sun;
    public Material? starMaterial;
    public float minSunintensity = 0.18f;
    public float maxSunintensity = 1.18f;
    public int dayTime = 10;
    public int nightTime = 10;
    public float fadeTime = 10;
    public bool startWithNight = true;
    public Color dayColor = Color.FromHex("#F4B55F");
    public Color nightColor = Color.FromHex("#3A2C4E");
    public List<string> pureNightScenes = new();
    public List<string> pureDayScenes = new();
    public Color currentColor;
    /// <summary>
    /// Holds darkness, the inverse of the day value: 1 at full night and 0 at full day.
    /// </summary>
    public float currentLightIntensity;
    public Tween? daynightTween;
    public bool insideDark;
    public bool insideLight;
    public List<string> excludedScenes = ["Init", "PopUpOverlay", "Chat", "Options", "Shop", "GrindBoss_Interface", "MercSelect", "SaveValuesTest"];

    /// <summary>
    /// Kept from Awake so that OnDestroy unsubscribes from the same manager it subscribed to.
    /// </summary>
    private SceneManager? scenes;
    private Action<float>? onDay;
    private Action? startDay;
    private Action? startNight;

    /// <summary>
    /// Searches for the object only when the cached one is missing or no longer exists; the result
    /// can still be null.
    /// </summary>
    public static DayNight? instance => cached.Value.Exists() ? cached.Value : cached.Value = FindObjectOfType<DayNight>();

    public bool IsInitialized { get; private set; }

    protected override void Awake()
    {
        scenes = Engine.Current.Scenes;
        scenes.SceneLoaded += OnSceneLoaded;
    }

    protected override void OnDestroy()
    {
        daynightTween?.Kill();
        if (scenes is not null) scenes.SceneLoaded -= OnSceneLoaded;
        globalVariables.OnDayNightChanged -= OnNightActivate;
        // OnDay writes the fading star opacity into the material, so it is put back to white here.
        if (starMaterial is not null) starMaterial.Color = Color.White;
    }

    /// <summary>Starts the cycle; once per run.</summary>
    public void Init()
    {
        // A second pass would subscribe twice and start a second chain of tweens beside the first.
        if (IsInitialized) return;
        IsInitialized = true;
        globalVariables.OnDayNightChanged += OnNightActivate;
        Audio.Play(SoundNames.Ambient.ambient_night);
        if (startWithNight)
        {
            // The tween waits before its first step, so the starting state has to be applied by
            // hand.
            OnDay(0);
            StartDay();
        }
        else
        {
            OnDay(1);
            StartNight();
        }
    }

    /// <summary>
    /// With the default values the night holds for 10 and fades for 10, and the day does the same,
    /// so a full round takes 40.
    /// </summary>
    public void StartDay() =>
        daynightTween = Tweens.Value(this, 0f, 1f, fadeTime, this.Kept(ref onDay, static cycle => cycle.OnDay))
            .SetDelay(nightTime).OnComplete(this.Kept(ref startNight, static cycle => cycle.StartNight));

    public void StartNight() =>
        daynightTween = Tweens.Value(this, 1f, 0f, fadeTime, this.Kept(ref onDay, static cycle => cycle.OnDay))
            .SetDelay(dayTime).OnComplete(this.Kept(ref startDay, static cycle => cycle.StartDay));

    /// <summary>
    /// The new setting is not taken from val, as OnDay reads it from the save. Subtracting the
    /// stored darkness from 1 gives back the day value: 0.3 replays step 0.7.
    /// </summary>
    public void OnNightActivate(bool val) => OnDay(1 - currentLightIntensity);

    public void OnSceneLoaded(Scene scene, LoadSceneMode mode)
    {
        // An excluded scene leaves the flags of the scene before it in force, so loading one does
        // not change the light.
        if (excludedScenes.Contains(scene.Name)) return;
        insideDark = pureNightScenes.Contains(scene.Name);
        insideLight = pureDayScenes.Contains(scene.Name);
        OnDay(1 - currentLightIntensity);
    }

    public Color GetCurrentColor() => insideLight ? dayColor : insideDark ? nightColor : currentColor;

    public float GetCurrentLightIntensity() => insideLight ? 0 : insideDark ? 1 : currentLightIntensity;
}
