/*
 * Plays the loot's appearance only, as a chain begun by DropOutOfChest. The rise ends in Float,
 * which starts an endless bob and a timer, and the timer calls HandOut to end the show. The tween
 * field holds whichever movement was started last, and OnDestroy stops that and the timer.
 */
using System.Numerics;
using Brakka.Game.Battle;
using Brakka.Game.State;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.Particles;
using Brakka.Platform.Rendering;
using Brakka.Platform.Timing;
using Brakka.Platform.Tweening;

namespace Brakka.Game.Quests.Level;

/// <summary>
/// The material that pops out of an opened grind chest: it rises, bobs under its turning ray and then flies to the
/// hero (in landscape quests it just vanishes). The chest has already credited it.
/// </summary>
public class LootItem : Behaviour
{
    public const string PoolName = "LootItem";
    public const float FloatSeconds = 5;

    public enum RARITY
    {
        YELLOW = 0,
        BLUE = 1,
        PURPLE = 2,
        ORANGE = 3,
    }

    public ParticleSystem? ray;
    public SpriteRenderer? image;
    public Tween? tween;
    public Transform? player;

    private DelayedCall? handOut;

    protected override void Start() => player = GameObject.FindWithTag(OrcWarrior.PlayerTag)?.Transform;

    protected override void Update()
    {
        if (ray is not null) ray.Transform.LocalEulerAngles += new Vector3(0, 0, 180 * Time.DeltaTime);
    }

    public void DropOutOfChest(SpriteDrawing img, RARITY rare)
    {
        if (image is not null) image.Sprite = img;
        if (ray is not null)
        {
            // Offsets the time scale, 0.5 at scale 2, and falls back to 1 when the game is
            // stopped, avoiding a division by zero.
            ray.RotationOverLifetimeMultiplier = Time.TimeScale > 0 ? 1 / Time.TimeScale : 1;
            // PURPLE and ORANGE have no case of their own and get white.
            ray.StartColor = rare switch
            {
                RARITY.YELLOW => Color.Yellow,
                RARITY.BLUE => Color.Blue,
                _ => Color.White,
            };
        }
        tween = Transform.MoveYTo(Transform.Position.Y + 1.5f, 0.5f).OnComplete(Float);
    }

    private void Float()
    {
        float y = Transform.Position.Y;
        // Multiplying by the time scale keeps the bob's real pace: at scale 2 it lasts 1 game
        // second, which is half a real one.
        tween = Transform.MoveYTo(y - 0.1f, 0.5f * Time.TimeScale).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutQuad);
        // The bob loops forever and never completes, so a separate timer has to end it.
        handOut = Delayed.Call(this, FloatSeconds, HandOut);
    }

    private void HandOut()
    {
        int quest = BaseQuest.Current?.questLevel ?? 0;
        if (globalVariables.GetScreenOrientationForQuest(quest) == ScreenOrientation.LandscapeLeft)
        {
            Destroy(GameObject);
            return;
        }
        // The endless bob must stop first, or it would keep moving Y against the jump.
        Tweens.Kill(Transform);
        // With no hero found, the item jumps beside its own position and is still destroyed on
        // landing.
        var hero = player.Exists() ? player!.Position : Transform.Position;
        tween = Transform.JumpTo(new Vector3(hero.X + 1.5f, hero.Y + 0.5f, 0), 5, 1, 1).OnComplete(() => Destroy(GameObject));
    }

    protected override void OnDestroy()
    {
        tween?.Kill();
        handOut?.Kill();
        Tweens.Kill(Transform);
    }
}
