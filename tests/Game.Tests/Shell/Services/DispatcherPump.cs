using Brakka.Platform.Hosting;
using Brakka.Platform.Services;

namespace Brakka.Game.Tests.Shell.Services;

/// <summary>Delivers a stand-in's answers at the start of every frame of a bare engine.</summary>
internal sealed class DispatcherPump(ServiceDispatcher dispatcher) : FrameSystem
{
    public override void EarlyUpdate(Engine engine) => dispatcher.Pump(engine);
}
