/*
 * Keeps a village button's fill bar in step with one balance, wood or crystals depending on
 * upgradeType. OnEnable subscribes OnProgressUpdate to that balance and OnDisable removes it. Each
 * update rereads the price, computes the fill and then picks the completed, affordable or short
 * look. lastProgress carries the previous fill over, so the sound marks the change to affordable
 * and not every update after it.
 */
using Brakka.Game.Shell.View;
using Brakka.Game.State;
using Brakka.Game.State.Formulas;
using Brakka.Platform.Audio;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Village.Panels;

/// <summary>
/// The fill bar on a village button: it fills with the balance against the next level's price, turns green with
/// a shine and a short sound when the level becomes affordable, and light grey once the upgrade is complete.
/// </summary>
public class UpgradeButton : Behaviour
{
    public enum UpgradeType { AXE, ORC, CASTLE, CRYSTAL, CRYSTALORCS }

    public static readonly Color AffordableBar = new(125 / 255f, 233 / 255f, 74 / 255f);
    public static readonly Color ShortBar = new(161 / 255f, 161 / 255f, 161 / 255f);
    public static readonly Color CompletedBar = new(210 / 255f, 210 / 255f, 210 / 255f);

    [Needed] public BarShine? highlight;
    public UpgradeType upgradeType;
    public Image? progressBar;
    public double upgradePrice;
    /// <summary>
    /// Starts at 0, so a first update with enough balance already plays the sound.
    /// </summary>
    public float lastProgress;

    /// <summary>
    /// Chooses the event in both OnEnable and OnDisable, so upgradeType must not switch currency
    /// while the button is enabled.
    /// </summary>
    private bool PaysCrystals => upgradeType is UpgradeType.CRYSTAL or UpgradeType.CRYSTALORCS;

    protected override void Awake()
    {
        progressBar = GetComponent<Image>();
        if (highlight is not null) highlight.Enabled = false;
        UpdatePrice();
    }

    protected override void OnEnable()
    {
        if (PaysCrystals) globalVariables.OnCrystalUpdated += OnProgressUpdate;
        else globalVariables.OnWoodUpdated += OnProgressUpdate;
    }

    protected override void OnDisable()
    {
        if (PaysCrystals) globalVariables.OnCrystalUpdated -= OnProgressUpdate;
        else globalVariables.OnWoodUpdated -= OnProgressUpdate;
    }

    /// <summary>
    /// The last arm catches everything not listed, so a new upgrade type needs its own arm here and
    /// in IsComplete, or it counts as CRYSTALORCS.
    /// </summary>
    public void UpdatePrice() => upgradePrice = upgradeType switch
    {
        UpgradeType.AXE => globalVariables.GetAxeUpgradePrice(),
        UpgradeType.ORC => globalVariables.GetOrcsUpgradePrice(),
        UpgradeType.CASTLE => globalVariables.GetBuildingUpgradePrice(),
        UpgradeType.CRYSTAL => globalVariables.GetCrystalUpgradePrice(),
        _ => globalVariables.GetCrystalOrcsUpgradePrice(),
    };

    public void OnProgressUpdate(double val, double amount)
    {
        // The level may have risen since the last update, so a stored price could be out of date.
        UpdatePrice();
        // Clamping makes every affordable balance exactly 1: 300 against 200 and 500 against 200
        // compare as equal, and the second plays no sound.
        float progress = Math.Clamp((float)(Math.Max(val, 0) / upgradePrice), 0, 1);
        if (progressBar is not null) progressBar.FillAmount = progress;
        // Completion is tested first, since a maxed upgrade would otherwise still turn green or
        // grey with the balance. A fill that stays at 1 below the cap matches no branch and keeps
        // its look.
        if (IsComplete) ShowCompleted();
        else if (progress >= 1 && progress != lastProgress)
        {
            Audio.Play(SoundNames.Interface.UpgradeReady);
            SetShine(true);
            Colour(AffordableBar);
        }
        else if (progress < 1)
        {
            SetShine(false);
            Colour(ShortBar);
        }
        lastProgress = progress;
    }

    /// <summary>
    /// The castle's 20 equals BuildingsPopup.MaxLevel, and the two have to change together.
    /// </summary>
    public bool IsComplete
    {
        get
        {
            var save = globalVariables.save;
            return upgradeType switch
            {
                UpgradeType.AXE => save.AxeUpgradeLvl >= LevelCaps.Axe,
                UpgradeType.ORC => save.OrcsUpgradeLvl >= LevelCaps.Orcs,
                UpgradeType.CASTLE => save.HousesLvl >= 20,
                UpgradeType.CRYSTAL => save.CrystalUpgradeLvl >= LevelCaps.Crystal,
                _ => save.CrystalOrcsUpgradeLvl >= LevelCaps.CrystalOrcs,
            };
        }
    }

    private void ShowCompleted()
    {
        SetShine(false);
        if (progressBar is not null) progressBar.FillAmount = 1;
        StopBumping();
        Colour(CompletedBar);
    }

    /// <summary>
    /// Looks on the parent first and then among its children; without a parent or a bump there is
    /// nothing to stop.
    /// </summary>
    private void StopBumping()
    {
        var parent = Transform.Parent?.GameObject;
        var bump = parent?.GetComponent<BumpyScript>() ?? parent?.GetComponentInChildren<BumpyScript>();
        if (bump is null) return;
        bump.Enabled = false;
        bump.tween?.Kill();
        // Killing the tween can leave the object at a scale partway through a bump, so the normal
        // size is restored.
        bump.Transform.LocalScale = System.Numerics.Vector3.One;
    }

    private void SetShine(bool on)
    {
        if (highlight is not null) highlight.Enabled = on;
    }

    private void Colour(Color color)
    {
        if (progressBar is not null) progressBar.Color = color;
    }
}
