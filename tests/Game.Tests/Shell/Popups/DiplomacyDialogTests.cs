/*
 * Checks that the open diplomacy dialog follows changes to the ally scores, and that it closes by
 * button action or back key. The scores live in static state outside the overlay, so they are
 * cleaned up separately.
 */
using Brakka.Game.Shell.Popups;
using Brakka.Game.State;

namespace Brakka.Game.Tests.Shell.Popups;

public sealed class DiplomacyDialogTests : IDisposable
{
    private readonly OverlayRun run = new();

    public void Dispose()
    {
        // Runs before the overlay goes, and also after the test that adds no ally.
        globalVariables.RemoveAllyScore("ally-1");
        run.Dispose();
    }

    private DiplomacyPopup Dialog => run.Hub.diplomacyPopup!;
    private string Header => run.TextOf(Dialog.header!.GetComponent<Brakka.Platform.UI.Label>());

    [Fact]
    public void An_ally_added_while_the_dialog_is_open_changes_its_header_at_once()
    {
        run.Hub.ShowDiplomacyPopup();
        run.Host.Step();
        Assert.Equal("Diplomacy strength: 0", Header);

        globalVariables.AddAllyScore("ally-1", new AllyData { status = "accepted", score = 480 }, onlyStatus: false);

        // No frame is stepped after the score changes, so the header must update within the
        // AddAllyScore call.
        Assert.Equal("Diplomacy strength: 480", Header);
    }

    [Fact]
    public void Confirm_and_the_back_key_each_close_the_dialog()
    {
        run.Hub.ShowDiplomacyPopup();
        run.Host.Step();
        Dialog.Confirm();
        Assert.False(Dialog.IsOpen);

        run.Hub.ShowDiplomacyPopup();
        run.Host.Step();
        run.Pointer.Back();
        run.Host.Step();

        Assert.False(Dialog.IsOpen);
    }
}
