namespace Brakka;

/// <summary>The platform leaderboards; the scene change waits for the next read of the main board.</summary>
public static class LeaderBoards
{
    public delegate void Score(bool val);

    // Raised by the reads of the main board, which come with the platform leaderboards.
#pragma warning disable CS0067
    public static event Score? OnScore;
#pragma warning restore CS0067
}
