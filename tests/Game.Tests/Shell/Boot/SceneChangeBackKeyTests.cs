/*
 * Checks what a scene change does to the back-key stack while a dialog is open. The test boots a
 * returning player into the village, opens an information popup, and changes to a scene registered
 * just for this run. It then presses Back against the emptied stack.
 */
using Brakka.Game.Shell.Lifecycle;
using Brakka.Game.Shell.Popups;
using Brakka.Platform.Hosting;
using Brakka.Platform.Input;
using Brakka.Platform.Objects;

namespace Brakka.Game.Tests.Shell.Boot;

public sealed class SceneChangeBackKeyTests : IDisposable
{
    private const string Quiet = "ShellTests.Quiet";
    private readonly ShellRun run = new ShellRun(scenes: registry => registry.Register(Quiet, _ => new GameObject("Nothing"))).Returning();

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_scene_change_empties_the_stack_and_a_dialog_left_open_then_closes_only_by_its_buttons()
    {
        run.Boot();
        Assert.True(run.RunUntilScene(StartQuitHandler.Village, 60));
        run.Host.RunFor(3);
        var hub = TextPopup.instance!;
        hub.ShowInformationPopup(TextKeys.POPUP_OK, TextKeys.POPUP_OK, null, "", "");
        Assert.Equal(1, BackButton.Count);

        run.Changer.LoadScene(Quiet, ScreenOrientation.Portrait);
        Assert.True(run.RunUntilScene(Quiet, 30));
        run.Host.RunFor(1);

        Assert.Equal(0, BackButton.Count);
        Assert.True(hub.informationPopup!.IsOpen);
        new PointerDriver(run.Host).Back();
        Assert.True(hub.informationPopup.IsOpen);
        // With no stack entry left, Back does not reach the information popup, and the
        // confirmation popup is open afterwards.
        Assert.True(hub.confirmationPopup!.IsOpen);
    }
}
