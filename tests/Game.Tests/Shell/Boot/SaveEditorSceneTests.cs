/*
 * Boots to the village with and without globalVariables.mogling and checks that the save editor
 * and the touch log appear with it and stay away without it. The flag has to be set before
 * BootToVillage, since the developer objects are looked up right after the start. The editor is
 * then driven through its rows, and the touch log is read by counting its lines in run.Logged.
 */
using Brakka.Game.Shell.Input;
using Brakka.Game.Shell.Lifecycle;
using Brakka.Game.State;
using Brakka.Game.State.Editor;
using Brakka.Game.State.Numbers;
using Brakka.Game.State.Storage;
using Brakka.Game.Village.Tapping;
using Brakka.Platform.Input;
using Brakka.Platform.UI;

namespace Brakka.Game.Tests.Shell.Boot;

public sealed class SaveEditorSceneTests : IDisposable
{
    private readonly ShellRun run = new ShellRun().Returning();

    public void Dispose() => run.Dispose();

    private void BootToVillage()
    {
        run.Boot();
        Assert.True(run.RunUntilScene(StartQuitHandler.Village, 60));
        run.Host.RunFor(1);
    }

    [Fact]
    public void The_shipped_game_has_no_save_editor()
    {
        BootToVillage();
        Assert.Null(SaveValuesTest.instance);
    }

    [Fact]
    public void A_developer_build_keeps_the_editor_with_a_row_per_field_sorted_by_name()
    {
        globalVariables.mogling = true;
        globalVariables.save.Wood = 1500000;
        BootToVillage();
        var editor = SaveValuesTest.instance!;
        Assert.False(editor.popup!.GameObject.ActiveSelf);

        // The pop-up starts hidden, so the rows are built by hand through Init, with one step
        // before they are looked up.
        editor.Init();
        run.Host.Step();
        var rows = editor.content!.GameObject.GetComponentsInChildren<SaveValuePrefab>();
        Assert.Equal(SaveFields.All.Count, rows.Count);
        Assert.Equal(SaveFields.All.Select(f => f.Name).Order(StringComparer.Ordinal), rows.Select(r => r.fieldName));
        var wood = rows.Single(r => r.fieldName == nameof(BrakkaSaveGame.Wood));
        // The expected text is made from the save's present wood, not from 1500000, so wood that
        // changes during the boot does not break the comparison.
        Assert.Equal(NumberGenerator.ConvertToShortNumber(globalVariables.save.Wood, false), wood.variableValue!.Text);

        var quests = rows.Single(r => r.fieldName == nameof(BrakkaSaveGame.QuestsLvl));
        var before = globalVariables.save.QuestsLvl;
        // Starts a held press that adds one per frame: three steps give +3. The two steps after
        // the stop would show up as extra levels if the hold went on.
        quests.IncreaseValue();
        run.Host.Step(3);
        quests.StopIncreaseValue();
        run.Host.Step(2);
        Assert.Equal(before + 3, globalVariables.save.QuestsLvl);
        Assert.Equal((before + 3).ToString(), quests.variableValue!.Text);
    }

    [Fact]
    public void A_developer_build_logs_a_touch_that_begins_outside_the_interface_and_its_end()
    {
        globalVariables.mogling = true;
        BootToVillage();
        var finger = new PointerDriver(run.Host);
        Assert.NotNull(run.Find<LagCreator>());
        var open = PointerDriver.ScreenPointOf(run.Find<TappingForResources>()!.GameObject);
        // The scene transition has to open before the village takes touches.
        run.Host.RunFor(2);
        // Makes sure no interface element covers the point, as a press on one would not be logged
        // and the counts below would be off.
        Assert.False(finger.Input.Raycast(open).IsUI);
        // Drops what the boot and the wait logged, so the counts run from zero: 1 after the press,
        // 2 after the release, still 2 after a press on a button, 3 after its release.
        run.Logged.Clear();

        finger.Press(open);
        run.Host.Step();
        Assert.Equal(["fguu"], run.Logged.Where(line => line == "fguu"));
        finger.Release();
        run.Host.Step();
        Assert.Equal(2, run.Logged.Count(line => line == "fguu"));

        // A touch on the interface counts only when it ends.
        var counter = Platform.Objects.EngineObject.FindObjectsOfType<Button>().Select(button => PointerDriver.ScreenPointOf(button.GameObject))
            .First(point => finger.Input.Raycast(point).IsUI);
        finger.Press(counter);
        run.Host.Step();
        Assert.Equal(2, run.Logged.Count(line => line == "fguu"));
        finger.Release();
        Assert.Equal(3, run.Logged.Count(line => line == "fguu"));
    }

    [Fact]
    public void The_shipped_game_does_not_log_touches()
    {
        BootToVillage();
        run.Host.RunFor(2);
        var finger = new PointerDriver(run.Host);
        // A full tap on the same kind of spot that logs two lines in a developer build.
        finger.Tap(PointerDriver.ScreenPointOf(run.Find<TappingForResources>()!.GameObject));
        run.Host.Step(2);
        Assert.DoesNotContain("fguu", run.Logged);
    }
}
