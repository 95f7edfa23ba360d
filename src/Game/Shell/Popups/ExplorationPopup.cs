using System.Numerics;
using Brakka.Platform.Localization;
using Brakka.Platform.Objects;
using Brakka.Platform.UI;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Shell.Popups;

/// <summary>The dialog that reports an expedition's step, with the loot it brought laid out in a table.</summary>
public class ExplorationPopup : HeadedPopup<ExplorationPopup>
{
    [Needed] public Button? button;
    [Needed] public Transform? lootTable;
    public Action? func;

    /// <summary>The loot objects are moved into the table in list order and stay there until the next showing.</summary>
    public void Show(TextKey header, TextKey description, Action? closeFunc, string replace, IReadOnlyList<GameObject> loot)
    {
        Write(header, description, replace);
        func = closeFunc;
        Appear();
        if (lootTable is not null)
        {
            for (var i = lootTable.ChildCount - 1; i >= 0; i--)
            {
                var entry = lootTable.GetChild(i).GameObject;
                if (!loot.Contains(entry)) DestroyImmediate(entry);
            }
            foreach (var item in loot)
            {
                item.Transform.SetParent(lootTable, worldPositionStays: false);
                item.Transform.SetAsLastSibling();
                item.Transform.LocalScale = Vector3.One;
                item.Transform.LocalPosition = Vector3.Zero;
            }
        }
        RegisterHide();
    }

    public override void Hide()
    {
        TellClosed();
        Vanish();
        RunOnce(ref func);
    }
}
