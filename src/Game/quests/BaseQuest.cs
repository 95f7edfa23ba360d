using Brakka.Platform.Objects;

namespace Brakka;

/// <summary>The root of a quest scene. A quest started on its own goes through the boot scene and comes back.</summary>
public class BaseQuest : Behaviour
{
    protected bool sentThroughBoot;

    protected override void Awake() => sentThroughBoot = BootFallback.SendThroughBoot(GameObject.Scene.Name);
}
