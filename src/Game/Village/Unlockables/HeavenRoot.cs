using Brakka.Game.Expedition.Events;
using Brakka.Game.Shell.Boot;
using Brakka.Game.Shell.Popups;
using Brakka.Game.State;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.Tweening;

namespace Brakka.Game.Village.Unlockables;

/// <summary>
/// The root beside the embassy that grows up to heaven: asleep and grey below ally level 6, awake from it; asked
/// to grow, it shoots up into the sky, and when it has grown the game goes up to heaven.
/// </summary>
public class HeavenRoot : Behaviour
{
    public const int AllyLevelToGrow = 6;
    public const float GrowSeconds = 2.4f;
    public const float GrownHeight = 3.2f;

    public static readonly Color Asleep = new(0.55f, 0.55f, 0.6f, 1);

    /// <summary>The root's picture, the part that stretches up while it grows.</summary>
    public SpriteRenderer? stem;
    public bool isGrowing;

    public bool IsUnlocked => globalVariables.GetAllyLevel() >= AllyLevelToGrow;

    protected override void OnEnable()
    {
        globalVariables.OnAllyScoreUpdated += OnAllyScoreUpdate;
        OnAllyScoreUpdate(0);
    }

    protected override void OnDisable() => globalVariables.OnAllyScoreUpdated -= OnAllyScoreUpdate;

    public void OnAllyScoreUpdate(int score)
    {
        if (!isGrowing && stem is not null) stem.Color = IsUnlocked ? Color.White : Asleep;
    }

    /// <summary>Asks to grow; <paramref name="notGrowing"/> runs when the player says no or the root refuses.</summary>
    public void AskGrow(Action? notGrowing = null)
    {
        if (isGrowing) return;
        var popups = TextPopup.instance;
        if (!IsUnlocked) popups?.ShowInformationPopup(TextKeys.POPUP_HEAVENROOT_DENY_TITLE, TextKeys.POPUP_HEAVENROOT_DENY_DESCR, notGrowing, "", "");
        else popups?.ShowConfirmationPopup(TextKeys.POPUP_HEAVENROOT_ENTER_TITLE, TextKeys.POPUP_HEAVENROOT_ENTER_DESCR, Grow, notGrowing, "", "", 0);
    }

    public void Grow()
    {
        if (isGrowing) return;
        isGrowing = true;
        var shape = stem?.Transform ?? Transform;
        var scale = shape.LocalScale;
        shape.ScaleTo(scale with { Y = scale.Y * GrownHeight }, GrowSeconds).SetEase(Ease.InOutQuad).OnComplete(OnGrowDone);
    }

    /// <summary>The end of the growth: up to heaven.</summary>
    public void OnGrowDone() => SceneChanger.instance?.LoadScene(Heaven.SceneName, ScreenOrientation.Portrait);
}
