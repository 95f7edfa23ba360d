/*
 * Opens an information dialog, starts a scene change under it and watches the loading tip. The
 * dialog must be open before the scene is loaded, and it is closed only after the tip has been
 * seen to stay away.
 */
using Brakka.Game.Shell.Boot;
using Brakka.Game.Shell.Lifecycle;
using Brakka.Game.Shell.Popups;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.UI;

namespace Brakka.Game.Tests.Village.NewPlayer;

/// <summary>A dialog that stays open across a scene change is read, not covered by the loading tip; closed, the tip returns.</summary>
public sealed class LoadingTipUnderDialogTests : IDisposable
{
    private VillageRun? run;

    public void Dispose() => run?.Dispose();

    [Fact]
    public void The_loading_tip_hides_while_a_dialog_is_open_and_shows_when_it_closes()
    {
        run = new VillageRun();
        var hub = TextPopup.instance!;
        hub.ShowInformationPopup(TextKeys.QUESTS_DEATH_TITLE, TextKeys.QUESTS_DEATH_DESCR, null, "", "");
        run.Step(5);
        Assert.True(hub.AnyDialogOpen);

        EngineObject.FindObjectOfType<SceneChanger>()!.LoadScene(StartQuitHandler.Village, ScreenOrientation.Portrait);
        var hint = GameObject.Find("TransitionCanvas")!.Transform.Find("LoadingIndicator")!.Find("LoadingHint")!.GetComponent<Label>()!;
        var indicator = hint.Transform.Parent!.GameObject;
        // Waits on the tip's parent, since the tip itself is expected to stay hidden.
        Assert.True(run.Shell.Host.RunUntil(() => indicator.ActiveInHierarchy, 3));
        // Gives the tip time to appear, so that the check below does not pass merely because it
        // ran too early.
        run.Shell.Host.RunFor(1.2);
        Assert.False(hint.IsActiveAndEnabled, "the tip is drawn over the open dialog");

        hub.informationPopup!.Hide();
        run.Step(2);
        Assert.True(hint.GameObject.ActiveSelf);
    }
}
