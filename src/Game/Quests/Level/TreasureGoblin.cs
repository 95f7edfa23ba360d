using System.Numerics;
using Brakka.Game.Quests.Grind;
using Brakka.Game.State;
using Brakka.Game.Troops.Items.Loot;
using Brakka.Platform.Animation;
using Brakka.Platform.Audio;
using Brakka.Platform.Input;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.Timing;

namespace Brakka.Game.Quests.Level;

/// <summary>
/// The goblin that runs across a replayed boss quest with a sack of the boss's loot. Tapped, he drops dead and the
/// sack is rolled once; he walks off to the left otherwise.
/// </summary>
public class TreasureGoblin : Behaviour, IPointerClickHandler
{
    public const string TemplateName = "TreasureGoblin";
    public const float Speed = 2.62f;

    public Animator? anim;
    public bool hasClicked;

    public void Init(Vector3 position) => Transform.Position = position;

    protected override void Update()
    {
        Transform.Position -= Transform.Right * (Speed * Time.DeltaTime);
    }

    public void OnPointerClick(PointerEventData data) => Tap();

    public void Tap()
    {
        if (hasClicked) return;
        hasClicked = true;
        Audio.PlayAt(SoundNames.BattleSounds.FireArrow, Camera.Main?.Transform.Position ?? Transform.Position);
        anim?.SetBool(globalVariables.animDead, true);
        Delayed.Call(this, 0.5f, Loot);
    }

    private void Loot()
    {
        if (FindObjectOfType<GrindChest>() is { } chest) ItemLoot.LootTreasureGoblin(chest.loot);
        Delayed.Call(this, 1.2f, () => Destroy(GameObject));
    }
}
