namespace Brakka.Platform.Animation;

/// <summary>
/// An animator's graph as data: parameters and layers of states. Graphs are shared by every animator that uses
/// them; make them with <see cref="Build"/>, which checks names and types.
/// </summary>
public sealed class AnimatorGraph
{
    internal AnimatorGraph(string name, IReadOnlyList<AnimatorParameter> parameters, IReadOnlyList<AnimatorLayer> layers)
    {
        Name = name;
        Parameters = parameters;
        Layers = layers;
    }

    public string Name { get; }
    public IReadOnlyList<AnimatorParameter> Parameters { get; }
    public IReadOnlyList<AnimatorLayer> Layers { get; }

    public static AnimatorGraph Build(string name, Action<AnimatorGraphBuilder> build)
    {
        var builder = new AnimatorGraphBuilder(name);
        build(builder);
        return builder.Build();
    }

    public int ParameterIndex(string parameter)
    {
        for (var i = 0; i < Parameters.Count; i++)
            if (Parameters[i].Name == parameter) return i;
        return -1;
    }

    public int ParameterIndex(int hash)
    {
        for (var i = 0; i < Parameters.Count; i++)
            if (Parameters[i].Hash == hash) return i;
        return -1;
    }

    public override string ToString() => Name;
}
