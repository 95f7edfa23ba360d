/*
 * Separates taps from drags on a world object. OnPointerDown records time and position, and
 * OnPointerClick compares them with its own before it invokes clickFunctions. The pointer handlers
 * also switch a flag on the camera's PanAndZoom, and presses or clicks that land on an interface
 * layer are ignored.
 */
using System.Numerics;
using Brakka.Platform.CameraControl;
using Brakka.Platform.Input;
using Brakka.Platform.Objects;
using Brakka.Platform.Timing;
using Brakka.Platform.UI;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Shell.Input;

/// <summary>
/// Makes a world object tappable without blocking camera panning: a press counts as a click only when it is
/// short (under a quarter second of game time) and did not move far (under about 63 pixels).
/// </summary>
public class ButtonClickEvent : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerEnterHandler, IPointerExitHandler
{
    public const float ClickSeconds = 0.25f;
    /// <summary>
    /// Compared with a squared distance, which saves the square root: a move of 40 by 40 gives 3200
    /// and passes, 50 by 40 gives 4100 and fails.
    /// </summary>
    public const float MaxSquaredDistance = 4000;

    [Needed] public UiEvent clickFunctions = new();
    [Needed] public UiEvent downFunctions = new();
    [Needed] public UiEvent upFunctions = new();
    public float downTimer;
    public Vector2 downPos;
    public Vector2 upPos;

    public void OnPointerDown(PointerEventData data)
    {
        if (IsPointerOverUIObject(data)) return;
        downPos = data.Position;
        downTimer = (float)Time.TimeSinceStart;
        HandlePan(false);
        if (downFunctions.ListenerCount > 0) downFunctions.Invoke();
    }

    public void OnPointerUp(PointerEventData data)
    {
        HandlePan(true);
        if (upFunctions.ListenerCount > 0) upFunctions.Invoke();
    }

    public void OnPointerEnter(PointerEventData data) => HandlePan(false);

    public void OnPointerExit(PointerEventData data) => HandlePan(true);

    public void OnPointerClick(PointerEventData data)
    {
        if (IsPointerOverUIObject(data) || Time.TimeSinceStart - downTimer >= ClickSeconds) return;
        upPos = data.Position;
        if (Distance() < MaxSquaredDistance && clickFunctions.ListenerCount > 0) clickFunctions.Invoke();
    }

    /// <summary>
    /// Judges by the layer name of the object the pointer's ray hit; with no valid hit the answer
    /// is false.
    /// </summary>
    public static bool IsPointerOverUIObject(PointerEventData data)
    {
        var hit = data.PointerCurrentRaycast;
        return hit.IsValid && Layers.LayerToName(hit.Layer) is "UI" or "Additive" or "TextPopups";
    }

    /// <summary>
    /// Press and enter pass false, release and exit pass true. Without a camera controller, or a
    /// PanAndZoom beside it, nothing happens.
    /// </summary>
    public static void HandlePan(bool val)
    {
        if (FindObjectOfType<CameraController2D>()?.GetComponent<PanAndZoom>() is { } pan) pan.StopPanningOverUi = val;
    }

    public float Distance() => Vector2.DistanceSquared(downPos, upPos);
}
