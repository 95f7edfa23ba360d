using Brakka.Game.Shell.Popups;
using Brakka.Game.State;
using Brakka.Game.State.Numbers;
using Brakka.Platform.CameraControl;
using Brakka.Platform.Input;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.Timing;
using Brakka.Platform.Tweening;

namespace Brakka.Game.Shop;

/// <summary>
/// What the griffin and the mushroom share: the respawn after each visit, and the video offer within a daily
/// limit of their own (a VIP with the second gold axe takes the reward without the video).
/// </summary>
public abstract class RewardCreature : Behaviour, IPointerDownHandler
{
    public float initialSpawn = 30;
    public float respawnTime = 60;
    public PopupHolder? popupHolder;
    public CameraBoundaries? bounds;
    public bool isAlive;
    public Tween? tween;
    public DelayedCall respawnTimer;
    public int watchedVideos;
    public StringFast fast = globalVariables.stringFastCasual2;

    // The scene's camera grows its boundaries as the village grows, so they are read at each use.
    private CameraBoundaries? Bounds => bounds ??= Camera.Main?.GetComponent<CameraBoundaries>();
    protected float LeftBoundary => Bounds?.Left ?? 0;
    protected float RightBoundary => Bounds?.Right ?? 0;

    /// <summary>The daily count of videos watched for this creature's rewards.</summary>
    protected abstract RewardVideoCounter VideoCounter { get; }

    public abstract void Spawn();

    public abstract void Click();

    /// <summary>Pays the reward the last roll chose.</summary>
    public abstract void GetReward();

    protected override void Awake() => fast = globalVariables.stringFastCasual2;

    protected override void OnDestroy()
    {
        tween?.Kill();
        respawnTimer.Kill();
        Tweens.Kill(Transform);
    }

    public void OnPointerDown(PointerEventData data) => Click();

    public bool CanWatchVideo() => VideoCounter.CanWatchVideo(out watchedVideos, fast);

    public void WatchVideo()
    {
        Respawn();
        if (globalVariables.GetVipLevel(true) > 0 && globalVariables.save.GoldAxe >= 2) OnVideoSuccess();
        else AdsManager.ShowRewardedVideo(OnVideoSuccess, OnVideoFailed);
    }

    public void Close() => Respawn();

    public void OnVideoSuccess()
    {
        watchedVideos = VideoCounter.CountVideo(watchedVideos);
        GetReward();
    }

    public void OnVideoFailed()
    {
        TextPopup.instance?.ShowInformationPopup(TextKeys.ADS_ERROR_TITLE, TextKeys.ADS_ERROR_DESCR, null, "", "");
        Respawn();
    }

    protected void Respawn()
    {
        respawnTimer.Kill();
        respawnTimer = Delayed.Call(this, respawnTime, Spawn);
    }
}
