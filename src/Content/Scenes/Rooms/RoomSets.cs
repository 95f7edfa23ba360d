using Brakka.Game.Mines.Rooms;
using Brakka.Platform.Objects;

namespace Brakka.Content.Scenes.Rooms;

/// <summary>The authored room sets, in the order of the stockade's gates, and the templates of their rooms.</summary>
public static class RoomSets
{
    public const string GoblinPrison = "GoblinPrison";
    public const string MushroomCellar = "MushroomCellar";
    public const string OldForge = "OldForge";

    private static readonly (string Name, Func<RoomPlan[]> Plans)[] sets =
    [
        (GoblinPrison, () => GoblinPrisonRooms.Rooms),
        (MushroomCellar, () => MushroomCellarRooms.Rooms),
        (OldForge, () => OldForgeRooms.Rooms),
    ];

    private static readonly Lazy<List<RoomSet>> all = new(() => [.. sets.Select(set => Define(set.Name, set.Plans()))]);

    public static IReadOnlyList<RoomSet> All => all.Value;

    public static RoomSet Get(string name) => All.First(set => set.name == name);

    /// <summary>Every text key the rooms show: titles, flavour texts, object names and closing texts, resource names.</summary>
    public static IEnumerable<string> TextKeys() =>
        sets.SelectMany(set => set.Plans()).SelectMany(plan => new[] { plan.TitleKey, plan.FlavourKey }
            .Concat(plan.Objects.Select(o => o.Key))
            .Concat(plan.Objects.OfType<FinalizerPlan>().Select(f => f.FinishKey))
            .Concat(plan.Resources.Select(r => r.titleTxt))).Distinct();

    public static void RegisterTemplates()
    {
        foreach (var set in sets) Define(set.Name, set.Plans());
    }

    /// <summary>A set of the planned rooms, their templates registered.</summary>
    public static RoomSet Define(string name, params RoomPlan[] plans)
    {
        foreach (var plan in plans) Templates.Register(plan.TemplateName, () => RoomContent.Build(plan));
        return new RoomSet
        {
            name = name,
            rooms = [.. plans.Select(plan => new RoomConfig
            {
                name = plan.Name, titleTxt = plan.TitleKey, flavourTxt = plan.FlavourKey, score = plan.Score,
                resources = [.. plan.Resources], roomTemplate = plan.TemplateName, price = plan.Price,
            })],
        };
    }
}
