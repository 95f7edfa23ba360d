using Brakka.Platform.Input;
using Brakka.Platform.Objects;

namespace Brakka.Content.Village;

/// <summary>Binds a tap on a world object's collider to one of its operations, as a scene binds a button.</summary>
public sealed class TapAction : Behaviour, IPointerClickHandler
{
    public Action? OnTap { get; set; }

    public void OnPointerClick(PointerEventData data) => OnTap?.Invoke();
}
