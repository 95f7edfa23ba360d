/*
 * Show fills in the texts, keeps the close action, makes the dialog appear and rebuilds the loot
 * table from the given objects. Hide then tells the OnClose handlers, vanishes and runs the kept
 * action. The loot objects become children of the table, which destroys them at a later showing
 * unless they are passed in again.
 */
using System.Numerics;
using Brakka.Game.Shell.View;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.UI;

namespace Brakka.Game.Shell.Popups;

/// <summary>The dialog that reports an expedition's step, with the loot it brought laid out in a table.</summary>
public class ExplorationPopup : StandardPopup
{
    public delegate void Close(ExplorationPopup popup);

    private static readonly EngineLocal<Close?> closeHandlers = new();

    public static event Close? OnClose { add => closeHandlers.Value += value; remove => closeHandlers.Value -= value; }

    public Label? headerText;
    public Label? descriptionText;
    public Button? button;
    public Transform? lootTable;
    public LocalizedString? localizedHeader;
    public LocalizedString? localizedDescription;
    public Action? func;

    protected override void Awake()
    {
        base.Awake();
        localizedHeader = headerText?.GetComponent<LocalizedString>();
        localizedDescription = descriptionText?.GetComponent<LocalizedString>();
    }

    /// <summary>The loot objects are moved into the table in list order and stay there until the next showing.</summary>
    public void Show(string header, string description, Action? closeFunc, string replace, IReadOnlyList<GameObject> loot)
    {
        localizedHeader?.SetText(header, "", "", "");
        localizedDescription?.SetText(description, replace, "", "");
        func = closeFunc;
        Appear();
        if (lootTable is not null)
        {
            // Counts down because a removal shifts the children after it: with three children,
            // removing index 2 leaves 0 and 1 where they were.
            for (var i = lootTable.ChildCount - 1; i >= 0; i--)
            {
                var entry = lootTable.GetChild(i).GameObject;
                // An object that is in the new list and already lies in the table must survive to
                // be shown again.
                if (!loot.Contains(entry)) DestroyImmediate(entry);
            }
            foreach (var item in loot)
            {
                item.Transform.SetParent(lootTable, worldPositionStays: false);
                // Moving each item to the end in turn gives list order, even for items that were
                // already in the table.
                item.Transform.SetAsLastSibling();
                item.Transform.LocalScale = Vector3.One;
                item.Transform.LocalPosition = Vector3.Zero;
            }
        }
        RegisterHide();
    }

    public override void Hide()
    {
        closeHandlers.Value?.Invoke(this);
        Vanish();
        RunOnce(ref func);
    }
}
