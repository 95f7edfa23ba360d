using System.Text.RegularExpressions;

namespace Brakka.Game.Tests.Content;

/// <summary>Reads the game's own source for the names it passes to calls: written out, held in a string constant, or
/// a choice between those.</summary>
public static partial class SourceScan
{
    /// <summary>The source files of the game and its content, by file name.</summary>
    public static List<(string Name, string Text)> Sources()
    {
        var root = AppContext.BaseDirectory;
        while (!File.Exists(Path.Combine(root, "Brakka.slnx"))) root = Path.GetDirectoryName(root) ?? throw new DirectoryNotFoundException("No Brakka.slnx above the tests.");
        return new[] { "Game", "Content" }.SelectMany(folder => Directory.EnumerateFiles(Path.Combine(root, "src", folder), "*.cs", SearchOption.AllDirectories))
            .Where(file => !file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}"))
            .Select(file => (Path.GetFileName(file), File.ReadAllText(file))).ToList();
    }

    /// <summary>The values of the string constants and fixed string properties of the sources, by name; a name that
    /// several classes give their own value stands for each of them.</summary>
    public static Dictionary<string, List<string>> Constants(IEnumerable<string> sources) =>
        sources.SelectMany(source => StringConstant().Matches(source)).GroupBy(m => m.Groups["name"].Value)
            .ToDictionary(same => same.Key, same => same.Select(m => m.Groups["value"].Value).Distinct().ToList());

    /// <summary>
    /// The names an argument stands for when it is a literal, a string constant or a choice between those; empty for
    /// anything else.
    /// </summary>
    public static List<string> Literals(string argument, IReadOnlyDictionary<string, List<string>> constants)
    {
        var parts = argument.Contains('?') && !StringLiteral().IsMatch(argument) ? argument[(argument.IndexOf('?') + 1)..].Split(':') : [argument];
        var names = new List<string>();
        foreach (var part in parts.Select(p => p.Trim()))
        {
            if (StringLiteral().Match(part) is { Success: true } literal) names.Add(literal.Groups[1].Value);
            else if (constants.TryGetValue(part[(part.LastIndexOf('.') + 1)..], out var values)) names.AddRange(values);
            else return [];
        }
        return names;
    }

    /// <summary>The top-level arguments of the call whose opening parenthesis ends just before <paramref name="start"/>.</summary>
    public static List<string> Arguments(string source, int start)
    {
        var arguments = new List<string>();
        var depth = 0;
        var inString = false;
        var begin = start;
        for (var i = start; i < source.Length; i++)
        {
            var c = source[i];
            if (inString)
            {
                if (c == '\\') i++;
                else if (c == '"') inString = false;
                continue;
            }
            if (c == '"') inString = true;
            else if (c is '(' or '[' or '{') depth++;
            else if (c is ')' or ']' or '}' && depth > 0) depth--;
            else if (c == ',' && depth == 0)
            {
                arguments.Add(source[begin..i].Trim());
                begin = i + 1;
            }
            else if (c == ')')
            {
                arguments.Add(source[begin..i].Trim());
                break;
            }
        }
        return arguments;
    }

    [GeneratedRegex("^\"([^\"]*)\"$")]
    private static partial Regex StringLiteral();

    [GeneratedRegex("(?:const string (?<name>\\w+) = |string (?<name>\\w+) => )\"(?<value>[^\"]*)\";")]
    private static partial Regex StringConstant();
}
