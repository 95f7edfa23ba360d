/*
 * Changes a save field by one editor step and formats its value, choosing both by the field's
 * type. SaveValuePrefab calls Apply for each frame a button is held and then Text to refresh the
 * row. Values go straight into the record, so listeners elsewhere keep showing the old value until
 * something else refreshes them.
 */
using System.Globalization;
using Brakka.Game.State.Storage;

namespace Brakka.Game.State.Editor;

/// <summary>One press of the save editor's plus or minus on a field, straight into the record without change events.</summary>
public static class SaveValueStep
{
    public static void Apply(BrakkaSaveGame save, SaveField field, bool up)
    {
        switch (field.Type)
        {
            case SaveFieldType.Int:
                field.Set(save, field.Get<int>(save) + (up ? 1 : -1));
                break;
            case SaveFieldType.Bool:
                // Plus means true and minus false, so holding the button does not make it flicker.
                field.Set(save, up);
                break;
            case SaveFieldType.Float:
                // 0.1 has no exact binary form, so repeated steps drift slightly from round
                // values.
                field.Set(save, field.Get<float>(save) + (up ? 0.1f : -0.1f));
                break;
            case SaveFieldType.Double:
                // Adding 1 first lets doubling leave zero: 0 goes to 2, 6, 14. Downwards 14 goes
                // to 7.5, then 4.25, closing in on 1 and not on 0.
                var value = field.Get<double>(save) + 1;
                field.Set(save, up ? value * 2 : value / 2);
                break;
            case SaveFieldType.DateTime:
                field.Set(save, field.Get<DateTime>(save).AddHours(up ? 1 : -1));
                break;
            case SaveFieldType.String:
                // Only text that reads as a date changes, and it is written back in the invariant
                // format; a name such as "Doggy" or a null stays as it is.
                if (DateTime.TryParse(field.Get<string>(save), CultureInfo.InvariantCulture, DateTimeStyles.None, out var date))
                    field.Set(save, date.AddHours(up ? 1 : -1).ToString(CultureInfo.InvariantCulture));
                break;
        }
    }

    /// <summary>The field's value as plain text.</summary>
    public static string Text(BrakkaSaveGame save, SaveField field) => field.Type switch
    {
        SaveFieldType.Int => field.Get<int>(save).ToString(CultureInfo.InvariantCulture),
        SaveFieldType.Long => field.Get<long>(save).ToString(CultureInfo.InvariantCulture),
        SaveFieldType.Float => field.Get<float>(save).ToString(CultureInfo.InvariantCulture),
        SaveFieldType.Double => field.Get<double>(save).ToString(CultureInfo.InvariantCulture),
        SaveFieldType.Bool => field.Get<bool>(save) ? "True" : "False",
        SaveFieldType.String => field.Get<string>(save) ?? "",
        SaveFieldType.DateTime => field.Get<DateTime>(save).ToString(CultureInfo.InvariantCulture),
        _ => field.ValueType.Name,
    };
}
