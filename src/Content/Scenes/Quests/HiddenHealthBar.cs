using Brakka.Game.Battle;
using Brakka.Platform.Objects;

namespace Brakka.Content.Scenes.Quests;

/// <summary>Hides the health bar of a figure that stands in a level without being fought there.</summary>
public sealed class HiddenHealthBar : Behaviour
{
    protected override void Start() => GetComponent<BaseCharacter>()?.healthBar?.GameObject.SetActive(false);
}
