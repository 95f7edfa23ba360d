using System.Numerics;
using Brakka.Game.Shell.Lifecycle;
using Brakka.Game.Shell.View;
using Brakka.Game.State.Formulas;
using Brakka.Game.Village.Tapping;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.Timing;
using Brakka.Platform.UI;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Village.Producers;

/// <summary>
/// A village store that fills by a tick every few seconds, also while the player is away, up to a maximum, and
/// shows its filling on a floating bar; its content lives in a save field. The timber brothers and the silo.
/// </summary>
public abstract class VillageStore : Behaviour
{
    [Needed] public GameObject? progressBar;
    [Needed] public ProgressBar? bar;
    [Needed] public Image? viewColor;
    public Color notFullColor = new(1, 0.92156863f, 0.015686275f, 1);
    public Color fullColor = new(0, 1, 0, 1);
    public DelayedCall? tween;

    /// <summary>The content, with every write through the clamp, the bar and the save field.</summary>
    protected abstract double Content { get; set; }
    protected abstract double StoredContent { get; set; }
    protected abstract double Maximum { get; }
    protected abstract double Tick { get; }
    protected abstract float Timer { get; }

    /// <summary>Where the store's floating number appears when it is emptied.</summary>
    protected abstract Vector3 NumberPoint { get; }

    protected override void OnEnable()
    {
        StartQuitHandler.OnTimer += OnAddOfflineTime;
        Write(StoredContent);
    }

    protected override void OnDisable()
    {
        StartQuitHandler.OnTimer -= OnAddOfflineTime;
        tween?.Kill();
    }

    /// <summary>Starts the store; a running tick loop is stopped first, so a second activation never doubles production.</summary>
    public virtual void Activate()
    {
        Write(StoredContent < 0 ? Maximum : StoredContent);
        tween?.Kill();
        tween = Delayed.Repeat(this, Timer, AddTick);
        if (progressBar is null) return;
        progressBar.SetActive(true);
        if (progressBar.GetComponent<FollowObject>() is { } follow)
            follow.offset = new Vector3(0, Platform.Hosting.Screen.Height / 1920f * 126, 0);
    }

    public void OnAddOfflineTime(float time, bool appMaximized)
    {
        if (time < 10 || tween is null) return;
        float ticks = MathF.Floor(time / Timer);
        double tick = Tick;
        Write(StoredContent);
        Write(tick * ticks + Content);
        StoredContent = Content;
    }

    /// <summary>Seconds until the store is full at its current rate; never, while the rate rounds to 0.</summary>
    public int GetTimeUntilFull()
    {
        double rate = BalanceMath.Round(Tick / Timer);
        return rate <= 0 ? int.MaxValue : (int)BalanceMath.Round((Maximum - Content) / rate);
    }

    protected void AddTick()
    {
        Write(Content + Tick);
        StoredContent = Content;
    }

    /// <summary>Sends the amount off as a floating number and leaves the store empty.</summary>
    protected void Empty(double amount, TextSpawner.TweenType tweenType, TextSpawner.ResourceType resourceType)
    {
        Platform.Audio.Audio.PlayAt(SoundNames.Objects.chest, Transform.Position);
        VillagePool.Take(VillagePool.TextSpawn, NumberPoint)?.GetComponent<TextSpawner>()?.Spawn(amount, tweenType, resourceType, false);
        Write(0);
    }

    protected void Write(double value)
    {
        double max = Maximum;
        double content = Content;
        if (value > 0 && value <= max) content = value;
        else if (value > max) content = max;
        else if (value <= 0) content = 0;
        Content = content;
        bar?.SetValue((float)(content / max));
        StoredContent = content;
        if (viewColor is not null) viewColor.Color = content >= max ? fullColor : notFullColor;
    }
}
