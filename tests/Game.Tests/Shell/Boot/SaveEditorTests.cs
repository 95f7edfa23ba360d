/*
 * Applies single steps of the save editor to a fresh save, without booting a game, and pins the
 * step size for each kind of field. SaveFields.Find turns a property name into the field that
 * SaveValueStep.Apply changes in place, with true for plus and false for minus.
 */
using System.Globalization;
using Brakka.Game.State;
using Brakka.Game.State.Editor;
using Brakka.Game.State.Storage;

namespace Brakka.Game.Tests.Shell.Boot;

public sealed class SaveEditorTests
{
    private readonly BrakkaSaveGame save = new();

    /// <summary>
    /// Assumes the name is a known field; nameof at the call sites keeps the names in line with the
    /// save's properties.
    /// </summary>
    private static SaveField Field(string name) => SaveFields.Find(name)!;

    [Theory]
    [InlineData(true, 6)]
    [InlineData(false, 4)]
    public void Whole_numbers_step_by_one(bool up, int expected)
    {
        save.QuestsLvl = 5;
        SaveValueStep.Apply(save, Field(nameof(BrakkaSaveGame.QuestsLvl)), up);
        Assert.Equal(expected, save.QuestsLvl);
    }

    [Theory]
    [InlineData(true, 22.0)]
    [InlineData(false, 5.5)]
    public void Big_numbers_double_or_halve_past_one(bool up, double expected)
    {
        // One is added before the scaling in both directions: (10 + 1) * 2 = 22 and (10 + 1) / 2 =
        // 5.5. Plain doubling could not lift a value off zero.
        save.Wood = 10;
        SaveValueStep.Apply(save, Field(nameof(BrakkaSaveGame.Wood)), up);
        Assert.Equal(expected, save.Wood);
    }

    [Fact]
    public void Flags_are_set_by_plus_and_cleared_by_minus_and_shares_step_by_a_tenth()
    {
        // Minus comes first so that the flag is surely off, whatever its default, before plus has
        // to turn it on.
        SaveValueStep.Apply(save, Field(nameof(BrakkaSaveGame.ActivateChat)), false);
        Assert.False(save.ActivateChat);
        SaveValueStep.Apply(save, Field(nameof(BrakkaSaveGame.ActivateChat)), true);
        Assert.True(save.ActivateChat);

        save.MusicVolume = 0.5f;
        SaveValueStep.Apply(save, Field(nameof(BrakkaSaveGame.MusicVolume)), true);
        // Compared to five decimals because a tenth has no exact float value.
        Assert.Equal(0.6f, save.MusicVolume, 5);
    }

    [Fact]
    public void Times_move_by_an_hour()
    {
        var start = new DateTime(2026, 1, 1, 12, 0, 0);
        save.SysTimeD = start;
        SaveValueStep.Apply(save, Field(nameof(BrakkaSaveGame.SysTimeD)), false);
        Assert.Equal(start.AddHours(-1), save.SysTimeD);
    }

    [Fact]
    public void A_text_moves_by_an_hour_only_when_it_reads_as_a_time()
    {
        // Takes whichever text field comes first, since the rule depends on the content and not on
        // the name.
        var textField = SaveFields.All.First(f => f.Type == SaveFieldType.String);
        // Written and expected in the invariant culture, so the machine's own date format does not
        // matter. The time has whole seconds, so nothing is lost in the text.
        textField.Set(save, new DateTime(2026, 3, 1, 8, 0, 0).ToString(CultureInfo.InvariantCulture));
        SaveValueStep.Apply(save, textField, true);
        Assert.Equal(new DateTime(2026, 3, 1, 9, 0, 0).ToString(CultureInfo.InvariantCulture), textField.Get<string>(save));

        textField.Set(save, "orc");
        SaveValueStep.Apply(save, textField, true);
        Assert.Equal("orc", textField.Get<string>(save));
    }
}
