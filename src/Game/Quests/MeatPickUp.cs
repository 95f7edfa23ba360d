using System.Numerics;
using Brakka.Game.Battle;
using Brakka.Game.Battle.Squad;
using Brakka.Game.Shell.Pools;
using Brakka.Game.Shell.View;
using Brakka.Game.State;
using Brakka.Platform.Audio;
using Brakka.Platform.Objects;
using Brakka.Platform.Physics;
using Brakka.Platform.Rendering;
using Brakka.Platform.Tweening;
using Brakka.Platform.UI;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Quests;

/// <summary>
/// Meat lying in the level. The hero or a squad member walking over it takes it while the stock is below the
/// meat limit: its icon flies to the meat counter, and the meat is credited when the icon lands. At the limit it
/// bounces away.
/// </summary>
public class MeatPickUp : Behaviour, ITriggerEnter2D
{
    public const string MeatIconTag = "UIMeatIcon";

    [Needed] public UiEvent? OnCollect;
    public RectTransform? target;
    public bool destroyOnCollect;
    public bool canTrigger;

    private Action? remove;

    protected override void Awake() => FindTarget();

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
            Audio.PlayAt(SoundNames.BattleSounds.pickUpMeat, Transform.Position, pitch: 0.5f);
            var local = Transform.LocalPosition;
            Transform.LocalJumpTo(new Vector3(local.X, local.Y - 8, 0), 8, 1, 1).OnComplete(remove);
            return;
        }
        Audio.PlayAt(SoundNames.BattleSounds.pickUpMeat, Transform.Position);
        SendIcon();
        OnCollect?.Invoke();
        Remove();
    }

    // The battle screen may be built after the meat placed in the level.
    private void FindTarget()
    {
        if (!target.Exists()) target = GameObject.FindWithTag(MeatIconTag)?.Transform as RectTransform;
    }

    private void SendIcon()
    {
        FindTarget();
        var camera = Camera.Main;
        var pool = EasyObjectPool.instance;
        var canvas = pool?.GetComponentInParent<Canvas>()?.RootCanvas;
        var icon = target is null || camera is null || canvas is null ? null
            : pool!.GetObjectFromPool(ItemPickUpUI.PoolName, Vector3.Zero, Quaternion.Identity, true)?.GetComponent<ItemPickUpUI>();
        if (icon is null)
        {
            // Without the battle screen's icon the meat still reaches the stock.
            if (globalVariables.save.MeatAmount < globalVariables.GetMeatLimit()) globalVariables.ChangeMeat(1);
            return;
        }
        // The pool holds its interface objects at the middle of the battle screen.
        icon.Transform.LocalPosition = new Vector3(FollowObject.FromCanvasMiddle(camera!, canvas!, Transform.Position), 0);
        icon.Init(target!);
    }

    private void Remove()
    {
        Tweens.Kill(Transform);
        if (destroyOnCollect || GetComponent<PoolObject>() is null) Destroy(GameObject);
        else EasyObjectPool.instance?.ReturnObjectToPool(GameObject);
    }
}
