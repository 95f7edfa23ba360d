/*
 * Runs the rooms scene around one shown room. Awake registers the instance that generators, popups
 * and rows reach the manager through, and Start shows the first room and starts the ticker.
 * SetRoom swaps the content, points saveGame at that room's entry in the save and initialises the
 * room objects, which depend on that entry. From then on the manager mostly relays: resource
 * changes and ticks go out as events to whichever objects have subscribed.
 */
using Brakka.Game.Shell.Boot;
using Brakka.Game.Shell.Lifecycle;
using Brakka.Game.State;
using Brakka.Game.State.Formulas;
using Brakka.Platform.Diagnostics;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.Timing;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Mines.Rooms;

/// <summary>
/// The rooms scene's manager: shows one room of the current set at a time, lets the player browse, unlock and finish
/// rooms, and ticks once a real second for the running generators.
/// </summary>
public partial class RoomManager : Behaviour
{
    public delegate void delegateResourceChanged(string id);
    public delegate void delegateRoomTimeTicker();

    private static readonly EngineLocal<RoomManager?> instanceSlot = new();

    public static RoomManager? instance { get => instanceSlot.Value; set => instanceSlot.Value = value; }
    private static readonly EngineLocal<RoomSet?> currentRoomSetSlot = new();
    public static RoomSet? currentRoomSet { get => currentRoomSetSlot.Value; set => currentRoomSetSlot.Value = value; }
    private static readonly EngineLocal<string> previousLocationSlot = new("");
    public static string previousLocation { get => previousLocationSlot.Value; set => previousLocationSlot.Value = value; }

    /// <summary>The set shown when the scene opens without an entry before it, as after a start straight into it.</summary>
    [Needed] public RoomSet? defaultRoomSet;
    /// <summary>
    /// Must lie within RoomSet.rooms, as Room uses it unchecked; ChangeCurrentRoomBy wraps it.
    /// </summary>
    public int currentIndex;
    /// <summary>
    /// After SetRoom this is the very object held in the save's roomDatas, so changes to it need no
    /// copying back.
    /// </summary>
    public RoomData saveGame = new();
    public event delegateResourceChanged? onResourceChanged;
    public event delegateRoomTimeTicker? onRoomTimeTicker;
    public DelayedCall timeTickerTween;
    [Needed] public RoomUI? roomUI;
    [Needed] public Transform? roomHolder;

    /// <summary>True while the shown room's content failed its check: it stays closed.</summary>
    public bool roomRefused;

    /// <summary>
    /// Set when the scene was sent to boot instead, in which case Start must not build a room or a
    /// ticker.
    /// </summary>
    private bool sentThroughBoot;

    public RoomConfig Room => RoomSet.rooms[currentIndex];

    public RoomSet RoomSet => currentRoomSet ?? defaultRoomSet ?? throw new InvalidOperationException("The rooms scene has no room set.");

    /// <summary>
    /// The instance is registered here rather than in Start, so it is there before this manager
    /// initialises the room's objects.
    /// </summary>
    protected override void Awake()
    {
        instance = this;
        sentThroughBoot = BootFallback.SendThroughBoot(GameObject.Scene.Name);
    }

    protected override void Start()
    {
        if (sentThroughBoot) return;
        currentRoomSet ??= defaultRoomSet;
        // Gives Exit a place to go when the scene was opened without a previous location.
        if (previousLocation.Length == 0) previousLocation = StartQuitHandler.Village;
        SetRoom();
        timeTickerTween = Delayed.Repeat(this, 1.0f, TimerTicker, realTime: true);
    }

    protected override void OnDestroy()
    {
        timeTickerTween.Kill();
        // Cleared only if it still points here, so a manager that has registered since is not
        // wiped out.
        if (instance == this) instance = null;
    }

