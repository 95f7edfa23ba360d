/*
 * Sets up a scene in which the effects of a WorldUnlockable can be read from outside. The
 * constructor builds the camera and steps the host, so Cam and Pan are filled before a derived
 * test begins. Make then adds an object, and the helpers below it read the linked pair, the alpha,
 * the particles and the camera target. Activations is one counter for all objects made in a test.
 */
using System.Numerics;
using Brakka.Game.Village.Unlockables;
using Brakka.Platform.CameraControl;
using Brakka.Platform.Objects;
using Brakka.Platform.Particles;
using Brakka.Platform.Rendering;
using BasedON = Brakka.Game.Village.Unlockables.WorldUnlockable.BasedON;

namespace Brakka.Game.Tests.Village.Unlockables;

/// <summary>A village camera with its controller and pan target, and unlockable objects with a sprite, build
/// particles, a linked and an opposite object and a counter of their actions.</summary>
public abstract class UnlockableTest : VillageTest
{
    protected CameraController2D Cam { get; private set; } = null!;
    protected PanAndZoom Pan { get; private set; } = null!;
    protected int Activations { get; set; }

    protected UnlockableTest()
    {
        var cameraObject = Build(() =>
        {
            var go = new GameObject("Main Camera") { Tag = Tags.MainCamera };
            go.AddComponent(new Camera { OrthographicSize = 9.6f });
            go.AddComponent(new CameraController2D { Smoothness = 0 });
            go.AddComponent(new PanAndZoom { AllowPan = true });
            return go;
        });
        Host.Step(2);
        Cam = cameraObject.GetComponent<CameraController2D>()!;
        Pan = cameraObject.GetComponent<PanAndZoom>()!;
    }

    /// <summary>
    /// The object starts at progressValue and ends at untilValue, whose default lies far above the
    /// levels used in the tests. With end left at None, the end is measured on basedOn itself. The
    /// host is not stepped here, so the caller must do that before reading the state.
    /// </summary>
    protected WorldUnlockable Make(BasedON basedOn, int progressValue, int untilValue = 99999, BasedON end = BasedON.None, bool grabber = false)
    {
        WorldUnlockable unlockable = null!;
        Build(() =>
        {
            var go = new GameObject("Unlockable");
            go.Transform.Position = new Vector3(20, 0, 0);
            go.AddComponent(new SpriteRenderer { Sprite = Sprites.Find("TownClose") });
            var particles = new GameObject("BuildParticles", go.Transform);
            // Nothing plays or emits by itself, so particles seen later come from the unlock.
            particles.AddComponent(new ParticleSystem { PlayOnAwake = false, RateOverTime = 0, Looping = false });
            var linked = new GameObject("Linked", go.Transform);
            var opposite = new GameObject("Opposite", go.Transform);
            unlockable = (WorldUnlockable)go.AddComponent(new WorldUnlockable
            {
                basedOn = basedOn,
                progressValue = progressValue,
                untilValue = untilValue,
                basedOnuntilOverride = end,
                isCameraAttensionGrabber = grabber,
                linkedGameobject = [linked],
                oppositeLinkedGameobject = [opposite],
                activateFunctions = [() => Activations++],
            });
            return go;
        });
        return unlockable;
    }

    /// <summary>
    /// False also when both objects are on or both are off, so it does not prove that the opposite
    /// is shown.
    /// </summary>
    protected static bool LinkedShown(WorldUnlockable unlockable) =>
        unlockable.linkedGameobject[0].ActiveSelf && !unlockable.oppositeLinkedGameobject[0].ActiveSelf;

    protected static float Alpha(WorldUnlockable unlockable) => unlockable.GetComponent<SpriteRenderer>()!.Color.A;

    /// <summary>
    /// Inactive children are searched too, so null means the system is gone, not just switched off.
    /// </summary>
    protected static ParticleSystem? Particles(WorldUnlockable unlockable) => unlockable.GetComponentInChildren<ParticleSystem>(includeInactive: true);

    protected bool TookCamera(WorldUnlockable unlockable) => Cam.GetCameraTarget(unlockable.Transform) is not null;
}
