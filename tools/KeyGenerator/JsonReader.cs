/*
 * Parses JSON text by recursive descent over one string and a shared position. Parse calls Value,
 * which looks at the first character and hands over to Object, Array or String; the first two call
 * Value again for what they hold. Each of the three starts with position on its opening character
 * and leaves it just past the closing one, which is what lets them nest. Numbers, true, false and
 * null are refused with a FormatException, which KeyFile.Read turns into the file's error.
 */
using System.Text;

namespace Brakka.KeyGenerator;

/// <summary>
/// Reads the little JSON the key files hold: objects, arrays and strings. An analyzer cannot bring its own copy of
/// System.Text.Json into every compiler host, so this reader stands in for it.
/// </summary>
internal sealed class JsonReader
{
    private readonly string text;
    private int position;

    private JsonReader(string text) => this.text = text;

    /// <summary>An object is a list of its members in file order, an array a list of values, a string a string.</summary>
    public static object Parse(string text)
    {
        var reader = new JsonReader(text);
        var value = reader.Value();
        reader.SkipSpace();
        // Without this check, input such as {} {} would pass with its second half ignored.
        if (reader.position < text.Length) throw reader.Fault("text after the end of the value");
        return value;
    }

    private object Value()
    {
        SkipSpace();
        if (position >= text.Length) throw Fault("the file ends where a value should be");
        switch (text[position])
        {
            case '{': return Object();
            case '[': return Array();
            case '"': return String();
            default: throw Fault("only objects, arrays and strings are expected");
        }
    }

    private List<KeyValuePair<string, object>> Object()
    {
        var members = new List<KeyValuePair<string, object>>();
        position++;
        SkipSpace();
        if (Peek() == '}')
        {
            position++;
            return members;
        }
        while (true)
        {
            SkipSpace();
            if (Peek() != '"') throw Fault("a member name in quotes is expected");
            var name = String();
            SkipSpace();
            Expect(':');
            // Repeated names stay separate members, since a list and not a dictionary holds them.
            members.Add(new KeyValuePair<string, object>(name, Value()));
            SkipSpace();
            // After a comma the loop demands another name, so a trailing comma as in {"a":"b",} is
            // a fault.
            if (Peek() == ',') position++;
            else
            {
                Expect('}');
                return members;
            }
        }
    }

    private List<object> Array()
    {
        var values = new List<object>();
        position++;
        SkipSpace();
        if (Peek() == ']')
        {
            position++;
            return values;
        }
        while (true)
        {
            values.Add(Value());
            SkipSpace();
            if (Peek() == ',') position++;
            else
            {
                Expect(']');
                return values;
            }
        }
    }

    private string String()
    {
        position++;
        var result = new StringBuilder();
        while (position < text.Length)
        {
            var c = text[position++];
            if (c == '"') return result.ToString();
            if (c != '\\')
            {
                result.Append(c);
                continue;
            }
            // A backslash at the very end leaves the loop and ends in the same fault as a missing
            // quote.
            if (position >= text.Length) break;
            var escaped = text[position++];
            switch (escaped)
            {
                case 'n': result.Append('\n'); break;
                case 't': result.Append('\t'); break;
                case 'r': result.Append('\r'); break;
                case 'b': result.Append('\b'); break;
                case 'f': result.Append('\f'); break;
                case 'u':
                    if (position + 4 > text.Length) throw Fault("a \\u escape needs four hex digits");
                    result.Append((char)Convert.ToInt32(text.Substring(position, 4), 16));
                    position += 4;
                    break;
                // Covers the escaped quote, backslash and slash, and lets any other character
                // stand for itself.
                default: result.Append(escaped); break;
            }
        }
        throw Fault("a string is not closed");
    }

    private void Expect(char c)
    {
        if (Peek() != c) throw Fault($"'{c}' is expected");
        position++;
    }

    /// <summary>
    /// The null character stands for the end of the text, so callers can compare without a bounds
    /// check.
    /// </summary>
    private char Peek() => position < text.Length ? text[position] : '\0';

    private void SkipSpace()
    {
        while (position < text.Length && char.IsWhiteSpace(text[position])) position++;
    }

    private FormatException Fault(string what)
    {
        var line = 1;
        for (var i = 0; i < position && i < text.Length; i++)
            if (text[i] == '\n') line++;
        return new FormatException($"line {line}: {what}");
    }
}