    /// <summary>
    /// The order is fixed: remove the old content, create the new, select the save entry, check the
    /// content, then initialise the objects and draw the UI. Init reads generatorsData from
    /// saveGame, so selecting the entry any later would tie the generators to the previous room's
    /// data.
    /// </summary>
    public void SetRoom()
    {
        var room = Room;
        // Removed immediately, so that the search for room objects below does not find those of
        // the old room.
        if (roomHolder is not null && roomHolder.ChildCount > 0) DestroyImmediate(roomHolder.GetChild(0).GameObject);
        var content = Templates.Instantiate(room.roomTemplate, roomHolder);
        if (!roomDatas.TryGetValue(room.name, out var data))
        {
            // On a first visit a fresh entry is put into the save under the room's name, which
            // must therefore be unique among the rooms.
            data = new RoomData();
            roomDatas[room.name] = data;
        }
        saveGame = data;
        // Taken from the configuration on each showing, so a changed room score replaces the saved
        // one.
        saveGame.scoreWorth = room.score;
        roomRefused = content is null || !ContentPasses(room, content);
        // Refused content is switched off and its objects are not initialised, yet the UI is still
        // drawn so the player can browse on.
        if (roomRefused) content?.SetActive(false);
        else foreach (var roomObject in FindObjectsOfType<IRoomsObjectInit>()) roomObject.Init();
        roomUI?.SetUI(room);
    }

    public void ChangeCurrentRoomBy(int step)
    {
        var count = RoomSet.rooms.Count;
        // The remainder keeps the sign of the dividend, hence the correction below. With 5 rooms,
        // index 4 and step 1 give 0, while index 0 and step -1 give -1 and then 4. An empty set
        // would divide by zero.
        currentIndex = (currentIndex + step) % count;
        if (currentIndex < 0) currentIndex += count;
        SetRoom();
    }

    /// <summary>
    /// Lets other classes raise the event, which C# allows only inside the declaring class. Call it
    /// after the amount has changed, since listeners read the new value at once.
    /// </summary>
    public void TriggerOnResourceChanged(string idIn) => onResourceChanged?.Invoke(idIn);

    /// <summary>
    /// Matches the id exactly, including case, and gives null if the shown room does not list it.
    /// </summary>
    public RoomResource? GetRoomResourceByStringId(string index) => Room.resources.Find(r => string.Equals(r.titleTxt, index, StringComparison.Ordinal));

    /// <summary>
    /// With a popup open, the first call just closes it; leaving the scene takes another.
    /// </summary>
    public void Exit()
    {
        if (roomUI?.popUps is { } popUps && popUps.hasPopUpOpen())
        {
            popUps.ClosePopUp();
            return;
        }
        SceneChanger.instance?.LoadScene(previousLocation, ScreenOrientation.Portrait);
    }

    public void TimerTicker() => onRoomTimeTicker?.Invoke();

    /// <summary>The rooms' share of the player score, from the save alone.</summary>
    public static int GetTotalScore() => RoomsScore.GetTotalScore(globalVariables.save);

    private static Dictionary<string, RoomData> roomDatas => globalVariables.save.roomDatas;

    /// <summary>
    /// Gathers the inputs and outputs of the generators and finalizers, inactive ones included,
    /// each with a label that names it in the log. One problem is enough to refuse the room, and
    /// they are logged together.
    /// </summary>
    private static bool ContentPasses(RoomConfig room, GameObject content)
    {
        var objects = content.GetComponentsInChildren<RoomGenerator>(includeInactive: true)
            .Select(g => ($"generator {g.generatorConfig.titleTxt}", g.generatorConfig.inputMaterials, g.generatorConfig.outputMaterials))
            .Concat(content.GetComponentsInChildren<RoomFinalizer>(includeInactive: true)
                .Select(f => ($"finalizer {f.finalizerConfig.titleTxt}", f.finalizerConfig.inputMaterials, f.finalizerConfig.outputMaterials)));
        var problems = RoomContentCheck.Problems(room, objects);
        if (problems.Count == 0) return true;
        Log.Error($"Room {room.name} stays closed: {string.Join("; ", problems)}");
        return false;
    }
}
