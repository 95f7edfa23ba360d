namespace Brakka.Platform.Platformer;

/// <summary>What a character's body is doing; the animations follow it.</summary>
public enum CharacterMovement
{
    Idle,
    Walking,
    Jumping,
    Falling,
}
