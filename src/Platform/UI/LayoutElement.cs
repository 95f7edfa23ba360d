using Brakka.Platform.Objects;

namespace Brakka.Platform.UI;

/// <summary>Tells layout groups the size an element wants (a negative value: none), or to leave it alone.</summary>
public sealed class LayoutElement : Behaviour
{
    private float preferredWidth = -1;
    private float preferredHeight = -1;
    private bool ignoreLayout;

    public float PreferredWidth { get => preferredWidth; set => LayoutChanges.Set(this, ref preferredWidth, value); }
    public float PreferredHeight { get => preferredHeight; set => LayoutChanges.Set(this, ref preferredHeight, value); }
    public bool IgnoreLayout { get => ignoreLayout; set => LayoutChanges.Set(this, ref ignoreLayout, value); }
}
