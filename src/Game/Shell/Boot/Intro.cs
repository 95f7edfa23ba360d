/*
 * Plays the cut scene on a fixed timetable: Start launches music, motions, camera and all delayed
 * calls at once, and none waits for another. Only the crash sounds hang on a motion, the end of
 * the boat's run. The last delayed call asks SceneChanger for the village, and
 * TransitionExitEnded, called once the iris has closed, stops the rain and starts the day cycle.
 */
using Brakka.Game.Shell.DayCycle;
using Brakka.Game.Shell.Lifecycle;
using Brakka.Platform.Audio;
using Brakka.Platform.CameraControl;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.Timing;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Shell.Boot;

/// <summary>
/// The cut scene of the first start: an orc boat crosses a storm, lightning flashes, the boat hits a rock,
/// and the game changes to the village.
/// </summary>
public partial class Intro : Behaviour
{
    [Needed] public Transform? water;
    [Needed] public Transform? boat;
    [Needed] public CameraCinematic? cinematic;
    [Needed] public Transform? clouds;
    [Needed] public Transform? highWaves;
    [Needed] public SpriteRenderer? lightflash;

    private readonly List<Transform> transformers = new();
    private SoundHandle rain;
    private bool sentThroughBoot;

    protected override void Awake()
    {
        sentThroughBoot = BootFallback.SendThroughBoot(GameObject.Scene.Name);
        if (sentThroughBoot && lightflash is not null) lightflash.Color = Color.Black;
    }

    protected override void Start()
    {
        // Awake has settled this before Start runs; when the game is being sent through the boot
        // scene, no sound, motion or timer may begin here.
        if (sentThroughBoot) return;
        Audio.Play(SoundNames.MainTheme.BossMusic);
        rain = Audio.Play(SoundNames.Ambient.rainLoop);
        StartCrossing();
        cinematic?.Play();
        Delayed.Call(this, 1.5f, LightningFlash);
        Delayed.Call(this, 4.7f, LightningFlash);
        // The boat strikes at 14 s and the last crash phrase starts 2 s later, at 16 s, so this
        // leaves it 0.8 s before the change begins.
        Delayed.Call(this, 16.8f, TransitionToGame);
        // The delays set the order, not the lines: phrase 2 at 1 s, 1 at 2 s, 3 at 6 s, 4 at 8.5
        // s, 5 at 10.5 s.
        Audio.Play(SoundNames.Intro.IntroPhrase1, delay: 2);
        Audio.Play(SoundNames.Intro.IntroPhrase3, delay: 6);
        Audio.Play(SoundNames.Intro.IntroPhrase2, delay: 1);
        Audio.Play(SoundNames.Intro.IntroPhrase4, delay: 8.5f);
        Audio.Play(SoundNames.Intro.IntroPhrase5, delay: 10.5f);
    }

    protected override void OnDestroy() => StopMotions();

    public void OnRockCollision()
    {
        Audio.Play(SoundNames.Interface.explosion);
        Audio.Play(SoundNames.Interface.Success, delay: 0.5f);
        Audio.Play(SoundNames.Intro.IntroPhrase6, delay: 0.6f);
        Audio.Play(SoundNames.Intro.IntroPhrase4, delay: 2);
    }

    public void LightningFlash()
    {
        Audio.Play(SoundNames.QuestSpecific.lightning);
        Flash(Color.White);
    }

    public void TransitionToGame()
    {
        SceneChanger.OnTransitionExitDone += TransitionExitEnded;
        SceneChanger.instance?.LoadScene(StartQuitHandler.Village, ScreenOrientation.Portrait);
    }

    public void TransitionExitEnded()
    {
        // The event is static and outlives this scene, so the handler removes itself and runs for
        // this one change.
        SceneChanger.OnTransitionExitDone -= TransitionExitEnded;
        rain.Stop();
        // SceneChanger.Init leaves the day cycle unstarted when the first scene is the intro, so
        // it starts here.
        DayNight.instance?.Init();
    }
}
