using Brakka.Platform.Localization;
namespace Brakka.Game.Village.Panels;

/// <summary>The localisation keys of a level panel's lines: the level, the upgrade button, the price and the gain.</summary>
public readonly record struct LevelPopupKeys(TextKey Level, TextKey Button, TextKey Price, TextKey Gain);
