/*
 * Opens the achievement popup by clicking its button in the village and checks two rows, one
 * finished and one in progress. The run is prepared with a finished achievement 4 and 12 counts on
 * achievement 6, then an event is raised while the list is open to see the row follow, and a
 * second click closes it.
 */
using Brakka.Game.Shop.Achievement;
using Brakka.Platform.Objects;
using Brakka.Platform.UI;

namespace Brakka.Game.Tests.Shop;

/// <summary>The achievement list opened from the village: rows with title, progress, stars and the finished colour.</summary>
public class AchievementListTests
{
    [Fact]
    public void The_list_shows_each_achievement_and_follows_it_while_open()
    {
        using var run = new AchievementRun(save =>
        {
            save.Achievement_4 = 1;
            save.Achievement_6_Progress = 12;
        });
        run.Village.Finger.Click(GameObject.Find("AchievementsButton")!);
        // Gives the popup time to fade in before its alpha is read.
        run.Village.RunFor(1);
        var popup = run.Village.Find<AchievementPopup>();
        Assert.Equal(24, popup.displays.Length);
        Assert.Equal(1, popup.canvas!.Alpha);

        var houses = popup.displays.Single(d => d.type == Achievements.Type.Achievement_4);
        Assert.Equal("20 / 20", houses.progress!.Text);
        Assert.Equal(houses.finishedColor, houses.panel!.Color);
        Assert.Equal("Chieftain's Pride", houses.title!.textfield!.Text);

        var looted = popup.displays.Single(d => d.type == Achievements.Type.Achievement_6);
        // Twelve is past the first goal of 10, so the row and its description name the second
        // goal, 30, and one star is lit.
        Assert.Equal("12 / 30", looted.progress!.Text);
        Assert.Equal("Loot the timber brothers' full store 30 times.", looted.description!.textfield!.Text);
        Assert.Equal(looted.unfinishedColor, looted.panel!.Color);
        var stars = looted.stars!.GetComponentsInChildren<Image>(true).Where(i => i.GameObject != looted.stars.GameObject).ToList();
        Assert.Equal([true, false, false, false, false], stars.Select(s => s.Color == looted.stars.activeColor));

        run.Save.Achievement_6_Progress = 29;
        // The handler counts on from the value in memory, so the edited save has to be read in
        // first; otherwise the event would go from 12 to 13 instead of from 29 to 30.
        run.Get(6).CalculateStep();
        ((Achievement_6)run.Get(6)).OnLooted();
        Assert.Equal("30 / 50", looted.progress.Text);

        run.Village.Finger.Click(GameObject.Find("AchievementsButton")!);
        run.Village.RunFor(1);
        Assert.Equal(0, popup.canvas.Alpha);
        // A closed list also disables its labels, beyond being faded to zero.
        Assert.False(looted.progress.Enabled);
    }
}
