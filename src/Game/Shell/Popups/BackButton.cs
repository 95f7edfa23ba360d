using Brakka.Game.Shell.Lifecycle;
using Brakka.Platform.Diagnostics;
using Brakka.Platform.Hosting;
using Brakka.Platform.Input;
using Brakka.Platform.Objects;

namespace Brakka.Game.Shell.Popups;

/// <summary>
/// The back key. Every popup pushes its close action when it opens and removes it when it closes; the back key
/// runs the newest action, and with nothing to close it asks whether to quit. One must be live for the key to work.
/// </summary>
public class BackButton : Behaviour
{
    private static readonly EngineLocal<List<Action>> backActionsOfEngine = new(_ => new());

    private static List<Action> backActions => backActionsOfEngine.Value;

    public static int Count => backActions.Count;

    public static void AddEvent(Action action) => backActions.Add(action);

    /// <summary>Removes the newest entry equal to the action; nothing changes when there is none.</summary>
    public static void RemovePreviousEvent(Action action)
    {
        var index = backActions.LastIndexOf(action);
        if (index >= 0) backActions.RemoveAt(index);
    }

    public static void ClearEvents() => backActions.Clear();

    protected override void Update()
    {
        if (PlayerInput.BackKeyReleased) Press();
    }

    /// <summary>What one press of the back key does.</summary>
    public void Press()
    {
        try
        {
            if (backActions.Count > 0)
            {
                var newest = backActions[^1];
                backActions.RemoveAt(backActions.Count - 1);
                newest();
            }
            else
            {
                TextPopup.instance?.ShowConfirmationPopup(TextKeys.POPUP_QUITAPP_TITLE, TextKeys.POPUP_QUITAPP_DESCR, Quit, null, "", "", 0);
            }
        }
        catch (Exception e)
        {
            Log.Warning($"The back key's action failed: {e.Message}");
        }
    }

    public void Quit()
    {
        StartQuitHandler.instance?.QuitApp(true);
        AppEvents.Current.Quit();
    }
}
