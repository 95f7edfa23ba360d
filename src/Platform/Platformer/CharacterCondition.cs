namespace Brakka.Platform.Platformer;

/// <summary>What a character may do: act normally, stand frozen for a moment, stay put once finished, or be dead.</summary>
public enum CharacterCondition
{
    Normal,
    Frozen,
    Finished,
    Dead,
}
