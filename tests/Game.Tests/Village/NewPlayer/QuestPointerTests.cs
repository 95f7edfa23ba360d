/*
 * Boots villages at chosen quest and house levels and checks when the quest button's arrow is
 * visible. The main test follows it from bouncing, through a tap on the button, to staying away
 * after the panel is closed; the theory covers saves where it must not appear at all.
 */
using Brakka.Game.Quests;
using Brakka.Game.Shell.Popups;
using Brakka.Game.Village.Panels;
using Brakka.Platform.Objects;

namespace Brakka.Game.Tests.Village.NewPlayer;

/// <summary>The arrow over the quest button in a booted village: it bounces while the houses wait for quest 1 and
/// goes once the player opens the quest panel with the button.</summary>
public sealed class QuestPointerTests : IDisposable
{
    private VillageRun? run;

    public void Dispose() => run?.Dispose();

    private GameObject Arrow() => run!.Find<QuestPointer>().arrow!.GameObject;

    [Fact]
    public void The_arrow_bounces_over_the_quest_button_until_the_quest_panel_is_opened()
    {
        run = new VillageRun(save => (save.QuestsLvl, save.HousesLvl) = (0, 3));
        run.Step(2);
        Assert.True(Arrow().ActiveInHierarchy);
        var heights = new List<float>();
        for (var i = 0; i < 20; i++)
        {
            run.Step();
            heights.Add(run.Find<QuestPointer>().arrow!.AnchoredPosition.Y);
        }
        // Twenty frames are sampled, and the highest and lowest positions must lie more than 10
        // apart, so a still arrow fails.
        Assert.True(heights.Max() - heights.Min() > 10, "the arrow does not bounce");

        Assert.True(run.Finger.Click(GameObject.Find("QuestButton")!.Transform.Find("Frame")!.GameObject));
        run.Step(8);
        Assert.Same(run.Find<QuestPopUp>(), run.Find<PopupHolder>().currentPopup);
        Assert.False(Arrow().ActiveInHierarchy);
        run.Find<PopupHolder>().Close();
        run.Step(20);
        // Closing the panel must not bring the arrow back, though quest 1 is still not won.
        Assert.False(Arrow().ActiveInHierarchy);
    }

    /// <summary>
    /// Two houses can still grow without a quest; the other two cases have already won one.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 3)]
    [InlineData(5, 6)]
    public void No_arrow_while_the_houses_can_still_grow_or_once_a_quest_is_won(int quests, int houses)
    {
        run = new VillageRun(save => (save.QuestsLvl, save.HousesLvl) = (quests, houses));
        run.Step(2);
        Assert.False(Arrow().ActiveInHierarchy);
    }
}
