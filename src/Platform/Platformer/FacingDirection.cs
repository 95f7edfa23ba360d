/*
 * Tells a character's Face method which of two sides to turn to.
 */
namespace Brakka.Platform.Platformer;

public enum FacingDirection
{
    Left,
    Right,
}
