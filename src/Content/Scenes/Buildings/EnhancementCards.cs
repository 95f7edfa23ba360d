/*
 * Assembles one enhancement card per call to Build, which the caller repeats for the types in
 * Island or Cave. New picks the component that carries the type's behaviour, CurrencyOf its
 * currency, and Build lays out the picture, texts, bar and button around it. The name and
 * description are fixed by text keys, while the progress, bar, title and price are handed to the
 * component, which fills them later. The component joins its object only at the end, once those
 * references are set.
 */
using System.Numerics;
using Brakka.Content.Drawings;
using Brakka.Content.Drawings.Icons;
using Brakka.Content.Drawings.Panels;
using Brakka.Content.Scenes.Village;
using Brakka.Game.Village.Enhancements;
using Brakka.Game.Village.Panels;
using Brakka.Game.Village.Producers;
using Brakka.Platform.Localization;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;
using Currency = Brakka.Game.Village.Enhancements.EnhancementDisplay.Currency;
using Enhancement = Brakka.Game.Village.Enhancements.EnhancementDisplay.Enhancement;

namespace Brakka.Content.Scenes.Buildings;

/// <summary>The enhancement cards: a picture, the name and what it does, the value now and after the next step, the
/// bar of the balance against the step's price, and the buy button with the currency and price.</summary>
public static class EnhancementCards
{
    /// <summary>
    /// Used both for the card's own size and for the height it reports to a layout, so the two
    /// can't drift apart. The offsets in Build are measured from the card's centre and assume this
    /// height: the name's top edge lies at 122 of the 135 units available.
    /// </summary>
    public const float Height = 270;

    /// <summary>The cards of the village's ship wreck, top to bottom.</summary>
    public static readonly Enhancement[] Island =
    [
        Enhancement.CRITICAL_WOOD, Enhancement.WOODPILE_OFFLINE_GAIN, Enhancement.WOODPILE_OFFLINE_TIME, Enhancement.RESIN_LOOT,
        Enhancement.MAX_MERCS, Enhancement.DAILY_LIMIT, Enhancement.GRIFFIN_VIDEOS, Enhancement.TREASURE_HUMAN, Enhancement.ZEPPELIN_LOOT,
        Enhancement.ZEPPELIN_RESPEED, Enhancement.ZEPPELIN_STATS, Enhancement.ZEPPELIN_UNSTOPPABLE,
    ];

    /// <summary>The cards of the crystal cave's ship wreck.</summary>
    public static readonly Enhancement[] Cave =
    [
        Enhancement.CRYSTALPILE_PASSIVE_GAIN, Enhancement.CRYSTALPILE_OFFLINE_GAIN, Enhancement.CRYSTALPILE_OFFLINE_TIME,
        Enhancement.IMPROVED_PATHFINDING, Enhancement.MOTIVATION_POWDER, Enhancement.TRANSPORT_DONKEY, Enhancement.MUSHROOM_VIDEOS,
    ];

    /// <summary>
    /// The list only becomes the parent of the card, and the popup and location are passed straight
    /// on to the component. The wood pile may be null and matters to RESIN_LOOT alone; the other
    /// types ignore it.
    /// </summary>
    public static EnhancementDisplay Build(Transform list, Enhancement type, EnhancementDisplay.Location location, ShipWreckPopup popup, WoodPile? woodPile)
    {
        var card = New(type, woodPile);
        card.type = type;
        // Types that CurrencyOf doesn't list fall through to WOOD, among them CRITICAL_WOOD,
        // MAX_MERCS and also the cave's CRYSTALPILE_OFFLINE_GAIN. A new type with another price
        // needs its own entry there.
        card.currency = CurrencyOf(type);
        card.currentLocation = location;
        card.popup = popup;

        var rect = UiParts.Element(list, type.ToString(), UiParts.Centre, Vector2.Zero, new Vector2(960, Height));
        rect.GameObject.Add(new Image { Sprite = Sprites.Get(PanelDrawings.Card), RaycastTarget = false });
        rect.GameObject.Add(new LayoutElement { PreferredHeight = Height });
        // Across the 960 units, the picture spans -445 to -265, the middle column -245 to 155 and
        // the button 180 to 480, the card's right edge. Widening the column by more than 25 units
        // on its right side runs it under the button.
        UiParts.Image(rect, "Picture", UiParts.Centre, new Vector2(-355, 0), new Vector2(180, 180), IconDrawings.For(type), Color.White).PreserveAspect = true;
        // The middle column stops short of the buy button, and the description may take two lines.
        PanelUi.Fixed(rect, "Name", new Vector2(-45, 94), new Vector2(400, 56), 44, TextKey.Built("ENH_TITLE_" + type), Palette.Ink);
        // The key is joined from the prefix and the enum member's name, so RESIN_LOOT reads
        // ENH_DESCR_RESIN_LOOT here and ENH_TITLE_RESIN_LOOT above. Renaming a member therefore
        // changes which texts the card looks up.
        PanelUi.Fixed(rect, "Description", new Vector2(-45, 36), new Vector2(400, 60), 30, TextKey.Built("ENH_DESCR_" + type), Palette.Earth).textfield!.Bold = false;
        card.progressDisplay = UiParts.Text(rect, "Progress", new Vector2(-45, -28), new Vector2(400, 56), 50, Palette.Ink);
        card.progressImage = PanelUi.Bar(rect, new Vector2(-45, -92), new Vector2(400, 40));

        // The handler is bound to the card instance, which works before the component is attached
        // to an object, but means the card must be created before its button.
        var (_, title) = PanelUi.BuyButton(rect, new Vector2(330, 0), new Vector2(300, 190), card.OnUpgradePressed);
        // The title moves up and shrinks to make room for the price on the same plate: it now
        // covers 10 to 70 above the button's centre, and the price -65 to 5 below it.
        var titleRect = (RectTransform)title.Transform;
        (titleRect.AnchoredPosition, titleRect.SizeDelta) = (new Vector2(0, 40), new Vector2(270, 60));
        title.textfield!.FontSizeMax = 36;
        card.buttonTitle = title;
        // The price hangs on the title's parent, the button's plate, so it moves with the button
        // and not with the title.
        card.buttonPrice = UiParts.Text(title.Transform.Parent!, "Price", new Vector2(0, -30), new Vector2(270, 70), 52, Palette.Cream);
        // Attached last, so that any start-up code run on adding finds the type, texts and bar
        // already in place.
        rect.GameObject.Add(card);
        return card;
    }

