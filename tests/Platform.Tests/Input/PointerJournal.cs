using Brakka.Platform.Input;
using Brakka.Platform.Objects;
using Brakka.Platform.UI;

namespace Brakka.Platform.Tests.Input;

/// <summary>Writes each press, release and click it takes as "name.Event" into a shared journal.</summary>
public class TapRecorder : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public List<string> Journal { get; set; } = new();

    public void OnPointerDown(PointerEventData data) => Journal.Add($"{Name}.Down");
    public void OnPointerUp(PointerEventData data) => Journal.Add($"{Name}.Up");
    public void OnPointerClick(PointerEventData data) => Journal.Add($"{Name}.Click");
}

public sealed class HoverRecorder : Behaviour, IPointerEnterHandler, IPointerExitHandler
{
    public List<string> Journal { get; set; } = new();

    public void OnPointerEnter(PointerEventData data) => Journal.Add($"{Name}.Enter");
    public void OnPointerExit(PointerEventData data) => Journal.Add($"{Name}.Exit");
}

/// <summary>An item that can be dragged; like a list item, it stops catching the pointer while dragged so the drop lands below it.</summary>
public sealed class DragRecorder : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public List<string> Journal { get; set; } = new();

    public void OnBeginDrag(PointerEventData data)
    {
        Journal.Add($"{Name}.BeginDrag");
        GetComponent<Graphic>()!.RaycastTarget = false;
    }

    public void OnDrag(PointerEventData data)
    {
        if (Journal.LastOrDefault() != $"{Name}.Drag") Journal.Add($"{Name}.Drag");
    }

    public void OnEndDrag(PointerEventData data)
    {
        Journal.Add($"{Name}.EndDrag");
        GetComponent<Graphic>()!.RaycastTarget = true;
    }
}

public sealed class DropRecorder : Behaviour, IDropHandler
{
    public List<string> Journal { get; set; } = new();

    public void OnDrop(PointerEventData data) => Journal.Add($"{Name}.Drop({data.PointerDrag?.Name})");
}

/// <summary>Notes every frame in which the back key counted.</summary>
public sealed class BackKeyWatcher : Behaviour
{
    public int Count { get; private set; }

    protected internal override void Update()
    {
        if (PlayerInput.BackKeyReleased) Count++;
    }
}
