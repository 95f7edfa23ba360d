namespace Brakka.Platform.Objects;

/// <summary>
/// A reference to reusable work as it was when the reference was made: it reaches the work only while the work's
/// generation is still the same, so a holder of an old reference never touches the work's next use.
/// </summary>
internal readonly struct GenerationRef<T> : IEquatable<GenerationRef<T>> where T : class, IOwnedTask
{
    private readonly T? work;
    private readonly int generation;

    public GenerationRef(T work)
    {
        this.work = work;
        generation = work.Generation;
    }

    /// <summary>The work, or null once it has gone on to other work (or for the default reference).</summary>
    public T? Live => work is not null && work.Generation == generation ? work : null;

    public bool Equals(GenerationRef<T> other) => work == other.work && generation == other.generation;
    public override bool Equals(object? obj) => obj is GenerationRef<T> other && Equals(other);
    public override int GetHashCode() => HashCode.Combine(work, generation);
}
