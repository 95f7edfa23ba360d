using System.Numerics;
using Brakka.Content.Drawings.Zeppelin;
using Brakka.Content.Scenes.Village;
using Brakka.Game.Village.Unlockables;

namespace Brakka.Content.Scenes.Buildings;

/// <summary>The root behind the embassy that grows up to heaven; it comes with the embassy, and a tap on it asks to climb.</summary>
internal static class HeavenRootSite
{
    public static void Build(AllyCentral central)
    {
        var site = WorldObjects.Unlockable(HeavenDrawings.VillageRootBase, new Vector3(-16.6f, -5.3f, 0), 1, 7, WorldUnlockable.BasedON.DiplomacyBuilding, 1);
        var stem = VillageBackdrop.Sprite(HeavenDrawings.VillageRootStem, new Vector3(-16.6f, -5.2f, 0), 0.7f, 6);
        var root = stem.GameObject.Add(new HeavenRoot { stem = stem });
        central.root = root;
        // The camera centres on the root a little above the ground, where the growing stem shoots past.
        var focus = new Platform.Objects.GameObject("HeavenRootFocus");
        focus.Transform.Position = new Vector3(-16.6f, 0, 0);
        central.target = focus.Transform;
        WorldObjects.Tap(stem.Transform, new Vector2(2.4f, 9), new Vector2(0, 4.5f), central.AskGrow);
        site.linkedGameobject.Add(stem.GameObject);
    }
}
