using Brakka.Platform.Rendering;

namespace Brakka.Platform.Text;

/// <summary>The sprites a label's "&lt;sprite=N&gt;" tags pick by number: registered sprite names in order.</summary>
public sealed class TextSpriteSheet(params string[] spriteNames)
{
    public IReadOnlyList<string> SpriteNames { get; } = spriteNames;

    public SpriteDrawing? At(int index) =>
        index >= 0 && index < SpriteNames.Count ? Sprites.Find(SpriteNames[index]) : null;
}
