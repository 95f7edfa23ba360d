/*
 * Builds the scene that the drag and drop tests share and gives them short helpers to fill, drag
 * and read cells. The constructor starts a host, builds both rows inside one engine build, looks
 * the rows up by name and steps a frame before any test acts. Item places new objects in a cell,
 * Drag moves them with the pointer, and NameIn, CountIn and Names read the result through DadCell.
 * Dispose must be called, since it also resets static fields of DadItem that outlive the host.
 */
using System.Numerics;
using Brakka.Game.Troops.Items.Cells;
using Brakka.Game.Troops.Items.Stacks;
using Brakka.Platform.Hosting;
using Brakka.Platform.Input;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;

namespace Brakka.Game.Tests.Items;

/// <summary>
/// A canvas with two rows of four cells, the "squad" above and the "list" below, each row under its own root, with a
/// finger to drag and tap. The rows become stack groups when asked; every group message is written down.
/// </summary>
public sealed class DadRun : IDisposable
{
    public static readonly Color EmptyColor = Color.FromHex("#202020");
    public static readonly Color FullColor = Color.FromHex("#E0E0E0");

    public DadRun(bool stacks = false)
    {
        Host = new GameHost();
        Pointer = new PointerDriver(Host);
        var canvas = Host.Engine.Build(() =>
        {
            var root = new GameObject("Canvas", new RectTransform(), null);
            root.AddComponent(new CanvasScaler { ReferenceResolution = CanvasScaler.Portrait });
            root.AddComponent<Canvas>();
            // Hands over the list behind the Messages property, so tests see entries as they are
            // added. The list exists already, because property initialisers run before the
            // constructor body.
            root.AddComponent<MessageLog>().log = Messages;
            Row(root, "Squad", 400, stacks);
            Row(root, "List", -400, stacks);
            return root;
        });
        Squad = canvas.Transform.Find("Squad")!.GameObject;
        List = canvas.Transform.Find("List")!.GameObject;
        Host.Step();
    }

    public GameHost Host { get; }
    public PointerDriver Pointer { get; }
    public List<string> Messages { get; } = new();
    public GameObject Squad { get; }
    public GameObject List { get; }

    /// <summary>
    /// Has a value just when the run was made with stacks set to true; otherwise the row has no
    /// StackGroup and this returns null despite the "!". The same holds for ListGroup and
    /// StackCellOf.
    /// </summary>
    public StackGroup SquadGroup => Squad.GetComponent<StackGroup>()!;
    public StackGroup ListGroup => List.GetComponent<StackGroup>()!;

    /// <summary>
    /// Finds the cell by child order, so a row must hold nothing but its cells, and index runs from
    /// 0 to 3.
    /// </summary>
    public DadCell Cell(GameObject row, int index) => row.Transform.GetChild(index).GameObject.GetComponent<DadCell>()!;

    public StackCell StackCellOf(GameObject row, int index) => Cell(row, index).GetComponent<StackCell>()!;

    public GameObject Item(GameObject row, int cell, string name, int count = 1, int maxStack = 1, string type = "Merc", int index = 0)
    {
        var target = Cell(row, cell);
        var item = Host.Engine.Build(() =>
        {
            var rect = new RectTransform { SizeDelta = new Vector2(150, 150) };
            var o = new GameObject(name, rect, null);
            o.AddComponent(new Image { Color = Color.FromHex("#8080F0") });
            o.AddComponent<DadItem>();
            o.AddComponent<ClickItem>();
            // An empty type leaves the item without a SortItem, which is how tests get an untyped
            // item; the index argument is then ignored.
            if (type.Length > 0)
            {
                var sort = o.AddComponent<SortItem>();
                sort.itemType = type;
                sort.index = index;
            }
            var badge = new GameObject("Badge", new RectTransform(), o.Transform);
            var stack = new StackItem { defaultStack = count, maxStack = maxStack, stackObject = badge, stackText = (Label)badge.AddComponent(new Label()) };
            o.AddComponent(stack);
            return o;
        });
        // The item is built without a parent and joins the cell here, through the same DadCell
        // that later reports it in GetItem.
        target.PlaceItem(item, false);
        return item;
    }

    public string? NameIn(GameObject row, int index) => Cell(row, index).GetItem()?.Name;

    /// <summary>
    /// Gives 0 both for an empty cell and for an item without a StackItem.
    /// </summary>
    public int CountIn(GameObject row, int index) => Cell(row, index).GetItem()?.GetComponent<StackItem>()?.GetStack() ?? 0;

    /// <summary>
    /// Keeps null for an empty cell, so the position in the list is the cell index.
    /// </summary>
    public List<string?> Names(GameObject row) => Enumerable.Range(0, 4).Select(i => NameIn(row, i)).ToList();

    public void Drag(GameObject fromRow, int from, GameObject toRow, int to)
    {
        Pointer.Drag(Cell(fromRow, from).GameObject, Cell(toRow, to).GameObject);
        Host.Step();
    }

    public void Dispose()
    {
        // Both rows hang under one canvas, so destroying it for the first row takes the second
        // along. The Exists check then skips that one, and also copes with a row that a test has
        // already destroyed.
        foreach (var root in new[] { Squad, List })
            if (root.Exists()) EngineObject.DestroyImmediate(root.Transform.Parent!.GameObject);
        // These are static: left set, they would point the next test at objects of this finished
        // run.
        DadItem.canvas = null;
        DadItem.draggedItem = DadItem.icon = null;
        DadItem.sourceCell = null;
    }

    private static void Row(GameObject canvas, string name, float y, bool stacks)
    {
        var rect = new RectTransform { SizeDelta = new Vector2(1000, 200), AnchoredPosition = new Vector2(0, y) };
        var row = new GameObject(name, rect, canvas.Transform);
        if (stacks) row.AddComponent<StackGroup>();
        for (var i = 0; i < 4; i++)
        {
            // Centres lie at -375, -125, 125 and 375, so cells 200 wide leave gaps of 50 and stay
            // inside the row's width of 1000.
            var cellRect = new RectTransform { SizeDelta = new Vector2(200, 200), AnchoredPosition = new Vector2(-375 + i * 250, 0) };
            var cell = new GameObject($"Cell{i}", cellRect, row.Transform);
            cell.AddComponent(new Image());
            // Gives the cell a child before any item arrives; DadCell does not count an item that
            // is the cell's sole child.
            _ = new GameObject("Frame", new RectTransform(), cell.Transform);
            var dad = cell.AddComponent<DadCell>();
            dad.empty = EmptyColor;
            dad.full = FullColor;
            cell.AddComponent<SortCell>().allowedItemTypes = ["Merc"];
            if (stacks) cell.AddComponent<StackCell>();
        }
    }
}

/// <summary>Writes down every group and stack message that reaches the canvas.</summary>
public sealed class MessageLog : Behaviour
{
    public List<string> log = new();

    public void OnDadGroupEvent(DadCell.DadEventDescriptor desc) => log.Add($"{desc.triggerType} {desc.sourceCell?.Name}>{desc.destinationCell?.Name}");
}
