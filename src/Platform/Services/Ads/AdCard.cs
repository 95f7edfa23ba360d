namespace Brakka.Platform.Services.Ads;

/// <summary>
/// The advert on screen: a short card that counts down; a rewarded one earns its reward when the count ends.
/// The player may close it at any time; a view shows it and forwards the close.
/// </summary>
public sealed class AdCard
{
    private readonly Action<AdCard> close;

    internal AdCard(bool rewarded, int seconds, Action<AdCard> close)
    {
        Rewarded = rewarded;
        SecondsLeft = seconds;
        this.close = close;
    }

    public bool Rewarded { get; }
    public int SecondsLeft { get; internal set; }
    public bool IsOpen { get; internal set; } = true;

    public bool CountdownDone => SecondsLeft <= 0;

    public void Close()
    {
        if (IsOpen) close(this);
    }
}
