namespace Brakka.Platform.Services.Store;

/// <summary>The store's own confirmation of a purchase, shown in the window until the player confirms or cancels.</summary>
public sealed class StoreCheckout
{
    private readonly Action<StoreCheckout, bool> answer;

    internal StoreCheckout(StoreProduct product, Action<StoreCheckout, bool> answer)
    {
        Product = product;
        this.answer = answer;
    }

    public StoreProduct Product { get; }
    public bool IsOpen { get; internal set; } = true;

    public void Confirm() => Answer(true);

    public void Cancel() => Answer(false);

    private void Answer(bool confirmed)
    {
        if (!IsOpen) return;
        IsOpen = false;
        answer(this, confirmed);
    }
}
