using System.Numerics;
using Brakka.Game.Mines.Rooms;

namespace Brakka.Content.Scenes.Rooms;

/// <summary>
/// A hand-made room as its designer writes it down: name, worth, resin price, wall, its own resources and the objects
/// that stand in it. The texts are keyed by the name: "ROOM_&lt;name&gt;_TITLE" and "ROOM_&lt;name&gt;_FLAVOUR".
/// </summary>
public sealed record RoomPlan(string Name, int Score, int Price, string Wall, RoomResource[] Resources, RoomObjectPlan[] Objects, bool Prisoners = false)
{
    public string TitleKey => $"ROOM_{Name}_TITLE";
    public string FlavourKey => $"ROOM_{Name}_FLAVOUR";
    public string TemplateName => "Room_" + Name;
}

/// <summary>One object of a room: its text key, its drawing, where its foot stands, what it takes and gives.</summary>
public abstract record RoomObjectPlan(string Key, string Station, Vector2 Foot, float Scale, (RoomResource Resource, double Amount)[] Inputs,
    (RoomResource Resource, double Amount)[] Outputs)
{
    public static List<RoomResourceAmount> Amounts((RoomResource Resource, double Amount)[] list) =>
        [.. list.Select(entry => new RoomResourceAmount { roomResource = entry.Resource, amount = entry.Amount })];
}

/// <summary>A timed production; <paramref name="Price"/> is its resin unlock (0: none), <paramref name="Duration"/> in seconds.</summary>
public sealed record GeneratorPlan(string Key, string Station, Vector2 Foot, float Scale, int Price, double Duration,
    (RoomResource, double)[] Inputs, (RoomResource, double)[] Outputs) : RoomObjectPlan(Key, Station, Foot, Scale, Inputs, Outputs)
{
    public RoomGeneratorConfig Config() => new()
    {
        titleTxt = Key,
        price = Price,
        duration = Duration,
        inputMaterials = Amounts(Inputs),
        outputMaterials = Amounts(Outputs),
    };
}

/// <summary>A one-shot step; its closing text is keyed "&lt;key&gt;_DONE".</summary>
public sealed record FinalizerPlan(string Key, string Station, Vector2 Foot, float Scale,
    (RoomResource, double)[] Inputs, (RoomResource, double)[] Outputs) : RoomObjectPlan(Key, Station, Foot, Scale, Inputs, Outputs)
{
    public string FinishKey => Key + "_DONE";

    public RoomFinalizerConfig Config() => new()
    {
        titleTxt = Key,
        finishTxt = FinishKey,
        inputMaterials = Amounts(Inputs),
        outputMaterials = Amounts(Outputs),
    };
}
