/*
 * Listens to one resource's update event while enabled and switches child pieces on by their
 * order. Crystals chooses the event, so it must be set before enabling and kept until disabling.
 */
using Brakka.Game.State;
using Brakka.Platform.Objects;

namespace Brakka.Content.Scenes.Village;

/// <summary>Shows more of a pile's pieces as the resource grows: two more for every tenfold.</summary>
public sealed class PileLook : Behaviour
{
    public bool Crystals { get; set; }

    protected override void OnEnable()
    {
        if (Crystals) globalVariables.OnCrystalUpdated += Show;
        else globalVariables.OnWoodUpdated += Show;
        // Catches up with changes missed while disabled.
        Show(Crystals ? globalVariables.save.Crystal : globalVariables.save.Wood, 0);
    }

    protected override void OnDisable()
    {
        if (Crystals) globalVariables.OnCrystalUpdated -= Show;
        else globalVariables.OnWoodUpdated -= Show;
    }

    private void Show(double total, double change)
    {
        // 50 shows 4 pieces, 100 shows 5, 1000 shows 7; totals below 10 skip the logarithm, which
        // has no finite value at zero.
        var shown = total < 10 ? 1 : 1 + (int)(Math.Log10(total) * 2);
        for (var i = 0; i < Transform.ChildCount; i++) Transform.GetChild(i).GameObject.SetActive(i < shown);
    }
}
