namespace Brakka.Platform.Input;

/// <summary>Something that takes typing: the focused input field or the on-screen keyboard.</summary>
public interface ITextEntry
{
    void Type(char character);
    void Erase();
    void Submit();
    void Cancel();
}
