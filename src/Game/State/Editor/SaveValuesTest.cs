/*
 * Fills the editor popup with one row for each save field. Start copies the template for every
 * entry of SaveFields.All, and from then on each SaveValuePrefab edits its own field.
 */
using System.Numerics;
using Brakka.Game.Shell.Popups;
using Brakka.Game.State.Storage;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.Wiring;

namespace Brakka.Game.State.Editor;

/// <summary>The developer save editor: every field of the save record in one list, sorted by name.</summary>
public class SaveValuesTest : GlobalPopup
{
    public const string SceneName = "SaveValuesTest";

    private static readonly EngineLocal<SaveValuesTest?> cached = new();

    /// <summary>An inactive row the editor copies for each field.</summary>
    [Needed] public GameObject? rowTemplate;

    [Needed] public Transform? content;

    /// <summary>
    /// Searches the scene again once the cached popup no longer exists; inactive ones are found
    /// too.
    /// </summary>
    public static SaveValuesTest? instance => cached.Value.Exists() ? cached.Value : cached.Value = FindObjectOfType<SaveValuesTest>(includeInactive: true);

    protected override void Start()
    {
        if (rowTemplate is not null && content is not null)
        {
            // Ordinal order puts capitals before small letters, so roomDatas comes after Wood.
            foreach (var field in SaveFields.All.OrderBy(f => f.Name, StringComparer.Ordinal))
            {
                var row = Instantiate(rowTemplate, content);
                row.Transform.LocalScale = Vector3.One;
                if (row.Transform is Platform.UI.RectTransform rect) rect.AnchoredPosition = Vector2.Zero;
                // Init runs while the copy is still inactive, so the row's OnEnable already finds
                // its field.
                row.GetComponent<SaveValuePrefab>()?.Init(field.Name);
                row.SetActive(true);
            }
        }
        base.Start();
    }
}
