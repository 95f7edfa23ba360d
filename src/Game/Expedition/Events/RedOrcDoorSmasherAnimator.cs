using Brakka.Platform.Animation;
using Brakka.Platform.Audio;
using Brakka.Platform.Objects;
using Brakka.Platform.Tweening;
using Brakka.Platform.UI;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Expedition.Events;

/// <summary>
/// The red orc who smashes the castle door of the spooky missions. He walks over to the door, and every blow of
/// his club and every castle bat the hero kills fill the door's bar, counted out of 380. Near the end the bats
/// stop coming; the blow that fills the bar breaks the door, once, and the red orcs' king walks in.
/// </summary>
public class RedOrcDoorSmasherAnimator : Behaviour
{
    public const int DoorStrength = 380;
    public const int SpawnersOffAt = 320;
    public const float KingWalkSeconds = 5;

    [Needed] public ProgressBar? bar;
    [Needed] public Behaviour? spawner1;
    [Needed] public Behaviour? spawner2;
    public float loudStearke = 1;
    public SoundHandle walker;
    [Needed] public Animator? redOrcKing;
    [Needed] public Animator? anim;

    /// <summary>Where the door is and how long the walk to it lasts (the walk state of his animator lasts as long).</summary>
    public float doorX;
    public float walkSeconds;
    [Needed] public GameObject? door;
    [Needed] public GameObject? brokenDoor;

    private int progress;
    private bool broken;

    public int Progress => progress;
    public bool IsBroken => broken;

    protected override void Awake()
    {
        anim ??= GetComponent<Animator>();
        bar?.SetValueImmediately(0);
    }

    public void StartedWalk()
    {
        walker.Stop();
        walker = Audio.PlayFollowing(SoundNames.QuestMix3d.walkinfront, Transform, 1, delay: 1.2f);
        Audio.Play(SoundNames.Interface.readytowork, 0.75f);
        Transform.MoveXTo(doorX, walkSeconds);
    }

    public void ReachedDoor()
    {
        anim?.SetBool("Init", false);
        bar?.GameObject.SetActive(true);
        walker.Stop();
    }

    public void SmashedDoor()
    {
        IncreaseProgress(1, true);
        if (loudStearke > 0.3f) loudStearke -= 0.1f;
        Audio.PlayAt(SoundNames.Objects.dooropenCrack, Transform.Position, loudStearke, Platform.Hosting.Rand.Range(0.6f, 1.2f));
    }

    public void DoorEntered()
    {
    }

    /// <summary>Adds to the door's bar; once it is full only the red orc's own blows still count, and the door breaks only the first time.</summary>
    public void IncreaseProgress(int val, bool fromOrc)
    {
        if (progress >= DoorStrength && !fromOrc) return;
        progress += val;
        bar?.SetValue(Math.Min(progress, DoorStrength) / (float)DoorStrength);
        if (progress >= DoorStrength)
        {
            if (!broken) BreakDoor();
        }
        else if (progress >= SpawnersOffAt)
        {
            if (spawner1 is not null) spawner1.Enabled = false;
            if (spawner2 is not null) spawner2.Enabled = false;
        }
    }

    /// <summary>The end of the king's walk: he goes in through the broken door.</summary>
    public void RedOrcKnigReachedDoor()
    {
        if (redOrcKing is not null) Destroy(redOrcKing.GameObject);
    }

    protected override void OnDisable() => walker.Stop();

    private void BreakDoor()
    {
        broken = true;
        anim?.SetBool("Init", false);
        anim?.SetBool("DoorWasBroken", true);
        door?.SetActive(false);
        brokenDoor?.SetActive(true);
        Audio.PlayAt(SoundNames.Interface.explosion, Transform.Position);
        if (redOrcKing is null) return;
        redOrcKing.SetBool("isWalking", true);
        redOrcKing.Transform.MoveXTo(Transform.Position.X, KingWalkSeconds).OnComplete(RedOrcKnigReachedDoor);
    }
}
