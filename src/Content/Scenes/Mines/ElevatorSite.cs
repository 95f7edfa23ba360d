/*
 * Builds the elevator in the digger's shaft and connects its parts. Build makes the cabin, wheels
 * and chains, fills an Elevator with them and puts it on one object together with the ride's
 * Animator and an ElevatorRide. The Animator's Ride state is the clock: its events name the
 * Elevator's steps, while ElevatorRide reads the state's progress and moves the cabin. The cabin,
 * wheels and chains share one depth at which they appear.
 */
using System.Numerics;
using Brakka.Content.Drawings;
using Brakka.Content.Drawings.Buildings;
using Brakka.Content.Drawings.Mines;
using Brakka.Content.Scenes.Buildings;
using Brakka.Game.Mines;
using Brakka.Game.Shell.View;
using Brakka.Platform.Animation;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using BasedON = Brakka.Game.Village.Unlockables.WorldUnlockable.BasedON;

namespace Brakka.Content.Scenes.Mines;

/// <summary>
/// The elevator that the tower becomes at the bottom: two wheels atop the tower and two at the bottom, the cabin
/// hanging on two chains at the shaft's mouth, and the ride that takes it down the shaft in eight seconds at
/// speed 1, calling the ride's four steps on the way.
/// </summary>
internal static class ElevatorSite
{
    /// <summary>
    /// Length of the Ride state at playSpeed 1; a playSpeed of 2 would halve it to 4 seconds, and
    /// the cabin keeps pace because it follows the normalized time.
    /// </summary>
    public const float RideSeconds = 8;
    /// <summary>
    /// Cabin, wheels and chains all use this value, so none of them shows up without the others.
    /// </summary>
    private const int RevealedAtDepth = 12;
    private const float WheelsY = DiggerSite.GroundY + 8.9f;
    private const float WheelsApart = 0.9f;

    /// <summary>
    /// Either argument may reflect roots missing from the scene: hud can be null and furtherUi can
    /// be empty.
    /// </summary>
    public static Elevator Build(GameObject? hud, GameObject[] furtherUi)
    {
        var ride = new GameObject("Elevator");
        ride.Transform.Position = new Vector3(DiggerSite.AxisX, 0, 0);
        var cabin = WorldObjects.Unlockable(DiggerDrawings.Cabin, new Vector3(DiggerSite.AxisX, DiggerSite.GroundY, 0), 1, 23, BasedON.DiggerDepth, RevealedAtDepth, grab: true).Transform;
        // Keeps the cabin where it was made. As the ride object stands at height 0, the cabin's
        // local height equals its world height, which the topY and bottomY given to ElevatorRide
        // rely on.
        cabin.SetParent(ride.Transform, worldPositionStays: true);
        // Derived from the Digger's depth constants, so the cabin's lowest point and the lower
        // wheels follow when the shaft's depth changes.
        float bottom = -Digger.DepthHeight * Digger.BottomDepth - Digger.MaskDrop + 0.4f;

        var upper = new[] { Wheel(-WheelsApart, WheelsY), Wheel(WheelsApart, WheelsY) };
        var lower = new[] { Wheel(-WheelsApart, bottom - 0.9f), Wheel(WheelsApart, bottom - 0.9f) };
        var elevator = new Elevator
        {
            upperChainWheels = upper,
            lowerChainWheels = lower,
            follow = cabin,
            leftLineRenderer = Chain(ride.Transform, "LeftChain"),
            rightLineRenderer = Chain(ride.Transform, "RightChain"),
            affectedVisibleUI = furtherUi,
            leftLineTargets = [upper[0].GameObject, Anchor(cabin, -WheelsApart)],
            rightLineTargets = [upper[1].GameObject, Anchor(cabin, WheelsApart)],
        };
        // Only the HUD references depend on this; without a HUD they stay unset and the ride is
        // still built. The Find paths must match the HUD's child names, and one that finds nothing
        // gives null.
        if (hud is not null)
        {
            elevator.defaultUI = hud;
            elevator.fire = hud.Transform.Find("Counter/FireWall")?.GameObject;
            elevator.fireExplosion = hud.Transform.Find("Counter/Sparks")?.GameObject;
            elevator.multiplier = hud.Transform.Find("Multiplier")?.GameObject;
        }
        // The chains are plain line renderers, not unlockables like the cabin and wheels, so they
        // need this component to appear at the same depth.
        ride.Add(new ShownFromDepth { depth = RevealedAtDepth, shown = { elevator.leftLineRenderer.GameObject, elevator.rightLineRenderer.GameObject } });
        ride.Add(new Animator { Graph = RideGraph() });
        ride.Add(new ElevatorRide { cabin = cabin, topY = DiggerSite.GroundY, bottomY = bottom });
        // Shares its object with the Animator, whose events name the Elevator's methods.
        ride.AddComponent(elevator);
        return elevator;
    }

    /// <summary>
    /// Setting isActive starts the ride, and no transition here leads out of it. The events stand
    /// in rising order, and the 0.8 equals the point where ElevatorRide's curve reaches the bottom,
    /// so change both together. Using nameof keeps the event names right when a method is renamed.
    /// </summary>
    private static AnimatorGraph RideGraph() => AnimatorGraph.Build("Waiting", graph => graph
        .Bool("isActive").Float("playSpeed", 1)
        .State("Waiting", 1, state => state.Loop())
        .State(ElevatorRide.RideState, RideSeconds, state => state.SpeedParameter("playSpeed")
            .Event(0.02f, nameof(Elevator.StartElevator))
            .Event(0.8f, nameof(Elevator.ResetElevator))
            .Event(0.92f, nameof(Elevator.StopElevator))
            .Event(0.995f, nameof(Elevator.FinishElevator)))
        .Transition("Waiting", ElevatorRide.RideState, t => t.When("isActive")));

    /// <summary>
    /// Returns the TextureMover because the Elevator drives the wheels through it; WheelSpin gets
    /// the same one.
    /// </summary>
    private static TextureMover Wheel(float dx, float y)
    {
        var wheel = WorldObjects.Unlockable(DiggerDrawings.Wheel, new Vector3(DiggerSite.AxisX + dx, y, 0), 1, 12, BasedON.DiggerDepth, RevealedAtDepth).GameObject;
        var mover = wheel.Add(new TextureMover());
        wheel.Add(new WheelSpin { mover = mover });
        return mover;
    }

    private static LineRenderer Chain(Transform parent, string name)
    {
        var chain = new GameObject(name, parent);
        return chain.Add(new LineRenderer { Width = 0.12f, Color = BuildingKit.Iron, Outline = Palette.Ink, OutlineWidth = 0.04f, SortingOrder = 22 });
    }

    /// <summary>
    /// Halves the offset, so chains that start 0.9 from the axis at the upper wheels meet the cabin
    /// at 0.45. As a child of the cabin, the anchor carries the chain's lower end along.
    /// </summary>
    private static GameObject Anchor(Transform cabin, float dx)
    {
        var anchor = new GameObject("ChainAnchor", cabin);
        anchor.Transform.LocalPosition = new Vector3(dx * 0.5f, 3.0f, 0);
        return anchor;
    }
}
