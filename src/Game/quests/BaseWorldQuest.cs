using Brakka.Platform.Objects;

namespace Brakka;

/// <summary>The quest component of a world event's quest scene; its flag raises no quest level and pays nothing.</summary>
public class BaseWorldQuest : Behaviour
{
    public int questIdentifier;
    public bool dontSpeedUp;
    public bool isFirstTime = true;

    public bool IsFistTime() => isFirstTime;
}
