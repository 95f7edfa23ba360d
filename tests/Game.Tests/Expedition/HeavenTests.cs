/*
 * Follows the heaven root from the village up to the heaven scene and back down. The helper named
 * Village boots a game with a given ally score, in the village or directly in heaven, and closes a
 * start-up notice. The root tests then go through AllyCentral: AskGrow opens either a refusal or a
 * question, and confirming the question starts the growth that ends in the scene change. The last
 * test uses a bare ShellRun because it is about the boot itself.
 */
using Brakka.Content.Drawings.Zeppelin;
using Brakka.Game.Expedition.Events;
using Brakka.Game.Online.Chat;
using Brakka.Game.Shell.Lifecycle;
using Brakka.Game.Shell.Popups;
using Brakka.Game.State;
using Brakka.Game.Tests.Shell;
using Brakka.Game.Tests.Village;
using Brakka.Game.Village.Unlockables;
using Brakka.Platform.Rendering;

namespace Brakka.Game.Tests.Expedition;

/// <summary>The root that grows to heaven, and heaven itself: its chat, its music and the way back down.</summary>
public sealed class HeavenTests : IDisposable
{
    private VillageRun? run;

    public void Dispose() => run?.Dispose();

    // Ally level 5 is reached at an ally score of 1800, level 6 at 2000.
    private VillageRun Village(int allyScore, string scene = StartQuitHandler.Village)
    {
        // The ally score lives in globalVariables and not in the save, but it is set in the same
        // callback so that the scene already starts with it.
        run = new VillageRun(save =>
        {
            (save.QuestsLvl, save.DiplomacyBuilding) = (12, 1);
            globalVariables.AllyScore = allyScore;
        }, scene: scene);
        // A save made up for the test is greeted with a start-up notice.
        if (run.Shell.Host.Engine.Scenes.FindObjectOfType<InformationPopup>(false) is { IsOpen: true } notice) notice.Hide();
        return run;
    }

    [Fact]
    public void Below_ally_level_6_the_root_sleeps_and_will_not_grow()
    {
        // A score of 1800 is ally level 5, one level short of what the root needs.
        var village = Village(1800);
        var root = village.Find<HeavenRoot>();
        var central = village.Find<AllyCentral>();
        Assert.True(root.GameObject.ActiveInHierarchy);
        Assert.False(central.root!.GetBool("isUnlocked"));
        Assert.Equal(HeavenDrawings.VillageRootStemAsleep, root.GetComponent<SpriteRenderer>()!.Sprite!.Name);
        central.AskGrow();
        Assert.True(village.Shell.Shown<InformationPopup>("The root sleeps"));
        // Time passes before the checks so that growth starting with a delay would be noticed too.
        village.RunFor(3);
        Assert.False(central.isGrowing);
        Assert.False(central.root.GetBool("isGrowing"));
        Assert.Equal(StartQuitHandler.Village, village.Shell.ActiveScene);
    }

    [Fact]
    public void From_ally_level_6_the_root_grows_when_asked_and_carries_the_tribe_to_heaven()
    {
        var village = Village(2000);
        var root = village.Find<HeavenRoot>();
        var central = village.Find<AllyCentral>();
        Assert.True(central.root!.GetBool("isUnlocked"));
        Assert.NotEqual(HeavenDrawings.VillageRootStemAsleep, root.GetComponent<SpriteRenderer>()!.Sprite!.Name);
        // Measured before asking, as the growth is recognised by the scale rising above this
        // value.
        var height = root.Transform.LocalScale.Y;
        central.AskGrow();
        var question = village.Find<ConfirmationPopup>();
        Assert.True(question.IsOpen);
        question.Confirm();
        // One second is long enough to see the root grow and short enough that the village is
        // still the active scene.
        village.RunFor(1);
        Assert.True(central.isGrowing);
        Assert.True(central.root.GetBool("isGrowing"));
        Assert.True(root.Transform.LocalScale.Y > height);
        Assert.True(village.Shell.RunUntilScene(Heaven.SceneName, 10));
    }

