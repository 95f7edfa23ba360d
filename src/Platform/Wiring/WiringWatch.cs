using Brakka.Platform.Diagnostics;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.Scenes;

namespace Brakka.Platform.Wiring;

/// <summary>
/// Checks each scene an engine builds at the end of its first frame, so that what behaviours wire up themselves in
/// their Awake and Start counts. Reports are logged as warnings; a strict engine then throws them.
/// </summary>
internal sealed class WiringWatch(Engine engine)
{
    private readonly List<(string Scene, GameObject[] Roots)> waiting = new();

    public void SceneBuilt(Scene scene)
    {
        if (engine.ChecksWiring) waiting.Add((scene.Name, scene.RootObjects.ToArray()));
    }

    public void EndOfFrame()
    {
        if (waiting.Count == 0) return;
        var reports = new List<WiringReport>();
        foreach (var (scene, roots) in waiting) reports.AddRange(WiringCheck.Find(scene, roots));
        waiting.Clear();
        if (reports.Count == 0) return;
        foreach (var report in reports) Log.Warning(report.ToString());
        if (engine.Strict) throw new MissingWiringException(reports);
    }
}
