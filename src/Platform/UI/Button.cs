using Brakka.Platform.Input;

namespace Brakka.Platform.UI;

/// <summary>A control that raises <see cref="OnClick"/> when tapped while interactable.</summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    public UiEvent OnClick { get; private set; } = new();

    public void OnPointerClick(PointerEventData data)
    {
        if (IsInteractable()) OnClick.Invoke();
    }

    private protected override void ResetForClone()
    {
        base.ResetForClone();
        OnClick = OnClick.Copy();
    }
}
