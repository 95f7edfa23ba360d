using Brakka.Platform.Objects;
using Brakka.Platform.Platformer;

namespace Brakka.Content.Scenes.Platformer;

/// <summary>Turns a character to the right when it starts, whichever way its drawings look.</summary>
public sealed class FaceRightAtStart : Behaviour
{
    protected override void Start() => GetComponent<PlatformerCharacter>()?.Face(FacingDirection.Right);
}
