/*
 * Runs the shell against a sign-in that is set to fail and checks what PlatformLogin and
 * GoogleCloudHandler tell their listeners. The constructor subscribes before it boots, so refusals
 * during the boot are recorded too, and each test starts in the village scene. The handler added
 * there has to come off again in Dispose.
 */
using Brakka.Game.Online;
using Brakka.Game.Shell.Lifecycle;
using Brakka.Platform.Services;
using Brakka.Platform.Services.SignIn;

namespace Brakka.Game.Tests.Shell.Services;

/// <summary>
/// A platform that refuses the sign-in: the game plays on signed out, every attempt reports its failure once, a
/// cloud write that cannot sign in reports itself failed, and a later sign-in that works signs the game in.
/// </summary>
public sealed class SignInFaultTests : IDisposable
{
    private readonly ShellRun run = new ShellRun().Returning();
    private readonly List<bool> reported = new();
    private readonly PlatformLogin.Connected record;

    public SignInFaultTests()
    {
        record = reported.Add;
        // The fault is set before Boot, so the sign-in made while booting is refused as well.
        run.SignIn.Faults.Set(LocalPlatformSignIn.SignInOperation, ServiceFault.Fail);
        PlatformLogin.OnConnected += record;
        run.Boot();
        Assert.True(run.RunUntilScene(StartQuitHandler.Village, 20));
    }

    public void Dispose()
    {
        // Game state belongs to an engine, so this run's engine is made current before its handler
        // is taken off.
        run.Host.Engine.MakeCurrent();
        PlatformLogin.OnConnected -= record;
        run.Dispose();
    }

    [Fact]
    public void Each_refused_sign_in_reports_its_failure_once_and_leaves_the_game_signed_out()
    {
        Assert.False(PlatformLogin.IsConnected());
        Assert.NotEmpty(reported);
        Assert.All(reported, Assert.False);

        // The boot's reports are dropped here, so the single false expected below can only come
        // from the Connect that follows.
        reported.Clear();
        var (succeeded, failed) = (0, 0);
        PlatformLogin.Connect(_ => succeeded++, _ => failed++, false);
        run.Host.Step(4);
        Assert.Equal((0, 1), (succeeded, failed));
        Assert.Equal([false], reported);
        Assert.False(PlatformLogin.IsConnected());

        // With the fault lifted the same counters go on: failed stays at 1 from the refused
        // attempt and succeeded rises from 0 to 1.
        run.SignIn.Faults.Set(LocalPlatformSignIn.SignInOperation, ServiceFault.None);
        PlatformLogin.Connect(_ => succeeded++, _ => failed++, false);
        run.Host.Step(4);
        Assert.Equal((1, 1), (succeeded, failed));
        Assert.True(PlatformLogin.IsConnected());
    }

    [Fact]
    public void A_cloud_write_that_cannot_sign_in_is_reported_failed()
    {
        var saved = new List<bool>();
        GoogleCloudHandler.Saved onSaved = saved.Add;
        GoogleCloudHandler.OnSaved += onSaved;
        try
        {
            GoogleCloudHandler.SaveSave();
            run.Host.Step(4);
        }
        finally
        {
            GoogleCloudHandler.OnSaved -= onSaved;
        }
        Assert.Equal([false], saved);
        Assert.Contains("Failed to connect from Cloud Handler", run.Logged);
    }
}
