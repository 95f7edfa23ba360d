using Brakka.Game.Battle.WiseTree;
using Brakka.Platform.Objects;

namespace Brakka.Content.Scenes.Battle;

/// <summary>Ends the wise tree's talking pose as the scene starts, where no speech is bound to end it.</summary>
public sealed class QuietTree : Behaviour
{
    protected override void Start() => GetComponent<WiseTreeBoss>()?.StopTalking();
}
