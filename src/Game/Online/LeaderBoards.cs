using System.Runtime.CompilerServices;
using Brakka.Game.Online.Boards;
using Brakka.Game.State;
using Brakka.Platform.Diagnostics;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.Services;
using Brakka.Platform.Services.Leaderboards;
using Brakka.Platform.Timing;

namespace Brakka.Game.Online;

/// <summary>
/// The player's standing on the four boards: main score, exploration, VIP score and dragon damage. One board is
/// served every 30 seconds in turn (a better value is submitted, else the entry is read back); the scene change
/// waits for the next read of the main board.
/// </summary>
public static partial class LeaderBoards
{
    public const string MainBoard = "main";
    public const string ExplorationBoard = "exploration";
    public const string VipBoard = "vip";
    public const string DragonBoard = "dragon";
    public const double RefreshSeconds = 30;

    public delegate void Score(bool val);
    public delegate void ExplorationScore(bool val);
    public delegate void VIPScore(bool val);
    public delegate void ShenshortScore(bool val);

    private static readonly EngineLocal<Score?> scoreHandlers = new();

    public static event Score? OnScore { add => scoreHandlers.Value += value; remove => scoreHandlers.Value -= value; }
    private static readonly EngineLocal<ExplorationScore?> explorationScoreHandlers = new();
    public static event ExplorationScore? OnExplorationScore { add => explorationScoreHandlers.Value += value; remove => explorationScoreHandlers.Value -= value; }
    private static readonly EngineLocal<VIPScore?> vIPScoreHandlers = new();
    public static event VIPScore? OnVIPScore { add => vIPScoreHandlers.Value += value; remove => vIPScoreHandlers.Value -= value; }
    private static readonly EngineLocal<ShenshortScore?> shenshortScoreHandlers = new();
    public static event ShenshortScore? OnShenshortScore { add => shenshortScoreHandlers.Value += value; remove => shenshortScoreHandlers.Value -= value; }

    private static readonly string[] boards = [MainBoard, ExplorationBoard, VipBoard, DragonBoard];
    private static readonly ConditionalWeakTable<ILeaderboards, Standing> standings = new();

    private static AppServices Services => AppServices.Current;
    private static ILeaderboards Boards => Services.Leaderboards;
    private static Standing State => standings.GetValue(Boards, static _ => new Standing());

    public static int GetRank() => State.ranks[0];
    public static int GetExplorationRank() => State.ranks[1];
    public static int GetVIPRank() => State.ranks[2];
    public static int GetShenshortRank() => globalVariables.save.ShenshortMaxDamage <= 0 ? -1 : State.ranks[3];

    /// <summary>The cached rank on the main board: 0 while none is known, -1 after a failed read.</summary>
    public static int rank { get => State.ranks[0]; set => State.ranks[0] = value; }

    /// <summary>The cached rank on the exploration board: 0 while none is known, -1 after a failed read.</summary>
    public static int explorationRank { get => State.ranks[1]; set => State.ranks[1] = value; }

    public static void SetShenshortRank(int value) => State.ranks[3] = value;

    public static void OpenLeaderBoard() => Open(MainBoard);

    public static void OpenVIPLeaderBoard() => Open(VipBoard);

    public static void OpenShenshortLeaderBoard() => Open(DragonBoard);

    /// <summary>Shows the board's view: its best entries and the player's own row.</summary>
    public static void ShowLeaderboardAndroid(string id)
    {
        int board = Array.IndexOf(boards, id);
        if (board < 0 || EngineObject.FindObjectOfType<LeaderboardPopup>(includeInactive: true) is not { } view)
        {
            Log.Info("Failed to Get leaderboards Intent " + id);
            return;
        }
        view.Show(board);
    }

    /// <summary>The player's cached rank and score on a board (by rotation position).</summary>
    public static (int Rank, long Score) CachedStanding(int board) => (board == 3 ? GetShenshortRank() : State.ranks[board], State.scores[board]);

    /// <summary>Reads the player's own entry on a board (by rotation position) for a view; the cache is left to the rotation.</summary>
    public static void LoadStanding(int board, Action<LeaderboardStanding?> done) => Boards.LoadStanding(boards[board], done);

    // Signed in, the board shows at once; otherwise after a sign-in.
    private static void Open(string id)
    {
        if (PlatformLogin.IsConnected())
        {
            ShowLeaderboardAndroid(id);
            return;
        }
        PlatformLogin.Connect(_ => ShowLeaderboardAndroid(id), _ => Log.Info("Failed to connect from Leaderboards"), false);
    }

    /// <summary>The cached score of a board (by rotation position), -1 after a failed read.</summary>
    public static long GetCachedScore(int board) => State.scores[board];

    /// <summary>The rotation position the next refresh serves.</summary>
    public static int BoardToLoad => State.leaderboardToLoad;

    /// <summary>Starts (again) after a sign-in: reads the current board without submitting and restarts the loop.</summary>
    public static void ReCatchLeaderboards() => RefreshRank(true);

