/*
 * Limits which items the cell on the same object takes, and blinks while a suitable item is
 * dragged. DadCell's permission requests arrive at OnDadCellEvent, which works out the item a swap
 * would bring here and withdraws cellPermission if its type is not listed. The drag events of
 * DadItem start and stop the Blink routine, and originColor keeps the colour to restore.
 */
using System.Collections;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.Timing;
using Brakka.Platform.UI;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Troops.Items.Cells;

/// <summary>A typed cell: it accepts only items of its listed types and blinks while such an item is dragged.</summary>
public class SortCell : Behaviour
{
    [Needed] public List<string> allowedItemTypes = new();
    public bool highlight;
    [Needed] public Image? highlightImage;
    public Color highlightColor = Color.White;
    public float highlightBlinkPeriod = 1;
    public Color originColor = Color.White;

    private Routine? blink;

    protected override void OnEnable()
    {
        highlightImage ??= GetComponent<Image>();
        DadItem.OnItemDragStartEvent += OnAnyItemDragStart;
        DadItem.OnItemDragEndEvent += OnAnyItemDragEnd;
    }

    protected override void OnDisable()
    {
        DadItem.OnItemDragStartEvent -= OnAnyItemDragStart;
        DadItem.OnItemDragEndEvent -= OnAnyItemDragEnd;
        StopBlink();
    }

    protected override void OnDestroy() => StopBlink();

    public bool IsSortAllowed(GameObject? item)
    {
        if (item is null) return false;
        // An empty list accepts every item, even one without a SortItem.
        if (allowedItemTypes.Count == 0) return true;
        return item.GetComponent<SortItem>() is { } sortItem && allowedItemTypes.Contains(sortItem.itemType);
    }

    public static bool IsSortAllowed(GameObject? cell, GameObject? item)
    {
        if (cell is null || item is null) return false;
        return cell.GetComponent<SortCell>() is not { } sortCell || sortCell.IsSortAllowed(item);
    }

    public SortItem? GetSortItem() => GetComponent<DadCell>()?.GetItem()?.GetComponent<SortItem>();

    /// <summary>Denies a swap that would bring an item of a type this cell does not take.</summary>
    public void OnDadCellEvent(DadCell.DadEventDescriptor desc)
    {
        GameObject? incoming;
        switch (desc.triggerType)
        {
            case DadCell.TriggerType.DropCellRequest:
                // This cell is the destination here; a missing source item counts as not allowed
                // and denies the drop.
                incoming = desc.sourceCell?.GetItem();
                break;
            case DadCell.TriggerType.DragCellRequest:
                // This cell is the source here, and the swap sends the destination's item back to
                // it. An empty destination sends nothing, so there is nothing to deny.
                incoming = desc.destinationCell?.GetItem();
                if (incoming is null) return;
                break;
            default:
                return;
        }
        if (!IsSortAllowed(incoming)) desc.cellPermission = false;
    }

    private void OnAnyItemDragStart(GameObject item)
    {
        // A cell with an empty list would accept the item too, but does not blink.
        if (highlight && highlightImage is not null && item.Exists() && allowedItemTypes.Count > 0 && IsSortAllowed(item))
        {
            StopBlink();
            blink = StartRoutine(Blink());
        }
    }

    private void OnAnyItemDragEnd(GameObject item)
    {
        // Only a blink took the colour to give back: any disabled item ends a drag, blinking or not.
        if (blink is null) return;
        StopBlink();
        if (highlight && highlightImage is not null) highlightImage.Color = originColor;
    }

    private void StopBlink()
    {
        StopRoutine(blink);
        blink = null;
    }

    private IEnumerator Blink()
    {
        if (highlightImage is null) yield break;
        originColor = highlightImage.Color;
        var phase = 0f;
        while (true)
        {
            // With a period of 1 the blend climbs from 0 to 0.5 and back once per unit of phase;
            // the cap of 1 takes effect only for periods above 2.
            highlightImage.Color = Color.Lerp(originColor, highlightColor, Math.Min(1, PingPong(phase, highlightBlinkPeriod * 0.5f)));
            yield return WaitForEndOfFrame.Instance;
            phase += Time.FixedDeltaTime;
        }
    }

    /// <summary>
    /// A triangle wave: with length 0.5, t = 0.3 gives 0.5 - 0.2 = 0.3, and t = 0.7 gives 0.3 again
    /// on the way down. Length 0 is caught first, as the remainder would be NaN.
    /// </summary>
    private static float PingPong(float t, float length)
    {
        if (length <= 0) return 0;
        var cycle = t % (length * 2);
        return length - Math.Abs(cycle - length);
    }
}
