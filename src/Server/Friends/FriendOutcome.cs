/*
 * Tells FriendEvents how a friend operation ended, success or refusal.
 */
namespace Brakka.Server.Friends;

public enum FriendOutcome { Done, UnknownPlayer, Myself, NoSuchRequest, AlreadyRelated, OwnLimit, OtherLimit }
