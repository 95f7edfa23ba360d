using Brakka.Game.State;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;

namespace Brakka.Game.Shell.Boot;

/// <summary>A scene started on its own, without the boot scene having run, sends the run through "Init" first.</summary>
public static class BootFallback
{
    /// <summary>
    /// True when the boot has not run: "Init" is then loaded as the only scene, and start-up continues into
    /// <paramref name="continueInto"/> when one is given, otherwise into the configured first scene.
    /// </summary>
    public static bool SendThroughBoot(string? continueInto)
    {
        if (GameObject.FindWithTag(SceneChanger.TagName) is not null) return false;
        if (continueInto is not null) globalVariables.forceLoadScene = continueInto;
        Engine.Current.Scenes.LoadScene("Init");
        return true;
    }
}
