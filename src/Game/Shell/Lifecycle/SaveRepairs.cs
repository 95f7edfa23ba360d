/*
 * Brings a save up to the current repair level in ordered steps, each guarded by the level stored
 * in BugFix. A save at level 5 passes through 9 to 11 in one call, and one at 11 is left alone.
 */
using Brakka.Game.Shell.Popups;
using Brakka.Game.State;
using Brakka.Platform.Localization;

namespace Brakka.Game.Shell.Lifecycle;

/// <summary>One-time repairs of saves written by older versions, tracked by the save's repair level.</summary>
public static class SaveRepairs
{
    public const int CurrentLevel = 11;

    private const string ApologyHeader = "Bugs?";
    private const string ApologyText = "Previously some of the minor orcs sneakily implemented some bugs resulting in unwanted behaviour. "
        + "These orcs now have been punished and gave you 25 resin as an apology";

    public static void Apply(BrakkaSaveGame save)
    {
        if (save.BugFix <= 8)
        {
            if (save.MUSHROOM_JUICE < 0) save.MUSHROOM_JUICE = 0;
            save.BugFix = 9;
        }
        if (save.BugFix > 10) return;
        if (save.GOLEM_RUNE1 > 0 && save.GOLEM_RUNE2 > 0 && save.GOLEM_RUNE3 > 0 && save.OgerLvl == 0) save.OgerLvl = 1;
        // Only saves past quest 10 get the gift, but the level below is raised for all that reach
        // it, so a later call cannot pay twice.
        if (save.QuestsLvl > 10)
        {
            globalVariables.ChangeHarz(25);
            TextPopup.instance?.ShowInformationPopup(TextKey.Verbatim(ApologyHeader), TextKey.Verbatim(ApologyText), null, "", "");
        }
        save.BugFix = CurrentLevel;
    }
}
