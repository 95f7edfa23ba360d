using System.Globalization;

namespace Brakka.Server.Chat;

/// <summary>
/// What a chat text may hold. Readers show the text inside a no-parse block, so a text that closes that block
/// would make its rich-text tags live on every reader's screen; such texts are refused, as are control and
/// direction-override characters, which could hide or reorder what others read.
/// </summary>
public static class ChatText
{
    public const int MaxLength = 500;

    public static string? Problem(string? text)
    {
        if (string.IsNullOrEmpty(text)) return "the text is empty";
        if (text.Length > MaxLength) return $"the text is longer than {MaxLength} characters";
        if (HasForbiddenCharacter(text)) return "the text holds control or direction-override characters";
        if (text.Contains("noparse", StringComparison.OrdinalIgnoreCase)) return "the text holds a no-parse tag";
        return null;
    }

    public static bool HasForbiddenCharacter(string text)
    {
        foreach (var c in text)
        {
            if (char.IsControl(c) || c is >= '\u202A' and <= '\u202E' or >= '\u2066' and <= '\u2069' or '\u200E' or '\u200F' or '\u061C') return true;
            if (CharUnicodeInfo.GetUnicodeCategory(c) is UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator) return true;
        }
        return false;
    }
}
