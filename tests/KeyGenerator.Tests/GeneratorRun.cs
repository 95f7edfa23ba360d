/*
 * Compiles a string of C# in memory with KeyListGenerator attached and keeps the outcome: the
 * generator's diagnostics, the compile errors and the generated sources. Of does the work from
 * start to end, and the private constructor makes it the only way in. The nested Text, Options and
 * Values classes hand the generator the additional files and build properties that a project would
 * supply, so no project on disk is needed.
 */
using System.Collections.Immutable;
using System.Diagnostics.CodeAnalysis;
using Brakka.Platform.Localization;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Diagnostics;
using Microsoft.CodeAnalysis.Text;

namespace Brakka.KeyGenerator.Tests;

/// <summary>Runs the generator as the compiler does, over a small project of key files and source.</summary>
internal sealed class GeneratorRun
{
    private GeneratorRun(ImmutableArray<Diagnostic> generator, ImmutableArray<Diagnostic> compiler, IReadOnlyDictionary<string, string> sources) =>
        (GeneratorDiagnostics, CompilerErrors, Sources) = (generator, compiler, sources);

    /// <summary>
    /// Holds what the generator itself reported; errors in code that uses the generated names land
    /// in CompilerErrors.
    /// </summary>
    public ImmutableArray<Diagnostic> GeneratorDiagnostics { get; }
    public ImmutableArray<Diagnostic> CompilerErrors { get; }
    public IReadOnlyDictionary<string, string> Sources { get; }

    public static GeneratorRun Of(string code, params (string Path, string List, string Text)[] files)
    {
        // Dynamic assemblies and those without a location have no file to reference. TextKey's
        // assembly is named outright, because assemblies load on demand and the list could lack
        // it.
        var references = AppDomain.CurrentDomain.GetAssemblies().Where(a => !a.IsDynamic && a.Location.Length > 0)
            .Select(a => MetadataReference.CreateFromFile(a.Location)).Append(MetadataReference.CreateFromFile(typeof(TextKey).Assembly.Location));
        var compilation = CSharpCompilation.Create("Keys", [CSharpSyntaxTree.ParseText(code)], references,
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary, nullableContextOptions: NullableContextOptions.Enable));
        var texts = files.Select(file => (AdditionalText)new Text(file.Path, file.Text)).ToImmutableArray();
        // Keyed by path, so two files with the same path in one call throw here.
        var options = new Options(files.ToDictionary(file => file.Path, file => file.List));
        var driver = CSharpGeneratorDriver.Create([new KeyListGenerator().AsSourceGenerator()], texts, optionsProvider: options)
            .RunGeneratorsAndUpdateCompilation(compilation, out var output, out var diagnostics);
        var result = driver.GetRunResult();
        // The errors come from the updated compilation, where the code and the generated sources
        // are compiled together; warnings are dropped. Sources are keyed by bare file name, such
        // as TextKeys.g.cs.
        return new GeneratorRun(diagnostics, output.GetDiagnostics().Where(d => d.Severity == DiagnosticSeverity.Error).ToImmutableArray(),
            result.GeneratedTrees.ToDictionary(tree => Path.GetFileName(tree.FilePath), tree => tree.ToString()));
    }

    private sealed class Text(string path, string text) : AdditionalText
    {
        public override string Path => path;
        public override SourceText GetText(CancellationToken cancellationToken = default) => SourceText.From(text);
    }

    private sealed class Options(Dictionary<string, string> lists) : AnalyzerConfigOptionsProvider
    {
        /// <summary>
        /// Matches the namespace of the code under test, which can then write TextKeys or
        /// SoundNames without a using.
        /// </summary>
        public override AnalyzerConfigOptions GlobalOptions { get; } = new Values(new() { ["build_property.RootNamespace"] = "Sample" });
        public override AnalyzerConfigOptions GetOptions(SyntaxTree tree) => new Values([]);
        /// <summary>
        /// The List given for a file reaches the generator as its KeyList metadata; a path that
        /// isn't in the dictionary gets no options.
        /// </summary>
        public override AnalyzerConfigOptions GetOptions(AdditionalText textFile) =>
            new Values(lists.TryGetValue(textFile.Path, out var list) ? new() { ["build_metadata.AdditionalFiles.KeyList"] = list } : []);
    }

    private sealed class Values(Dictionary<string, string> values) : AnalyzerConfigOptions
    {
        public override bool TryGetValue(string key, [NotNullWhen(true)] out string? value) => values.TryGetValue(key, out value);
    }
}
