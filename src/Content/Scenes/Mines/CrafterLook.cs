using System.Numerics;
using Brakka.Game.Mines;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.Timing;
using Brakka.Platform.Wiring;

namespace Brakka.Content.Scenes.Mines;

/// <summary>
/// How a crafter shows its state: chained while locked, puffing and rocking while it works, faded once a one-time
/// crafter is done; the ready sparkle is the crafter's own effect.
/// </summary>
public sealed class CrafterLook : Behaviour
{
    [Needed] public MaterialCrafter? crafter;
    [Needed] public GameObject? chains;
    [Needed] public GameObject? steam;
    [Needed] public SpriteRenderer? look;

    protected override void Update()
    {
        if (crafter is null) return;
        int saved = crafter.GetState();
        int shown = crafter.anim?.GetInteger("state") ?? saved;
        chains?.SetActive(saved == MaterialCrafter.Locked);
        bool working = saved == MaterialCrafter.Working || shown == MaterialCrafter.Working;
        steam?.SetActive(working);
        if (look is null) return;
        look.Color = saved == MaterialCrafter.Done ? new Color(0.7f, 0.7f, 0.75f) : Color.White;
        float rock = working ? MathF.Sin((float)Time.TimeSinceStart * 9) * 2.5f : 0;
        look.Transform.LocalEulerAngles = new Vector3(0, 0, rock);
    }
}
