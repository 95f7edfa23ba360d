using Brakka.Game.Battle.Squad;
using Brakka.Game.State.Formulas;

namespace Brakka.Game.State.Storage;

/// <summary>
/// Brings a loaded record's values into the ranges the game can run with: counts and levels that cannot be negative,
/// levels past their cap, squad slots holding an ally not yet won, and timer stamps far in the future. Each change is
/// described in one line, for the log.
/// </summary>
public static class SaveRanges
{
    // A stamp may run ahead of this device's clock by a time zone or a server's skew, not by more.
    private static readonly TimeSpan allowedLead = TimeSpan.FromDays(1);

    private static readonly Dictionary<string, int> caps = new()
    {
        [nameof(BrakkaSaveGame.AxeUpgradeLvl)] = LevelCaps.Axe,
        [nameof(BrakkaSaveGame.OrcsUpgradeLvl)] = LevelCaps.Orcs,
        // The building goes one level past its last wall.
        [nameof(BrakkaSaveGame.HousesLvl)] = globalVariables.LevelWalls.Count + 1,
        [nameof(BrakkaSaveGame.CrystalUpgradeLvl)] = LevelCaps.Crystal,
        [nameof(BrakkaSaveGame.CrystalOrcsUpgradeLvl)] = LevelCaps.CrystalOrcs,
        [nameof(BrakkaSaveGame.QuestsLvl)] = LevelCaps.Quests,
    };

    private static readonly BrakkaSaveGame defaults = new();

    public static List<string> Repair(BrakkaSaveGame save, DateTime utcNow)
    {
        var changes = new List<string>();
        foreach (var field in SaveFields.All)
        {
            switch (field.Type)
            {
                case SaveFieldType.Int: RepairInt(save, field, changes); break;
                case SaveFieldType.DateTime: RepairStamp(save, field, utcNow, changes); break;
            }
        }
        RepairSquad(save, changes);
        return changes;
    }

    private static void RepairInt(BrakkaSaveGame save, SaveField field, List<string> changes)
    {
        if (field.Name == nameof(BrakkaSaveGame.UTCOffset) || IsSquadSlot(field)) return;
        int value = field.Get<int>(save);
        int repaired = Math.Clamp(value, LowestOf(field), caps.GetValueOrDefault(field.Name, int.MaxValue));
        if (repaired == value) return;
        field.Set(save, repaired);
        changes.Add($"{field.Name} {value} is out of its range; set to {repaired}");
    }

    // States and slots use -1 for "none"; levels that start at 1 never fall below it; every other count starts at 0.
    private static int LowestOf(SaveField field)
    {
        if (field.Name.StartsWith("MaterialCrafterState_", StringComparison.Ordinal)) return -1;
        return field.Name.EndsWith("Lvl", StringComparison.Ordinal) ? Math.Min(field.Get<int>(defaults), 1) : 0;
    }

    private static void RepairStamp(BrakkaSaveGame save, SaveField field, DateTime utcNow, List<string> changes)
    {
        var stamp = field.Get<DateTime>(save);
        if (stamp <= utcNow + allowedLead) return;
        var now = stamp.Kind == DateTimeKind.Local ? utcNow.ToLocalTime() : DateTime.SpecifyKind(utcNow, stamp.Kind);
        field.Set(save, now);
        changes.Add($"{field.Name} {stamp:O} lies in the future; set to {now:O}");
    }

    /// <summary>Brings every floating-point value that grew past what the stored form holds (infinite or not a number) back
    /// to the largest finite value, or to 0; returns the names of the fields changed.</summary>
    public static List<string> MakeFinite(BrakkaSaveGame save)
    {
        var changed = new List<string>();
        foreach (var field in SaveFields.All)
        {
            if (field.Type == SaveFieldType.Double && field.Get<double>(save) is var value && !double.IsFinite(value))
                field.Set(save, double.IsNaN(value) ? 0 : Math.CopySign(double.MaxValue, value));
            else if (field.Type == SaveFieldType.Float && field.Get<float>(save) is var single && !float.IsFinite(single))
                field.Set(save, float.IsNaN(single) ? 0 : MathF.CopySign(float.MaxValue, single));
            else continue;
            changed.Add(field.Name);
        }
        return changed;
    }

    private static bool IsSquadSlot(SaveField field) => field.Name.StartsWith("SquadSlot", StringComparison.Ordinal);

    // An ally the player has not won yet, or one standing in two slots, leaves its slot empty.
    private static void RepairSquad(BrakkaSaveGame save, List<string> changes)
    {
        var seen = new HashSet<int>();
        foreach (var field in SaveFields.All.Where(IsSquadSlot))
        {
            int merc = field.Get<int>(save);
            if (merc == -1 || (MercSelectPopup.HasMercAquired(merc) && seen.Add(merc))) continue;
            field.Set(save, -1);
            changes.Add($"{field.Name} holds ally {merc}, who is not in the squad's reach; left empty");
        }
    }
}
