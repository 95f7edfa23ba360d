/*
 * Counts one for each OnLooted event of AxeBros, a separate event from the one CrystalSilo raises
 * for Achievement_21.
 */
using Brakka.Game.Village.Producers;

namespace Brakka.Game.Shop.Achievement;

/// <summary>The timber brothers' full store looted.</summary>
public class Achievement_6() : CounterAchievement(Achievements.Type.Achievement_6, 10, 30, 50, 100, 200)
{
    public void OnLooted() => Count();

    protected override void Subscribe() => AxeBros.OnLooted += OnLooted;

    protected override void Unsubscribe() => AxeBros.OnLooted -= OnLooted;
}
