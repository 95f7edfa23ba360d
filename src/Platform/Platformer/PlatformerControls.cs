using Brakka.Platform.Hosting;
using Brakka.Platform.Input;

namespace Brakka.Platform.Platformer;

/// <summary>
/// The player's controls of the frame, read before any behaviour runs: arrows or A/D to walk, space, up or W to
/// jump, X, J or a press on the world to shoot, merged with the on-screen buttons held.
/// </summary>
public sealed class PlatformerControls : FrameSystem
{
    private readonly HashSet<ControlButton> heldOnScreen = new();
    private bool jumpWasHeld;
    private bool shootWasHeld;
    private bool pointerShooting;
    private bool pointerWasHeld;

    public static PlatformerControls Of(Engine engine) => engine.GetSystem<PlatformerControls>() ?? engine.AddSystem(new PlatformerControls());

    public override int Order => -900;

    /// <summary>−1 for left, 1 for right, 0 for neither or both.</summary>
    public float Horizontal { get; private set; }
    public bool JumpHeld { get; private set; }
    public bool JumpPressed { get; private set; }
    public bool ShootHeld { get; private set; }
    public bool ShootPressed { get; private set; }

    /// <summary>An on-screen button went down (true) or up (false).</summary>
    public void Hold(ControlButton button, bool held)
    {
        if (held) heldOnScreen.Add(button);
        else heldOnScreen.Remove(button);
    }

    public override void EarlyUpdate(Engine engine)
    {
        var input = engine.GetSystem<InputSystem>();
        bool Key(Key key) => input?.GetKey(key) ?? false;
        var left = Key(Input.Key.Left) || Key(Input.Key.A) || heldOnScreen.Contains(ControlButton.Left);
        var right = Key(Input.Key.Right) || Key(Input.Key.D) || heldOnScreen.Contains(ControlButton.Right);
        Horizontal = (right ? 1 : 0) - (left ? 1 : 0);

        JumpHeld = Key(Input.Key.Space) || Key(Input.Key.Up) || Key(Input.Key.W) || heldOnScreen.Contains(ControlButton.Jump);
        JumpPressed = JumpHeld && !jumpWasHeld || (input?.GetKeyDown(Input.Key.Space) ?? false);
        jumpWasHeld = JumpHeld;

        var pointerHeld = input?.Primary.IsPressed ?? false;
        if (!pointerHeld) pointerShooting = false;
        else if (!pointerWasHeld && !input!.Primary.PointerPressRaycast.IsUI) pointerShooting = true;
        pointerWasHeld = pointerHeld;
        ShootHeld = Key(Input.Key.X) || Key(Input.Key.J) || pointerShooting || heldOnScreen.Contains(ControlButton.Shoot);
        ShootPressed = ShootHeld && !shootWasHeld;
        shootWasHeld = ShootHeld;
    }
}
