using Brakka.Game.State;
using Brakka.Platform.Input;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Troops.Popups;

/// <summary>The name sign beside the dog: a tap opens the keyboard, and what is typed (at most 25 characters) becomes his name.</summary>
public class DoggyShield : Behaviour
{
    public const int NameLength = 25;

    [Needed] public TextRenderer? text;
    public string doggyName = "";
    public TouchKeyboard? keyboard;

    protected override void Awake()
    {
        doggyName = globalVariables.save.DoggyName ?? "";
        if (text is not null) text.Text = doggyName;
    }

    public void OpenKeyboard() => keyboard = TouchKeyboard.Open(doggyName);

    protected override void Update()
    {
        if (keyboard is null || keyboard.Status == KeyboardStatus.Visible) return;
        var typed = keyboard.Text;
        var name = typed.Length > NameLength ? typed[..NameLength] : typed;
        if (text is not null) text.Text = name;
        globalVariables.save.DoggyName = name;
        doggyName = name;
        keyboard = null;
    }
}
