using Brakka.Game.Shop;
using Brakka.Platform.CameraControl;
using Brakka.Platform.Objects;
using Brakka.Platform.Tweening;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Quests.Scripts;

/// <summary>
/// The climb out of the elves' valley: its intro plays on every run while the scenery rises, and only then does the
/// camera get its floor.
/// </summary>
public class Quest38 : BaseQuest
{
    public const float CameraFloor = -10.5f;

    [Needed] public Transform? container;

    public override bool PlaysOwnMusic => true;

    protected override void Start()
    {
        if (sentThroughBoot) return;
        AdsManager.RequestInterstitial();
        FindSceneParts();
        WarnIfUnwired(container, nameof(container));
        ScheduleIntro();
        PlayMusic(QuestTracks.Elves);
    }

    public override void CinematicStarted()
    {
        base.CinematicStarted();
        container?.LocalMoveYTo(42, 5).SetDelay(1);
    }

    public override void CinematicFinished()
    {
        var boundaries = GetComponent<CameraBoundaries>() ?? GameObject.AddComponent<CameraBoundaries>();
        boundaries.UseBottom = true;
        boundaries.Bottom = CameraFloor;
        base.CinematicFinished();
    }
}
