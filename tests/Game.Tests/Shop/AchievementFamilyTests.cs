/*
 * Runs achievements 3 to 24 through one shared scenario, driven by a table of their goals and the
 * kind of event they listen to. For each of the five goals the test feeds a value just short of
 * it, then the goal itself, and checks step, stored progress and finally the finished flag and the
 * number of reports. Feed hides the differences between the event handlers, which are found by
 * reflection because their names differ from class to class.
 */
using System.Reflection;
using Brakka.Game.Shop.Achievement;

namespace Brakka.Game.Tests.Shop;

/// <summary>Each achievement's goals and the way its events move it, step by step to the finish.</summary>
public class AchievementFamilyTests
{
    /// <summary>
    /// The kind tells Feed what the handler takes: a level, nothing, or an amount to add. Counter
    /// and Taps both add one per call but keep their progress in an int and a double field. The
    /// enum must be public because a public test method has it as a parameter.
    /// </summary>
    public enum Kind
    {
        Level,
        Counter,
        Amount,
        Taps,
    }

    public static TheoryData<int, Kind, double[]> Family => new()
    {
        { 3, Kind.Amount, [1e6, 1e9, 1e12, 1e15, 1e18] },
        { 4, Kind.Level, [3, 6, 9, 12, 20] },
        { 5, Kind.Level, [2, 10, 20, 35, 50] },
        { 6, Kind.Counter, [10, 30, 50, 100, 200] },
        { 7, Kind.Counter, [10, 30, 75, 150, 300] },
        { 8, Kind.Counter, [4, 15, 35, 70, 150] },
        { 9, Kind.Counter, [1, 9, 15, 21, 30] },
        { 10, Kind.Taps, [1000, 10000, 100000, 1e6, 1e7] },
        { 11, Kind.Level, [10, 20, 30, 50, 100] },
        { 12, Kind.Level, [1, 5, 21, 30, 40] },
        { 13, Kind.Counter, [1, 10, 50, 100, 500] },
        { 14, Kind.Counter, [10, 50, 250, 500, 1000] },
        { 15, Kind.Level, [10, 20, 30, 50, 100] },
        { 16, Kind.Level, [10, 20, 30, 50, 100] },
        { 17, Kind.Level, [8, 30, 45, 75, 100] },
        { 18, Kind.Level, [10, 20, 30, 50, 100] },
        { 19, Kind.Level, [10, 20, 30, 50, 100] },
        { 20, Kind.Amount, [1e6, 1e9, 1e12, 1e15, 1e18] },
        { 21, Kind.Counter, [10, 30, 50, 100, 200] },
        { 22, Kind.Level, [10, 20, 30, 50, 100] },
        { 23, Kind.Level, [45, 50, 55, 60, 65] },
        { 24, Kind.Counter, [10, 30, 75, 150, 300] },
    };

    [Theory]
    [MemberData(nameof(Family))]
    public void Each_goal_takes_one_step_and_the_fifth_finishes(int number, Kind kind, double[] goals)
    {
        using var run = new AchievementRun();
        var achievement = run.Get(number);
        Assert.Equal(0, achievement.currentStep);
        Assert.False(achievement.isFinished);
        // Single demands exactly one public instance method declared on the achievement class
        // itself, so adding a second one there makes this line throw. DeclaredOnly keeps inherited
        // methods out.
        var handler = achievement.GetType().GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly).Single();

        for (var step = 0; step < 5; step++)
        {
            // The shortfall grows with the goal because a double cannot hold 1e18 - 1 apart from
            // 1e18. So 1e6 is undercut by 1, but 1e18 by 1e12.
            var goal = goals[step];
            // Just short of the goal: no step.
            Feed(achievement, handler, kind, goal - Math.Max(1, goal / 1e6));
            Assert.Equal(step, achievement.currentStep);
            Feed(achievement, handler, kind, goal);
            Assert.Equal(step + 1, achievement.currentStep);
            Assert.Equal(goal, run.StoredProgress(number));
        }

        Assert.True(achievement.isFinished);
        Assert.Equal(1, run.Flag(number));
        Assert.Equal(goals[4], run.StoredProgress(number));
        // One report per step, so the five near misses must not have reported anything.
        Assert.Equal(5, run.Reports);
    }

    /// <summary>Brings the achievement's progress to <paramref name="target"/> with one event of its kind.</summary>
    private static void Feed(AchievementBase achievement, MethodInfo handler, Kind kind, double target)
    {
        switch (kind)
        {
            case Kind.Level:
                // The cast is needed because reflection does not narrow a boxed double to an int
                // parameter.
                handler.Invoke(achievement, [(int)target]);
                break;
            case Kind.Counter:
                // Progress is set to one below the target so that a single event lands on it,
                // instead of hundreds of calls. For a goal of 1 the near miss starts from -1 and
                // ends at 0.
                achievement.progressValueInt = (int)target - 1;
                handler.Invoke(achievement, []);
                break;
            case Kind.Amount:
                // The second argument is the change, not the new total, so the present progress is
                // subtracted: going from 999999 to 1e6 passes 1.
                handler.Invoke(achievement, [0.0, target - achievement.progressValueDouble]);
                break;
            case Kind.Taps:
                achievement.progressValueDouble = target - 1;
                handler.Invoke(achievement, []);
                break;
        }
    }
}
