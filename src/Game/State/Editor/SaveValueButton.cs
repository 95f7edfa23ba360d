using Brakka.Platform.Input;
using Brakka.Platform.Objects;

namespace Brakka.Game.State.Editor;

/// <summary>A plus or minus button of the save editor: it reports when it is pressed and when it is let go.</summary>
public class SaveValueButton : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    public Action? pressed;
    public Action? released;

    public void OnPointerDown(PointerEventData data) => pressed?.Invoke();

    public void OnPointerUp(PointerEventData data) => released?.Invoke();

    protected override void OnDisable() => released?.Invoke();
}
