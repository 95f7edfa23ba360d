/*
 * Writes the source of the generated TextKeys class: one static property per named key, with the
 * text itself as its documentation. Names come from KeyListGenerator.Named, while the literal
 * keeps the key's exact spelling. At least one file is required, because files[0] is read.
 */
using Microsoft.CodeAnalysis;

namespace Brakka.KeyGenerator;

internal static class TextKeysSource
{
    public static string Write(string ns, IReadOnlyList<KeyFile> files, Action<Diagnostic> report)
    {
        var code = KeyListGenerator.Header(ns)
            .AppendLine("/// <summary>The keys of the game's texts, one for each text of the English files.</summary>")
            .AppendLine("public static class TextKeys")
            .AppendLine("{");
        // A key that holds several strings still gives one property; they are joined with spaces
        // for its summary.
        var entries = files.SelectMany(file => file.Members.Select(member => (member.Key, Item: (Text: string.Join(" ", member.Value), File: file))));
        foreach (var (key, name, item) in KeyListGenerator.Named(entries, files[0], report))
        {
            code.AppendLine($"    /// <summary>{CSharpNames.Summary(item.Text)}</summary>");
            code.AppendLine($"    public static global::Brakka.Platform.Localization.TextKey {name} => global::Brakka.Platform.Localization.TextKey.Built({CSharpNames.Literal(key)});");
        }
        return code.AppendLine("}").ToString();
    }
}
