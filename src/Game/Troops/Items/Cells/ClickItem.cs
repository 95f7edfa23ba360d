/*
 * Pairs taps with a flag and a timed routine: the first tap starts the wait, and a second one
 * during the wait cancels it and sends the message. If the wait runs out, the flag is cleared and
 * the next tap counts as a first one.
 */
using System.Collections;
using Brakka.Platform.Input;
using Brakka.Platform.Objects;
using Brakka.Platform.Timing;

namespace Brakka.Game.Troops.Items.Cells;

/// <summary>Turns two taps on an item within <see cref="clickTimeout"/> seconds into an "OnItemClick" message upwards.</summary>
public class ClickItem : Behaviour, IPointerClickHandler
{
    public const string ClickMessage = "OnItemClick";
    public static readonly float clickTimeout = 0.5f;

    public bool hasCoroutine;
    public Routine? clickCoroutine;

    public void OnPointerClick(PointerEventData data)
    {
        if (hasCoroutine)
        {
            StopRoutine(clickCoroutine);
            clickCoroutine = null;
            // Cleared before the message goes out, so a third quick tap begins a new pair.
            hasCoroutine = false;
            SendMessageUpwards(ClickMessage, GameObject);
            return;
        }
        hasCoroutine = true;
        clickCoroutine = StartRoutine(WaitForSecondTap());
    }

    protected override void OnDestroy() => StopRoutine(clickCoroutine);

    private IEnumerator WaitForSecondTap()
    {
        yield return new WaitForSeconds(clickTimeout);
        hasCoroutine = false;
        clickCoroutine = null;
    }
}
