using System.Numerics;
using Brakka.Content.Drawings.Zeppelin;
using Brakka.Content.Scenes.Village;
using Brakka.Game.Village.Unlockables;
using Brakka.Platform.Animation;

namespace Brakka.Content.Scenes.Buildings;

/// <summary>
/// The root behind the embassy that grows up to heaven; it comes with the embassy, and a tap on it asks to climb.
/// Its animator sleeps grey until "isUnlocked", then breathes light through its bud; "isGrowing" stretches it for
/// 2.4 s, after which the game goes up.
/// </summary>
internal static class HeavenRootSite
{
    public const float GrowSeconds = 2.4f;
    public const string Asleep = "Asleep";
    public const string Awake = "Awake";
    public const string Growing = "Growing";

    public static void Build(AllyCentral central)
    {
        var site = WorldObjects.Unlockable(HeavenDrawings.VillageRootBase, new Vector3(-16.6f, -5.3f, 0), 1, 7, WorldUnlockable.BasedON.DiplomacyBuilding, 1);
        var stem = VillageBackdrop.Sprite(HeavenDrawings.VillageRootStemAsleep, new Vector3(-16.6f, -5.2f, 0), 0.7f, 6);
        stem.GameObject.Name = "HeavenRootStem";
        stem.GameObject.Add(new HeavenRoot());
        // The stem is hidden and shown with the embassy; it keeps what the site told it meanwhile.
        central.root = stem.GameObject.Add(new Animator { Graph = Graph(), KeepStateOnDisable = true });
        // The camera centres on the root a little above the ground, where the growing stem shoots past.
        var focus = new Platform.Objects.GameObject("HeavenRootFocus");
        focus.Transform.Position = new Vector3(-16.6f, 0, 0);
        central.target = focus.Transform;
        WorldObjects.Tap(stem.Transform, new Vector2(2.4f, 9), new Vector2(0, 4.5f), central.AskGrow);
        site.linkedGameobject.Add(stem.GameObject);
    }

    private static AnimatorGraph Graph() => AnimatorGraph.Build("HeavenRoot", graph => graph
        .Bool("isUnlocked").Bool("isGrowing")
        .State(Asleep, 1, state => state.Loop().Frames(1, HeavenDrawings.VillageRootStemAsleep))
        .State(Awake, 1.6f, state => state.Loop().Frames(1.25f, HeavenDrawings.VillageRootStem, HeavenDrawings.VillageRootStemBright))
        .State(Growing, GrowSeconds, state => state.Frames(1, HeavenDrawings.VillageRootStemBright)
            .Behaviour<HeavenRootGrowth>().Event(1, nameof(HeavenRoot.OnGrowDone)))
        .Transition(Asleep, Awake, t => t.When("isUnlocked"))
        .Transition(Awake, Asleep, t => t.WhenNot("isUnlocked"))
        .Transition(Awake, Growing, t => t.When("isGrowing"))
        .Transition(Asleep, Growing, t => t.When("isGrowing")));
}
