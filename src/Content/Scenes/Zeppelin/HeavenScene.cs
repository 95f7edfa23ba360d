/*
 * Lays out the heaven scene from registered drawings and sets its endless movement going. Register
 * must run before the scene is built, since it makes the drawings known by name and ties the
 * scene's name to Build. Build sets up the camera first, because the drifting clouds take its
 * transform as their view, then places the scenery, and last creates the Heaven component whose
 * TriggerIsland1 the button back calls.
 */
using System.Numerics;
using Brakka.Content.Drawings.Zeppelin;
using Brakka.Content.Scenes.Buildings;
using Brakka.Content.Scenes.Village;
using Brakka.Game.Expedition.Events;
using Brakka.Game.Shell.Cameras;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.Scenes;
using Brakka.Platform.Tweening;

namespace Brakka.Content.Scenes.Zeppelin;

/// <summary>
/// "Heaven", in portrait: cloud banks over a sky that follows the day, the top of the root the tribe climbed, the
/// spirit totem glowing on its cloud and the golden gate further right; the chat shows, and a button leads back down.
/// </summary>
public static class HeavenScene
{
    public const string Name = Heaven.SceneName;
    private static readonly Color Sky = Color.FromHex("#F6C98A");

    public static void Register(SceneRegistry registry)
    {
        foreach (var drawing in HeavenDrawings.Create()) Sprites.Register(drawing);
        registry.Register(Name, _ => Build());
    }

    public static void Build()
    {
        var camera = VillageCameraRig.Build(Sky);
        camera.GameObject.AddComponent(new CameraSettingsHeaven { colorCam = camera });
        Shared.SceneInput.Build();
        Clouds(camera.Transform);
        VillageBackdrop.Sprite(HeavenDrawings.RootTop, new Vector3(-2.4f, -4.6f, 0), 1, 4);
        // The halo's order of 3 puts it behind the totem, which has 6 and shares its x of 2.9.
        Glowing(VillageBackdrop.Sprite(HeavenDrawings.Halo, new Vector3(2.9f, -2.3f, 0), 1, 3), 1.15f, 1.6f);
        Floating(VillageBackdrop.Sprite(HeavenDrawings.Totem, new Vector3(2.9f, -5.7f, 0), 1, 6), 0.15f, 2.4f);
        VillageBackdrop.Sprite(HeavenDrawings.Gate, new Vector3(13.5f, -5f, 0), 1.1f, 4);

        var heaven = (Heaven)new GameObject("HeavenRoot").AddComponent(new Heaven());
        var hud = HudButtons.Canvas();
        HudButtons.Add(hud, "BackToVillage", HeavenDrawings.WayDown, new Vector2(430, 330), heaven.TriggerIsland1);
    }

    private static void Clouds(Transform view)
    {
        // Six banks overlap into a floor from x = -6 to x = 20; odd ones sit 0.5 higher and one
        // order further forward, so neighbours do not share a layer.
        for (var i = 0; i < 6; i++)
            VillageBackdrop.Sprite(HeavenDrawings.CloudBank, new Vector3(-6 + i * 5.2f, -7.4f + (i % 2) * 0.5f, 0), 1.1f, 5 + i % 2);
        for (var i = 0; i < 5; i++)
        {
            // The remainders vary height, size and wind without chance: cloud 4 stands at x = 18,
            // y = 5.7, with scale 0.8 and wind 0.35.
            var cloud = VillageBackdrop.Sprite(HeavenDrawings.SmallCloud, new Vector3(-4 + i * 5.5f, 3.5f + (i % 3) * 2.2f, 0), 0.8f + (i % 2) * 0.4f, -5);
            cloud.GameObject.AddComponent(new CloudDrift { view = view, depth = 0.4f, wind = 0.25f + i % 3 * 0.1f, span = 36 });
        }
    }

    /// <summary>
    /// The goal is reckoned from the sprite's present height, so it must be in place before this
    /// call. The totem swings between -5.7 and -5.55 for ever.
    /// </summary>
    private static void Floating(SpriteRenderer sprite, float height, float seconds) =>
        sprite.Transform.LocalMoveYTo(sprite.Transform.LocalPosition.Y + height, seconds).SetEase(Ease.InOutQuad).SetLoops(-1, LoopType.Yoyo);

    /// <summary>
    /// Here the goal is the scale itself, not a factor: the halo starts at 1 and swells to 1.15 and
    /// back.
    /// </summary>
    private static void Glowing(SpriteRenderer sprite, float scale, float seconds) =>
        sprite.Transform.ScaleTo(scale, seconds).SetEase(Ease.InOutQuad).SetLoops(-1, LoopType.Yoyo);
}
