/*
 * Shows one save field and edits it in place. Init binds the row to a field by name, the four
 * Increase and Decrease methods only switch flags, and Update applies one SaveValueStep per frame
 * while a flag is set. At 60 frames a second, holding plus raises an int by 60 each second.
 */
using Brakka.Game.State.Numbers;
using Brakka.Game.State.Storage;
using Brakka.Platform.Objects;
using Brakka.Platform.UI;
using Brakka.Platform.Wiring;

namespace Brakka.Game.State.Editor;

/// <summary>One row of the save editor: a field's name and value, changed once per frame while plus or minus is held.</summary>
public class SaveValuePrefab : Behaviour
{
    [Needed] public Label? variableName;
    [Needed] public Label? variableValue;
    public string fieldName = "";
    public SaveFieldType type;
    public bool increase;
    public bool decrease;

    private SaveField? field;

    public void Init(string name)
    {
        fieldName = name;
        field = SaveFields.Find(name);
        if (variableName is not null) variableName.Text = name;
        // An unknown name still shows as a label, but without a field OnEnable and Update do
        // nothing.
        if (field is null) return;
        type = field.Type;
        ShowPlain();
    }

    protected override void OnEnable()
    {
        if (field is null || variableValue is null) return;
        // Doubles appear shortened when the row is enabled; the first edit switches to the full
        // digits, so that small steps are visible.
        variableValue.Text = type == SaveFieldType.Double
            ? NumberGenerator.ConvertToShortNumber(field.Get<double>(globalVariables.save), false)
            : SaveValueStep.Text(globalVariables.save, field);
    }

    protected override void Update()
    {
        if (field is null || !(increase || decrease)) return;
        // With both flags set, increase wins.
        SaveValueStep.Apply(globalVariables.save, field, up: increase);
        ShowPlain();
    }

    public void IncreaseValue() => increase = true;
    public void StopIncreaseValue() => increase = false;
    public void DecreaseValue() => decrease = true;
    public void StopDecreaseValue() => decrease = false;

    private void ShowPlain()
    {
        if (variableValue is not null && field is not null) variableValue.Text = SaveValueStep.Text(globalVariables.save, field);
    }
}
