/*
 * Subscribes to the static events of globalVariables on construction and turns each one into a
 * short line in Seen, so that a test can compare the order of level and balance changes. Level
 * events share one wording, and so do the two balance events; the lines do not tell which building
 * or currency was meant.
 */
using Brakka.Game.State;

namespace Brakka.Game.Tests.Village;

/// <summary>Writes down the level and balance events of the village in the order they are raised, until disposed.</summary>
public sealed class EventLog : IDisposable
{
    public List<string> Seen { get; } = new();

    public EventLog()
    {
        globalVariables.OnAxeLevelChanged += Axe;
        globalVariables.OnOrcsLevelChanged += Orcs;
        globalVariables.OnHouseLevelChanged += Houses;
        globalVariables.OnCrystalLevelChanged += Crystal;
        globalVariables.OnCrystalOrcsLevelChanged += CaveOrcs;
        globalVariables.OnDiplomacyBuildingChanged += Diplomacy;
        globalVariables.OnWoodUpdated += Wood;
        globalVariables.OnCrystalUpdated += Crystals;
    }

    /// <summary>
    /// Must mirror the constructor: the events are static, so a handler left behind would keep this
    /// log alive and writing during later tests.
    /// </summary>
    public void Dispose()
    {
        globalVariables.OnAxeLevelChanged -= Axe;
        globalVariables.OnOrcsLevelChanged -= Orcs;
        globalVariables.OnHouseLevelChanged -= Houses;
        globalVariables.OnCrystalLevelChanged -= Crystal;
        globalVariables.OnCrystalOrcsLevelChanged -= CaveOrcs;
        globalVariables.OnDiplomacyBuildingChanged -= Diplomacy;
        globalVariables.OnWoodUpdated -= Wood;
        globalVariables.OnCrystalUpdated -= Crystals;
    }

    private void Axe(int level) => Seen.Add("level " + level);
    private void Orcs(int level) => Seen.Add("level " + level);
    private void Houses(int level) => Seen.Add("level " + level);
    private void Crystal(int level) => Seen.Add("level " + level);
    private void CaveOrcs(int level) => Seen.Add("level " + level);
    private void Diplomacy(int level) => Seen.Add("level " + level);
    /// <summary>
    /// Writes the change and not the total, so a payment of 50 reads "balance -50".
    /// </summary>
    private void Wood(double total, double change) => Seen.Add("balance " + change);
    private void Crystals(double total, double change) => Seen.Add("balance " + change);
}
