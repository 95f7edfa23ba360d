/*
 * Raises the tree's root objects during the middle of its attack clip. Entering the state collects
 * the roots and hides them, each update shows or hides them by the clip's played share, and
 * leaving hides them again, so an attack cut short leaves none standing.
 */
using Brakka.Platform.Animation;
using Brakka.Platform.Objects;

namespace Brakka.Content.Scenes.Battle;

/// <summary>The wise tree's attack clip bringing its roots up under the hero for the middle of the swing; otherwise they stay underground.</summary>
public sealed class RootBurst : StateBehaviour
{
    public const string RootName = "Root";
    /// <summary>
    /// A share of the clip: with the 1.6 seconds of WiseTreeGraph.AttackLength the roots are up
    /// from 0.48 to 1.28 seconds.
    /// </summary>
    public const float UpFrom = 0.3f;
    public const float UpTo = 0.8f;

    private readonly List<GameObject> roots = new();

    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        // Searches direct children only, by name prefix, and keeps what it finds; roots added
        // after a successful search are not picked up.
        if (roots.Count == 0)
            for (var i = 0; i < animator.Transform.ChildCount; i++)
                if (animator.Transform.GetChild(i).GameObject is { } child && child.Name.StartsWith(RootName, StringComparison.Ordinal)) roots.Add(child);
        Show(false);
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) =>
        Show(stateInfo.NormalizedTime is >= UpFrom and < UpTo);

    public override void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) => Show(false);

    private void Show(bool up)
    {
        // Destroyed roots are skipped, and SetActive is called only on a change, since this runs
        // on every update.
        foreach (var root in roots)
            if (root.Exists() && root.ActiveSelf != up) root.SetActive(up);
    }
}
