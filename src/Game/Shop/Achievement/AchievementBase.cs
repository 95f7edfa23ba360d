using Brakka.Game.State;
using Brakka.Game.State.Numbers;
using Brakka.Game.State.Storage;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Shop.Achievement;

/// <summary>
/// One achievement: a kind of progress measured against five ascending goals, one star per goal reached. The
/// progress and the finished flag live in the save under the achievement's name, so they travel with every copy.
/// </summary>
public abstract class AchievementBase : Behaviour
{
    public enum DataType
    {
        INT,
        DOUBLE,
    }

    public const int Steps = 5;

    public delegate void ValueUpdated();

    public event ValueUpdated? OnValueUpdated;

    [Needed] public SpriteDrawing? icon;
    public Achievements.Type type;
    public DataType dataType = DataType.INT;
    public int valueSubstract;
    public string progressString = "";
    public string achievementString = "";
    public double[] goalValueDouble = new double[Steps + 1];
    public int[] goalValueInt = new int[Steps + 1];
    public int currentStep;
    public double progressValueDouble;
    public int progressValueInt;
    public string preValueString = "";
    public string postValueString = "";
    public bool isFinished;
    public AchievementsGetter? getter;
    public StringFast str = globalVariables.stringFastCasual2;

    /// <summary>The platform's id of this achievement, a setting of the deployment.</summary>
    public string achievementID = "";

    private bool listening;

    protected AchievementBase(Achievements.Type type, params int[] goals)
    {
        this.type = type;
        goalValueInt = WithRepeatedLast(goals);
        achievementID = type.ToString();
    }

    protected AchievementBase(Achievements.Type type, params double[] goals)
    {
        this.type = type;
        dataType = DataType.DOUBLE;
        goalValueDouble = WithRepeatedLast(goals);
        achievementID = type.ToString();
    }

    private static T[] WithRepeatedLast<T>(T[] goals) => [.. goals, goals[^1]];

    protected override void Start()
    {
        achievementString = type.ToString();
        progressString = achievementString + "_Progress";
        str = globalVariables.stringFastCasual2;
        getter = GetComponent<AchievementsGetter>();
        if (SaveFields.Get<int>(globalVariables.save, achievementString) != 0)
        {
            isFinished = true;
            StoreProgress(Goal(Steps - 1));
            Achievements.SetAchievementUnlocked(GetID());
        }
        else
        {
            Listen();
        }
        CalculateStep();
    }

    // The holder lives for the whole run; a torn-down run must not leave its achievements listening.
    protected override void OnDestroy() => StopListening();

    /// <summary>Recounts the steps from the stored progress. A stored progress that meets all five goals finishes the achievement.</summary>
    public virtual void CalculateStep()
    {
        currentStep = 0;
        ReadProgress();
        for (var i = 0; i < Steps; i++)
            if (Progress >= Goal(i)) currentStep++;
        if (currentStep < Steps) return;
        StopListening();
        if (!isFinished) Finish(Goal(Steps - 1));
    }

    public virtual string GetProgressString() => dataType switch
    {
        DataType.DOUBLE => NumberGenerator.ConvertToShortNumber(progressValueDouble, false) + " / " + GetValueToReach(),
        DataType.INT => Shown(progressValueInt) + " / " + GetValueToReach(),
        _ => "",
    };

    public string GetValueToReach() => dataType switch
    {
        DataType.DOUBLE => NumberGenerator.ConvertToShortNumber(goalValueDouble[currentStep], false),
        DataType.INT => Shown(goalValueInt[currentStep]),
        _ => "?",
    };

    public virtual string GetID() => achievementID;

    public bool Finished() => isFinished;

    public int GetStep() => currentStep;

    public void SendProgress() => OnValueUpdated?.Invoke();

    /// <summary>The progress in memory, of either data type.</summary>
    protected double Progress => dataType == DataType.DOUBLE ? progressValueDouble : progressValueInt;

    protected double Goal(int step) => dataType == DataType.DOUBLE ? goalValueDouble[step] : goalValueInt[step];

    protected double StoredProgress => dataType == DataType.DOUBLE
        ? SaveFields.Get<double>(globalVariables.save, progressString)
        : SaveFields.Get<int>(globalVariables.save, progressString);

    protected void SetProgressValue(double value)
    {
        if (dataType == DataType.DOUBLE) progressValueDouble = value;
        else progressValueInt = (int)value;
    }

    protected void WriteProgress() => StoreProgress(Progress);

    /// <summary>The common step rule: at most one step per event, the fifth finishes.</summary>
    protected void ApplyProgress(double progress, bool writeBelowGoalOnlyWhenHigher = false)
    {
        SetProgressValue(progress);
        var goal = Goal(currentStep);
        if (progress < goal)
        {
            if (!writeBelowGoalOnlyWhenHigher || progress > StoredProgress) WriteProgress();
        }
        else
        {
            if (currentStep >= Steps - 1) Finish(goal);
            currentStep++;
            WriteProgress();
            ReportStep();
        }
        SendProgress();
    }

    /// <summary>Finishes for good: the flag is set, the progress capped at the goal, and the achievement stops listening.</summary>
    protected void Finish(double goal)
    {
        isFinished = true;
        SetProgressValue(goal);
        StoreProgress(goal);
        SaveFields.Set(globalVariables.save, achievementString, 1);
        StopListening();
    }

    protected void ReportStep()
    {
        Achievements.SetProgress(GetID(), currentStep / (float)Steps * 100);
        getter?.ShowAchievementProgress(icon, currentStep);
    }

    protected abstract void Subscribe();

    protected abstract void Unsubscribe();

    private void Listen()
    {
        if (listening) return;
        listening = true;
        Subscribe();
    }

    protected void StopListening()
    {
        if (!listening) return;
        listening = false;
        Unsubscribe();
    }

    private void ReadProgress() => SetProgressValue(StoredProgress);

    private void StoreProgress(double value)
    {
        if (dataType == DataType.DOUBLE) SaveFields.Set(globalVariables.save, progressString, value);
        else SaveFields.Set(globalVariables.save, progressString, (int)value);
    }

    private string Shown(int value) => str.Clear().Append(preValueString).Append(value - valueSubstract).Append(postValueString).ToString();
}
