namespace Brakka.Platform.Platformer;

/// <summary>A player character reads the controls; an AI character is moved by its own behaviours.</summary>
public enum CharacterType
{
    Player,
    AI,
}
