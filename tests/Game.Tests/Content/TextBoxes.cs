using System.Numerics;
using System.Text.RegularExpressions;
using Brakka.Platform.Objects;
using Brakka.Platform.UI;

namespace Brakka.Game.Tests.Content;

/// <summary>
/// The text boxes of the loaded scenes by their object paths, and how a text laid out in one of them fits: inside the
/// box, short of the sides of the art it is written on, and clear of the buttons beside it (a button's own label excepted).
/// </summary>
public sealed class TextBoxes
{
    private const float ButtonClearance = 8;
    private const float EdgeMargin = 12;
    private readonly List<(string Path, Label Label)> boxes;

    public TextBoxes(IEnumerable<Label> labels) => boxes = labels.Select(label => (PathOf(label.Transform), label)).ToList();

    public IEnumerable<(string Path, Label Label)> All => boxes;

    /// <summary>The boxes whose path ends in the pattern; "*" stands for one object of any name.</summary>
    public IEnumerable<(string Path, Label Label)> Matching(string pattern)
    {
        var regex = new Regex("(^|/)" + string.Join("/", pattern.Split('/').Select(part => part == "*" ? "[^/]+" : Regex.Escape(part))) + "$");
        return boxes.Where(box => regex.IsMatch(box.Path));
    }

    /// <summary>What is wrong with the text in the box, or null when it fits.</summary>
    public static string? Misfit(Label label, string text)
    {
        label.Text = text;
        var layout = label.Layout;
        var box = label.RectTransform.Rect;
        if (layout.Size.X > box.Width + 1 || layout.Size.Y > box.Height + 1)
            return $"needs {layout.Size.X:0}x{layout.Size.Y:0} at size {layout.FontSize:0.#} in a box of {box.Width:0}x{box.Height:0}";
        if (BrokenWord(layout.Characters) is { } broken) return $"breaks the word at \"{broken}\"";
        var inked = layout.Characters.Where(c => c.IsVisible).ToList();
        if (inked.Count == 0) return null;
        var min = new Vector2(inked.Min(c => c.BottomLeft.X), inked.Min(c => c.BottomLeft.Y));
        var max = new Vector2(inked.Max(c => c.TopRight.X), inked.Max(c => c.TopRight.Y));
        if (label.Transform.Parent is RectTransform backing && backing.GameObject.GetComponent<Image>() is not null)
        {
            var art = RectIn(label.RectTransform, backing);
            if (min.X < art.XMin + EdgeMargin || max.X > art.XMax - EdgeMargin) return $"touches the sides of {backing.Name}";
        }
        foreach (var button in ButtonsBeside(label))
        {
            var near = RectIn(label.RectTransform, (RectTransform)button.Transform);
            if (min.X < near.XMax + ButtonClearance && max.X > near.XMin - ButtonClearance && min.Y < near.YMax + ButtonClearance && max.Y > near.YMin - ButtonClearance)
                return $"runs into the button {button.Name}";
        }
        return null;
    }

    /// <summary>The characters around a line break that falls inside a word, or null when every line ends between words.</summary>
    private static string? BrokenWord(IReadOnlyList<Platform.Text.CharacterInfo> characters)
    {
        for (var i = 1; i < characters.Count; i++)
        {
            var (before, after) = (characters[i - 1], characters[i]);
            if (after.Line == before.Line || IsGap(before.Codepoint) || IsGap(after.Codepoint) || before.IsSprite || after.IsSprite) continue;
            return char.ConvertFromUtf32(before.Codepoint) + "/" + char.ConvertFromUtf32(after.Codepoint);
        }
        return null;
    }

    private static bool IsGap(int codepoint) => codepoint is ' ' or '\n' or '\t' or 0xA0 or '-';

    /// <summary>The buttons among the box's siblings and its parent's siblings, leaving out any that hold the box.</summary>
    private static IEnumerable<Button> ButtonsBeside(Label label)
    {
        var parent = label.Transform.Parent;
        var levels = new[] { parent, parent?.Parent }.Where(level => level is not null);
        return levels.SelectMany(level => Children(level!))
            .Where(child => child != label.Transform && child != parent)
            .Select(child => child.GameObject.GetComponent<Button>())
            .OfType<Button>();
    }

    private static IEnumerable<Transform> Children(Transform parent)
    {
        for (var i = 0; i < parent.ChildCount; i++) yield return parent.GetChild(i);
    }

    /// <summary>Another element's rectangle in the box's own units.</summary>
    private static Platform.UI.Rect RectIn(RectTransform box, RectTransform other)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        other.GetWorldCorners(corners);
        Span<Vector2> local = stackalloc Vector2[4];
        for (var i = 0; i < 4; i++)
        {
            var point = box.InverseTransformPoint(corners[i]);
            local[i] = new Vector2(point.X, point.Y);
        }
        return Platform.UI.Rect.Around(local);
    }

    public static string PathOf(Transform transform)
    {
        var names = new List<string>();
        for (var at = transform; at is not null; at = at.Parent) names.Add(at.GameObject.Name);
        names.Reverse();
        return string.Join("/", names);
    }
}
