/*
 * Builds the places where the village gathers its goods, plus the spear raid. The builders for the
 * wood pile, the meat pot and the timber brothers share a pattern: a root at the given position,
 * sprites as children, a collider, the game component, and a tap wired through OnClick to that
 * component's method. They return the component so the scene can activate it later, while
 * SpearRaid returns its inactive root instead. Sawdust and StoreBar supply the particles and the
 * floating progress bar of the timber brothers.
 */
using System.Numerics;
using Brakka.Content.Drawings;
using Brakka.Content.Drawings.Props;
using Brakka.Game.Shell.Input;
using Brakka.Game.Shell.View;
using Brakka.Game.Village.Producers;
using Brakka.Game.Village.Unlockables;
using Brakka.Platform.Objects;
using Brakka.Platform.Particles;
using Brakka.Platform.Physics;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;

namespace Brakka.Content.Scenes.Village;

/// <summary>The village's producers and stores as the scene places them, each tappable through its collider.</summary>
internal static class VillageStores
{
    public static WoodPile WoodPile(Vector3 position)
    {
        var pile = new GameObject("WoodPile");
        pile.Transform.Position = position;
        VillageBackdrop.Sprite(VillagePropDrawings.PileBase, Vector3.Zero, 1, 14, pile.Transform);
        var logs = new GameObject("Logs", pile.Transform);
        for (var i = 0; i < 10; i++)
        {
            // Stacks ten logs in rows of 4, 3, 2 and 1. For each row, first is the index of its
            // first log and inRow its length, so the three expressions must agree if the count
            // changes.
            var row = i < 4 ? 0 : i < 7 ? 1 : i < 9 ? 2 : 3;
            var first = row switch { 0 => 0, 1 => 4, 2 => 7, _ => 9 };
            var inRow = row switch { 0 => 4, 1 => 3, 2 => 2, _ => 1 };
            // Centres the row on the pile. Log 0 gives (0 - 0 - 1.5) * 0.95 = -1.425, and log 5,
            // the middle of row 1, gives (5 - 4 - 1) * 0.95 = 0. Dividing by 2f keeps the half
            // that integer division would drop in even rows.
            var x = (i - first - (inRow - 1) / 2f) * 0.95f;
            VillageBackdrop.Sprite(VillagePropDrawings.Log, new Vector3(x, 0.35f + row * 0.52f, 0), 0.62f, 15 + row, logs.Transform);
        }
        // Attached after the loop, when the ten logs are already children of this object.
        logs.AddComponent<PileLook>();
        var resin = VillageBackdrop.Sprite(VillagePropDrawings.Resin, new Vector3(0.2f, 2.4f, 0), 0.9f, 20, pile.Transform).GameObject;
        resin.AddComponent<TapWobble>();
        // The gift starts hidden; WoodPile gets the reference through resinGO.
        resin.SetActive(false);
        pile.AddComponent(new BoxCollider2D { Size = new Vector2(3, 3), Offset = new Vector2(0, 1.2f) });
        var woodPile = (WoodPile)pile.AddComponent(new WoodPile { resinGO = resin });
        OnClick(pile, woodPile.OnTap);
        return woodPile;
    }

    public static MeatPot MeatPot(Vector3 position)
    {
        var pot = new GameObject("MeatPot");
        pot.Transform.Position = position;
        VillageBackdrop.Sprite(VillagePropDrawings.MeatPot, Vector3.Zero, 0.8f, 14, pot.Transform);
        var meat = new GameObject("Meat", pot.Transform);
        for (var i = 0; i < 17; i++)
        {
            // Places the pieces on a flattened spiral. A turn of 2.4 radians, close to the golden
            // angle, with a radius growing by the square root spreads them evenly. Piece 0 lies in
            // the centre and piece 16 at radius 0.48. For piece 4 the radius is 0.24, which puts
            // it at about x = -0.38, y = 1.35. The last term lifts later pieces slightly, by 0.24
            // at the end.
            var angle = i * 2.4f;
            var radius = 0.12f * MathF.Sqrt(i);
            // Order 13 lies one behind the pot's 14, so the pot covers the lower part of the heap.
            VillageBackdrop.Sprite(VillagePropDrawings.Meat, new Vector3(MathF.Cos(angle) * radius * 1.6f, 1.3f + MathF.Sin(angle) * radius * 0.3f + i * 0.015f, 0), 0.55f, 13, meat.Transform);
        }
        pot.AddComponent(new BoxCollider2D { Size = new Vector2(2, 1.6f), Offset = new Vector2(0, 0.7f) });
        var meatPot = (MeatPot)pot.AddComponent(new MeatPot { Meat = meat });
        OnClick(pot, meatPot.Loot);
        return meatPot;
    }

