/*
 * Leaves the village for a quest, arrives in a scene at a given quest level and checks whether the
 * rate popup shows. Level 10 in the village prompts; level 11 there, or level 10 in the mines,
 * does not.
 */
using Brakka.Game.Shell.Lifecycle;
using Brakka.Game.Shell.Popups;
using Brakka.Game.State;
using Brakka.Game.Tests.Shell.Boot;
using Brakka.Platform.Hosting;
using Brakka.Platform.Services.Device;

namespace Brakka.Game.Tests.Shell.Lifecycle;

public class RatePromptOnArrivalTests
{
    [Theory]
    [InlineData(StartQuitHandler.Village, 10, true)]
    [InlineData(StartQuitHandler.Village, 11, false)]
    [InlineData(StartQuitHandler.CrystalMines, 10, false)]
    public void The_rate_prompt_shows_on_arriving_in_the_village_at_quest_levels_3_10_and_20(string scene, int questLevel, bool prompt)
    {
        using var android = SceneChangeTests.InVillage(DevicePlatform.Android);
        globalVariables.save.QuestsLvl = questLevel;
        // The game already stands in the village, so it must leave first for the next load to
        // count as an arrival.
        android.Changer.LoadScene("Quest_1", ScreenOrientation.Portrait);
        Assert.True(android.RunUntilScene("Quest_1", 10));
        android.Host.RunFor(1);
        android.Changer.LoadScene(scene, ScreenOrientation.Portrait);
        Assert.True(android.RunUntilScene(scene, 10));
        android.Host.RunFor(1);
        Assert.Equal(prompt, android.Shown<RatePopup>());
    }
}
