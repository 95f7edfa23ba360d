namespace Brakka.Platform.Platformer;

/// <summary>The controls a platformer player has, on the keyboard and as on-screen buttons.</summary>
public enum ControlButton
{
    Left,
    Right,
    Jump,
    Shoot,
}
