/*
 * Builds the row of crafting machines in the mines from the recipe catalogue. Build puts up the
 * cave walls and one converter popup, then makes a machine for each recipe, placed by the recipe's
 * id. Every machine has its own timer and MaterialCrafter, but all of them write to the one
 * popup's button and progress. CrafterLook gets the machine's sprite, chains and steam, while the
 * MaterialCrafter gets the animator and the sparkle.
 */
using System.Numerics;
using Brakka.Content.Drawings;
using Brakka.Content.Drawings.Mines;
using Brakka.Content.Scenes.Buildings;
using Brakka.Content.Scenes.Village;
using Brakka.Game.Mines;
using Brakka.Game.Shell.Popups;
using Brakka.Game.Shell.View;
using Brakka.Platform.Animation;
using Brakka.Platform.Objects;
using Brakka.Platform.Particles;
using Brakka.Platform.Physics;

namespace Brakka.Content.Scenes.Mines;

/// <summary>
/// The crafters' gallery west of the big crystal: nine machines in a row on rock ledges above the cave floor, each with its timer,
/// its look by state and its ready sparkle, all sharing the item converter; and the cave walls behind them.
/// </summary>
public static class MinesCrafters
{
    public const float FirstX = -9f;
    public const float Spacing = 3.3f;
    /// <summary>
    /// With a last id of 8 the machine stands at -9 - 26.4 = -35.4; the extra 3.5 gives -38.9 and
    /// leaves room beyond it. A catalogue with higher ids needs a larger factor here.
    /// </summary>
    public const float WestEnd = FirstX - Spacing * 8 - 3.5f;
    private const float Floor = -4.0f;

    public static void Build(PopupHolder holder)
    {
        // Walls stand every 12 units from -12 down to the limit of -38.9 - 6 = -44.9, so three are
        // placed, at -12, -24 and -36.
        for (var x = -12f; x >= WestEnd - 6; x -= 12) VillageBackdrop.Sprite(CaveDrawings.CaveWall, new Vector3(x, -7.3f, 4), 1.2f, -10);
        var popup = ConverterPanel.Build(holder);
        foreach (var recipe in CrafterCatalogue.All) Crafter(recipe, popup);
    }

    private static void Crafter(CrafterCatalogue.Recipe recipe, ItemConverterPopup popup)
    {
        var place = new GameObject("Crafter" + recipe.Id);
        // The id sets the place in the row, so ids must be unique or machines would overlap; id 0
        // stands furthest east.
        place.Transform.Position = new Vector3(FirstX - Spacing * recipe.Id, Floor, 0);
        VillageBackdrop.Sprite(CrafterDrawings.Ledge, Vector3.Zero, 0.55f, 10, place.Transform);
        var look = VillageBackdrop.Sprite(CrafterDrawings.Crafter(recipe.Id), Vector3.Zero, 1, 11, place.Transform);
        var anim = look.GameObject.Add(new Animator { Graph = StateGraph(CrafterDrawings.Crafter(recipe.Id)) });
        var chains = VillageBackdrop.Sprite(CrafterDrawings.Chains, Vector3.Zero, 1, 13, place.Transform).GameObject;
        var steam = VillageBackdrop.Sprite(CrafterDrawings.Steam, new Vector3(0.6f, 3.2f, 0), 1, 14, place.Transform).GameObject;
        steam.Add(new TweenUpAndDown { distance = 0.3f, dauer = 0.6f });

        // Each timer points at the same shared image and text of the popup, so the popup has to be
        // built before any machine.
        var timer = place.Add(new ItemConverterTimer { popup = popup, buttonImage = popup.convertProgress, buttonText = popup.btnText });
        var crafter = new MaterialCrafter
        {
            id = recipe.Id,
            timer = timer,
            unlockCosts = recipe.UnlockResin,
            oneTimeOnly = recipe.OneTime,
            anim = anim,
            time = recipe.Seconds,
            popup = popup,
            resultItems = new ItemConverterPopup.ItemRequirements { mats = recipe.Makes, amount = recipe.Amount },
            particlesOnReady = Sparkle(place.Transform),
        };
        // Adds to the list the crafter already has; a recipe without needs leaves it as it was.
        foreach (var (material, amount) in recipe.Needs) crafter.requireditems.Add(new ItemConverterPopup.ItemRequirements { mats = material, amount = amount });
        // Crafter and timer refer to each other, so one of the two links can only be set after
        // both exist.
        timer.crafter = crafter;
        // At 3 wide against a spacing of 3.3 the click areas of neighbours stay 0.3 apart. The
        // offset makes the area reach from 0.1 below the ledge's origin to 3.3 above it.
        place.AddComponent(new BoxCollider2D { Size = new Vector2(3, 3.4f), Offset = new Vector2(0, 1.6f) });
        VillageStores.OnClick(place, crafter.ShowPopup);
        place.AddComponent(crafter);
        place.Add(new CrafterLook { crafter = crafter, chains = chains, steam = steam, look = look });
    }

    /// <summary>
    /// One looping state and no transitions: the state number can be set on the animator, but it
    /// changes nothing in this graph.
    /// </summary>
    private static AnimatorGraph StateGraph(string drawing) => AnimatorGraph.Build("Standing", graph => graph
        .Int("state")
        .State("Standing", 1, state => state.Loop().Frames(1, drawing)));

    /// <summary>
    /// World space and a negative gravity let the stars drift upwards. At 14 a second and at most
    /// 1.2 seconds of life about 17 are alive, so the cap of 40 is not reached.
    /// </summary>
    private static GameObject Sparkle(Transform parent)
    {
        var sparkle = new GameObject("ReadySparkle", parent);
        sparkle.Transform.LocalPosition = new Vector3(0, 2.2f, 0);
        sparkle.Add(new ParticleSystem
        {
            Shape = EmitterShape.Circle,
            ShapeRadius = 1.2f,
            StartSpeed = new MinMax(0.3f, 1.2f),
            StartLifetime = new MinMax(0.6f, 1.2f),
            StartSize = new MinMax(0.15f, 0.35f),
            StartColor = Palette.Eye,
            StartColorAlternative = CaveDrawings.GemLight,
            Look = ParticleLook.Star,
            GravityModifier = -0.2f,
            RateOverTime = 14,
            PlayOnAwake = true,
            Looping = true,
            SimulationSpace = SimulationSpace.World,
            SortingOrder = 30,
            MaxParticles = 40,
        });
        // PlayOnAwake would otherwise have it sparkle from the start, before anything is ready.
        sparkle.SetActive(false);
        return sparkle;
    }
}
