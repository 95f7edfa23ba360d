namespace Brakka.Game.Shop.Achievement;

/// <summary>An achievement of an amount gained over the whole game; spending lowers nothing.</summary>
public abstract class AmountAchievement(Achievements.Type type, params double[] goals) : AchievementBase(type, goals)
{
    protected void Gain(double change) => ApplyProgress(progressValueDouble + Math.Max(change, 0));
}
