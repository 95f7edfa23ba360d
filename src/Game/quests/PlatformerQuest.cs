using Brakka.Platform.CameraControl;
using Brakka.Platform.Audio;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.Services;
using Brakka.Platform.Timing;

namespace Brakka;

/// <summary>
/// The quest object of a platformer level: the player steers the hero, so there is no squad and no restore of the
/// quest level on death. The hero is locked while the intro cinematic plays and freed when it ends.
/// </summary>
public abstract class PlatformerQuest : BaseQuest
{
    public int questLevel;
    public bool cinematicShown;
    public BrakkaLevelManager? levelManager;

    private CameraCinematic? intro;

    /// <summary>The track of the "MainTheme" group the level plays.</summary>
    protected abstract string Music { get; }

    /// <summary>Whether this run plays the intro; a replay of a chain quest may skip it.</summary>
    protected virtual bool PlaysIntro => true;

    protected override void Awake()
    {
        base.Awake();
        if (!sentThroughBoot) SetMultiTouch(true);
    }

    protected override void Start()
    {
        intro = GetComponent<CameraCinematic>();
        if (intro is not null)
        {
            intro.Started += CinematicStarted;
            intro.Finished += CinematicFinished;
        }
        levelManager = FindObjectOfType<BrakkaLevelManager>();
        if (PlaysIntro)
        {
            Delayed.Call(this, 1.1f, () =>
            {
                if (intro is null) CinematicFinished();
                else intro.Play();
            });
            levelManager?.LockCharacter();
        }
        else Delayed.Call(this, 2f, CinematicFinished);
        Audio.Play("MainTheme", Music);
    }

    public virtual void CinematicStarted()
    {
        if (!PlaysIntro) return;
        cinematicShown = true;
        SceneChanger.instance?.ShowCinematic(0);
    }

    public virtual void CinematicFinished()
    {
        if (cinematicShown) SceneChanger.instance?.HideCinematic();
        levelManager?.UnlockCharacter();
    }

    protected override void OnDestroy()
    {
        if (intro is not null)
        {
            intro.Started -= CinematicStarted;
            intro.Finished -= CinematicFinished;
        }
        SetMultiTouch(false);
    }

    protected bool IsFirstRun => globalVariables.save.QuestsLvl < questLevel;

    private static void SetMultiTouch(bool on)
    {
        if (Engine.Current.GetSystem<AppServices>() is { } services) services.Display.MultiTouch = on;
    }
}
