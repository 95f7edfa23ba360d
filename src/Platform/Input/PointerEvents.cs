using System.Numerics;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.UI;

namespace Brakka.Platform.Input;

/// <summary>
/// Turns pointer moves, presses and releases into events: enter and exit along the hovered chain; down, up and
/// click; begin drag, drag, drop and end drag. A drag that starts on something other than the pressed object
/// (a list under a button, say) takes the press away, so no click follows.
/// </summary>
internal sealed class PointerEvents(Engine engine, InputSystem input)
{
    private readonly List<GameObject> hoverChain = new();
    private readonly List<GameObject> hoverLeft = new();
    private readonly List<GameObject> hoverEntered = new();

    public PointerEventData Data { get; } = new();

    public RaycastResult Raycast(Vector2 screenPoint)
    {
        var ui = UiRaycaster.Raycast(engine, screenPoint);
        return ui.IsValid ? ui : PhysicsRaycaster.Raycast(screenPoint);
    }

    public void Move(Vector2 position)
    {
        Data.Delta = Data.IsPresent ? position - Data.Position : Vector2.Zero;
        Data.Position = position;
        Data.IsPresent = true;
        Refresh();
        if (Data.IsPressed) Drag();
    }

    /// <summary>Looks again at what is under a pointer that has not moved: the UI under it may have.</summary>
    public void Refresh()
    {
        if (!Data.IsPresent) return;
        Data.PointerCurrentRaycast = Raycast(Data.Position);
        Hover(Data.PointerCurrentRaycast.GameObject);
    }

    public void Press()
    {
        if (!Data.IsPresent || Data.IsPressed) return;
        Refresh();
        var hit = Data.PointerCurrentRaycast.GameObject;
        if (input.Focused is Component focused && (hit is null || !hit.Transform.IsChildOf(focused.Transform))) input.Focus(null);

        Data.IsPressed = true;
        Data.EligibleForClick = true;
        Data.Dragging = false;
        Data.Delta = Vector2.Zero;
        Data.PressPosition = Data.Position;
        Data.PointerPressRaycast = Data.PointerCurrentRaycast;
        Data.RawPointerPress = hit;
        Data.PointerPress = EventDispatch.ExecuteHierarchy<IPointerDownHandler>(hit, Data, static (h, d) => h.OnPointerDown(d))
                            ?? EventDispatch.HandlerOf<IPointerClickHandler>(hit);
        Data.PointerDrag = EventDispatch.HandlerOf<IDragHandler>(hit);
    }

    public void Release()
    {
        if (!Data.IsPressed) return;
        Refresh();
        var hit = Data.PointerCurrentRaycast.GameObject;
        EventDispatch.Execute<IPointerUpHandler>(Data.PointerPress, Data, static (h, d) => h.OnPointerUp(d));
        if (Data.PointerPress is { } pressed && Data.EligibleForClick && EventDispatch.HandlerOf<IPointerClickHandler>(hit) == pressed)
        {
            var now = engine.Clock.UnscaledTimeSinceStart;
            Data.ClickCount = now - Data.ClickTime < 0.3 ? Data.ClickCount + 1 : 1;
            Data.ClickTime = now;
            EventDispatch.Execute<IPointerClickHandler>(pressed, Data, static (h, d) => h.OnPointerClick(d));
        }
        if (Data.PointerDrag is not null && Data.Dragging)
            EventDispatch.ExecuteHierarchy<IDropHandler>(hit, Data, static (h, d) => h.OnDrop(d));
        if (Data.Dragging) EventDispatch.Execute<IEndDragHandler>(Data.PointerDrag, Data, static (h, d) => h.OnEndDrag(d));

        Data.IsPressed = false;
        Data.Dragging = false;
        Data.PointerPress = null;
        Data.RawPointerPress = null;
        Data.PointerDrag = null;
    }

    /// <summary>The finger leaves the screen: whatever it was over is exited.</summary>
    public void Lift()
    {
        if (Data.IsPressed) Release();
        Hover(null);
        Data.IsPresent = false;
        Data.PointerCurrentRaycast = RaycastResult.None;
    }

    public void Scroll(Vector2 delta)
    {
        if (!Data.IsPresent) return;
        Data.ScrollDelta = delta;
        EventDispatch.ExecuteHierarchy<IScrollHandler>(Data.PointerCurrentRaycast.GameObject, Data, static (h, d) => h.OnScroll(d));
        Data.ScrollDelta = Vector2.Zero;
    }

    private void Drag()
    {
        if (!Data.PointerDrag.Exists()) return;
        if (!Data.Dragging && Vector2.Distance(Data.Position, Data.PressPosition) >= input.DragThreshold)
        {
            EventDispatch.Execute<IBeginDragHandler>(Data.PointerDrag, Data, static (h, d) => h.OnBeginDrag(d));
            Data.Dragging = true;
            if (Data.PointerPress is not null && Data.PointerPress != Data.PointerDrag)
            {
                EventDispatch.Execute<IPointerUpHandler>(Data.PointerPress, Data, static (h, d) => h.OnPointerUp(d));
                Data.EligibleForClick = false;
                Data.PointerPress = null;
                Data.RawPointerPress = null;
            }
        }
        if (Data.Dragging && Data.IsPointerMoving) EventDispatch.Execute<IDragHandler>(Data.PointerDrag, Data, static (h, d) => h.OnDrag(d));
    }

    /// <summary>Exits what the pointer left and enters what it reached, each object of the chains once, deepest first.</summary>
    private void Hover(GameObject? target)
    {
        var chain = hoverChain;
        chain.Clear();
        for (var current = target.Exists() ? target!.Transform : null; current is not null; current = current.Parent) chain.Add(current.GameObject);
        var hovered = Data.hovered;
        Data.PointerEnter = target.Exists() ? target : null;
        // A resting pointer is looked at again every frame; over the same chain there is nothing to send.
        if (chain.SequenceEqual(hovered)) return;
        var left = hoverLeft;
        var entered = hoverEntered;
        left.Clear();
        entered.Clear();
        foreach (var gone in hovered)
            if (!chain.Contains(gone)) left.Add(gone);
        foreach (var reached in chain)
            if (!hovered.Contains(reached)) entered.Add(reached);
        hovered.Clear();
        hovered.AddRange(chain);
        foreach (var gone in left) EventDispatch.Execute<IPointerExitHandler>(gone, Data, static (h, d) => h.OnPointerExit(d));
        foreach (var reached in entered) EventDispatch.Execute<IPointerEnterHandler>(reached, Data, static (h, d) => h.OnPointerEnter(d));
    }
}
