/*
 * Writes the source of the generated SoundNames class as one string. Write gathers the groups of
 * the given files, has KeyListGenerator.Named pair them with C# names, then passes over them
 * twice: first for the static properties, then for the nested classes that type them. The list of
 * files must not be empty, since files[0] is handed to Named.
 */
using Microsoft.CodeAnalysis;

namespace Brakka.KeyGenerator;

internal static class SoundNamesSource
{
    private const string GroupType = "global::Brakka.Platform.Audio.SoundGroupName";
    private const string SoundType = "global::Brakka.Platform.Audio.SoundName";

    /// <summary>
    /// One property per group, whose class holds the group's name (Group) and one property per variation:
    /// SoundNames.Interface.InterfaceClick. A class of its own per group lets a variation share its group's name.
    /// </summary>
    public static string Write(string ns, IReadOnlyList<KeyFile> files, Action<Diagnostic> report)
    {
        var code = KeyListGenerator.Header(ns)
            .AppendLine("/// <summary>The game's sound groups and their variations.</summary>")
            .AppendLine("public static class SoundNames")
            .AppendLine("{");
        var groups = KeyListGenerator.Named(files.SelectMany(file => file.Members.Select(member => (member.Key, Item: member.Value))), files[0], report);
        foreach (var (group, name, _) in groups)
            code.AppendLine($"    public static {name}Group {name} {{ get; }} = new();");
        foreach (var (group, name, variations) in groups)
        {
            // The literal holds the group as the file spells it; the adapted C# name serves only
            // for the generated members.
            var literal = CSharpNames.Literal(group);
            code.AppendLine()
                .AppendLine($"    /// <summary>The sound group {CSharpNames.Summary(group)}.</summary>")
                .AppendLine($"    public sealed class {name}Group")
                .AppendLine("    {")
                .AppendLine($"        internal {name}Group() {{ }}")
                .AppendLine()
                .AppendLine("        /// <summary>The group; played, it gives any of its variations.</summary>")
                .AppendLine($"        public {GroupType} Group => {GroupType}.Built({literal});");
            // The seed entry claims the name Group first, so a variation of that name meets it as
            // a clash with the property just written. Skip(1) then drops the seed, which relies on
            // Named keeping its input order.
            var members = KeyListGenerator.Named(new[] { ("Group", "") }.Concat(variations.Select(v => (v, v))), files[0], report).Skip(1);
            foreach (var (variation, member, _) in members)
                code.AppendLine($"        public {SoundType} {member} => {SoundType}.Built({literal}, {CSharpNames.Literal(variation)});");
            code.AppendLine("    }");
        }
        return code.AppendLine("}").ToString();
    }
}
