namespace Brakka.Content;

/// <summary>
/// A registration in the process-wide registries that runs once, for whichever engine starts first; a caller on
/// another thread waits until it is done. Registering again would put new drawings under the names a running scene
/// already shows, and a group without the variations scenes added since.
/// </summary>
public sealed class OnceForProcess(Action register)
{
    private readonly Lazy<bool> done = new(() =>
    {
        register();
        return true;
    });

    public void Run() => _ = done.Value;
}
