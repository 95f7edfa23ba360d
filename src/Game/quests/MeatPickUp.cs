using System.Numerics;
using Brakka.Platform.Audio;
using Brakka.Platform.Objects;
using Brakka.Platform.Physics;
using Brakka.Platform.Timing;
using Brakka.Platform.Tweening;
using Brakka.Platform.UI;

namespace Brakka;

/// <summary>
/// Meat lying in the level. The hero or a squad member walking over it takes it while the stock is below the
/// meat limit (it is credited when it reaches the stock a moment later); at the limit it bounces away.
/// </summary>
public class MeatPickUp : Behaviour, ITriggerEnter2D
{
    public const float FlightSeconds = 1;

    public UiEvent? OnCollect;
    public bool destroyOnCollect;
    public bool canTrigger;

    private Action? remove;
    private Action? credit;

    protected override void OnEnable()
    {
        if (GetComponent<Collider2D>() is { } collider) collider.Enabled = true;
        canTrigger = true;
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!canTrigger || !other.Exists() || !(other.CompareTag(OrcWarrior.PlayerTag) || other.CompareTag(MercenaryCharacter.MercTag))) return;
        canTrigger = false;
        if (GetComponent<Collider2D>() is { } collider) collider.Enabled = false;
        remove ??= Remove;
        if (globalVariables.save.MeatAmount >= globalVariables.GetMeatLimit())
        {
            Audio.PlayAt(BaseCharacter.BattleSounds, Transform.Position, "pickUpMeat", pitch: 0.5f);
            var local = Transform.LocalPosition;
            Transform.LocalJumpTo(new Vector3(local.X, local.Y - 8, 0), 8, 1, 1).OnComplete(remove);
            return;
        }
        Audio.PlayAt(BaseCharacter.BattleSounds, Transform.Position, "pickUpMeat");
        // The meat reaches the stock after its flight to the meat icon, and only while there is still room.
        credit ??= CreditOne;
        if (EasyObjectPool.instance is { } pool) Delayed.Call(pool, FlightSeconds, credit);
        else CreditOne();
        OnCollect?.Invoke();
        Remove();
    }

    private static void CreditOne()
    {
        if (globalVariables.save.MeatAmount < globalVariables.GetMeatLimit()) globalVariables.ChangeMeat(1);
    }

    private void Remove()
    {
        Tweens.Kill(Transform);
        if (destroyOnCollect || GetComponent<PoolObject>() is null) Destroy(GameObject);
        else EasyObjectPool.instance?.ReturnObjectToPool(GameObject);
    }
}
