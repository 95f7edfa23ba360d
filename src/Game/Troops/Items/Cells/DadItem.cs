/*
 * Holds the state of the running drag in static properties that cells read: the dragged item, its
 * icon and the cell it came from. OnBeginDrag fills them and raises the start event, OnDrag moves
 * the icon, and ResetConditions raises the end event and clears them. A cell's OnDrop reads the
 * icon and the source cell, so it has to run before OnEndDrag.
 */
using System.Numerics;
using Brakka.Platform.Hosting;
using Brakka.Platform.Input;
using Brakka.Platform.Objects;
using Brakka.Platform.UI;

namespace Brakka.Game.Troops.Items.Cells;

/// <summary>
/// An item that can be dragged out of its cell. One drag runs at a time; while it runs an icon of the item
/// follows the pointer on an overlay canvas and the item itself lets the pointer through to the cells.
/// </summary>
public class DadItem : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public delegate void DragEvent(GameObject item);

    private static readonly EngineLocal<DragEvent?> itemDragStartEventHandlers = new();

    public static event DragEvent? OnItemDragStartEvent { add => itemDragStartEventHandlers.Value += value; remove => itemDragStartEventHandlers.Value -= value; }
    private static readonly EngineLocal<DragEvent?> itemDragEndEventHandlers = new();
    public static event DragEvent? OnItemDragEndEvent { add => itemDragEndEventHandlers.Value += value; remove => itemDragEndEventHandlers.Value -= value; }

    public const string canvasName = "DragAndDropCanvas";
    public const int canvasSortOrder = 100;

    private static readonly EngineLocal<GameObject?> draggedItemSlot = new();

    public static GameObject? draggedItem { get => draggedItemSlot.Value; set => draggedItemSlot.Value = value; }
    private static readonly EngineLocal<GameObject?> iconSlot = new();
    public static GameObject? icon { get => iconSlot.Value; set => iconSlot.Value = value; }
    private static readonly EngineLocal<DadCell?> sourceCellSlot = new();
    public static DadCell? sourceCell { get => sourceCellSlot.Value; set => sourceCellSlot.Value = value; }
    private static readonly EngineLocal<Canvas?> canvasSlot = new();
    public static Canvas? canvas { get => canvasSlot.Value; set => canvasSlot.Value = value; }

    protected override void Awake()
    {
        // The first item to wake builds the canvas; later ones share it while it exists.
        if (canvas.Exists()) return;
        var root = new GameObject(canvasName, new RectTransform(), null) { Layer = Layers.NameToLayer("UI") };
        root.AddComponent(new CanvasScaler { ReferenceResolution = CanvasScaler.Portrait });
        canvas = (Canvas)root.AddComponent(new Canvas { RenderMode = RenderMode.ScreenSpaceOverlay, SortOrder = canvasSortOrder });
    }

    /// <summary>
    /// Disabling an item ends the drag even if another item is being dragged, so listeners have to
    /// cope with an end event that no start came before.
    /// </summary>
    protected override void OnDisable() => ResetConditions();

    public void OnBeginDrag(PointerEventData data)
    {
        // Null for an item outside a cell; DadCell.OnDrop then attempts no swap.
        sourceCell = GetCell();
        draggedItem = GameObject;
        if (canvas.Exists())
        {
            var rect = new RectTransform();
            icon = new GameObject("Icon", rect, canvas!.Transform) { Layer = canvas.GameObject.Layer };
            // The icon sits under the pointer, so it must not catch raycasts, or it would hide the
            // cells from the drop.
            icon.AddComponent(new Image { Sprite = GetComponent<Image>()?.Sprite, RaycastTarget = false, PreserveAspect = true });
            // A centred pivot puts the middle of the icon on the pointer.
            rect.Pivot = rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f);
            rect.SizeDelta = (Transform as RectTransform)?.Rect.Size ?? new Vector2(100);
            MoveIcon(data.Position);
        }
        MakeRaycast(false);
        itemDragStartEventHandlers.Value?.Invoke(GameObject);
    }

    public void OnDrag(PointerEventData data)
    {
        if (icon.Exists()) MoveIcon(data.Position);
    }

    public void OnEndDrag(PointerEventData data) => ResetConditions();

    public void ResetConditions()
    {
        if (icon.Exists()) Destroy(icon);
        // Raised before the properties are cleared, so listeners can still read draggedItem and
        // sourceCell.
        itemDragEndEventHandlers.Value?.Invoke(GameObject);
        draggedItem = null;
        icon = null;
        sourceCell = null;
    }

    public void MakeRaycast(bool condition)
    {
        if (GetComponent<Image>() is { } image) image.RaycastTarget = condition;
    }

    public DadCell? GetCell() => GetComponentInParent<DadCell>();

    /// <summary>
    /// On a screen-space overlay canvas positions are screen pixels, so the pointer's point needs
    /// no conversion. Callers check icon first.
    /// </summary>
    private static void MoveIcon(Vector2 screenPoint) => icon!.Transform.Position = new Vector3(screenPoint, 0);
}
