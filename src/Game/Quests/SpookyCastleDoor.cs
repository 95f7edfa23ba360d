using Brakka.Game.Battle.Platformer;
using Brakka.Game.Expedition.Events;
using Brakka.Game.Shell.Boot;
using Brakka.Game.Shell.Lifecycle;
using Brakka.Game.State;
using Brakka.Platform.Audio;
using Brakka.Platform.CameraControl;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.Physics;
using Brakka.Platform.Rendering;
using Brakka.Platform.Services;
using Brakka.Platform.Timing;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Quests;

/// <summary>
/// The castle door of the spooky missions: once the red orc has smashed it, the hero walks in and the mission ends.
/// The end is started once, however often the hero enters before the scene changes.
/// </summary>
public class SpookyCastleDoor : Behaviour, ITriggerEnter2D
{
    [Needed] public RedOrcDoorSmasherAnimator? redOrc;

    private bool finishing;

    public bool IsFinishing => finishing;

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (finishing || !other.GameObject.CompareTag("Player")) return;
        if (redOrc?.bar is not { TargetValue: >= 1 }) return;
        finishing = true;
        globalVariables.save.RedOrcsRead = 0;
        globalVariables.save.RedOrcsDelivered = 0;
        Audio.Play(SoundNames.Quest_win_voiceOvers.Group);
        if (other.GameObject.GetComponent<BrakkaCharacter>() is { } hero)
        {
            hero.LockCharacter();
            hero.Fade(1);
        }
        Delayed.Call(this, 1f, ShowVictorypopup);
    }

    public void ShowVictorypopup() => Delayed.Call(this, 1f, FinishQuest);

    public void FinishQuest()
    {
        Time.TimeScale = 1;
        Time.FixedDeltaTime = 0.01f;
        if (Camera.Main?.GetComponent<CameraController2D>() is { } controller)
        {
            controller.FollowHorizontal = controller.FollowVertical = false;
            controller.RemoveAllCameraTargets();
        }
        if (Engine.Current.GetSystem<AppServices>() is { } services) services.Preferences.SetInt("IntAd", 1);
        SceneChanger.instance?.LoadScene(StartQuitHandler.Village, ScreenOrientation.Portrait);
    }
}
