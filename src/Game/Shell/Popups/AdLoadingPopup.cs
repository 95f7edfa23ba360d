namespace Brakka.Game.Shell.Popups;

/// <summary>Shown while a rewarded video loads.</summary>
public class AdLoadingPopup : ClosingPopup<AdLoadingPopup>;
