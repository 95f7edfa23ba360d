using Brakka.Platform.Hosting;

namespace Brakka.Platform.Animation;

/// <summary>Advances the engine's live animators once per frame, after the behaviours' updates and the scheduler.</summary>
internal sealed class AnimatorSystem : FrameSystem
{
    private readonly List<Animator> animators = new();

    // The animators of this update, copied so that game code may add and remove animators meanwhile.
    private readonly List<Animator> snapshot = new();

    private AnimatorSystem()
    {
    }

    public static AnimatorSystem Of(Engine engine) => engine.GetSystem<AnimatorSystem>() ?? engine.AddSystem(new AnimatorSystem());

    public void Add(Animator animator) => animators.Add(animator);

    public void Remove(Animator animator) => animators.Remove(animator);

    public override void Update(Engine engine)
    {
        snapshot.AddRange(animators);
        try
        {
            foreach (var animator in snapshot)
                if (animator.IsActiveAndEnabled) animator.Advance(animator.UnscaledTime ? engine.Clock.UnscaledDeltaTime : engine.Clock.DeltaTime);
        }
        finally
        {
            snapshot.Clear();
        }
    }
}
