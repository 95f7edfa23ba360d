namespace Brakka.Game.Tests;

/// <summary>Tests that replace a process-wide registry entry for a while: they run alone, after the others.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ProcessWideContent
{
    public const string Name = "Process-wide content";
}
