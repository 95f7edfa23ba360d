/*
 * Runs one pickup as a chain of tween callbacks: Init starts the jump, Landed credits the meat and
 * starts the fade, and Vanished hands the object back. As a pooled icon can fly again, Vanished
 * must undo what the chain changed.
 */
using System.Numerics;
using Brakka.Game.Shell.Pools;
using Brakka.Game.State;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.Tweening;
using Brakka.Platform.UI;

namespace Brakka.Game.Quests;

/// <summary>The icon of a picked-up meat flying to the meat counter; the meat reaches the stock when the icon lands.</summary>
public class ItemPickUpUI : Behaviour
{
    public const string PoolName = "Items";
    public const float FlightSeconds = 1;
    public const float JumpHeight = 500;

    public RectTransform? item;
    public Image? image;

    private Action? landed;
    private Action? vanished;

    protected override void Awake()
    {
        item = Transform as RectTransform;
        image = GetComponent<Image>();
    }

    public void Init(RectTransform target)
    {
        if (image is not null) image.Sprite = target.GetComponent<Image>()?.Sprite ?? image.Sprite;
        Transform.LocalScale = new Vector3(0.75f, 0.75f, 1);
        Transform.ScaleTo(Vector3.One, 0.9f);
        landed ??= Landed;
        // LocalJumpTo works in the parent's space, so the target's world position is converted
        // first.
        var end = Transform.Parent is { } parent ? parent.InverseTransformPoint(target.Position) : target.Position;
        Transform.LocalJumpTo(end with { Z = 0 }, JumpHeight, 1, FlightSeconds).OnComplete(landed);
    }

    private void Landed()
    {
        // At the meat limit nothing is credited, though the icon still finishes its animation.
        if (globalVariables.save.MeatAmount < globalVariables.GetMeatLimit()) globalVariables.ChangeMeat(1);
        image?.FadeTo(0, 0.5f);
        vanished ??= Vanished;
        // The chain continues from the 0.6 second scaling because it outlasts the 0.5 second fade.
        Transform.ScaleTo(new Vector3(1.5f, 1.5f, 1), 0.6f).OnComplete(vanished);
    }

    private void Vanished()
    {
        // White also restores the alpha that the fade took to 0; otherwise a reused icon would be
        // invisible.
        if (image is not null) image.Color = Color.White;
        Transform.LocalScale = Vector3.One;
        if (EasyObjectPool.instance is { } pool && GetComponent<PoolObject>() is not null) pool.ReturnObjectToPool(GameObject);
        else Destroy(GameObject);
    }
}
