/*
 * Peoples the village in one setup pass; after Build returns, the components it added do the work.
 * Idle gives a sprite object its animator and GenericOrc, so it serves the orc placed outright as
 * well as the three made as unlockables with a level to reach. The log carriers hang on crates:
 * each crate's activateFunctions calls AddOrcCarrier on the one OrcCarriers object. A single
 * ApartmentPopup is built before the apartments and handed to all four, so they share one panel
 * instance.
 */
using System.Numerics;
using Brakka.Content.Drawings.Buildings;
using Brakka.Content.Scenes.Village;
using Brakka.Game;
using Brakka.Game.Shell.Popups;
using Brakka.Game.Shell.View;
using Brakka.Game.Village.Panels;
using Brakka.Game.Village.Unlockables;
using Brakka.Platform.Animation;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;
using BasedON = Brakka.Game.Village.Unlockables.WorldUnlockable.BasedON;
using Figures = Brakka.Content.Drawings.Figures.FigureDrawings;

namespace Brakka.Content.Scenes.Buildings;

/// <summary>What makes the village look lived in: orcs that carry logs across it, idle orcs, and the apartment houses.</summary>
public static class VillageLife
{
    internal static void Build(RectTransform panels, PopupHolder holder)
    {
        Carriers();
        Orc(new Vector3(-12.6f, -5.6f, 0), quiet: true);
        // An unlockable starts with its sprite at alpha 0, so this orc has its animator and
        // GenericOrc while it is still unseen. It follows the orcs level and grabs the camera; the
        // two after it follow the houses level and don't.
        Idle(WorldObjects.Unlockable(Figures.IdleRest, new Vector3(9.3f, -5.6f, 0), 1, 13, BasedON.OrcsLevel, 4, grab: true).GameObject, quiet: false);
        Idle(WorldObjects.Unlockable(Figures.IdleRest, new Vector3(21.8f, -5.6f, 0), 1, 13, BasedON.HouseLevel, 6).GameObject, quiet: true);
        Idle(WorldObjects.Unlockable(Figures.IdleRest, new Vector3(-22.4f, -5.6f, 0), 1, 13, BasedON.HouseLevel, 15).GameObject, quiet: false);
        Apartments(panels, holder);
    }

    /// <summary>The free apartment's panel, which two apartments also use to lead to the makers' pages.</summary>
    public static ApartmentPopup ApartmentPanel(RectTransform canvas, PopupHolder holder)
    {
        var popup = new ApartmentPopup();
        var rect = PanelFrame.Build(canvas, "ApartmentPopup", TextKeys.APARTMENT_TITLE, TownDrawings.ApartmentFree, holder);
        // The title is looked up by path in the frame that PanelFrame built. If that path changes
        // there, the build throws here.
        popup.title = rect.Find("TitleBoard/Title")!.GameObject.GetComponent<LocalizedString>();
        popup.description = PanelUi.Line(rect, "Description", new Vector2(160, 230), new Vector2(640, 80), 50, bold: true);
        popup.levelTxt = PanelUi.Line(rect, "Level", new Vector2(160, 150), new Vector2(640, 70), 44);
        popup.meatTxt = PanelUi.Line(rect, "Meat", new Vector2(160, 70), new Vector2(640, 80), 38);
        popup.visitTxt = PanelUi.Line(rect, "Visit", new Vector2(0, -40), new Vector2(960, 70), 46, bold: true);
        popup.priceTxt = PanelUi.Line(rect, "Price", new Vector2(0, -110), new Vector2(960, 60), 38);
        popup.progressBar = PanelUi.Bar(rect, new Vector2(0, -175), new Vector2(920, 50));
        var (button, label) = PanelUi.BuyButton(rect, new Vector2(0, -285), new Vector2(560, 140), popup.UpgradeButtonPressed);
        label.snippet = TextKeys.APARTMENT_VISIT;
        popup.btn = button.GameObject;
        // The popup joins the panel last, once its texts, bar and button are set, so nothing that
        // runs on adding it can meet an unset field.
        return rect.GameObject.Add(popup);
    }

