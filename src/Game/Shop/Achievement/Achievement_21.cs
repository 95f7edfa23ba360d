/*
 * Counts one for each OnLooted event of CrystalSilo; the amount looted plays no part, as the event
 * carries none.
 */
using Brakka.Game.Village.Producers;

namespace Brakka.Game.Shop.Achievement;

/// <summary>The crystal silo looted while full.</summary>
public class Achievement_21() : CounterAchievement(Achievements.Type.Achievement_21, 10, 30, 50, 100, 200)
{
    public void OnLooted() => Count();

    protected override void Subscribe() => CrystalSilo.OnLooted += OnLooted;

    protected override void Unsubscribe() => CrystalSilo.OnLooted -= OnLooted;
}
