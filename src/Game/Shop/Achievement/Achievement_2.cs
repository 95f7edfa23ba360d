/*
 * Measures a boost by adding up frame time. OnTapMultiplierChanged opens it at a level above 1 and
 * closes it at 1 or below, while Update counts and takes the steps; a change from 2 to 3 leaves
 * the count running.
 */
using Brakka.Game.State;
using Brakka.Platform.Timing;

namespace Brakka.Game.Shop.Achievement;

/// <summary>
/// The longest continuous tap-multiplier boost, in seconds: steps are reached while a boost runs, the stored best
/// grows when it ends.
/// </summary>
public class Achievement_2 : AchievementBase
{
    public float time;
    public bool active;

    public Achievement_2() : base(Achievements.Type.Achievement_2, 30, 60, 90, 120, 180) => postValueString = "s";

    public void OnTapMultiplierChanged(int level)
    {
        if (level > 1)
        {
            active = true;
            return;
        }
        if (!active) return;
        // Only whole seconds count: 95.7 becomes 95, and it is stored only when it beats the saved
        // best.
        var best = (int)Math.Floor(time);
        if (StoredProgress < best)
        {
            progressValueInt = best;
            WriteProgress();
        }
        active = false;
        time = 0;
        SendProgress();
    }

    protected override void Update()
    {
        if (!active) return;
        time += Time.DeltaTime;
        if (currentStep >= Steps || time < goalValueInt[currentStep]) return;
        if (currentStep >= Steps - 1)
        {
            Finish(goalValueInt[currentStep]);
            // Finish has ended the listening, so no later event could clear the flag and Update
            // would go on adding time.
            active = false;
        }
        currentStep++;
        WriteProgress();
        ReportStep();
    }

    protected override void Subscribe() => globalVariables.OnTapMultiplierChanged += OnTapMultiplierChanged;

    protected override void Unsubscribe() => globalVariables.OnTapMultiplierChanged -= OnTapMultiplierChanged;
}
