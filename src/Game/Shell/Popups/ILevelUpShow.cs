namespace Brakka.Game.Shell.Popups;

/// <summary>A building's level-up show, played by the scene's <see cref="PopupHolder"/> when the open panel closes.</summary>
public interface ILevelUpShow
{
    void PlaySoundAndEffect();
}
