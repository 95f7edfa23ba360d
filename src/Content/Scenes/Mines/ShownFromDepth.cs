using Brakka.Game.State;
using Brakka.Platform.Objects;
using Brakka.Platform.Wiring;

namespace Brakka.Content.Scenes.Mines;

/// <summary>Keeps objects without a sprite of their own, like the elevator's chains, hidden until the drill reaches a depth.</summary>
public sealed class ShownFromDepth : Behaviour
{
    public int depth;
    [Needed] public List<GameObject> shown = new();

    protected override void OnEnable()
    {
        globalVariables.OnDiggerDepthChanged += Show;
        Show(globalVariables.save.DiggingDepth);
    }

    protected override void OnDisable() => globalVariables.OnDiggerDepthChanged -= Show;

    private void Show(int reached)
    {
        foreach (var item in shown) item.SetActive(reached >= depth);
    }
}
