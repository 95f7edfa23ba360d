using System.Text;
using Microsoft.CodeAnalysis.CSharp;

namespace Brakka.KeyGenerator;

/// <summary>C# names for keys and how to write them into generated code.</summary>
internal static class CSharpNames
{
    /// <summary>The key with every character a C# name cannot hold turned into '_' ("Not Translated" gives
    /// Not_Translated); a keyword gets an '@'.</summary>
    public static string Identifier(string key)
    {
        var name = new StringBuilder(key.Length + 1);
        foreach (var c in key) name.Append(char.IsLetterOrDigit(c) || c == '_' ? c : '_');
        if (name.Length == 0 || char.IsDigit(name[0])) name.Insert(0, '_');
        var result = name.ToString();
        return SyntaxFacts.GetKeywordKind(result) != SyntaxKind.None ? "@" + result : result;
    }

    public static string Literal(string text) =>
        SymbolDisplay.FormatLiteral(text, quote: true);

    /// <summary>A text for a one-line documentation comment: escaped, on one line, cut short.</summary>
    public static string Summary(string text)
    {
        const int longest = 100;
        var line = text.Replace("\r", " ").Replace("\n", " ");
        if (line.Length > longest) line = line.Substring(0, longest) + "…";
        return line.Replace("&", "&amp;").Replace("<", "&lt;").Replace(">", "&gt;");
    }
}
