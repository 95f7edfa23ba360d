/*
 * Tests a layout's own fields first and then walks its entries from left to right, carrying along
 * the x that the level has reached so far. Each entry must start at least MinimumGap beyond that
 * x, and then moves it on to its own far end. The first broken rule throws, so one run reports one
 * problem, and a normal return means that all rules held. The layout is only read.
 */
using Brakka.Game.Quests.Scripts;
using Brakka.Game.Troops.Items;

namespace Brakka.Content.Scenes.Quests;

/// <summary>
/// Checks a quest's layout when its scene is built, so that a slip in a table is reported by quest and entry
/// rather than shown as a broken level.
/// </summary>
public static class QuestLayoutCheck
{
    /// <summary>Every room a creep needs in front of the next thing in the level, so that fights do not overlap.</summary>
    public const float MinimumGap = 3;

    /// <summary>
    /// Throws InvalidOperationException on the first fault; Describe names the entry and Fault puts
    /// the quest in front.
    /// </summary>
    public static void Check(QuestLayout layout)
    {
        var quest = layout.SceneName;
        if (layout.Number < 1) throw Fault(quest, "the quest number must be 1 or more");
        if (!QuestBackdrops.Names.Contains(layout.Backdrop))
            throw Fault(quest, $"the backdrop '{layout.Backdrop}' is unknown; known are {string.Join(", ", QuestBackdrops.Names)}");
        if (!BattleTracks.Names.Contains(layout.Music))
            throw Fault(quest, $"the music '{layout.Music}' is unknown; known are {string.Join(", ", BattleTracks.Names)}");
        // The count is tested first, since taking the last entry of an empty list would itself
        // throw.
        if (layout.Entries.Count == 0 || layout.Entries[^1] is not Flag)
            throw Fault(quest, "the last entry must be the flag");

        // The reverse rule, that a chest needs a boss quest, is tested at the chest's own entry
        // below.
        if (layout.Grindable && !layout.Entries.OfType<BossChest>().Any())
            throw Fault(quest, "a boss quest needs its boss chest");
        // Starting from the hero keeps the first entry clear of him too: with a start of 0, an
        // entry at 3 passes and one at 2.9 fails.
        var reached = layout.HeroStart;
        for (var i = 0; i < layout.Entries.Count; i++)
        {
            var entry = layout.Entries[i];
            var where = $"entry {i + 1} ({Describe(entry)})";
            if (entry.X < reached + MinimumGap)
                throw Fault(quest, $"{where} stands at x {entry.X}, closer than {MinimumGap} to what comes before it (x {reached}); entries go from left to right");
            // Some cases match faulty values only. A pit, web, blade, crate, cage or carriers
            // entry with good values falls through to the default, which moves on to its x.
            switch (entry)
            {
                case Enemies enemies:
                    if (!CreepKinds.Exists(enemies.Kind) && !Battle.EnemyKinds.Exists(enemies.Kind))
                        throw Fault(quest, $"{where}: the enemy kind '{enemies.Kind}' is unknown; known are {string.Join(", ", CreepKinds.Names.Concat(Battle.EnemyKinds.Names))}");
                    if (enemies.Count < 1) throw Fault(quest, $"{where}: the count must be 1 or more");
                    if (enemies.Health < 1) throw Fault(quest, $"{where}: the health must be 1 or more");
                    if (enemies.Damage < 0) throw Fault(quest, $"{where}: the damage must not be negative");
                    // A single enemy has no next one, so its spacing is not tested.
                    if (enemies.Count > 1 && enemies.Spacing < MinimumGap) throw Fault(quest, $"{where}: the spacing must be {MinimumGap} or more");
                    // The last of the group counts, not the first: three enemies from x 10 at a
                    // spacing of 5 reach 20, so the next entry may stand at 23 or beyond.
                    reached = enemies.LastX;
                    break;
                case Wait wait:
                    // Written as a negated comparison so that NaN is refused as well; the cage and
                    // lever tests do the same.
                    if (!(wait.Seconds > 0)) throw Fault(quest, $"{where}: the wait must last more than 0 s");
                    reached = wait.X;
                    break;
                case LavaPit { Width: <= 0 } or WebTrap { Width: <= 0 }:
                    throw Fault(quest, $"{where}: the width must be more than 0");
                case BladeTrap { Seconds: <= 0 }:
                    throw Fault(quest, $"{where}: the blade must wait more than 0 s");
                case MeatCrate { Amount: < 1 }:
                    throw Fault(quest, $"{where}: the crate must hold 1 meat or more");
                case CagedSpearLady { WakeDistance: var wake } when !(wake > QuestCaptives.FreeDistance):
                    throw Fault(quest, $"{where}: she must wake farther than {QuestCaptives.FreeDistance} in front of her cage, where the hero frees her");
                case Carriers { X: >= Quest5.CarrierTargetX }:
                    throw Fault(quest, $"{where}: the carriers must start left of x {Quest5.CarrierTargetX}, where they walk to");
                case LeverGate lever:
                    if (!(lever.GateDistance >= MinimumGap)) throw Fault(quest, $"{where}: the gate must stand {MinimumGap} or more beyond its lever");
                    // The gate is the far end: a lever at 40 with its gate 6 further on reaches
                    // 46.
                    reached = lever.GateX;
                    break;
                case BossChest chest:
                    // Refuses both a material without a count field and one whose field is a
                    // double.
                    if (MaterialCounts.FieldOf(chest.Loot) is not { } field || MaterialCounts.IsDouble(field))
                        throw Fault(quest, $"{where}: '{chest.Loot}' has no whole-number count to grant");
                    if (!layout.Grindable) throw Fault(quest, $"{where}: only a boss quest has a boss chest");
                    reached = entry.X;
                    break;
                case Flag:
                    // Together with the test of the last entry above, this leaves exactly one flag
                    // in a layout.
                    if (i != layout.Entries.Count - 1) throw Fault(quest, $"{where}: only the last entry may be the flag");
                    reached = entry.X;
                    break;
                default:
                    reached = entry.X;
                    break;
            }
        }
    }

    /// <summary>
    /// Names an entry for the message; kinds without an arm of their own show their type name in
    /// lower case, so a LeverGate reads "levergate".
    /// </summary>
    private static string Describe(QuestEntry entry) => entry switch
    {
        Enemies enemies => $"{enemies.Count} × {enemies.Kind}",
        Wait => "wait",
        Flag => "flag",
        MeatPiece => "meat",
        CagedSpearLady => "caged spear lady",
        BossChest chest => $"chest of {chest.Loot}",
        _ => entry.GetType().Name.ToLowerInvariant(),
    };

    /// <summary>
    /// Returns the exception rather than throwing it, so that the compiler sees each call site end
    /// in a throw. It adds the full stop, so problems are written without one.
    /// </summary>
    private static InvalidOperationException Fault(string quest, string problem) => new($"{quest}: {problem}.");
}