    private static void Carriers()
    {
        var root = new GameObject("OrcCarriers");
        root.Transform.Position = new Vector3(5.6f, -2.45f, 0);
        var carriers = new OrcCarriers { minDistanceBetweenOrcs = 4, startPosX = 0, endPosX = 24 };
        // The three sprites match the three crates below, each of which calls AddOrcCarrier once,
        // so change both counts together. They start at x -40, outside the 0 to 24 given as the
        // ends of the walk.
        for (var i = 0; i < 3; i++)
        {
            var carrier = VillageBackdrop.Sprite(Figures.Carrier(0), new Vector3(-40, 0, 0), 0.95f, 21, root.Transform).GameObject;
            carrier.Add(new Animator { Graph = AnimatorGraph.Build("Carrier", g => g.State("Walk", 0.5f, s => s.Loop().Frames(4, Figures.Carrier(0), Figures.Carrier(1)))) });
            carriers.availableOrcs.Add(carrier.Transform);
        }
        root.Add(carriers);
        // The crate for level 2 leaves the camera alone, since 2 > 2 is false; those for 6 and 12
        // turn it to themselves.
        foreach (var (level, x) in new[] { (2, 5.1f), (6, 4.4f), (12, 5.9f) })
            WorldObjects.Unlockable(LandmarkDrawings.LogCrate, new Vector3(x, -5.9f, 0), 0.8f, 13, BasedON.OrcsLevel, level, grab: level > 2)
                .activateFunctions.Add(carriers.AddOrcCarrier);
    }

    private static void Orc(Vector3 place, bool quiet) => Idle(VillageBackdrop.Sprite(Figures.IdleRest, place, 1, 13).GameObject, quiet);

    private static void Idle(GameObject orc, bool quiet)
    {
        orc.Add(new Animator { Graph = OrcGraph.Village() });
        orc.Add(new GenericOrc { doNotQuatsch = quiet });
    }

    private static void Apartments(RectTransform panels, PopupHolder holder)
    {
        var free = ApartmentPanel(panels, holder);
        Apartment(new Vector3(-17.0f, -3.4f, 0), OccupiedApartment.Listener.ZEPPELIN_LEVEL_LIMIT, 110, free, holder, null);
        Apartment(new Vector3(-28.5f, -3.4f, 0), OccupiedApartment.Listener.SHAMAN_TOTEM, 1, free, holder, null);
        // This apartment and the next bring a tap action of their own, which replaces
        // OccupiedApartment.OnClick and prepares the shared panel for one page.
        Apartment(new Vector3(63.8f, -3.4f, 0), OccupiedApartment.Listener.SHAMAN_TOTEM, int.MaxValue, free, holder, () => free.Prepare(ApartmentPopup.Facebook));
        Apartment(new Vector3(66.6f, -3.4f, 0), OccupiedApartment.Listener.SHAMAN_TOTEM, int.MaxValue, free, holder, () => free.Prepare(ApartmentPopup.Discord));
    }

    // The apartments' occupants have panels of their own in later parts of the game; until then a tap on a taken one opens nothing.
    private static void Apartment(Vector3 place, OccupiedApartment.Listener listener, int value, ApartmentPopup free, PopupHolder holder, Action? tap)
    {
        var house = VillageBackdrop.Sprite(TownDrawings.ApartmentFree, place, 0.95f, -6).GameObject;
        var light = VillageBackdrop.Sprite(TownDrawings.Lantern, new Vector3(1.9f, 0, 0), 0.7f, -5, house.Transform).GameObject;
        // The lantern starts switched off and is handed to the apartment in attachedObjects. As a
        // child of the house it moves with it, and order -5 draws it in front of the house's -6.
        light.SetActive(false);
        var apartment = house.Add(new OccupiedApartment
        {
            listener = listener,
            listenerValue = value,
            holder = holder,
            apartmentPopup = free,
            targetBackground = Sprites.Get(TownDrawings.ApartmentTaken),
            attachedObjects = [light],
        });
        // The fallback is a method of the component added just above, so that step must come
        // first. In the house's own units the tap area runs from 0.1 below its origin to 4.9 above
        // it (2.4 minus and plus half of 5).
        WorldObjects.Tap(house.Transform, new Vector2(3.4f, 5), new Vector2(0, 2.4f), tap ?? apartment.OnClick);
    }
}
