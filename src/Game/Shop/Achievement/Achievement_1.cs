/*
 * Takes each new best multiplier level from globalVariables and walks through the goals it meets,
 * reporting every step by itself; levels at or below the best are ignored.
 */
using Brakka.Game.State;

namespace Brakka.Game.Shop.Achievement;

/// <summary>The highest tap multiplier reached; one change of the multiplier can take several steps.</summary>
public class Achievement_1 : AchievementBase
{
    public Achievement_1() : base(Achievements.Type.Achievement_1, 1, 2, 3, 4, 5) => preValueString = "x";

    public void OnTapMultiplierChanged(int level)
    {
        if (level == 0 || level <= progressValueInt) return;
        progressValueInt = level;
        if (level < goalValueInt[currentStep])
        {
            if (level > StoredProgress) WriteProgress();
        }
        else
        {
            // A jump from 0 to 3 takes three steps. At the fifth, Finish caps the progress at 5,
            // which still meets the repeated last goal, so the Steps bound is what ends the loop.
            while (currentStep < Steps && progressValueInt >= goalValueInt[currentStep])
            {
                if (currentStep == Steps - 1) Finish(goalValueInt[currentStep]);
                currentStep++;
                WriteProgress();
                ReportStep();
            }
        }
        SendProgress();
    }

    protected override void Subscribe() => globalVariables.OnTapMultiplierChanged += OnTapMultiplierChanged;

    protected override void Unsubscribe() => globalVariables.OnTapMultiplierChanged -= OnTapMultiplierChanged;
}
