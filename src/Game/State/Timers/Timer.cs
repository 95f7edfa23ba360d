using Brakka.Game.Shell.View;
using Brakka.Game.State.Numbers;
using Brakka.Game.State.Storage;
using Brakka.Platform.Hosting;
using Brakka.Platform.Localization;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.Timing;
using Brakka.Platform.UI;
using Brakka.Platform.Wiring;

namespace Brakka.Game.State.Timers;

/// <summary>
/// Base of the cooldowns that survive closing the game. Only the start is stored, in the save's
/// date-time field named <see cref="resetTimerSaveName"/>; the end is the start plus
/// <see cref="UpgradeTime"/> (halved from VIP level 4), always measured against the game clock.
/// </summary>
public class Timer : Behaviour
{
    public static TextKey NoInternetKey => TextKeys.POPUP_NO_INTERNET_WOODPILE_TITLE;

    public delegate void Ready();

    public event Ready? OnReady;

    [Needed] public Image? buttonImage;
    [Needed] public LocalizedString? buttonText;
    public Label? buttonTextTxt;
    public Color green = new(0.36f, 0.74f, 0.3f);
    public Color grey = new(0.55f, 0.55f, 0.55f);
    public bool progressViaImage;
    public string resetTimerSaveName = "";
    public bool canUpdateVisual = true;

    /// <summary>Seconds left as of the last check or tick; 0 or below when ready.</summary>
    public double timer;

    protected DelayedCall? timerTween;
    protected DateTime timeTime = DateTime.Now.AddYears(99);
    protected bool hasTimeTime;
    protected bool hasPreTime;

    private IGameClock? listenedClock;

    public virtual double UpgradeTime() => 0;

    public virtual TextKey GetReadySnippet() => default;

    public virtual bool CanMakeButtonGreen() => true;

    protected override void OnDestroy() => Disable();

    /// <summary>Prepares and checks the timer; the owner calls it when its view opens.</summary>
    public virtual void Enable()
    {
        if (buttonText is not null) buttonTextTxt = buttonText.GetComponent<Label>();
        if (GameClock.current is not { } clock) return;
        StopListening();
        clock.ServerTimeArrived += OnServerTime;
        listenedClock = clock;
        CheckTimer();
    }

    /// <summary>Stops the tick and stops listening to server times; the owner calls it when its view closes.</summary>
    public void Disable()
    {
        StopTick();
        StopListening();
    }

    public void CheckTimer()
    {
        if (!TryNow(out var now))
        {
            SetColor(grey);
            SetKey(NoInternetKey);
            return;
        }
        hasPreTime = true;
        double left = (End() - now).TotalSeconds;
        if (left <= 0)
        {
            timer = 0;
            StopTick();
            OnReady?.Invoke();
            ShowReady();
            return;
        }
        SetColor(grey);
        timer = left;
        StopTick();
        timerTween = Delayed.Repeat(this, 1, OneSecondStep, realTime: true);
        ShowTime();
    }

    /// <summary>Starts a new cooldown now when the timer is ready; true when it did.</summary>
    public bool TriggerAction(bool recheck)
    {
        if (!hasPreTime || timer > 0 || !TryNow(out var now)) return false;
        SetStart(now);
        if (recheck) CheckTimer();
        else StopTick();
        return true;
    }

    /// <summary>Finishes the running cooldown at once (the resin skip).</summary>
    public void ResetTimer()
    {
        if (GameClock.current is not { } clock) return;
        StopTick();
        SetStart(clock.Now.AddSeconds(-GetFinalUpgradeTime()));
        CheckTimer();
    }

    public bool IsReady() => timer <= 0 && hasPreTime && TryNow(out _);

    /// <summary>Shows the ready button again, green or grey, after what it depends on changed; a running count is left alone.</summary>
    public void RefreshReady()
    {
        if (IsReady()) ShowReady();
    }

    public bool IsTimerRunning() => timer > 0;

    public int GetRemainingSeconds()
    {
        if (!TryNow(out var now)) return 0;
        double left = (End() - now).TotalSeconds;
        return left <= 0 ? 0 : (int)Math.Round(left, MidpointRounding.ToEven);
    }

