namespace Brakka.Server.Friends;

public static class FriendRules
{
    public const string Accepted = "accepted";
    public const string Pending = "pending";
    public const string Sent = "sent";
    public const string Declined = "declined";
    public const string YouDeclined = "you declined";

    /// <summary>The most allies a player may have, by the number of finished quests.</summary>
    public static int MaximumFriends(int questLevel) => questLevel switch
    {
        < 14 => 0,
        < 20 => 1,
        < 25 => 2,
        < 30 => 3,
        _ => 4,
    };
}