    /// <summary>
    /// The fallback arm serves MUSHROOM_VIDEOS and would also catch any type added to the enum
    /// without an arm here, giving it the mushroom card's behaviour without an error.
    /// </summary>
    private static EnhancementDisplay New(Enhancement type, WoodPile? woodPile) => type switch
    {
        Enhancement.WOODPILE_OFFLINE_GAIN => new EnhancementWoodpileOfflineGain(),
        Enhancement.WOODPILE_OFFLINE_TIME => new EnhancementWoodpileOfflineTime(),
        Enhancement.DAILY_LIMIT => new EnhancementDailyLimit(),
        Enhancement.CRITICAL_WOOD => new EnhancementCriticalWood(),
        Enhancement.RESIN_LOOT => new EnhancementResinLoot { woodPile = woodPile },
        Enhancement.MAX_MERCS => new EnhancementSquadGrow(),
        Enhancement.GRIFFIN_VIDEOS => new EnhancementGriffinVideos(),
        Enhancement.ZEPPELIN_LOOT => new EnhancementZeppelinLoot(),
        Enhancement.TREASURE_HUMAN => new EnhancementTreasureHuman(),
        Enhancement.ZEPPELIN_STATS => new EnhancementZeppelinStats(),
        Enhancement.ZEPPELIN_RESPEED => new EnhancementZeppelinSpeed(),
        Enhancement.CRYSTALPILE_PASSIVE_GAIN => new EnhancementCrystalPassiveGain(),
        Enhancement.CRYSTALPILE_OFFLINE_GAIN => new EnhancementCrystalpileOfflineGain(),
        Enhancement.CRYSTALPILE_OFFLINE_TIME => new EnhancementCrystalpileOfflineTime(),
        Enhancement.IMPROVED_PATHFINDING => new EnhancementImprovedPathfinding(),
        Enhancement.MOTIVATION_POWDER => new EnhancementMotivationPowder(),
        Enhancement.TRANSPORT_DONKEY => new EnhancementTransportDonkey(),
        Enhancement.ZEPPELIN_UNSTOPPABLE => new EnhancementZeppelinUnstoppable(),
        _ => new EnhancementMushroomVideos(),
    };

    /// <summary>The currency the button's title names, from the catalogue's rows.</summary>
    public static Currency CurrencyOf(Enhancement type) => type switch
    {
        Enhancement.WOODPILE_OFFLINE_TIME or Enhancement.DAILY_LIMIT or Enhancement.GRIFFIN_VIDEOS or Enhancement.CRYSTALPILE_PASSIVE_GAIN
            or Enhancement.ZEPPELIN_UNSTOPPABLE or Enhancement.MUSHROOM_VIDEOS => Currency.HARZ4,
        Enhancement.ZEPPELIN_LOOT or Enhancement.ZEPPELIN_RESPEED => Currency.RUBBLE,
        Enhancement.IMPROVED_PATHFINDING or Enhancement.MOTIVATION_POWDER or Enhancement.TRANSPORT_DONKEY => Currency.CRYSTALS,
        Enhancement.ZEPPELIN_STATS => Currency.RELIC_COMMON,
        _ => Currency.WOOD,
    };
}
