/*
 * Flips a flag on a click while interactable and mirrors it in the enabled state of a graphic;
 * only the IsOn setter raises the event, and only on a change.
 */
using Brakka.Platform.Input;

namespace Brakka.Platform.UI;

/// <summary>An on/off control; its <see cref="Graphic"/> (a tick) shows while it is on.</summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    private bool isOn;

    public Graphic? Graphic { get; set; }
    public UiEvent<bool> OnValueChanged { get; private set; } = new();

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value) return;
            // State and graphic are updated first, so a listener that reads IsOn sees the new
            // value.
            SetIsOnWithoutNotify(value);
            OnValueChanged.Invoke(value);
        }
    }

    public void SetIsOnWithoutNotify(bool value)
    {
        isOn = value;
        if (Graphic is not null) Graphic.Enabled = value;
    }

    public void OnPointerClick(PointerEventData data)
    {
        if (IsInteractable()) IsOn = !IsOn;
    }

    /// <summary>
    /// Brings a graphic assigned after the flag was set into line, without raising the event.
    /// </summary>
    protected internal override void Start() => SetIsOnWithoutNotify(isOn);

    private protected override void ResetForClone()
    {
        base.ResetForClone();
        OnValueChanged = OnValueChanged.Copy();
    }
}
