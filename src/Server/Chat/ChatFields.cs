using System.Globalization;

namespace Brakka.Server.Chat;

/// <summary>
/// The fields of a sent message as the server delivers them. The text is checked and refused when it breaks
/// the rules; the time and offset are kept only when they cannot carry markup; the badge is kept only when the
/// sender holds it; the player id is always the sender's own.
/// </summary>
public static class ChatFields
{
    public const int MaxTimeLength = 40;
    public const int MaxOffsetMinutes = 14 * 60;

    public static string CleanTime(string? time) =>
        time is null || time.Length > MaxTimeLength || ChatText.HasForbiddenCharacter(time) || time.IndexOfAny(['<', '>']) >= 0 ? "" : time;

    public static string CleanOffset(string? offset) =>
        int.TryParse(offset, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var minutes) && Math.Abs(minutes) <= MaxOffsetMinutes
            ? minutes.ToString(CultureInfo.InvariantCulture)
            : "";
}
