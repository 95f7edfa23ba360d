using Brakka.Game.Tests.Shell;
using Brakka.Platform.UI;

namespace Brakka.Game.Tests.Shell2;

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

        editor.Init();
        run.Host.Step();
        var rows = editor.content!.GameObject.GetComponentsInChildren<SaveValuePrefab>();
        Assert.Equal(SaveFields.All.Count, rows.Count);
        Assert.Equal(SaveFields.All.Select(f => f.Name).Order(StringComparer.Ordinal), rows.Select(r => r.fieldName));
        var wood = rows.Single(r => r.fieldName == nameof(BrakkaSaveGame.Wood));
        Assert.Equal(NumberGenerator.ConvertToShortNumber(globalVariables.save.Wood, false), wood.variableValue!.Text);

        var quests = rows.Single(r => r.fieldName == nameof(BrakkaSaveGame.QuestsLvl));
        var before = globalVariables.save.QuestsLvl;
        quests.IncreaseValue();
        run.Host.Step(3);
        quests.StopIncreaseValue();
        run.Host.Step(2);
        Assert.Equal(before + 3, globalVariables.save.QuestsLvl);
        Assert.Equal((before + 3).ToString(), quests.variableValue!.Text);
    }
}
