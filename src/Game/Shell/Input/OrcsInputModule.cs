using Brakka.Platform.Input;
using Brakka.Platform.Objects;

namespace Brakka.Game.Shell.Input;

/// <summary>The scenes' input module: the engine's pointer input, and the data of its primary pointer.</summary>
public class OrcsInputModule : Behaviour
{
    public PointerEventData GetPointerData() => PlayerInput.PrimaryPointer;
}
