using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;

namespace Brakka.Platform.Lighting;

public enum LightKind
{
    /// <summary>Lights the whole world evenly: the day's sun.</summary>
    Global,

    /// <summary>Lights a disc around its object: lamps, fires.</summary>
    Point,
}

/// <summary>
/// A 2D light. While any light is live the world is drawn darkened to the summed light of the global lights
/// (intensity 1 shows true colours) and brightened again around each point light.
/// </summary>
public sealed class Light2D : Behaviour
{
    public LightKind Kind { get; set; } = LightKind.Point;
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1f;

    /// <summary>World units from the centre to where a point light's glow has faded out.</summary>
    public float Radius { get; set; } = 3f;

    protected internal override void OnEnable() => LightingWorld.Of(GameObject.Engine).Add(this);
    protected internal override void OnDisable() => LightingWorld.Of(GameObject.Engine).Remove(this);
}
