using Brakka.Platform.Objects;

namespace Brakka.Platform.UI;

/// <summary>While enabled, the elements below this one show, and take the pointer, only inside its rect.</summary>
public sealed class RectMask : Behaviour
{
}
