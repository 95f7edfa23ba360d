using Brakka.Platform.Input;

namespace Brakka.Platform.UI;

public enum ContentType
{
    Standard,
    IntegerNumber,
    DecimalNumber,
    Alphanumeric,
}

/// <summary>
/// A one-line text entry. A tap focuses it; typing then goes into it (through the input system, standing in
/// for the phone's keyboard), Backspace erases, Return submits and ends the edit, Escape or a tap elsewhere
/// ends it. Its label shows the text exactly as typed, tags and all.
/// </summary>
public sealed class InputField : Selectable, IPointerClickHandler, ITextEntry
{
    private string text = "";

    public Label? TextComponent { get; set; }
    public Graphic? Placeholder { get; set; }

    /// <summary>The most characters the text may hold; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    public ContentType ContentType { get; set; }

    /// <summary>Checks each typed character: (text so far, insert position, character) to the character to add, or '\0' to drop it.</summary>
    public Func<string, int, char, char>? OnValidateInput { get; set; }

    public UiEvent<string> OnValueChanged { get; private set; } = new();
    public UiEvent<string> OnSubmit { get; private set; } = new();
    public UiEvent<string> OnEndEdit { get; private set; } = new();
    public UiEvent<string> OnSelect { get; private set; } = new();

    public bool IsFocused { get; private set; }

    public string Text
    {
        get => text;
        set => SetText(value, notify: true);
    }

    public void SetTextWithoutNotify(string value) => SetText(value, notify: false);

    public void ActivateInputField()
    {
        if (IsFocused || !IsInteractable()) return;
        IsFocused = true;
        InputSystem.Of(GameObject.Engine).Focus(this);
        OnSelect.Invoke(text);
    }

    public void DeactivateInputField() => Cancel();

    public void OnPointerClick(PointerEventData data) => ActivateInputField();

    public void Type(char character)
    {
        if (!IsFocused || (CharacterLimit > 0 && text.Length >= CharacterLimit) || !Accepts(character)) return;
        var accepted = OnValidateInput?.Invoke(text, text.Length, character) ?? character;
        if (accepted != '\0') SetText(text + accepted, notify: true);
    }

    public void Erase()
    {
        if (IsFocused && text.Length > 0) SetText(text[..^1], notify: true);
    }

    public void Submit()
    {
        if (!IsFocused) return;
        OnSubmit.Invoke(text);
        Cancel();
    }

    public void Cancel()
    {
        if (!IsFocused) return;
        IsFocused = false;
        var input = InputSystem.Of(GameObject.Engine);
        if (input.Focused == this) input.Focus(null);
        OnEndEdit.Invoke(text);
    }

    private bool Accepts(char character) => ContentType switch
    {
        ContentType.IntegerNumber => char.IsAsciiDigit(character) || (character == '-' && text.Length == 0),
        ContentType.DecimalNumber => char.IsAsciiDigit(character) || (character == '-' && text.Length == 0) || (character == '.' && !text.Contains('.')),
        ContentType.Alphanumeric => char.IsLetterOrDigit(character),
        _ => true,
    };

    private void SetText(string? value, bool notify)
    {
        value ??= "";
        if (CharacterLimit > 0 && value.Length > CharacterLimit) value = value[..CharacterLimit];
        if (value == text) return;
        text = value;
        if (notify) OnValueChanged.Invoke(text);
    }

    protected internal override void LateUpdate()
    {
        base.LateUpdate();
        if (TextComponent is not null)
        {
            TextComponent.RichText = false;
            var caret = IsFocused && (int)(GameObject.Engine.Clock.UnscaledTimeSinceStart * 2) % 2 == 0 ? "|" : "";
            TextComponent.Text = text + caret;
        }
        if (Placeholder is not null) Placeholder.Enabled = text.Length == 0 && !IsFocused;
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        Cancel();
    }

    private protected override void ResetForClone()
    {
        base.ResetForClone();
        (OnValueChanged, OnSubmit, OnEndEdit, OnSelect) = (OnValueChanged.Copy(), OnSubmit.Copy(), OnEndEdit.Copy(), OnSelect.Copy());
        IsFocused = false;
    }
}
