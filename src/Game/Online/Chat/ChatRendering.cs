using Brakka.Game.State.Numbers;
using Brakka.Platform.Services.Chat;
using Brakka.Platform.Text;

namespace Brakka.Game.Online.Chat;

/// <summary>
/// One chat message as rich text: alignment, the bracketed time, the sender's name as a link to their player id,
/// the badge, and the text on its own line. What another player chose goes in only as literal text: the name and
/// the text inside no-parse blocks that cannot be closed from within, the id and the badge only in their checked
/// forms, so no tag typed by anyone takes effect.
/// </summary>
public static class ChatRendering
{
    public const string OwnAlignment = "<align=right><margin-left=25%><margin-right=2%><size=70%>";
    public const string OtherAlignment = "<align=left><margin-right=25%><margin-left=2%><size=70%>";
    public const string VipFont = "College Block 2";

    public static void Append(StringFast builder, ChatDelivery message, string userName, ChatReader reader)
    {
        var fields = message.Message;
        builder.Append(string.Equals(message.Sender, userName, StringComparison.Ordinal) ? OwnAlignment : OtherAlignment);
        if (fields.Count < 4)
        {
            builder.Append("<color=green>");
        }
        else
        {
            builder.Append("<color=yellow>[")
                .Append(ChatMessageFields.ReaderTime(fields, reader.OffsetMinutes, reader.Culture, reader.Now))
                .Append("]</color><color=green> ");
        }

        var id = ChatMessageFields.PlayerId(fields);
        if (id is not null) builder.Append("<link=\"").Append(id).Append("\">");
        Literal(builder, message.Sender);
        if (id is not null) builder.Append("</link>");
        builder.Append(":</size></color>");

        var badge = ChatMessageFields.Badge(fields);
        if (badge.StartsWith(ChatMessageFields.VipBadge, StringComparison.Ordinal))
            builder.Append("<font=\"").Append(VipFont).Append("\"> VIP").Append(badge.AsSpan(ChatMessageFields.VipBadge.Length)).Append("</font>");
        else
            builder.Append(" <sprite name=").Append(badge).Append('>');

        builder.Append("<noparse>\n").Append(RichTextParser.EscapeForNoParse(fields.Count > 0 ? fields[0] : "")).Append("</noparse></margin>\n");
    }

    private static void Literal(StringFast builder, string text) =>
        builder.Append("<noparse>").Append(RichTextParser.EscapeForNoParse(text)).Append("</noparse>");
}
