/*
 * Lays out the boot panel and connects its parts to two owners: the SceneChanger gets the door
 * leaves, and the LoadingScreen on the panel gets the chains, lock, burst, texts and terms gate.
 * Build adds the parts from back to front, as later siblings are drawn over earlier ones: doors,
 * chains, lock, burst, texts and finally the gate. Chain makes one chain that starts empty.
 * Nothing moves here; the code only sets the starting state.
 */
using System.Numerics;
using Brakka.Content.Drawings;
using Brakka.Game.Shell.Boot;
using Brakka.Platform.Particles;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;

namespace Brakka.Content.Scenes.Shell;

/// <summary>
/// The door panel of the boot: two wooden doors held shut by two chains and a lock, the status line, the version,
/// the burst and the terms gate. The loading screen sits on the panel and goes with it once the doors are open.
/// </summary>
internal static class BootScreenView
{
    public static void Build(SceneChanger changer, RectTransform canvas)
    {
        var panel = ShellUi.Stretched(canvas, "Doors");
        var left = ShellUi.Element(panel, "LeftDoor", Vector2.Zero, new Vector2(0.5f, 1), Vector2.Zero, Vector2.Zero);
        ShellUi.Image(left, BootDrawings.Door("LeftDoor"), Color.White);
        var right = ShellUi.Element(panel, "RightDoor", new Vector2(0.5f, 0), Vector2.One, Vector2.Zero, Vector2.Zero);
        ShellUi.Image(right, BootDrawings.Door("RightDoor"), Color.White);
        // Both leaves use the same drawing, whose inner edge is on its right. Mirroring this one
        // turns that edge to the middle of the screen, where the leaves meet.
        right.LocalScale = new Vector3(-1, 1, 1);
        changer.leftDoor = left;
        changer.rightDoor = right;

        var screen = panel.GameObject.AddComponent<LoadingScreen>();
        // The chains cross the doors above and below the lock and tilt in opposite directions, 8
        // and -6 degrees.
        screen.chain1 = Chain(panel, "ChainGroup1", 180, 8);
        screen.chain2 = Chain(panel, "ChainGroup2", -260, -6);

        var orcLock = ShellUi.Centered(panel, "Lock", new Vector2(0, -40), new Vector2(300, 300));
        ShellUi.Image(orcLock, BootDrawings.Lock(), Color.White);
        screen.orcLock = orcLock.GameObject;

        // Same centre as the lock, so the burst comes out of it. Change both positions together.
        var particles = ShellUi.Centered(panel, "Burst", new Vector2(0, -40), new Vector2(10, 10));
        // Neither starting by itself nor emitting over time, the system stays empty until the
        // loading screen triggers it. Speeds and sizes are in canvas units, hence values in the
        // hundreds. Particles fade out as their colour runs to alpha 0, and no more than 200 live
        // at once.
        screen.particles = (ParticleSystem)particles.GameObject.AddComponent(new ParticleSystem
        {
            PlayOnAwake = false,
            Looping = false,
            Duration = 1,
            StartLifetime = new MinMax(0.6f, 1.2f),
            StartSpeed = new MinMax(400, 1100),
            StartSize = new MinMax(14, 34),
            StartColor = Color.FromHex("#FFD25A"),
            StartColorAlternative = Color.FromHex("#E8702A"),
            ColorOverLifetime = Color.FromHex("#E8702A") with { A = 0 },
            GravityModifier = 60,
            MaxParticles = 200,
            RateOverTime = 0,
        });
        particles.GameObject.AddComponent<UiParticles>();

        var status = ShellUi.Element(panel, "StatusPanel", new Vector2(0, 0), new Vector2(1, 0), new Vector2(0, 420), new Vector2(-120, 120));
        ShellUi.Image(status, null, Palette.Ink with { A = 0.55f });
        var statusText = ShellUi.Element(status, "Text", Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(-80, -24));
        screen.text = ShellUi.Text(statusText, "", 50, Palette.Cream);
        // The status text shrinks from 50 down to 30 to fit longer messages into the fixed strip.
        screen.text.AutoSize = true;
        screen.text.FontSizeMin = 30;
        screen.text.FontSizeMax = 50;

        var version = ShellUi.Element(panel, "Version", new Vector2(0, 0), new Vector2(1, 0), new Vector2(0, 60), new Vector2(-80, 60));
        screen.versionTxt = ShellUi.Text(version, "", 34, Palette.Cream with { A = 0.8f }, TextAlignment.Right);

        // Built last so that the gate covers the rest of the panel. It also receives the screen,
        // whose fields above are filled by then.
        screen.permissionsPopup = TermsGateView.Build(panel, screen);
    }

    // A chain across both doors inside its moving group, two levels down as the loading screen expects.
    private static Image Chain(RectTransform panel, string name, float y, float tilt)
    {
        var group = ShellUi.Centered(panel, name, new Vector2(0, y), new Vector2(1160, 90));
        // The tilt is on the group, so the holder and chain inside turn with it and the fill runs
        // along the slanted chain.
        group.LocalEulerAngles = new Vector3(0, 0, tilt);
        var holder = ShellUi.Stretched(group, "Holder");
        var chain = ShellUi.Image(ShellUi.Stretched(holder, "Chain"), BootDrawings.Chain(), Color.White);
        // A filled image shows only its fill amount, so at 0 the chain is invisible. Raising the
        // amount to 1 draws it link by link.
        chain.Type = ImageType.Filled;
        chain.FillAmount = 0;
        return chain;
    }
}
