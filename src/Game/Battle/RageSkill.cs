/*
 * Drives a skill button through three states: locked, short of rage, and cooling down. Start
 * settles locked or unlocked once from ItemRank, and just an unlocked button listens to the hero's
 * static rage event. OnRageGained keeps hasEnoughRage up to date, Click checks it before calling
 * the subclass's Use, and CooldownOver re-enables the button. The fill of the cooldown image
 * doubles as state, since a fill of 1 means no cooldown is running.
 */
using Brakka.Game.Shell.View;
using Brakka.Platform.Audio;
using Brakka.Platform.Localization;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.Timing;
using Brakka.Platform.Tweening;
using Brakka.Platform.UI;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Battle;

/// <summary>
/// A skill button that spends rage: locked for the battle without its item, short of rage below its cost, and
/// cooling down for 12 s after each use.
/// </summary>
public abstract class RageSkill : Behaviour
{
    public static readonly Color Grey = new(161 / 255f, 161 / 255f, 161 / 255f);
    public static readonly Color Green = new(125 / 255f, 232 / 255f, 73 / 255f);

    [Needed] public Image? cooldown;
    [Needed] public Image? icon;
    /// <summary>
    /// Index 0 is the sprite of the locked skill, index 1 that of the unlocked one.
    /// </summary>
    public SpriteDrawing?[] imageStates = [null, null];
    public Color normal = Color.White;
    public Color outOfRage = new(0.85f, 0.3f, 0.25f);
    public OrcWarrior? orcWarrior;
    [Needed] public Button? button;

    /// <summary>The line over the button that says, when a locked skill is tapped, which forged item brings it.</summary>
    [Needed] public LocalizedString? lockedHint;
    public Tween? tween;
    public bool isUnlocked;
    public bool hasEnoughRage;

    private OrcWarrior.RageGained? rageGained;
    private Action? cooldownOver;
    private Action? hideHint;

    public const float LockedHintSeconds = 3;

    /// <summary>
    /// Zero or less means locked. Start reads it once, so a rank that changes later does not unlock
    /// a button already started.
    /// </summary>
    protected abstract int ItemRank { get; }
    protected abstract float Cost { get; }
    protected abstract SoundName SkillSound { get; }
    protected abstract TextKey LockedKey { get; }
    protected abstract bool IsActive(OrcWarrior hero);
    protected abstract void Use(OrcWarrior hero);

    protected override void Start()
    {
        orcWarrior = GameObject.FindWithTag(OrcWarrior.PlayerTag)?.GetComponent<OrcWarrior>();
        button ??= GetComponent<Button>();
        if (ItemRank <= 0)
        {
            if (icon is not null) icon.Sprite = imageStates[0];
            isUnlocked = false;
            if (cooldown is not null) cooldown.FillAmount = 0.05f;
            return;
        }
        if (icon is not null) icon.Sprite = imageStates[1];
        isUnlocked = true;
        if (cooldown is not null) cooldown.FillAmount = 1;
        rageGained ??= OnRageGained;
        OrcWarrior.OnRageGained += rageGained;
        // The event may not fire for a while, so the button begins as if rage were 0: with a cost
        // of 0.4 it shows outOfRage and refuses clicks.
        OnRageGained(0);
    }

    protected override void OnDestroy()
    {
        // The event is static and would otherwise keep calling a destroyed button.
        if (isUnlocked && rageGained is not null) OrcWarrior.OnRageGained -= rageGained;
    }

    public void OnRageGained(float val)
    {
        if (val < Cost)
        {
            hasEnoughRage = false;
            if (cooldown is not null) cooldown.Color = outOfRage;
            return;
        }
        hasEnoughRage = true;
        // During a cooldown the fill is below 1 and the colour is left for CooldownOver to choose.
        if (cooldown is { FillAmount: >= 1 }) cooldown.Color = normal;
    }

    public void Click()
    {
        if (!isUnlocked)
        {
            SayLocked();
            return;
        }
        // The flag covers rage, the tween covers the cooldown, and IsActive covers an effect that
        // is still running on the hero.
        if (tween is { IsPlaying: true } || !hasEnoughRage || orcWarrior is null || IsActive(orcWarrior)) return;
        Use(orcWarrior);
        if (button is not null) button.Interactable = false;
        Audio.Play(SoundNames.Interface.AbilityButtonPressed);
        Audio.Play(SkillSound, delay: 0.1f);
        cooldownOver ??= CooldownOver;
        if (cooldown is null)
        {
            // Without an image to fill, an empty 12 s tween still times the cooldown, so the
            // IsPlaying check in Click and the re-enabling work the same.
            tween = Tweens.Value(this, 0f, 1f, 12, _ => { }).OnComplete(cooldownOver);
            return;
        }
        cooldown.FillAmount = 0;
        // Set after Use, so it replaces any colour that a rage change during Use has painted.
        cooldown.Color = Grey;
        tween = cooldown.FillTo(1, 12).SetEase(Ease.Linear).OnComplete(cooldownOver);
    }

    // Quietly: a locked skill plays nothing when tapped, it only says where it comes from.
    private void SayLocked()
    {
        if (lockedHint is null) return;
        lockedHint.SetText(LockedKey, "", "", "");
        lockedHint.GameObject.SetActive(true);
        hideHint ??= HideHint;
        Delayed.Call(this, LockedHintSeconds, hideHint);
    }

    public void HideHint() => lockedHint?.GameObject.SetActive(false);

    public void CooldownOver()
    {
        if (cooldown is not null) cooldown.Color = hasEnoughRage ? Green : Grey;
        if (button is not null) button.Interactable = true;
    }
}
