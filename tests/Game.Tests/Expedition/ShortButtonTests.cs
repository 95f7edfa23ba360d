/*
 * Checks that the buy buttons of the zeppelin and the colosseum show by colour whether a purchase
 * is possible, and explain a refusal when tapped. Open boots a village, swaps in a settable clock,
 * taps the building and returns its popup. BuyButton finds the button image in that popup, IsGrey
 * judges its colour, and TapAndRead taps it and returns the text of the dialog that appears.
 */
using Brakka.Game.Expedition;
using Brakka.Game.Expedition.Events;
using Brakka.Game.Shell.Popups;
using Brakka.Game.State;
using Brakka.Game.State.Timers;
using Brakka.Game.Tests.Village;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;

namespace Brakka.Game.Tests.Expedition;

/// <summary>
/// The zeppelin's and the colosseum's buy buttons, tapped in a booted village: a button that cannot buy is grey and,
/// tapped, says why; one that can is bright; the complete colosseum says so instead of offering an upgrade.
/// </summary>
public sealed class ShortButtonTests : IDisposable
{
    private VillageRun? run;
    private IGameClock? gameClock;
    private readonly Quests.SettableClock clock = new();

    public void Dispose()
    {
        if (gameClock is not null) GameClock.current = gameClock;
        run?.Dispose();
    }

    /// <summary>
    /// Applies prepare twice, before the boot and again after it, so the amounts are exact when the
    /// panel opens whatever the boot did to them. The callback must therefore assign values and not
    /// add to them.
    /// </summary>
    private T Open<T>(Action<BrakkaSaveGame> prepare, string building) where T : class
    {
        run = new VillageRun(save =>
        {
            (save.HousesLvl, save.QuestsLvl) = (19, 38);
            prepare(save);
        });
        gameClock = GameClock.current;
        GameClock.current = clock;
        // An open greeting has to go first: it is an InformationPopup too, and TapAndRead would
        // take it for the button's answer.
        if (run.Find<InformationPopup>() is { IsOpen: true } greeting) greeting.Hide();
        prepare(run.Save);
        Assert.True(run.Finger.Click(GameObject.Find(building)!.Transform.Find("Tap")!.GameObject));
        run.Step(8);
        return run.Find<T>();
    }

    /// <summary>
    /// Asks for the Button component as well as the name, since an image with the same name need
    /// not be the part that can be tapped. First throws if the popup has no match.
    /// </summary>
    private Image BuyButton(Component popup) =>
        popup.GetComponentsInChildren<Image>().First(image => image.GameObject.Name == "UpgradeButton" && image.GameObject.GetComponent<Button>() is not null);

    private string TapAndRead(Image button)
    {
        Assert.True(run!.Finger.Click(button.GameObject));
        run.Step(8);
        var dialog = run.Find<InformationPopup>();
        Assert.True(dialog.IsOpen, "tapping said nothing");
        return dialog.descriptionText!.Text;
    }

    /// <summary>
    /// Grey means that the three channels lie close together and the colour is not too light: (0.5,
    /// 0.5, 0.5) passes, while white fails because its red of 1 is not below 0.8.
    /// </summary>
    private static bool IsGrey(Color c) => Math.Abs(c.R - c.G) < 0.05f && Math.Abs(c.G - c.B) < 0.05f && c.R < 0.8f;

    /// <summary>
    /// Wood and resin are sufficient here and 3 of 15 brooms are not, so a single short slot must
    /// be enough to turn the button grey.
    /// </summary>
    [Fact]
    public void The_zeppelin_short_of_its_row_is_grey_and_says_what_is_missing_when_tapped()
    {
        // Level 0 asks for 15 old brooms, 1B wood and 5 resin.
        var popup = Open<ZeppelinPopup>(save => (save.OLD_BROOM, save.Wood, save.Harz) = (3, 3e9, 7), "ZeppelinDock");
        var button = BuyButton(popup);
        Assert.True(IsGrey(button.Color), $"button {button.Color}");
        Assert.Equal("Not enough for zeppelin level 1: fill every slot above the bar first.", TapAndRead(button));
        Assert.Equal(0, run!.Save.ZeppelinLvl);
    }

    [Fact]
    public void The_zeppelin_with_its_row_held_is_not_grey()
    {
        var popup = Open<ZeppelinPopup>(save => (save.OLD_BROOM, save.Wood, save.Harz) = (20, 3e9, 7), "ZeppelinDock");
        Assert.False(IsGrey(BuyButton(popup).Color));
    }

    [Fact]
    public void The_colosseum_short_of_its_rank_is_grey_and_says_why_when_tapped()
    {
        var popup = Open<ColloseumPopup>(save => (save.DRAGON_CUBE_1, save.Harz, save.Wood) = (0, 5, 1e12), "ColosseumSite");
        var button = BuyButton(popup);
        Assert.True(IsGrey(button.Color), $"button {button.Color}");
        Assert.Equal("Not enough for colosseum rank 1: fill every slot above the bar first.", TapAndRead(button));
    }

    [Fact]
    public void The_colosseum_able_to_buy_is_bright()
    {
        // Differs from the refused case in one dragon cube, which shows that the cube was what was
        // missing there.
        var popup = Open<ColloseumPopup>(save => (save.DRAGON_CUBE_1, save.Harz, save.Wood) = (1, 5, 1e12), "ColosseumSite");
        Assert.False(IsGrey(BuyButton(popup).Color));
    }

    [Fact]
    public void The_colosseum_at_7_of_7_reads_completed_is_grey_and_says_it_is_complete()
    {
        // The finished colosseum is tapped under another object name than the empty site.
        var popup = Open<ColloseumPopup>(save => save.ColloseumBuilding = 7, "ChampionColosseum");
        var button = BuyButton(popup);
        Assert.True(IsGrey(button.Color), $"button {button.Color}");
        Assert.Equal("Completed", button.GetComponentInChildren<Label>()!.Text);
        Assert.Equal("The colosseum is complete: every rank is built.", TapAndRead(button));
    }
}
