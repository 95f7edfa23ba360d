using Brakka.Platform.Hosting;
using Brakka.Platform.Rendering;

namespace Brakka.Platform.Input;

public enum KeyboardStatus
{
    Visible,
    Done,
    Canceled,
}

/// <summary>
/// Stands in for a phone's on-screen keyboard: while open, typing goes into its text, shown in a strip along
/// the bottom of the screen; Return finishes it and Escape cancels it (a cancelled keyboard keeps its text).
/// </summary>
public sealed class TouchKeyboard : ITextEntry, IScreenContributor
{
    private readonly Engine engine;

    private TouchKeyboard(Engine engine, string text, int characterLimit)
    {
        this.engine = engine;
        Text = text;
        CharacterLimit = characterLimit;
    }

    public string Text { get; private set; }
    public KeyboardStatus Status { get; private set; } = KeyboardStatus.Visible;
    public int CharacterLimit { get; }
    public bool IsOpen => Status == KeyboardStatus.Visible;

    /// <summary>The strip's height in screen pixels while open.</summary>
    public float Height => IsOpen ? StripHeight(engine.Screen.Height) : 0f;

    public int SortOrder => int.MaxValue;

    /// <summary>Opens the keyboard with a starting text, replacing any that is open.</summary>
    public static TouchKeyboard Open(string text = "", int characterLimit = 0)
    {
        var engine = Engine.Current;
        var input = InputSystem.Of(engine);
        input.Keyboard?.Close(KeyboardStatus.Canceled);
        var keyboard = new TouchKeyboard(engine, text ?? "", characterLimit);
        input.Keyboard = keyboard;
        engine.Render.Add(keyboard);
        return keyboard;
    }

    /// <summary>The open keyboard of the running engine, if any.</summary>
    public static TouchKeyboard? Current => Engine.Current.GetSystem<InputSystem>()?.Keyboard is { IsOpen: true } open ? open : null;

    public void Type(char character)
    {
        if (!IsOpen || (CharacterLimit > 0 && Text.Length >= CharacterLimit)) return;
        Text += character;
    }

    public void Erase()
    {
        if (IsOpen && Text.Length > 0) Text = Text[..^1];
    }

    public void Submit() => Close(KeyboardStatus.Done);
    public void Cancel() => Close(KeyboardStatus.Canceled);

    private void Close(KeyboardStatus status)
    {
        if (!IsOpen) return;
        Status = status;
        engine.Render.Remove(this);
    }

    public void Emit(DisplayList list)
    {
        var height = StripHeight(list.Height);
        var top = list.Height - height;
        list.Add(new DrawItem
        {
            Kind = DrawKind.Rect,
            Transform = System.Numerics.Matrix3x2.Identity,
            Rect = new UI.Rect(0, top, list.Width, height),
            Tint = new Color(0.12f, 0.1f, 0.09f, 0.92f),
        });
        list.Add(new DrawItem
        {
            Kind = DrawKind.TextRun,
            Transform = System.Numerics.Matrix3x2.CreateTranslation(height * 0.3f, top + height * 0.65f),
            Text = (Text + "|").AsMemory(),
            FontSize = height * 0.45f,
            Tint = Color.White,
        });
    }

    private static float StripHeight(float screenHeight) => MathF.Round(screenHeight * 0.08f);
}
