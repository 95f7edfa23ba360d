/*
 * Registers factories for meat, mushrooms and spikes, which the level builder instantiates by name
 * and sets on the ground. All three have trigger boxes that start at the origin and rise from it,
 * so an item is placed by its foot. Meat and mushrooms act through PlatformerPickup, spikes
 * through DamageOnTouch.
 */
using System.Numerics;
using Brakka.Content.Drawings;
using Brakka.Game;
using Brakka.Platform.Objects;
using Brakka.Platform.Physics;
using Brakka.Platform.Platformer;
using Brakka.Platform.Rendering;
using Brakka.Platform.Tweening;

namespace Brakka.Content.Scenes.Platformer;

/// <summary>Pickups and hazards of the platformer levels: meat heals one heart, a mushroom is worth ten points, spikes hurt.</summary>
public static class PickupTemplates
{
    public const string Meat = "PlatformMeatPickup";
    public const string Mushroom = "PlatformMushroomPickup";
    public const string Spikes = "PlatformSpikes";

    public static void Register()
    {
        // The pickup component is created inside the lambda, so no two items share one.
        Templates.Register(Meat, () => Pickup(Meat, PlatformerWorldDrawings.Meat, new PlatformerPickup { Heal = 1 }));
        Templates.Register(Mushroom, () => Pickup(Mushroom, PlatformerWorldDrawings.Mushroom, new PlatformerPickup { Points = 10, Sound = SoundNames.BattleSounds.MushroomPop }));
        Templates.Register(Spikes, BuildSpikes);
    }

    private static GameObject Pickup(string name, string drawing, PlatformerPickup pickup)
    {
        var item = new GameObject(name);
        var box = item.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(0.7f, 0.7f);
        box.Offset = new Vector2(0, 0.35f);
        box.IsTrigger = true;
        item.AddComponent(pickup);
        // The drawing sits on a child so that only it bobs, 0.8 s each way without end, while the
        // trigger box stays still.
        var look = new GameObject("Look", item.Transform);
        look.AddComponent(new SpriteRenderer { Sprite = Sprites.Get(drawing), SortingOrder = 12 });
        look.Transform.LocalMoveYTo(0.2f, 0.8f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutQuad);
        return item;
    }

    private static GameObject BuildSpikes()
    {
        var spikes = new GameObject(Spikes);
        var box = spikes.AddComponent<BoxCollider2D>();
        // A little narrower than the cell, leaving 0.05 free on both sides.
        box.Size = new Vector2(0.9f, 0.4f);
        box.Offset = new Vector2(0, 0.2f);
        box.IsTrigger = true;
        // Only the hero's layer is hit, so creatures can cross spikes. The second of invincibility
        // gives him time to get off before he can be hurt again.
        spikes.AddComponent(new DamageOnTouch { TargetLayerMask = PlatformerLayers.HeroMask, KnockbackForce = new Vector2(3, 11), InvincibilityDuration = 1f, FlickerDuration = 1f });
        spikes.AddComponent(new SpriteRenderer { Sprite = Sprites.Get(PlatformerWorldDrawings.Spikes), SortingOrder = 11 });
        return spikes;
    }
}
