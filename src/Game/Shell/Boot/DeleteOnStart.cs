using Brakka.Platform.Objects;

namespace Brakka.Game.Shell.Boot;

/// <summary>Removes its object on its first frame: scaffolding that only the scene editor needs.</summary>
public class DeleteOnStart : Behaviour
{
    protected override void Start() => Destroy(GameObject);
}
