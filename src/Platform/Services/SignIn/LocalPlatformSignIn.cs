namespace Brakka.Platform.Services.SignIn;

/// <summary>
/// Signs in with one local account, as a phone with a game-services account would. Each sign-in issues a new
/// auth code of the form "local:&lt;account&gt;:&lt;n&gt;", which the local backend accepts. <see cref="Faults"/>
/// act on the operation "SignIn".
/// </summary>
public sealed class LocalPlatformSignIn(ServiceDispatcher dispatcher, string accountId, string displayName) : IPlatformSignIn
{
    public const string SignInOperation = "SignIn";

    private int issued;

    public ServiceFaults Faults { get; } = new();
    public PlatformAccount? Account { get; private set; }
    public bool IsSignedIn => Account is not null;

    public void SignIn(bool interactive, bool forceRefresh, Action<bool> done)
    {
        if (IsSignedIn && !forceRefresh)
        {
            dispatcher.Post(() => done(true));
            return;
        }
        Faults.Answer(dispatcher, SignInOperation, () =>
        {
            Account = new PlatformAccount(accountId, displayName, $"local:{accountId}:{++issued}");
            done(true);
        }, () => done(false));
    }

    public void SignOut() => Account = null;
}
