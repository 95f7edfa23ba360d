/*
 * Sets up the smithy in the world together with its panel, its button and two animated figures.
 * Build creates the panel first, since both the tap area and the button open that same popup. Only
 * the building carries the unlock condition; the tap area, the button, the smith and the
 * apprentice are registered with it as linked objects. The figures run by themselves, with
 * animator states that call methods on their components by name.
 */
using System.Numerics;
using Brakka.Content.Drawings;
using Brakka.Content.Drawings.Buildings;
using Brakka.Content.Scenes.Village;
using Brakka.Game.Shell.Popups;
using Brakka.Game.Troops.Smithy;
using Brakka.Platform.Animation;
using Brakka.Platform.Objects;
using Brakka.Platform.Particles;
using Brakka.Platform.UI;
using BasedON = Brakka.Game.Village.Unlockables.WorldUnlockable.BasedON;
using Smiths = Brakka.Content.Drawings.Figures.SmithDrawings;

namespace Brakka.Content.Scenes.Buildings;

/// <summary>
/// The smithy east of the town from houses level 6: tapping it or its button opens the smithy's panel; the smith
/// hammers at his anvil beside it and his apprentice pours lava.
/// </summary>
internal static class SmithyBuilding
{
    public const int FromHousesLevel = 6;
    /// <summary>
    /// The figures are placed relative to this point, so moving it moves the whole group.
    /// </summary>
    private static readonly Vector3 Place = new(19.5f, -5.3f, 0);

    public static void Build(RectTransform panels, PopupHolder holder, RectTransform hud)
    {
        var smithy = SmithyPanel.Build(panels, holder);
        var building = WorldObjects.Unlockable(LandmarkDrawings.Smithy, Place, 1.0f, 9, BasedON.HouseLevel, FromHousesLevel, grab: true);
        var tap = WorldObjects.Tap(building.Transform, new Vector2(4.2f, 4.2f), new Vector2(0, 2), () => holder.Open(smithy));
        var button = HudButtons.Add(hud, "SmithyButton", LandmarkDrawings.Smithy, new Vector2(250, 110), () => holder.Open(smithy));
        // An object left out of this list would not be tied to the smithy's unlocking.
        building.linkedGameobject.AddRange([tap, button, Smith(), Junior()]);
    }

    private static GameObject Smith()
    {
        // Order 14 draws the smith in front of the building at 9 and under his sparks at 15.
        var smith = VillageBackdrop.Sprite(Smiths.Smith(0), Place + new Vector3(-3.4f, -0.25f, 0), 0.95f, 14).GameObject;
        smith.Name = "Smith";
        var sparks = new GameObject("Sparks", smith.Transform);
        sparks.Transform.LocalPosition = new Vector3(1.25f, 1.0f, 0);
        // With no rate, no loop and no play on awake the system emits nothing by itself; the Smith
        // component gets it to set off the bursts.
        var particles = new GameObject("HammerSparks", sparks.Transform).Add(new ParticleSystem
        {
            Shape = EmitterShape.Circle,
            ShapeRadius = 0.1f,
            StartSpeed = new MinMax(2, 4.5f),
            StartLifetime = new MinMax(0.2f, 0.5f),
            StartSize = new MinMax(0.08f, 0.18f),
            StartColor = Palette.Sun,
            StartColorAlternative = Platform.Rendering.Color.FromHex("#FF7A1A"),
            Look = ParticleLook.Star,
            RateOverTime = 0,
            PlayOnAwake = false,
            Looping = false,
            GravityModifier = 1.2f,
            SimulationSpace = SimulationSpace.World,
            SortingOrder = 15,
            MaxParticles = 60,
        });
        smith.Add(new Smith { particle = particles });
        smith.Add(new Animator
        {
            Graph = AnimatorGraph.Build("Smith", graph =>
            {
                // The full name is needed because inside nameof the plain word Smith would mean
                // the method of this class.
                graph.State("Start", 0.2f, state => state.Frames(5, Smiths.Smith(0)).Event(1, nameof(global::Brakka.Game.Troops.Smithy.Smith.Activate)));
                // Two drawings at 2.5 a second fill the 0.8 seconds exactly. The second one starts
                // halfway, so the event at 0.55 comes just after the hammer drawing changes.
                graph.State("Hammer", 0.8f, state => state.Loop().Frames(2.5f, Smiths.Smith(0), Smiths.Smith(1)).Event(0.55f, nameof(global::Brakka.Game.Troops.Smithy.Smith.HammerEffect)))
                    .Transition("Start", "Hammer", transition => transition.ExitTime());
            }),
        });
        return smith;
    }

    private static GameObject Junior()
    {
        var junior = VillageBackdrop.Sprite(Smiths.Junior(0), Place + new Vector3(2.9f, -0.3f, 0), 0.85f, 14).GameObject;
        junior.Name = "SmithJunior";
        junior.Add(new SmithJunior());
        // Four frames at 1.25 a second make the 3.2-second loop; the second drawing shows only
        // from 1.6 to 2.4 seconds.
        junior.Add(new Animator
        {
            Graph = AnimatorGraph.Build("SmithJunior", graph =>
                graph.State("Pour", 3.2f, state => state.Loop().Frames(1.25f, Smiths.Junior(0), Smiths.Junior(0), Smiths.Junior(1), Smiths.Junior(0))
                    .Event(0.55f, nameof(SmithJunior.LavaGerausch)))),
        });
        return junior;
    }

}