    public static AxeBros TimberBrothers(Vector3 position)
    {
        var bros = new GameObject("TimberBros");
        bros.Transform.Position = position;
        VillageBackdrop.Sprite(VillagePropDrawings.TimberBros, Vector3.Zero, 1, 14, bros.Transform);
        // Mind the names when the bar is unpacked below: progressBar receives the bar's game
        // object, bar the ProgressBar component and viewColor the fill image. The store is filled
        // completely before it is attached.
        var store = new AxeBros
        {
            leftParticles = Sawdust(bros.Transform, new Vector3(-0.5f, 1.0f, 0)),
            rightParticles = Sawdust(bros.Transform, new Vector3(0.5f, 1.0f, 0)),
        };
        (store.progressBar, store.bar, store.viewColor) = StoreBar("TimberBrosBar", bros.Transform);
        bros.AddComponent(new BoxCollider2D { Size = new Vector2(5, 2.6f), Offset = new Vector2(0, 1.2f) });
        bros.AddComponent(store);
        OnClick(bros, store.Loot);
        bros.AddComponent(new SawStrokes { Brothers = store });
        return store;
    }

    public static GameObject SpearRaid(Vector3 position)
    {
        var raid = new GameObject("SpearAttackerOfQuest5");
        raid.Transform.Position = position;
        var spear = new GameObject("Spear", raid.Transform);
        // Fully transparent at first, so the spear stays unseen even once the raid is switched on,
        // until its alpha is raised.
        spear.AddComponent(new SpriteRenderer { Sprite = Sprites.Get(VillagePropDrawings.Spear), Color = Color.White.WithAlpha(0), SortingOrder = 55 });
        var burst = new GameObject("Impact", spear.Transform);
        var particle = (ParticleSystem)burst.AddComponent(new ParticleSystem
        {
            Shape = EmitterShape.Point,
            StartSpeed = new MinMax(3, 9),
            StartLifetime = new MinMax(0.3f, 0.7f),
            StartSize = new MinMax(0.15f, 0.35f),
            StartColor = Palette.Bark,
            StartColorAlternative = Palette.Cream,
            Look = ParticleLook.Square,
            RateOverTime = 0,
            PlayOnAwake = false,
            GravityModifier = 1.5f,
            SimulationSpace = SimulationSpace.World,
            SortingOrder = 54,
        });
        raid.AddComponent(new SpearAttacker { spear = spear.Transform, particle = particle });
        // Switched off last, after the hierarchy is complete. The caller gets the root itself,
        // because that is what has to be activated to start the raid.
        raid.SetActive(false);
        return raid;
    }

    /// <summary>A tap on the object, short and still enough not to be a pan, runs the action.</summary>
    public static void OnClick(GameObject target, Action action) =>
        ((ButtonClickEvent)target.AddComponent(new ButtonClickEvent())).clickFunctions.AddListener(action);

    /// <summary>
    /// Neither plays on its own nor emits over time, so dust appears only when code asks this
    /// system for particles.
    /// </summary>
    private static ParticleSystem Sawdust(Transform parent, Vector3 position)
    {
        var dust = new GameObject("Sawdust", parent);
        dust.Transform.LocalPosition = position;
        return (ParticleSystem)dust.AddComponent(new ParticleSystem
        {
            Shape = EmitterShape.Cone,
            ConeAngle = 50,
            StartSpeed = new MinMax(1, 3),
            StartLifetime = new MinMax(0.3f, 0.6f),
            StartSize = new MinMax(0.06f, 0.12f),
            StartColor = Palette.Cream,
            RateOverTime = 0,
            PlayOnAwake = false,
            GravityModifier = 0.8f,
            SortingOrder = 16,
        });
    }

    /// <summary>A bar on a canvas of its own that floats over the store it follows.</summary>
    public static (GameObject Bar, ProgressBar Progress, Image Fill) StoreBar(string name, Transform store)
    {
        var canvas = UiParts.Canvas(name + "Canvas", 5);
        var track = UiParts.Image(canvas, name, UiParts.Centre, Vector2.Zero, new Vector2(260, 44), null, Palette.Ink);
        // The fill is 16 units narrower and 14 lower than the track, which leaves a dark rim of 8
        // and 7 units around it.
        var fill = UiParts.Image(track.RectTransform, "Fill", UiParts.Centre, Vector2.Zero, new Vector2(244, 30), null, Color.Yellow);
        fill.Type = ImageType.Filled;
        var progress = (ProgressBar)track.GameObject.AddComponent(new ProgressBar { Fill = fill, Speed = 2 });
        // The track follows the store, not the canvas, so the canvas stays put while the bar moves
        // across it.
        track.GameObject.AddComponent(new FollowObject { follow = store });
        // Hidden until the owner activates the returned Bar object.
        track.GameObject.SetActive(false);
        return (track.GameObject, progress, fill);
    }
}
