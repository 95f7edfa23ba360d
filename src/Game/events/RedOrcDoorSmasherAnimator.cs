using Brakka.Platform.Objects;
using Brakka.Platform.Tweening;
using Brakka.Platform.UI;

namespace Brakka;

/// <summary>
/// The red orc who smashes the castle door of the spooky mission: his own blows and the bats killed fill the
/// door's bar, counted out of 380; the blow that fills it breaks the door and sends the red orc king to it.
/// </summary>
public class RedOrcDoorSmasherAnimator : Behaviour
{
    public const int DoorStrength = 380;

    public ProgressBar? bar;
    public GameObject? door;
    public GameObject? brokenDoor;
    public Transform? king;

    /// <summary>What one blow of the red orc adds, and how often he strikes.</summary>
    public int blowStrength = 10;
    public float blowInterval = 1f;

    private int progress;
    private float sinceBlow;

    public int Progress => progress;
    public bool IsBroken => progress >= DoorStrength;

    public void IncreaseProgress(int val, bool fromOrc)
    {
        if (IsBroken && !fromOrc) return;
        var wasBroken = IsBroken;
        progress += val;
        bar?.SetValue(progress / (float)DoorStrength);
        if (IsBroken && !wasBroken) BreakDoor();
    }

    protected override void Update()
    {
        if (IsBroken || blowInterval <= 0) return;
        sinceBlow += Platform.Timing.Time.DeltaTime;
        if (sinceBlow < blowInterval) return;
        sinceBlow = 0;
        Transform.PunchScale(new System.Numerics.Vector3(0.15f, -0.1f, 0), 0.3f, 4, 1);
        Platform.Audio.Audio.PlayAt("QuestSpecific", Transform.Position, "DoorSmash", 0.7f);
        IncreaseProgress(blowStrength, true);
    }

    private void BreakDoor()
    {
        door?.SetActive(false);
        brokenDoor?.SetActive(true);
        Platform.Audio.Audio.PlayAt("Interface", Transform.Position, "explosion");
        if (king is not null && door is not null) king.MoveXTo(door.Transform.Position.X - 1.5f, 2.5f);
    }
}
