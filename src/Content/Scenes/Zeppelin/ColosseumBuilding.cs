/*
 * Places the colosseum in the world as three alternative looks at one spot: the building site, the
 * arena and the champion's arena. Build first creates the panel, then captures it in the tap
 * actions of all three and of the HUD button, so each of them opens the same popup.
 * WorldUnlockable gets level ranges and decides from them which look applies, and Stage builds the
 * two finished looks with their banners.
 */
using System.Numerics;
using Brakka.Content.Drawings.Zeppelin;
using Brakka.Content.Scenes.Buildings;
using Brakka.Content.Scenes.Village;
using Brakka.Game.Expedition.Events;
using Brakka.Game.Shell.Popups;
using Brakka.Game.State;
using Brakka.Game.Village.Unlockables;
using Brakka.Platform.Animation;
using Brakka.Platform.Objects;
using Brakka.Platform.UI;
using BasedON = Brakka.Game.Village.Unlockables.WorldUnlockable.BasedON;

namespace Brakka.Content.Scenes.Zeppelin;

/// <summary>
/// The colosseum in the western lands: its building site is staked out once quest 38 is won, the arena stands
/// from the first rank and carries a golden dragon from the seventh; its banners wave, and a tap on it or on its button opens its panel.
/// </summary>
internal static class ColosseumBuilding
{
    public const int SiteFromQuest = 38;
    private static readonly Vector3 Place = new(-25.0f, -3.3f, 0);

    public static void Build(RectTransform panels, PopupHolder holder, RectTransform hud)
    {
        var popup = ColosseumPanel.Build(panels, holder);
        // The range starts at quest 38 and ends at colosseum level 1, the level at which the arena
        // below begins. The arena in turn ends at 7, where the champion's begins; change such a
        // pair together, or the looks overlap or leave a gap.
        var site = WorldObjects.Unlockable(ColosseumDrawings.Site, Place, 0.9f, -6, BasedON.QuestLevel, SiteFromQuest, 1, BasedON.ColloseumLevel, grab: true);
        site.GameObject.Name = "ColosseumSite";
        site.linkedGameobject.Add(WorldObjects.Tap(site.Transform, new Vector2(6, 4), new Vector2(0, 1.6f), () => holder.Open(popup)));
        var button = HudButtons.Add(hud, "ColosseumButton", ColosseumDrawings.Champion, new Vector2(250, 330), () => holder.Open(popup));
        // The quest level is read from the save once, while the scene is being built.
        button.SetActive(globalVariables.save.QuestsLvl >= SiteFromQuest);
        var arena = Stage(ColosseumDrawings.Arena, 1, 7, popup, holder);
        arena.GameObject.Name = "Colosseum";
        var champion = Stage(ColosseumDrawings.Champion, 7, WorldUnlockable.NoEnd, popup, holder);
        champion.GameObject.Name = "ChampionColosseum";
        // A root of its own, not a child of the site or a stage, so switching those on or off does
        // not affect the building dust.
        var builders = new GameObject("ColosseumBuilders");
        builders.Transform.Position = Place;
        builders.Add(new Colloseum { buildParticles = WorldObjects.BuildDust(builders.Transform, 1.4f) });
    }

    private static WorldUnlockable Stage(string drawing, int from, int until, ColloseumPopup popup, PopupHolder holder)
    {
        // A stage with an upper limit ends by colosseum level, as the arena does at 7; one with
        // NoEnd gets None as its end condition, as the champion's does.
        var stage = WorldObjects.Unlockable(drawing, Place, 0.9f, -6, BasedON.ColloseumLevel, from, until, until < WorldUnlockable.NoEnd ? BasedON.ColloseumLevel : BasedON.None);
        stage.linkedGameobject.Add(WorldObjects.Tap(stage.Transform, new Vector2(6, 4), new Vector2(0, 1.6f), () => holder.Open(popup)));
        foreach (var x in new[] { -2.9f, 2.9f })
        {
            var banner = VillageBackdrop.Sprite(ColosseumDrawings.Banner(0), Vector3.Zero, 1, -5, stage.Transform);
            banner.Transform.LocalPosition = new Vector3(x, 3.4f, 0);
            banner.GameObject.Add(new Animator
            {
                Graph = AnimatorGraph.Build("ColosseumBanner", graph =>
                    graph.State("Wave", 0.8f, s => s.Loop().Frames(2.5f, ColosseumDrawings.Banner(0), ColosseumDrawings.Banner(1)))),
            });
            // Linked like the tap area, so the banners belong to the set of objects this stage
            // controls.
            stage.linkedGameobject.Add(banner.GameObject);
        }
        return stage;
    }
}
