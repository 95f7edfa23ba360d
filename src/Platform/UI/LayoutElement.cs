using Brakka.Platform.Objects;

namespace Brakka.Platform.UI;

/// <summary>Tells layout groups the size an element wants (a negative value: none), or to leave it alone.</summary>
public sealed class LayoutElement : Behaviour
{
    public float PreferredWidth { get; set; } = -1;
    public float PreferredHeight { get; set; } = -1;
    public bool IgnoreLayout { get; set; }
}
