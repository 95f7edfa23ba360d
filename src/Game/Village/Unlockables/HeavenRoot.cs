using Brakka.Game.Expedition.Events;
using Brakka.Game.Shell.Boot;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;

namespace Brakka.Game.Village.Unlockables;

/// <summary>The root beside the embassy that grows up to heaven; its animator's growing clip ends here.</summary>
public class HeavenRoot : Behaviour
{
    /// <summary>The end of the growth: up to heaven.</summary>
    public void OnGrowDone() => SceneChanger.instance?.LoadScene(Heaven.SceneName, ScreenOrientation.Portrait);
}