    public double GetFinalUpgradeTime() => globalVariables.GetVipLevel(true) >= 4 ? UpgradeTime() * 0.5 : UpgradeTime();

    /// <summary>"dd:hh:mm:ss" of a number of seconds; days take more digits from 100 on.</summary>
    public string GetTimeString(double time)
    {
        var span = TimeSpan.FromSeconds(time);
        var text = globalVariables.stringFastCasual2.Clear();
        if (span.Days < 10) text.Append('0');
        text.Append(span.Days).Append(':');
        AppendTwoDigits(text, span.Hours).Append(':');
        AppendTwoDigits(text, span.Minutes).Append(':');
        return AppendTwoDigits(text, span.Seconds).ToString();
    }

    /// <summary>Binds the timer to a save field at run time and allows or forbids button updates.</summary>
    public void SetRuntimeValues(string saveName, bool updateVisual)
    {
        resetTimerSaveName = saveName;
        canUpdateVisual = updateVisual;
        if (!updateVisual) return;
        if (timer > 0)
        {
            SetColor(grey);
            ShowTime();
            return;
        }
        StopTick();
        ShowReady();
    }

    protected override void OnEnable() => AppEvents.Current.ApplicationPaused += OnApplicationPause;

    protected override void OnDisable() => AppEvents.Current.ApplicationPaused -= OnApplicationPause;

    // A pause or resume stops the tick; the next server time restarts a running countdown.
    private void OnApplicationPause(bool paused) => StopTick();

    private void OnServerTime(DateTime time)
    {
        if (timer > 0) CheckTimer();
    }

    private void OneSecondStep()
    {
        timer -= 1;
        if (timer > 0)
        {
            ShowTime();
            return;
        }
        OnReady?.Invoke();
        StopTick();
        ShowReady();
    }

    private DateTime End() => StartTime().AddSeconds(GetFinalUpgradeTime());

    private DateTime StartTime()
    {
        if (!hasTimeTime)
        {
            timeTime = SaveFields.Get<DateTime>(globalVariables.save, resetTimerSaveName);
            hasTimeTime = true;
        }
        return timeTime;
    }

    private void SetStart(DateTime start)
    {
        timeTime = start;
        hasTimeTime = true;
        SaveFields.Set(globalVariables.save, resetTimerSaveName, start);
    }

    private static bool TryNow(out DateTime now)
    {
        var clock = GameClock.current;
        now = clock?.Now ?? default;
        return clock is { HasServerTime: true };
    }

    private void ShowReady()
    {
        SetKey(GetReadySnippet());
        // Ready but unable to act (short of what it needs): the button looks it.
        SetColor(CanMakeButtonGreen() ? green : grey);
        if (progressViaImage) SetFill(1);
    }

    private void ShowTime()
    {
        if (progressViaImage) SetFill(1 - GetRemainingSeconds() / (float)GetFinalUpgradeTime());
        else if (buttonText is not null && buttonTextTxt is not null && canUpdateVisual)
        {
            // The count is no text of the table; dropping the key keeps a language change from bringing it back.
            buttonText.SetText(default, "", "", "");
            buttonTextTxt.Text = GetTimeString(timer);
        }
    }

    private void SetColor(Color color)
    {
        if (buttonImage is not null && canUpdateVisual) buttonImage.Color = color;
    }

    private void SetFill(float amount)
    {
        if (buttonImage is not null && canUpdateVisual) buttonImage.FillAmount = amount;
    }

    private void SetKey(TextKey key)
    {
        if (buttonText is not null && canUpdateVisual) buttonText.SetText(key, "", "", "");
    }

    private void StopTick()
    {
        timerTween?.Kill();
        timerTween = null;
    }

    private void StopListening()
    {
        if (listenedClock is not null) listenedClock.ServerTimeArrived -= OnServerTime;
        listenedClock = null;
    }

    private static StringFast AppendTwoDigits(StringFast text, int value) => (value < 10 ? text.Append('0') : text).Append(value);
}
