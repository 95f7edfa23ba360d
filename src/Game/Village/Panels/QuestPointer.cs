using System.Numerics;
using Brakka.Game.State;
using Brakka.Platform.Objects;
using Brakka.Platform.Timing;
using Brakka.Platform.UI;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Village.Panels;

/// <summary>
/// A bouncing arrow over the quest button while the houses wait for the first quest and the quest panel has not
/// been opened yet, so a new player finds where the next step is.
/// </summary>
public class QuestPointer : Behaviour
{
    public const float BounceHeight = 26;
    public const float BouncesPerSecond = 1.6f;

    [Needed] public RectTransform? arrow;
    public bool panelOpened;

    private Vector2 rest;

    public static bool HallWaitsForFirstQuest() =>
        globalVariables.save.QuestsLvl == 0 && globalVariables.GetBuildingsQuestLevelRequirement() == 1;

    public bool IsShown => arrow is not null && arrow.GameObject.ActiveSelf;

    protected override void Awake()
    {
        if (arrow is not null) rest = arrow.AnchoredPosition;
    }

    /// <summary>The quest panel was opened: the pointer has done its job for this visit.</summary>
    public void Opened()
    {
        panelOpened = true;
        arrow?.GameObject.SetActive(false);
    }

    protected override void Update()
    {
        if (arrow is null) return;
        bool wanted = !panelOpened && HallWaitsForFirstQuest();
        if (arrow.GameObject.ActiveSelf != wanted) arrow.GameObject.SetActive(wanted);
        if (!wanted) return;
        float phase = MathF.Abs(MathF.Sin(Time.TimeSinceLevelLoad * MathF.PI * BouncesPerSecond));
        arrow.AnchoredPosition = rest + new Vector2(0, phase * BounceHeight);
    }
}
