using Brakka.Game.Shell.Lifecycle;
using Brakka.Game.State;
using Brakka.Game.State.Numbers;
using Brakka.Game.State.Storage;

namespace Brakka.Game.Shop;

/// <summary>
/// The daily limit of one reward creature's videos, counted on the game clock in three save fields: the count,
/// the date of the last counted video and the limit.
/// </summary>
public sealed class RewardVideoCounter(string countField, string dateField, string limitField)
{
    public static readonly RewardVideoCounter Griffin = new(nameof(BrakkaSaveGame.WatchedAds), nameof(BrakkaSaveGame.SysTimeAdsWatchedD),
        nameof(BrakkaSaveGame.GRIFFIN_VIDEOS));

    public static readonly RewardVideoCounter Mushroom = new(nameof(BrakkaSaveGame.WatchedAdsCrystalMine),
        nameof(BrakkaSaveGame.SysTimeAdsWatchedCrystalMineD), nameof(BrakkaSaveGame.MUSHROOM_VIDEOS));

    private static BrakkaSaveGame Save => globalVariables.save;

    private static DateTime Today => (StartQuitHandler.instance?.GetTime() ?? DateTime.UtcNow).Date;

    private int Count
    {
        get => SaveFields.Get<int>(Save, countField);
        set => SaveFields.Set(Save, countField, value);
    }

    private bool NewDay => SaveFields.Get<DateTime>(Save, dateField).Date < Today;

    public int Limit => SaveFields.Get<int>(Save, limitField);

    /// <summary>
    /// Whether another video may be offered today; a new day starts the count again. <paramref name="watched"/> is
    /// today's count and <paramref name="suffix"/> the counter shown on the offer's yes button.
    /// </summary>
    public bool CanWatchVideo(out int watched, StringFast suffix)
    {
        watched = Count;
        suffix.Clear();
        if (NewDay)
        {
            Count = watched = 0;
            suffix.Append("\n<color=black>0 / ").Append(Limit).Append("</color>");
            return true;
        }
        if (watched >= Limit) return false;
        suffix.Append("\n<color=black>").Append(watched).Append(" / ").Append(Limit).Append("</color>");
        return true;
    }

    /// <summary>Counts a watched video for today and returns the new count.</summary>
    public int CountVideo(int watched)
    {
        var count = NewDay ? 1 : watched + 1;
        Count = count;
        SaveFields.Set(Save, dateField, Today);
        return count;
    }
}
