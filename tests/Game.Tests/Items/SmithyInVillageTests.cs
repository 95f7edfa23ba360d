/*
 * Plays the smithy in a whole village, from the button to a forged item, with a simulated finger
 * instead of direct calls. VillageRun takes a callback that prepares the save, and RunFor gives
 * the village time to start and popups time to open or close. The houses level decides whether the
 * smithy exists.
 */
using Brakka.Game.Shell.Popups;
using Brakka.Game.Tests.Village;
using Brakka.Game.Troops.Smithy;
using Brakka.Platform.Objects;
using ITEM = Brakka.Game.Troops.Items.ItemsAndMaterials.ITEM;

namespace Brakka.Game.Tests.Items;

public sealed class SmithyInVillageTests
{
    /// <summary>
    /// Throws with the missing name, so a failed lookup explains itself before anything is clicked.
    /// </summary>
    private static GameObject Named(string name) => GameObject.Find(name) ?? throw new InvalidOperationException($"No {name} in the village.");

    [Fact]
    public void From_houses_level_6_the_smithy_opens_from_its_button_and_forges_with_the_finger()
    {
        using var run = new VillageRun(save =>
        {
            save.HousesLvl = 6;
            // Two are exactly the price of the shield's first rank, so forging must leave 0.
            save.GRUBEK_PANTS = 2;
        });
        run.RunFor(1);
        var smithy = run.Find<SchmifPopup>();

        Assert.True(run.Finger.Click(Named("SmithyButton")));
        run.RunFor(0.5);
        Assert.Same(smithy, run.Find<PopupHolder>().currentPopup);
        var shield = smithy.displays.Single(d => d.item == ITEM.WARRIOR_SHIELD);
        Assert.True(shield.readyIcon!.ActiveSelf);

        // The tile goes first: it fills the panel whose button is pressed next.
        Assert.True(run.Finger.Click(shield.GameObject));
        Assert.True(run.Finger.Click(shield.panel!.btn!.GameObject));

        Assert.Equal((1, 0), (run.Save.WARRIOR_SHIELD, run.Save.GRUBEK_PANTS));
        Assert.True(run.Sounded("UpgradeForged"));
        run.Finger.Back();
        run.RunFor(0.5);
        Assert.Null(run.Find<PopupHolder>().currentPopup);
    }

    [Fact]
    public void Before_houses_level_6_there_is_no_smithy_to_open()
    {
        using var run = new VillageRun(save => save.HousesLvl = 5);
        run.RunFor(1);

        Assert.Null(GameObject.Find("Smith"));
        Assert.Null(GameObject.Find("SmithyButton"));
        // Finding another button shows that the village was built, so the two nulls above mean an
        // absent smithy and not an empty scene.
        Assert.NotNull(GameObject.Find("AxeButton"));
    }
}