    public static void CancelLeaderboardRefresh() => State.refreshTween.Kill();

    /// <summary>Serves the board at the rotation position and arms the next refresh.</summary>
    public static void RefreshRank(bool forceNoScoreSubmit)
    {
        var state = State;
        if (PlatformLogin.IsConnected())
        {
            int board = state.leaderboardToLoad;
            long value = ValueOf(board);
            if (state.scores[board] < value && !forceNoScoreSubmit && value > 0) Submit(board, value);
            else GetLeaderboardInfo(board);
        }
        // Game time: the wait follows the game's time scale, as the village's own timers do.
        state.refreshTween.Kill();
        state.refreshTween = Delayed.Call(state.Owner, (float)RefreshSeconds, RefreshDelayed);
    }

    private static void Submit(int board, long value) => Boards.SubmitScore(boards[board], value, ok =>
    {
        if (ok) RefreshRank(true);
        else Log.Info("Failed to Submit Score Immediate " + boards[board]);
    });

    /// <summary>Moves the rotation on, past the boards with nothing on them yet, and serves the next board.</summary>
    public static void RefreshDelayed()
    {
        var state = State;
        if (state.leaderboardToLoad > 2) state.leaderboardToLoad = 0;
        else
        {
            state.leaderboardToLoad++;
            if (state.leaderboardToLoad == 1 && globalVariables.save.ZeppelinCurrentMaxExploration <= 1) state.leaderboardToLoad++;
            if (state.leaderboardToLoad == 3 && globalVariables.save.ShenshortMaxDamage <= 1) state.leaderboardToLoad = 0;
        }
        RefreshRank(false);
    }

    /// <summary>Once per run, after the first read: the exploration and dragon entries at once.</summary>
    public static void PreloadRanks()
    {
        var state = State;
        if (!state.firstLoad) return;
        state.firstLoad = false;
        state.leaderboardToLoad++;
        if (state.leaderboardToLoad == 1 && globalVariables.save.ZeppelinCurrentMaxExploration > 0) GetLeaderboardInfo(1);
        state.leaderboardToLoad += 2;
        if (state.leaderboardToLoad == 3 && globalVariables.save.ShenshortMaxDamage > 0) GetLeaderboardInfo(3);
    }

    /// <summary>Submits the score to the main board and reads the player's entry back.</summary>
    public static void ReportScore(long score) => Boards.SubmitScore(MainBoard, score, _ => GetLeaderboardInfo(0));

    /// <summary>Reads the player's entry on the main board.</summary>
    public static void LoadScore() => GetLeaderboardInfo(0);

    /// <summary>Loads a board's best entries for the board view; null when that failed.</summary>
    public static void LoadTop(int board, Action<IReadOnlyList<LeaderboardRow>?> done) => Boards.LoadTop(boards[board], done);

    // The rotation reads a board every 30 seconds for as long as the game runs: each board's answer is made once.
    private static void GetLeaderboardInfo(int board) => Boards.LoadStanding(boards[board], State.loaded[board] ??= LoadedOn(board));

    private static Action<LeaderboardStanding?> LoadedOn(int board) => standing => Loaded(board, standing);

    private static void Loaded(int board, LeaderboardStanding? standing)
    {
        var state = State;
        if (standing is null)
        {
            (state.ranks[board], state.scores[board]) = (-1, -1);
            Log.Info("Failed to Load Top Scores " + boards[board]);
            return;
        }
        (state.ranks[board], state.scores[board]) = (standing.Rank, standing.Score);
        switch (board)
        {
            case 0:
                CheckRankBadge();
                scoreHandlers.Value?.Invoke(true);
                break;
            case 1:
                CheckZeppelinRankBadge();
                explorationScoreHandlers.Value?.Invoke(true);
                break;
            case 2:
                vIPScoreHandlers.Value?.Invoke(true);
                break;
            default:
                CheckShenshortRankBadge();
                shenshortScoreHandlers.Value?.Invoke(true);
                break;
        }
        PreloadRanks();
    }

    private static long ValueOf(int board) => board switch
    {
        0 => globalVariables.GetScore(),
        1 => globalVariables.save.ZeppelinCurrentMaxExploration,
        2 => globalVariables.GetVipScore(),
        _ => globalVariables.save.ShenshortMaxDamage,
    };

    private sealed class Standing
    {
        public readonly int[] ranks = new int[4];
        public readonly long[] scores = new long[4];
        public readonly Action<LeaderboardStanding?>?[] loaded = new Action<LeaderboardStanding?>?[4];
        public int leaderboardToLoad;
        public bool firstLoad = true;
        public DelayedCall refreshTween;
        private GameObject? owner;

        /// <summary>The object the pending refresh belongs to; it outlives scene changes.</summary>
        public GameObject Owner
        {
            get
            {
                if (owner is { IsDestroyed: false }) return owner;
                owner = new GameObject("LeaderboardRefresh");
                EngineObject.DontDestroyOnLoad(owner);
                return owner;
            }
        }
    }
}
