using Brakka.Platform.Objects;
using Brakka.Platform.Physics;

namespace Brakka.Content.Scenes.Platformer;

/// <summary>The layers of the platformer levels: solid ground, one-way ground, arrows, the hero and the creatures.</summary>
public static class PlatformerLayers
{
    public const string Ground = "PlatformerGroundLayer";
    public const string OneWayGround = "PlatformerOneWayGroundLayer";
    public const string Arrow = "Arrow";
    public const string Hero = "PlatformerHero";
    public const string Creatures = "PlatformerCreatures";

    public static int GroundMask => Layers.Mask(Ground, OneWayGround);
    public static int HeroMask => Layers.Mask(Hero);
    public static int CreatureMask => Layers.Mask(Creatures);

    /// <summary>Makes the one-way ground one-way in the running engine's physics.</summary>
    public static void Configure() => Physics2D.SetLayerOneWay(Layers.NameToLayer(OneWayGround));
}
