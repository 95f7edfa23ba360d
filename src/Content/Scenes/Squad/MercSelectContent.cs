using System.Numerics;
using Brakka.Content.Drawings;
using Brakka.Content.Drawings.Dialogs;
using Brakka.Content.Drawings.Quests;
using Brakka.Content.Drawings.Squad;
using Brakka.Content.Scenes.Shared;
using Brakka.Content.Scenes.Shell;
using Brakka.Game;
using Brakka.Game.Battle.Squad;
using Brakka.Game.Troops.Items.Cells;
using Brakka.Game.Troops.Items.Stacks;
using Brakka.Platform.Localization;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;

namespace Brakka.Content.Scenes.Squad;

/// <summary>
/// The content of "MercSelect": the squad selection on its own canvas, closed until a quest start opens it. Four
/// squad cells along the top, of which the open ones take cards; six cells below for the allies on offer; a start
/// button and the close button. The cards are hidden templates, copied when the popup opens.
/// </summary>
public static class MercSelectContent
{
    // Below the drag canvas, so the icon of a dragged card shows over the popup.
    public const int SortOrder = 90;
    public const float CellSize = 200;
    // Four squad cells at this pitch stay clear of the panel's rim.
    private const float CellPitch = 215;

    private static readonly Color CellBack = Color.FromHex("#5A3E2B");
    private static readonly Color CellFull = Color.FromHex("#8A6A48");
    private static readonly Color DragGlow = Color.FromHex("#FFD867") with { A = 0.9f };
    private static readonly TextKey[] Names = [TextKeys.MERC_ARCHER, TextKeys.MERC_SPEARLADY, TextKeys.MERC_DOGGY, TextKeys.MERC_ENGINEER, TextKeys.MERC_SHAMAN, TextKeys.MERC_OGER];
    private static readonly string[] Kinds = ["Archer", "SpearLady", "Doggy", "Engineer", "Shaman", "Oger"];

    public static MercSelectPopup Build()
    {
        QuestSprites.Register();
        var root = ShellUi.Canvas("MercSelect", SortOrder);
        var popup = root.GameObject.AddComponent<MercSelectPopup>();
        var (dialog, _, panel) = SharedUi.Dialog(root, "SquadSelection", new Vector2(980, 1500), new Vector2(0, -20));
        popup.popup = dialog;
        SharedUi.Header(panel, TextKeys.MERCSELECT_TITLE);
        SharedUi.CloseButton(panel, popup.CLoseBtn);
        var page = ShellUi.Stretched(ShellUi.Stretched(panel, "Pages"), "StartPage");
        popup.startPopup = page;

        SharedUi.Body(page, "SquadLabel", new Vector2(0, 500), new Vector2(820, 70), TextKeys.MERCSELECT_SQUAD);
        var squad = Row(page, "Squad", new Vector2(0, 330), 4, 1, glowWhileDragging: true);
        // The open cells stand in the middle, however many there are.
        squad.GameObject.AddComponent(new GridLayoutGroup
        {
            CellSize = new Vector2(CellSize, CellSize),
            Spacing = new Vector2(CellPitch - CellSize, 0),
            Constraint = GridConstraint.FixedRowCount,
            ConstraintCount = 1,
            ChildAlignment = ChildAlignment.MiddleCenter,
        });
        popup.squadStack = squad.GameObject.AddComponent<StackGroup>();
        popup.squadCells = Cells(squad).Select(c => c.GetComponent<SortCell>()!).ToArray();

        SharedUi.Body(page, "OfferLabel", new Vector2(0, 130), new Vector2(820, 70), TextKeys.MERCSELECT_OFFER);
        var offer = Row(page, "Offer", new Vector2(0, -170), 3, 2, glowWhileDragging: false);
        popup.selectStack = offer.GameObject.AddComponent<StackGroup>();
        // A double tap moves a card across: from the offer into the squad, from the squad back to the offer.
        offer.GameObject.AddComponent(new ClickEquipGroup { targetStackGroup = popup.squadStack });
        squad.GameObject.AddComponent(new ClickEquipGroup { targetStackGroup = popup.selectStack });

        SharedUi.Button(page, "Start", new Vector2(0, -560), new Vector2(560, 150), TextKeys.MERCSELECT_START, DialogDrawings.Go, popup.StartQuest);

        var templates = ShellUi.Stretched(root, "Cards");
        popup.allMercs = Enumerable.Range(0, Kinds.Length).Select(id => Card(templates, id)).ToArray();
        templates.GameObject.SetActive(false);
        return popup;
    }

    /// <summary>A grid of cells; cells that glow while a card is dragged show the player where it can go.</summary>
    private static RectTransform Row(RectTransform page, string name, Vector2 at, int columns, int rows, bool glowWhileDragging)
    {
        var row = ShellUi.Centered(page, name, at, new Vector2(columns * CellPitch, rows * CellPitch));
        for (var r = 0; r < rows; r++)
            for (var c = 0; c < columns; c++)
            {
                var cell = ShellUi.Centered(row, $"Cell{r * columns + c}", new Vector2((c - (columns - 1) / 2f) * CellPitch, ((rows - 1) / 2f - r) * CellPitch), new Vector2(CellSize, CellSize));
                ShellUi.Image(cell, null, CellBack);
                // The glow lies under the card, so only an empty cell shows it.
                var glow = ShellUi.Image(ShellUi.Stretched(cell, "Frame"), null, DragGlow with { A = 0 });
                glow.RaycastTarget = false;
                var dad = cell.GameObject.AddComponent<DadCell>();
                dad.empty = CellBack;
                dad.full = CellFull;
                var sort = cell.GameObject.AddComponent<SortCell>();
                sort.allowedItemTypes = [MercSelectPopup.MercType];
                sort.highlight = glowWhileDragging;
                sort.highlightImage = glow;
                sort.highlightColor = DragGlow;
                cell.GameObject.AddComponent<StackCell>();
            }
        return row;
    }

    private static IEnumerable<GameObject> Cells(RectTransform row)
    {
        for (var i = 0; i < row.ChildCount; i++) yield return row.GetChild(i).GameObject;
    }

    private static GameObject Card(RectTransform parent, int id)
    {
        var card = ShellUi.Centered(parent, "MercCard" + Kinds[id], Vector2.Zero, new Vector2(CellSize - 16, CellSize - 16));
        ShellUi.Image(card, Sprites.Get(MercCardDrawings.Card(Kinds[id])), Color.White).PreserveAspect = true;
        var name = ShellUi.Localized(ShellUi.Centered(card, "Name", new Vector2(0, -66), new Vector2(150, 44)), Names[id], 30, Palette.Ink).GetComponent<Label>()!;
        name.AutoSize = true;
        name.FontSizeMin = 18;
        name.FontSizeMax = 30;
        name.RaycastTarget = false;
        card.GameObject.AddComponent<DadItem>();
        card.GameObject.AddComponent<ClickItem>();
        var sort = card.GameObject.AddComponent<SortItem>();
        sort.itemType = MercSelectPopup.MercType;
        sort.index = id;
        var badge = ShellUi.Centered(card, "Count", new Vector2(70, 70), new Vector2(40, 40));
        var count = ShellUi.Text(badge, "1", 28, Palette.Ink);
        card.GameObject.AddComponent(new StackItem { defaultStack = 1, maxStack = 1, stackObject = badge.GameObject, stackText = count });
        badge.GameObject.SetActive(false);
        return card.GameObject;
    }
}
