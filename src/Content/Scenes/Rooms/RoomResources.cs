/*
 * Defines the resource objects that room plans refer to, as shared static instances. Three small
 * factories set what tells the kinds apart: Village adds a material, Own only a title and icon,
 * and Finish a flag. The fields are filled when the class is first used, and each one fetches its
 * drawing through Icon at that moment.
 */
using Brakka.Content.Drawings.Icons;
using Brakka.Content.Drawings.Rooms;
using Brakka.Game.Mines.Rooms;
using Brakka.Platform.Rendering;
using static Brakka.Game.Troops.Items.ItemsAndMaterials;

namespace Brakka.Content.Scenes.Rooms;

/// <summary>The resources the rooms know: the village's wood, resin and crystals, and the rooms' own goods.</summary>
public static class RoomResources
{
    public static readonly RoomResource Wood = Village("PRICE_WOOD", IconDrawings.Wood, MATS.Wood);
    /// <summary>
    /// The title is taken from RoomManager, so the resource and the manager's resin id cannot drift
    /// apart.
    /// </summary>
    public static readonly RoomResource Resin = Village(RoomManager.ResinId, IconDrawings.Harz, MATS.Harz);
    public static readonly RoomResource Crystals = Village("PRICE_CRYSTALS", IconDrawings.Crystals, MATS.Crystals);

    public static readonly RoomResource Gruel = Own("ROOM_RES_GRUEL", RoomDrawings.Gruel);
    public static readonly RoomResource Pebbles = Own("ROOM_RES_PEBBLES", RoomDrawings.Pebbles);
    public static readonly RoomResource Key = Own("ROOM_RES_KEY", RoomDrawings.Key);
    public static readonly RoomResource Spores = Own("ROOM_RES_SPORES", RoomDrawings.Spores);
    public static readonly RoomResource Brew = Own("ROOM_RES_BREW", RoomDrawings.Brew);
    public static readonly RoomResource Ore = Own("ROOM_RES_ORE", RoomDrawings.Ore);
    public static readonly RoomResource Ingot = Own("ROOM_RES_INGOT", RoomDrawings.Ingot);
    public static readonly RoomResource Freedom = Finish("ROOM_RES_FREEDOM");
    public static readonly RoomResource CellarSeal = Finish("ROOM_RES_CELLARSEAL");
    public static readonly RoomResource ForgeMark = Finish("ROOM_RES_FORGEMARK");

    private static RoomResource Village(string title, string icon, MATS kind) => new() { titleTxt = title, sprite = Icon(icon), materialEnum = kind };

    private static RoomResource Own(string title, string icon) => new() { titleTxt = title, sprite = Icon(icon) };

    /// <summary>
    /// Finish resources share the seal drawing, so only the title distinguishes them for the
    /// player.
    /// </summary>
    private static RoomResource Finish(string title) => new() { titleTxt = title, sprite = Icon(RoomDrawings.Seal), isFinishResource = true };

    private static SpriteDrawing? Icon(string name)
    {
        // Registration comes before the lookup because a field may be initialised before other
        // code has registered the room drawings. It runs once per resource and so has to tolerate
        // repeated calls.
        RoomsSprites.Register();
        return Sprites.Get(name);
    }
}
