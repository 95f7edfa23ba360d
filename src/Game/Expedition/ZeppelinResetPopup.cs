using Brakka.Game.Shell.Popups;
using Brakka.Game.State;
using Brakka.Game.State.Numbers;
using Brakka.Game.State.Storage;
using Brakka.Game.State.Timers;
using Brakka.Platform.Objects;
using Brakka.Platform.UI;
using Brakka.Platform.Wiring;
using Timer = Brakka.Game.State.Timers.Timer;

namespace Brakka.Game.Expedition;

/// <summary>
/// The choice of exploration reset: back to level 1 for free, or to 100 … 600 for wood and resin, paying rubble
/// and relics. Nothing is charged before the cooldown has accepted the reset; the reset ends by reloading the scene.
/// </summary>
public class ZeppelinResetPopup : Behaviour
{
    private static readonly string[][] labels =
    [
        ["     <voffset=-0.1em><sprite name=RELIC_COMMON></voffset>: ", "    <voffset=-0.1em><sprite name=RELIC_UNCOMMON></voffset>: "],
        ["     <voffset=-0.1em><sprite name=RELIC_COMMON></voffset>: ", "     <voffset=-0.1em><sprite name=RELIC_UNCOMMON></voffset>: ", "    <voffset=-0.1em><sprite name=RELIC_RARE></voffset>: "],
        ["     <voffset=-0.1em><sprite name=RELIC_UNCOMMON></voffset>: ", "    <voffset=-0.1em><sprite name=RELIC_RARE></voffset>: "],
        ["    <voffset=-0.1em><sprite name=RELIC_RARE></voffset>: ", "    <voffset=-0.1em><sprite name=RELIC_EPIC></voffset>: "],
        ["    <voffset=-0.1em><sprite name=RELIC_EPIC></voffset>: ", "    <voffset=-0.1em><sprite name=RELIC_LEGENDARY></voffset>: "],
        ["    <voffset=-0.1em><sprite name=RELIC_LEGENDARY></voffset>: "],
    ];

    [Needed] public ZeppelinExplore? explore;
    [Needed] public GameObject? first, second, third, fourth, fifth, sixth, seventh;
    [Needed] public Label? reset100txt, reset200txt, reset300txt, reset400txt, reset500txt, reset600txt;

    protected override void OnEnable()
    {
        var texts = new[] { reset100txt, reset200txt, reset300txt, reset400txt, reset500txt, reset600txt };
        int loot = globalVariables.save.ZEPPELIN_LOOT;
        for (int k = 1; k < ZeppelinResets.All.Length; k++)
        {
            if (texts[k - 1] is not { } text) continue;
            var reset = ZeppelinResets.All[k];
            var built = globalVariables.stringFastCasual2.Set("<sprite name=Rubble>: ").Append(NumberGenerator.ConvertToShortNumber(ZeppelinResets.RubbleOf(reset, loot), false));
            for (int r = 0; r < reset.Relics.Length; r++) built.Append(labels[k - 1][r]).Append(reset.Relics[r].Count * loot);
            text.Text = built.ToString();
        }
        var buttons = new[] { second, third, fourth, fifth, sixth, seventh };
        int level = globalVariables.save.ZeppelinExplorationLvl;
        for (int k = 1; k < ZeppelinResets.All.Length; k++)
            if (level < ZeppelinResets.All[k].Level) buttons[k - 1]?.SetActive(false);
    }

    public void FirstReset() => Reset(1);
    public void SecondReset() => Make(1);
    public void ThirdReset() => Make(2);
    public void FourthReset() => Make(3);
    public void FifthReset() => Make(4);
    public void SixthReset() => Make(5);
    public void SeventhReset() => Make(6);

    /// <summary>A reset without charge or payout: the cooldown, the new level and the reload.</summary>
    public void Reset(int lvl)
    {
        if (!Accepted()) return;
        globalVariables.ChangeZeppelinExplorationLevel(lvl);
        explore?.DoReset();
    }

    public void Close() => GameObject.SetActive(false);

    private void Make(int k)
    {
        var save = globalVariables.save;
        var reset = ZeppelinResets.All[k];
        if (!ZeppelinResets.CanPay(reset, save.Wood, save.Harz))
        {
            TextPopup.instance?.ShowInformationPopup(TextKeys.IN_APP_ERROR_TITLE, TextKeys.GRINDABLE_CANCEL_DESCR, null, "", "");
            return;
        }
        if (!Accepted()) return;
        globalVariables.ChangeWood(-reset.Wood);
        if (reset.Resin > 0) globalVariables.ChangeHarz(-reset.Resin);
        globalVariables.ChangeRubble(ZeppelinResets.RubbleOf(reset, save.ZEPPELIN_LOOT));
        foreach (var (relic, count) in reset.Relics) SaveFields.Set(save, relic, SaveFields.Get<int>(save, relic) + count * save.ZEPPELIN_LOOT);
        globalVariables.ChangeZeppelinExplorationLevel(reset.Level);
        explore?.DoReset();
    }

    // The cooldown must take the reset first; a refusal (offline, not over yet) changes nothing.
    private bool Accepted()
    {
        if (explore?.timer is { } timer && timer.TriggerAction(true)) return true;
        if (GameClock.current is { HasServerTime: true })
            TextPopup.instance?.ShowInformationPopup(TextKeys.IN_APP_ERROR_TITLE, TextKeys.GRINDABLE_CANCEL_DESCR, null, "", "");
        else TextPopup.instance?.ShowInformationPopup(Timer.NoInternetKey, TextKeys.WARNING_CONNECT_PLATFORM_SERVICE, null, "", "");
        return false;
    }
}