    [Theory]
    [InlineData(1800, false)]
    [InlineData(2000, true)]
    public void The_ally_site_looks_at_its_root_while_asking_and_looks_back_after_a_no(int allyScore, bool unlocked)
    {
        var village = Village(allyScore);
        var central = village.Find<AllyCentral>();
        Assert.Same(village.Find<HeavenRoot>().GameObject, central.root!.GameObject);
        var panTarget = Platform.Rendering.Camera.Main!.GameObject.GetComponent<Platform.CameraControl.PanAndZoom>()!.PanTarget!;
        // The whole position is remembered, because closing the dialog has to bring the camera
        // back to exactly this point.
        var before = panTarget.LocalPosition;

        central.AskGrow();
        Assert.True(central.preWarmed);
        // Compares the horizontal position alone; the camera target need not match the site in
        // height.
        Assert.Equal(central.target!.Position.X, panTarget.LocalPosition.X);
        // The unlocked root asks a question and the sleeping one explains itself, so a different
        // popup has to be closed in each case. Hiding either one ends the look at the root.
        if (unlocked) village.Find<ConfirmationPopup>().Hide();
        else
        {
            Assert.True(village.Shell.Shown<InformationPopup>("The root sleeps"));
            village.Find<InformationPopup>().Hide();
        }

        Assert.False(central.preWarmed);
        Assert.Equal(before, panTarget.LocalPosition);
        Assert.False(central.isGrowing);
    }

    [Fact]
    public void A_growing_root_keeps_the_camera_on_it()
    {
        var village = Village(2000);
        var central = village.Find<AllyCentral>();
        central.AskGrow();
        village.Find<ConfirmationPopup>().Confirm();
        village.RunFor(0.5);
        Assert.True(central.isGrowing);

        // Leaving the site normally releases the camera, but not while the root is growing, so
        // preWarmed has to survive this call.
        central.Exit();
        Assert.True(central.preWarmed);
    }

    [Fact]
    public void Heaven_shows_the_chat_and_plays_its_theme()
    {
        // Boots straight into heaven, so neither the root nor its growth takes part in this test.
        var heaven = Village(2000, Heaven.SceneName);
        Assert.True(heaven.Find<ChatNewGui>().ChatPanel!.GameObject.ActiveInHierarchy);
        Assert.False(heaven.Find<ChatNewGui>().isBigState);
        Assert.True(heaven.Sounded("SpookyTheme"));
        var camera = Platform.Rendering.Camera.Main!.GameObject;
        Assert.True(camera.GetComponent<Platform.CameraControl.PanAndZoom>()!.AllowPan);
        Assert.Equal(15, camera.GetComponent<Platform.CameraControl.CameraBoundaries>()!.Right);
    }

    [Theory]
    [InlineData(true, StartQuitHandler.Village)]
    [InlineData(false, Heaven.SceneName)]
    public void The_way_back_down_asks_first(bool confirmed, string endsIn)
    {
        var heaven = Village(2000, Heaven.SceneName);
        // Clicks the button by its path in the scene, so renaming or moving these objects breaks
        // the test.
        Assert.True(heaven.Finger.Click("BuildingButtons/BackToVillage/Frame"));
        var question = heaven.Find<ConfirmationPopup>();
        Assert.True(question.IsOpen);
        Assert.Equal("Back to the village?", question.headerText!.Text);
        if (confirmed) question.Confirm();
        else question.Hide();
        // After a no this condition is already true at the start, as heaven is the active scene.
        // The extra second and the second check below are what would catch a late departure.
        Assert.True(heaven.Shell.Host.RunUntil(() => heaven.Shell.ActiveScene == endsIn, 10));
        heaven.RunFor(1);
        Assert.Equal(endsIn, heaven.Shell.ActiveScene);
        if (!confirmed) Assert.True(heaven.Find<ChatNewGui>().ChatPanel!.GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void Heaven_opened_on_its_own_goes_through_the_boot_and_comes_back()
    {
        using var shell = new ShellRun().Returning();
        shell.Host.LoadScene(Heaven.SceneName);
        // Loading heaven without a boot stores its name here and goes to Init first; the boot then
        // uses the stored name to return to heaven instead of the village.
        Assert.Equal(Heaven.SceneName, globalVariables.forceLoadScene);
        Assert.True(shell.RunUntilScene("Init", 1));
        Assert.True(shell.RunUntilScene(Heaven.SceneName, 10));
    }
}
