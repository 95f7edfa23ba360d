/*
 * Subscribes the button to meat-stock changes while it is enabled and repaints its label and
 * cooldown image from the values that arrive. Start finds the hero by tag and does the first paint
 * straight from the save. A click goes to that hero: it heals him, takes one meat from the stock
 * and then tells the OnEat subscribers.
 */
using Brakka.Game.State;
using Brakka.Platform.Audio;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Battle;

/// <summary>Eats one meat from the stock to heal a third of the hero's maximum health; the counter reads "07 / 15".</summary>
public class MeatSkill : Behaviour
{
    public delegate void Eat();

    private static readonly EngineLocal<Eat?> eatHandlers = new();

    public static event Eat? OnEat { add => eatHandlers.Value += value; remove => eatHandlers.Value -= value; }

    [Needed] public Label? meatAmountNumber;
    [Needed] public Image? cooldown;
    [Needed] public Image? icon;
    public SpriteDrawing?[] imageStates = [null, null];
    public OrcWarrior? orcWarrior;

    private globalVariables.MeatChanged? meatChanged;

    protected override void OnEnable()
    {
        meatChanged ??= MeatTextAmountUpdate;
        globalVariables.OnMeatChanged += meatChanged;
    }

    protected override void OnDisable()
    {
        if (meatChanged is not null) globalVariables.OnMeatChanged -= meatChanged;
    }

    protected override void Start()
    {
        orcWarrior = GameObject.FindWithTag(OrcWarrior.PlayerTag)?.GetComponent<OrcWarrior>();
        if (icon is not null && imageStates.Length > 1) icon.Sprite = imageStates[1];
        MeatTextAmountUpdate(globalVariables.save.MeatAmount);
    }

    public void MeatTextAmountUpdate(int updatedValue)
    {
        if (meatAmountNumber is not null)
            meatAmountNumber.Text = globalVariables.stringFastCasual2.Clear().Append(updatedValue <= 9 ? "0" : "").Append(updatedValue)
                .Append(" / ").Append(globalVariables.GetMeatLimit()).ToString();
        // The image has two states, with no partial fill: empty at zero meat, full from one
        // upwards.
        if (cooldown is not null) cooldown.FillAmount = updatedValue <= 0 ? 0 : 1;
    }

    public void Click()
    {
        var hero = orcWarrior;
        // A dead hero cannot be revived by eating, and an empty stock or a missing hero makes the
        // click do nothing.
        if (globalVariables.save.MeatAmount <= 0 || hero is null || hero.currentHealth <= 0) return;
        float shown = hero.healthBar?.DisplayedValue ?? (float)hero.currentHealth / hero.maxHealth;
        // The check uses the health the bar displays, or the real fraction without a bar. At 250
        // of 300 the meat is eaten; at a full bar it is kept.
        if (!(hero.maxHealth > shown * hero.maxHealth)) return;
        hero.Heal();
        Audio.Play(SoundNames.Interface.AbilityButtonPressed);
        Audio.Play(SoundNames.Interface.orceat, delay: 0.1f);
        globalVariables.ChangeMeat(-1);
        eatHandlers.Value?.Invoke();
    }
}
